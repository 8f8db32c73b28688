namespace Corvane.Engine;

/// <summary>A picture that a camera draws. It lives on the graphics card only, so it has no pixels to read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, PixelFormat.Rgba32, [])
{
    /// <summary>
    /// For a still: how many more times it is drawn before it is kept as it is. Null draws every frame.
    /// </summary>
    public int? DrawsLeft { get; set; }
}
