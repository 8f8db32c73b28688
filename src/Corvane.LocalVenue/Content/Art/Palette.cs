/*
 * Holds the colour sets that the layouts and drawings share, and blends between colours. Ramp
 * stretches its argument over three equal steps and hands the part within the step to Mix: 0.5
 * becomes 1.5, halfway from Near to Mid. Values outside 0 to 1 end at Ground or Far, because Mix
 * clamps the share.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>
/// A ground, an ink that reads on it, and three colours that step away from the ground, plus an accent.
/// </summary>
sealed record Palette(SKColor Ground, SKColor Ink, SKColor Near, SKColor Mid, SKColor Far, SKColor Accent)
{
    public static readonly Palette Night = new(0xFF10163A, 0xFFF2FEFF, 0xFF243080, 0xFF3E74F0, 0xFFBEFDFF, 0xFFFFB38A);
    public static readonly Palette Clay = new(0xFFF6EBDC, 0xFF3A2320, 0xFFEBC19A, 0xFFD9774B, 0xFF7A3428, 0xFF2F6F6A);
    public static readonly Palette Jade = new(0xFFEAF1E4, 0xFF14352F, 0xFFB4D2B4, 0xFF4F9479, 0xFF174A40, 0xFFE8713C);
    public static readonly Palette Dusk = new(0xFF2A1648, 0xFFFFF1E6, 0xFF5B2A86, 0xFFE0557F, 0xFFFFB27A, 0xFFFFE9A8);
    public static readonly Palette Sea = new(0xFFF3F4EE, 0xFF14264F, 0xFFB5D4E8, 0xFF3B7DC4, 0xFF16306B, 0xFFF25C3B);
    public static readonly Palette Pine = new(0xFF0E2F2D, 0xFFF5F2DF, 0xFF17544B, 0xFF3D9C7C, 0xFFCFE8B0, 0xFFF5C04A);
    public static readonly Palette Rose = new(0xFFFCE9E4, 0xFF4A1D33, 0xFFF7BDB5, 0xFFE8687A, 0xFF7D2A4D, 0xFFF4A62A);
    public static readonly Palette Sun = new(0xFFFBD65B, 0xFF22203A, 0xFFF7AE38, 0xFFE8612C, 0xFF2B2857, 0xFFFFF8E6);
    public static readonly Palette Ember = new(0xFFC93F2B, 0xFFFFF4E2, 0xFFE2673A, 0xFFF5A663, 0xFFFFE7C2, 0xFF26214A);

    /// <summary>
    /// Must stay below the palettes it lists: static fields are set in the order they are written,
    /// and further up it would collect nulls.
    /// </summary>
    public static readonly Palette[] All = [Night, Clay, Jade, Dusk, Sea, Pine, Rose, Sun, Ember];

    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        // The cast drops the fraction, so halfway from 0 to 255 gives 127. Alpha is not mixed: the
        // result is opaque even when both colours are see-through.
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, Math.Clamp(share, 0, 1));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    /// <summary>From the ground at 0, through the three colours, to the farthest at 1.</summary>
    public SKColor Ramp(float at) => (at * 3) switch
    {
        < 1 and var step => Mix(Ground, Near, step),
        < 2 and var step => Mix(Near, Mid, step - 1),
        var step => Mix(Mid, Far, step - 2),
    };
}
