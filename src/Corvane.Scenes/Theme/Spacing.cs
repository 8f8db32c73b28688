namespace Corvane.Scenes.Theme;

/// <summary>Gaps and paddings, in canvas units.</summary>
public static class Spacing
{
    public const float Tiny = 8;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;
    public const float Huge = 48;
}
