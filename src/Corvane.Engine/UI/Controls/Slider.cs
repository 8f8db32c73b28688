namespace Corvane.Engine.UI;

/// <summary>A knob on a level track. The skin's ink colours the knob and the part of the track before it.</summary>
public class Slider : Control, IPointerDrag
{
    const float KnobRadius = 14;
    const float TrackRadius = 4;

    float current;

    /// <summary>Called for every change, by the user or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Min { get; set => Restyle(ref field, value); }

    public float Max { get; set => Restyle(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public Color TrackColor { get; set; } = Color.White.WithAlpha(0.16f);

    public float Value
    {
        get => current;
        set
        {
            if (SetSilently(value))
            {
                Changed?.Invoke(current);
            }
        }
    }

    float Travel => Math.Max(1, Size.X - (2 * KnobRadius));

    /// <summary>Sets the value without calling <see cref="Changed"/>, and tells whether it was new.</summary>
    public bool SetSilently(float value) =>
        Restyle(ref current, Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max)));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - KnobRadius) / Travel);

    internal override void OnKeyboard(in InputEvent e)
    {
        if (e is { Kind: InputEventKind.KeyDown, Key: Key.Left or Key.Right })
        {
            Value += (e.Key == Key.Left ? -1 : 1) * (WholeNumbers ? 1 : (Max - Min) / 20);
        }
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var share = Max > Min ? Math.Clamp((current - Min) / (Max - Min), 0, 1) : 0;
        var start = new Vector2(TrackRadius, Size.Y / 2);
        var knob = start with { X = KnobRadius + (share * Travel) };
        var ink = new Surface(painter.Ink, Surface.Round);
        var end = start with { X = Size.X - TrackRadius };
        painter.Box(new Rect(start, end).Grown(TrackRadius), ink with { Fill = TrackColor });
        painter.Box(new Rect(start, knob).Grown(TrackRadius), ink);
        var glow = IsHovered || IsPressed ? painter.Ink.WithAlpha(0.5f) : Color.Black.WithAlpha(0.4f);
        painter.Box(new Rect(knob, knob).Grown(KnobRadius), ink with { Shadow = glow, ShadowSize = 12 });
    }
}
