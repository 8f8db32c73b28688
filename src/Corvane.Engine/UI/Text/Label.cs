/*
 * Lays text out in ems, finds the size at which it fits, and stamps its glyphs through the
 * painter. LayOut is the one place that fills the layout, and it skips the work if its inputs are
 * unchanged. Measuring and painting share that layout at different sizes, so Paint, CaretX and
 * IndexAt call Fitted first, which sets both the layout and the shown size that LineStart relies
 * on. Text effects may change the quads between rastering and stamping.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Corvane.Engine.UI;

/// <summary>Text that wraps at its width. What does not fit shrinks, if it may, and then ends in an ellipsis.</summary>
public class Label : Widget
{
    /// <summary>
    /// Scratch lists shared by all labels and valid during one Paint only. The same index in both
    /// means the same glyph.
    /// </summary>
    static readonly List<GlyphQuad> Quads = [];
    static readonly List<(AtlasEntry Entry, bool IsEmoji)> Stamps = [];

    readonly TextLayout layout = new();
    (string, bool, float, int, IReadOnlyList<string>?) laidOut;
    /// <summary>
    /// Set by Fitted; turns the layout's ems into local units.
    /// </summary>
    float shownSize;

    [AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Reshape(ref field, value); } = 28;

    /// <summary>Lets the text shrink to this size in order to fit.</summary>
    public float? MinFontSize { get; set => Reshape(ref field, value); }

    public bool IsBold { get; set => Reshape(ref field, value); }

    /// <summary>In ems.</summary>
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.4f;

    public int MaxLines { get; set => Reshape(ref field, value); } = int.MaxValue;

    /// <summary>Off, each line runs on past the label's edge.</summary>
    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>Switches markup on: <c>&lt;sprite=N&gt;</c> then shows the Nth of these emoji.</summary>
    public IReadOnlyList<string>? InlineSprites { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Colours and alignments take no part in the layout's inputs, so changing them needs no new
    /// arrangement.
    /// </summary>
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>Keeps text legible over the scene.</summary>
    public Color ShadowColor { get; set => Restyle(ref field, value); }

    public Align Alignment { get; set => Restyle(ref field, value); }

    public Align VerticalAlignment { get; set => Restyle(ref field, value); } = Align.Center;

    /// <summary>As last laid out, some of the text gave way to an ellipsis.</summary>
    public bool IsCut => Fitted().IsCut;

    /// <summary>The width of the text on unbroken lines.</summary>
    public float NaturalWidth => LayOut(FontSize, float.PositiveInfinity, int.MaxValue).Width * FontSize;

    /// <summary>The local x of the caret that stands before a UTF-16 index, on a single line.</summary>
    internal float CaretX(int index)
    {
        // Walks back from the end of the text to the first glyph at or after the index. With
        // glyphs at 0, 1 and 3, index 2 gives the x of the glyph at 3, so the caret never splits a
        // character.
        var x = Fitted().Width;
        for (var i = layout.Glyphs.Count - 1; i >= 0 && layout.Glyphs[i].Index >= index; i--)
        {
            x = layout.Glyphs[i].X;
        }

        return LineStart(0) + (x * shownSize);
    }

    internal int IndexAt(float x)
    {
        foreach (var placed in Fitted().Glyphs)
        {
            // The left half of a glyph gives its own index, the right half passes on to the next.
            // For a first glyph 1 em wide at size 20, with the line starting at 0, an x of 9 gives
            // its index and 11 does not.
            if (x < LineStart(0) + ((placed.X + (placed.Glyph.Advance / 2)) * shownSize))
            {
                return placed.Index;
            }
        }

        return Text.Length;
    }

    protected override Vector2 MeasureContent(float room)
    {
        // Measures at the full font size, without shrinking. Cut text claims all the room.
        LayOut(FontSize, room, MaxLines);
        var width = layout.IsCut ? room : layout.Width * FontSize;
        return new Vector2(width, layout.LineWidths.Count * LineHeight * FontSize);
    }

    protected override void Paint(Painter painter)
    {
        Quads.Clear();
        Stamps.Clear();
        var inner = Area.Inside(Padding);
        var lines = Fitted().LineWidths.Count;
        var pitch = LineHeight * shownSize;
        // y points up, so lines go down from here. Two lines of 30 in a height of 100 leave 40
        // spare, and a share of 0.5 puts 20 above them.
        var top = inner.Max.Y - ((inner.Size.Y - (lines * pitch)) * VerticalAlignment.Share());
        var hasEffects = Owner.Get<TextEffect>() is not null;
        foreach (var (glyph, _, line, x) in layout.Glyphs)
        {
            var pen = new Vector2(LineStart(line), top - ((line + 0.5f) * pitch))
                + (new Vector2(x, -TextLayout.BaselineDrop) * shownSize);
            // Effects get the quads of all glyphs, blank and hidden ones included, as they may
            // move one into view. Otherwise only visible ones are rastered, with a margin for ink
            // that reaches past the pen.
            if (hasEffects || (!glyph.IsBlank && painter.Shows(new Rect(pen, pen).Grown(shownSize * 1.5f))))
            {
                var (entry, quad) = painter.Raster(glyph, shownSize, pen);
                Quads.Add(quad);
                Stamps.Add((entry, glyph.IsEmoji));
            }
        }

        for (var i = 0; hasEffects && i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is TextEffect { IsRunning: true } effect)
            {
                // Effects run in component order, each on the result of the one before. The list
                // must not grow while the span is in use.
                effect.ModifyMesh(CollectionsMarshal.AsSpan(Quads));
            }
        }

        // Must be set before stamping, which projects corners that have depth.
        painter.VanishingPoint = inner.Center;
        // All shadows go first, so that none falls on a neighbouring letter. The quad is a copy,
        // so moving it leaves the glyph in place.
        for (var i = 0; ShadowColor.A > 0 && i < Quads.Count; i++)
        {
            var shadow = Quads[i];
            shadow.Move(new Vector3(0.5f, -1.5f, 0));
            painter.Stamp(Stamps[i].Entry, shadow, ShadowColor);
        }

        var color = Color * painter.Ink;
        for (var i = 0; i < Quads.Count; i++)
        {
            // Emoji keep their own colours and take over only the alpha.
            painter.Stamp(Stamps[i].Entry, Quads[i], Stamps[i].IsEmoji ? Color.White.WithAlpha(color.A) : color);
        }
    }

    /// <summary>
    /// A line wider than the label has no spare room and starts at the left padding, whatever the
    /// alignment.
    /// </summary>
    float LineStart(int line) => Padding.Left
        + (Math.Max(0, Size.X - Padding.Total.X - (layout.LineWidths[line] * shownSize)) * Alignment.Share());

    TextLayout Fitted()
    {
        var room = Size - Padding.Total;
        for (shownSize = FontSize; ; shownSize--)
        {
            // The 0.2 lets in a line that almost fits: a height of 80 with a pitch of 28 gives
            // 2.86 + 0.2, so 3 lines. At least one line is tried even without room.
            var lines = Math.Clamp((int)((room.Y / (LineHeight * shownSize)) + 0.2f), 1, Math.Max(1, MaxLines));
            // Steps down by 1 and stops before passing the minimum: from 28 with a minimum of
            // 24.5, the last try is 25. Without a minimum the first try stands.
            if (!LayOut(shownSize, room.X, lines).IsCut || shownSize - 1 < (MinFontSize ?? FontSize))
            {
                return layout;
            }
        }
    }

    TextLayout LayOut(float size, float width, int lines)
    {
        var ems = Wraps ? width / size : float.PositiveInfinity;
        var wanted = (Text, IsBold, ems, lines, InlineSprites);
        // Sprites are compared by reference, so a list changed in place goes unnoticed. The first
        // call always arranges, as the stored text starts as null and Text is never null.
        if (wanted != laidOut)
        {
            laidOut = wanted;
            layout.Arrange(Text, IsBold, ems, lines, InlineSprites);
        }

        return layout;
    }
}
