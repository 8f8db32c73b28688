namespace Corvane.Engine;

/// <summary>The surface that is drawn on. Screen points are pixels from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>Set by the host.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
