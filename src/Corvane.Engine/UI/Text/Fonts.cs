/*
 * Opens a regular, a bold and an emoji font on first use, and picks among them for a code point,
 * with the system's own match as a fallback.
 */
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>Finds the system's typeface for a character.</summary>
public static class Fonts
{
    static readonly string[] TextFamilies =
        ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei UI", "Microsoft YaHei", "PingFang SC"];

    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    static readonly Lazy<SKFont> Regular = new(() => Open(TextFamilies, SKFontStyle.Normal, '中'));
    static readonly Lazy<SKFont> Bold = new(() => Open(TextFamilies, SKFontStyle.Bold, '中'));
    static readonly Lazy<SKFont> Emoji = new(() => Open(EmojiFamilies, SKFontStyle.Normal, 0x1F600));

    public static (SKTypeface Face, bool IsEmoji) For(int codePoint, bool isBold, bool prefersEmoji)
    {
        var text = (isBold ? Bold : Regular).Value;
        var isInText = text.ContainsGlyph(codePoint);
        // Emoji wins if asked for or if the text font lacks the character, but only if it has the
        // glyph.
        if ((prefersEmoji || !isInText) && Emoji.Value.ContainsGlyph(codePoint))
        {
            return (Emoji.Value.Typeface, true);
        }

        // If the system knows no face either, the text face is returned although it lacks the
        // glyph.
        return (isInText ? text.Typeface : SKFontManager.Default.MatchCharacter(codePoint) ?? text.Typeface, false);
    }

    /// <summary>
    /// The query is lazy and stops at the first installed family. Failing all, a face that has the
    /// sample character will do.
    /// </summary>
    static SKFont Open(string[] families, SKFontStyle style, int sample) => new(
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face != null)
        ?? SKFontManager.Default.MatchCharacter(sample) ?? SKTypeface.Default);
}
