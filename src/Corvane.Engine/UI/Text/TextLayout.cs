/*
 * Turns a string into glyphs that each have a line number and an x, by one greedy walk over the
 * text. Arrange is the way in: it clears the former result, takes one text element at a time from
 * Read, and closes a line through EndLine when a line break or the width calls for it.
 * LineWidths.Count doubles as the number of the line being filled, so EndLine has to run before
 * CarryOver or a new glyph uses that number for the next line. Cut ends the walk early with an
 * ellipsis.
 */
using System.Globalization;

namespace Corvane.Engine.UI;

/// <summary>Breaks a text into lines. All measures are in ems, so that one layout serves every size.</summary>
sealed class TextLayout
{
    /// <summary>From the middle of a line down to its baseline.</summary>
    public const float BaselineDrop = 0.37f;

    const int MostGlyphs = 20_000;
    const string SpriteTag = "<sprite=";
    const string NeverFirst = "，。、；：？！）》」』】”’…,.;:?!)]%";
    const string NeverLast = "（《「『【“‘([";

    public List<PlacedGlyph> Glyphs { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    /// <summary>The text did not fit, and ends in an ellipsis.</summary>
    public bool IsCut { get; private set; }

    public void Arrange(string text, bool isBold, float width, int maxLines, IReadOnlyList<string>? sprites = null)
    {
        Glyphs.Clear();
        LineWidths.Clear();
        (Width, IsCut) = (0, false);
        // The slack absorbs rounding in the summed advances, so a text exactly as wide as the
        // limit does not wrap.
        width += 1e-3f;
        var (x, lineStart, breakAt) = (0f, 0, 0);
        for (int index = 0, length; index < text.Length; index += length)
        {
            var glyph = Read(text.AsSpan(index), isBold, sprites, out length);
            // A "\r\n" pair is one text element, so it breaks the line once.
            var isNewLine = text[index] is '\n' or '\r';
            if (glyph is null && !isNewLine)
            {
                continue;
            }

            if (glyph is not null && Glyphs.Count > lineStart && MayBreakBefore(glyph, text, index))
            {
                breakAt = Glyphs.Count;
            }

            // A blank may hang past the edge, and a line's first glyph never overflows, so one
            // wider than the limit still gets placed.
            var overflows = glyph is { IsBlank: false } && x + glyph.Advance > width && Glyphs.Count > lineStart;
            // The line being filled is number LineWidths.Count + 1. With maxLines at 2 and one
            // line closed, 1 + 1 >= 2, so the next break cuts the text.
            if (Glyphs.Count >= MostGlyphs || ((isNewLine || overflows) && LineWidths.Count + 1 >= maxLines))
            {
                Cut(Glyph.Of("…", isBold), lineStart, width);
                break;
            }

            if (isNewLine || overflows)
            {
                // A breakAt left from an earlier line is not above lineStart, and then the word
                // itself is split. Take "ab cde" with advances of 1 and a width of 4: d overflows,
                // breakAt is 3, "ab" closes at width 2, c moves to x 0 of the next line and d
                // follows at 1.
                var end = overflows && breakAt > lineStart ? breakAt : Glyphs.Count;
                EndLine(lineStart, end);
                lineStart = end;
                x = CarryOver(end);
            }

            if (glyph is not null)
            {
                Glyphs.Add(new PlacedGlyph(glyph, index, LineWidths.Count, x));
                x += glyph.Advance;
            }
        }

        // The last line counts its trailing blanks. An empty text still gets one line, of width 0.
        EndLine(lineStart, Glyphs.Count, keepsBlanks: true);
    }

    static Glyph? Read(ReadOnlySpan<char> rest, bool isBold, IReadOnlyList<string>? sprites, out int length)
    {
        if (sprites is not null && rest.StartsWith(SpriteTag))
        {
            // A missing '>' gives -1 + 1 = 0. For "<sprite=12>" the length is 11 and the digits
            // are 8 to 10. A tag with no valid number falls through and is laid out as plain text.
            length = rest[..Math.Min(rest.Length, 16)].IndexOf('>') + 1;
            if (length > 0
                && int.TryParse(rest[SpriteTag.Length..(length - 1)], NumberStyles.None, null, out var number)
                && number < sprites.Count)
            {
                return Glyph.Of(sprites[number], isBold: false);
            }
        }

        length = StringInfo.GetNextTextElementLength(rest);
        var isInvisible = char.GetUnicodeCategory(rest[0]) is UnicodeCategory.Control or UnicodeCategory.Format;
        return rest[0] == '\t' ? Glyph.Of(" ", isBold) : isInvisible ? null : Glyph.Of(rest[..length], isBold);
    }

    bool MayBreakBefore(Glyph glyph, string text, int index)
    {
        var previous = Glyphs[^1];
        // Wide glyphs allow a break on either side, narrow ones only after a blank.
        return (glyph.IsWide || previous.Glyph.IsWide || previous.Glyph.IsBlank)
            && !NeverFirst.Contains(text[index]) && !NeverLast.Contains(text[previous.Index]);
    }

    /// <summary>Moves the glyphs from an index on to the new line, and returns their width.</summary>
    float CarryOver(int first)
    {
        var x = 0f;
        for (var i = first; i < Glyphs.Count; i++)
        {
            Glyphs[i] = Glyphs[i] with { Line = LineWidths.Count, X = x };
            x += Glyphs[i].Glyph.Advance;
        }

        return x;
    }

    void EndLine(int start, int end, bool keepsBlanks = false)
    {
        // Blanks are left out of the width only; they stay in Glyphs.
        while (!keepsBlanks && end > start && Glyphs[end - 1].Glyph.IsBlank)
        {
            end--;
        }

        LineWidths.Add(end > start ? RightOf(end - 1) : 0);
        Width = Math.Max(Width, LineWidths[^1]);
    }

    void Cut(Glyph ellipsis, int lineStart, float width)
    {
        IsCut = true;
        // Stops at lineStart, so the ellipsis is placed even where it alone is too wide.
        while (Glyphs.Count > lineStart && RightOf(Glyphs.Count - 1) + ellipsis.Advance > width)
        {
            Glyphs.RemoveAt(Glyphs.Count - 1);
        }

        var x = Glyphs.Count > lineStart ? RightOf(Glyphs.Count - 1) : 0;
        // This index lies outside the text, so Arrange must stop here: MayBreakBefore would look
        // it up.
        Glyphs.Add(new PlacedGlyph(ellipsis, int.MaxValue, LineWidths.Count, x));
    }

    float RightOf(int index) => Glyphs[index].X + Glyphs[index].Glyph.Advance;
}
