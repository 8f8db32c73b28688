/*
 * Turns a cluster of UTF-16 text into glyph ids, offsets and measures, and draws it at any size.
 * Of is the way in: it returns a cached glyph or builds one, under a lock that also guards the
 * shapers used by the constructor. Measuring is done once at a fixed size and divided down to ems,
 * so Draw only multiplies by the size wanted.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Engine.UI;

/// <summary>What a reader sees as one character, ready to draw. Its measures are in ems, y down.</summary>
sealed class Glyph
{
    const float MeasuringSize = 128;
    const int MostKept = 20_000;

    // Longer than any emoji sequence; it cuts off a pile of combining marks.
    const int LongestCluster = 16;

    /// <summary>
    /// Regular glyphs are at index 0, bold ones at 1.
    /// </summary>
    static readonly Dictionary<string, Glyph>[] Known = [[], []];
    static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];

    readonly SKTypeface face;
    readonly ushort[] ids;
    readonly SKPoint[] offsets = [default];

    Glyph(string cluster, bool isBold)
    {
        // Enumerating runes turns a lone surrogate into the replacement character.
        var runes = cluster.EnumerateRunes().ToArray();
        // The first rune chooses the face for the whole cluster, so a cluster must not be empty.
        var first = runes[0].Value;
        IsBlank = Rune.IsWhiteSpace(runes[0]);
        (face, IsEmoji) = Fonts.For(first, isBold, first is >= 0x1F000 and < 0x20000 || cluster.Contains('\uFE0F'));
        // '中' (U+4E2D) is wide, 'é' (U+00E9) is not.
        IsWide = first >= 0x2E80 || IsEmoji;
        using var font = FontAt(MeasuringSize);
        // A lone rune needs no shaping: one id at offset zero. Longer clusters replace both
        // arrays, which must stay equally long.
        ids = [font.GetGlyph(first)];
        if (runes.Length > 1)
        {
            var shaper = Shapers.GetValueOrDefault(face) ?? (Shapers[face] = new SKShaper(face));
            var shaped = shaper.Shape(string.Concat(runes), font);
            // After shaping, these are glyph ids and no longer characters.
            ids = Array.ConvertAll(shaped.Codepoints, id => (ushort)id);
            offsets = Array.ConvertAll(shaped.Points, at => new SKPoint(at.X / MeasuringSize, at.Y / MeasuringSize));
        }

        var widths = font.GetGlyphWidths(ids.AsSpan(), out var bounds);
        var toEms = SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize);
        for (var i = 0; i < ids.Length; i++)
        {
            var ink = toEms.MapRect(bounds[i]);
            ink.Offset(offsets[i]);
            // The first box is taken as it is, since a union with an empty one would stretch to
            // the origin.
            Ink = i == 0 ? ink : SKRect.Union(Ink, ink);
            // The furthest right edge counts, not the sum, so a mark set over a letter adds no
            // width. A width of 64 at size 128 gives 0.5 em.
            Advance = Math.Max(Advance, offsets[i].X + (widths[i] / MeasuringSize));
        }
    }

    public float Advance { get; }

    public SKRect Ink { get; }

    public bool IsBlank { get; }

    /// <summary>Has colours of its own.</summary>
    public bool IsEmoji { get; }

    /// <summary>A line may break on either side of it.</summary>
    public bool IsWide { get; }

    public static Glyph Of(ReadOnlySpan<char> cluster, bool isBold)
    {
        // The cut may halve a surrogate pair; the half left over then becomes the replacement
        // character.
        cluster = cluster[..Math.Min(cluster.Length, LongestCluster)];
        lock (Known)
        {
            // Looks up by span, so a hit allocates no string.
            var known = Known[isBold ? 1 : 0].GetAlternateLookup<ReadOnlySpan<char>>();
            if (!known.TryGetValue(cluster, out var glyph))
            {
                if (known.Dictionary.Count >= MostKept)
                {
                    // Glyphs still held elsewhere stay usable, as the cache only forgets them.
                    known.Dictionary.Clear();
                }

                known[cluster] = glyph = new Glyph(cluster.ToString(), isBold);
            }

            return glyph;
        }
    }

    public void Draw(SKCanvas canvas, SKPoint pen, float size, SKPaint paint)
    {
        using var font = FontAt(size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, Array.ConvertAll(offsets, at => new SKPoint(at.X * size, at.Y * size)));
        using var blob = builder.Build();
        // Build gives null when the run holds nothing to draw.
        if (blob is not null)
        {
            canvas.DrawText(blob, pen.X, pen.Y, paint);
        }
    }

    /// <summary>
    /// Linear metrics keep widths in proportion to size, so that measures taken at one size hold at
    /// others.
    /// </summary>
    SKFont FontAt(float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
}
