/*
 * Holds colours as four floats and does arithmetic on them part by part. Nothing here clamps, so a
 * product or mix may leave 0 to 1 until PackedColor packs it into bytes. Text goes through
 * TryParse to Hex and on to Bytes, which divides by 255.
 */
using System.Globalization;

namespace Corvane.Engine;

/// <summary>A colour as a display shows it (sRGB), each part from 0 to 1, the alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default skips the constructor's alpha of 1, so this is transparent black.
    /// </summary>
    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static Color Bytes(byte r, byte g, byte b, float alpha = 1) => new(r / 255f, g / 255f, b / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Callers that ignore a false result get white.
        color = White;
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // With eight digits the alpha is the low byte: "#FF000080" gives red with alpha 128 / 255,
        // about 0.5.
        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// A share outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, share);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, and keeps the alpha.</summary>
    public static Color operator *(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
