namespace Corvane.Engine.UI;

/// <summary>A window onto a stack that is longer than it. The view scrolls the way its content is stacked.</summary>
public class ScrollView : Widget, IPointerDrag, IPointerWheel
{
    const float WheelStep = 96;
    const float BarWidth = 20;

    float offset;
    float reported = float.NaN;

    public ScrollView(Stack content)
    {
        (Clips, CatchesPointer, Content) = (true, true, content);
        Bar = new Scrollbar(this) { Width = BarWidth, Active = !content.IsRow }.Anchored(UI.Anchor.RightEdge);
        this.Holding(content, Bar);
    }

    public Stack Content { get; }

    public Scrollbar Bar { get; }

    /// <summary>How far the content can move.</summary>
    public float Range { get; private set; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Ui.UpdateLayout();
            Shift(value);
        }
    }

    /// <summary>1 at the start, 0 at the end. Content that fits is at its end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - (offset / Range) : 0;
        set
        {
            Ui.UpdateLayout();
            Shift((1 - value) * Range);
        }
    }

    public void ScrollToStart() => Offset = 0;

    public void ScrollToEnd() => NormalizedPosition = 0;

    public void OnPointerDrag(PointerEvent pointer) =>
        Offset += (Content.IsRow ? -pointer.Delta.X : pointer.Delta.Y) / Ui.PixelsPerUnit;

    public void OnPointerWheel(PointerEvent pointer) => Offset -= pointer.Wheel * WheelStep;

    protected override void OnLateFrame()
    {
        Ui.UpdateLayout();
        Bar.CatchesPointer = Range > 0;
        if (reported != NormalizedPosition && Size != Vector2.Zero)
        {
            reported = NormalizedPosition;
            Bar.Changed?.Invoke(reported);
        }
    }

    protected override void Arrange(Rect inner)
    {
        var size = Content.Measure(Content.IsRow ? float.MaxValue : inner.Size.X);
        if (!Content.IsRow)
        {
            var width = inner.Size.X - (size.Y > inner.Size.Y + 0.5f ? BarWidth : 0);
            size = Content.Measure(width) with { X = width };
        }

        size = Vector2.Max(size, inner.Size with { X = Content.IsRow ? inner.Size.X : 0 });
        Content.Place(Rect.At(new Vector2(inner.Min.X, inner.Max.Y - size.Y), size));
        var overhang = (size - inner.Size)[Content.IsRow ? 0 : 1];
        Range = overhang > 0.5f ? overhang : 0;
        Shift(offset);
    }

    // The bar's thumb shows where the content is, and how much of it is in view.
    void Shift(float to)
    {
        offset = Math.Clamp(to, 0, Range);
        Content.Position = Content.IsRow ? new Vector2(-offset, 0) : new Vector2(0, offset);
        MarkStale(Bar);
    }
}
