/*
 * Holds the palette that Skins and Surfaces draw on for fills, borders and inks, thinning a colour
 * with WithAlpha where they need glass.
 */
namespace Corvane.Scenes.Theme;

public static class Hues
{
    public static readonly Color Navy = Color.Bytes(26, 32, 74);
    public static readonly Color NavyLight = Color.Hex(0x27306A);
    public static readonly Color Night = Color.Hex(0x0B0F2B);
    public static readonly Color Cyan = Color.Bytes(190, 253, 255);
    public static readonly Color Aqua = Color.Hex(0x6FDDF0);
    public static readonly Color Muted = Color.Hex(0xA9B4DE);
    /// <summary>
    /// Carries its own alpha of 0.18, which Glass in Skins doubles to 0.36 for a hovered border.
    /// </summary>
    public static readonly Color Hairline = Color.Hex(0xBFD0FF, 0.18f);
    public static readonly Color Danger = Color.Hex(0xFF8593);
    public static readonly Color Warning = Color.Hex(0xFFD27A);
    public static readonly Color Success = Color.Hex(0x7FEBB8);
}
