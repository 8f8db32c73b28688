namespace Corvane.Scenes.Theme;

/// <summary>Font sizes, in canvas units. The smallest is still 12 pixels in the smallest window.</summary>
public static class TypeScale
{
    public const float Caption = 22;
    public const float Body = 27;
    public const float Heading = 32;
    public const float Title = 42;
    public const float Display = 72;
}
