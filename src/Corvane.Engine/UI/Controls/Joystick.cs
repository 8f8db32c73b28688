namespace Corvane.Engine.UI;

/// <summary>A stick for one finger. It springs back when let go.</summary>
public class Joystick : Control, IPointerDrag
{
    const float KnobShare = 0.42f;

    int? finger;

    /// <summary>The stick's lean, y up, at most 1 long.</summary>
    public Vector2 Direction { get; private set => Restyle(ref field, value); }

    public bool IsHeld => finger is not null;

    float Reach => Math.Max(1, Size.X * (1 - KnobShare) / 2);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        finger ??= pointer.Id;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.Id == finger)
        {
            var lean = (ToLocal(pointer.Position) - Area.Center) / Reach;
            Direction = lean / Math.Max(1, lean.Length());
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == finger)
        {
            base.OnPointerUp(pointer);
            (finger, Direction) = (null, Vector2.Zero);
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        (finger, Direction) = (null, Vector2.Zero);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var center = Area.Center + (Direction * Reach);
        var knob = new Surface(painter.Ink, Surface.Round) { Shadow = Color.Black.WithAlpha(0.35f), ShadowSize = 16 };
        painter.Box(new Rect(center, center).Grown(Size.X * KnobShare / 2), knob);
    }
}
