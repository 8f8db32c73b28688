namespace Corvane.Engine.UI;

/// <summary>The bar of a <see cref="ScrollView"/>. Its value is 1 at the top and 0 at the end of the page.</summary>
public sealed class Scrollbar(ScrollView view) : Control, IPointerDrag
{
    const float ShortestThumb = 48;

    public Action<float>? Changed { get; set; }

    public float Value { get => view.NormalizedPosition; set => view.NormalizedPosition = value; }

    float Thumb => Math.Min(Size.Y, Math.Max(ShortestThumb, Size.Y * view.Size.Y / (view.Size.Y + view.Range)));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var y = ToLocal(pointer.Position).Y;
        var bottom = Value * (Size.Y - Thumb);
        if (y < bottom || y > bottom + Thumb)
        {
            Value = (y - (Thumb / 2)) / Math.Max(1, Size.Y - Thumb);
        }
    }

    public void OnPointerDrag(PointerEvent pointer) =>
        Value += pointer.Delta.Y / Ui.PixelsPerUnit / Math.Max(1, Size.Y - Thumb);

    protected override void Paint(Painter painter)
    {
        if (view.Range > 0)
        {
            var thumb = Rect.At(new Vector2(Size.X - 7, Value * (Size.Y - Thumb)), new Vector2(7, Thumb));
            painter.Box(thumb, new Surface(painter.Ink, Surface.Round));
        }
    }
}
