using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

public sealed partial class ColorPaletteController : IPointerDown, IPointerDrag, IPointerUp
{
    /// <summary>The wheel keeps turning after a drag.</summary>
    public bool inertia = true;

    /// <summary>The share of its speed that the wheel keeps over one second.</summary>
    public float decelerationRate = 0.135f;

    bool dragging;
    float satValAmount = 1;

    /// <summary>Degrees a second.</summary>
    float omega;

    /// <summary>The angle of all drags together, now and one frame ago.</summary>
    float theta, previousTheta;

    // In screen pixels, as the pointer is.
    Vector2 centerPoint;
    float paletteRadius;

    public void OnPointerDown(PointerEvent pointer)
    {
        omega = 0;

        // The window may have been resized since the last drag.
        CalculatePresets();
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        dragging = true;
        var now = pointer.Position - centerPoint;
        var before = now - pointer.Delta;
        if (controlSV)
        {
            satValAmount = Math.Clamp(satValAmount + ((now.Length() - before.Length()) / paletteRadius), 0, 2);
            CalculateSaturationAndValue(satValAmount);
        }
        var angle = SignedAngle(now, before);
        theta += angle;
        Turn(angle);
    }

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    protected override void OnFrame()
    {
        if (dragging && inertia && Time.Delta > 0)
        {
            omega = float.Lerp(omega, (theta - previousTheta) / Time.Delta, Math.Min(1, 10 * Time.Delta));
            previousTheta = theta;
        }
        else if (!dragging && omega != 0)
        {
            omega *= MathF.Pow(decelerationRate, Time.Delta);
            omega = Math.Abs(omega) < 1 ? 0 : omega;
            Turn(Time.Delta * omega);
        }
    }

    /// <summary>In degrees, anticlockwise.</summary>
    static float SignedAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)));

    void CalculatePresets()
    {
        var wheel = Owner.Require<Widget>().ScreenRect;
        centerPoint = wheel.Center;
        paletteRadius = wheel.Size.X / 2;
        pickerHueOffset = Rotations.Wrap(SignedAngle(Vector2.UnitX, picker.ScreenRect.Center - centerPoint)) / 360;
    }

    void Turn(float degrees)
    {
        Hue += degrees / 360;
        if (Hue < 0)
        {
            Hue += wheelsCount;
        }
        UpdateHue();
    }
}
