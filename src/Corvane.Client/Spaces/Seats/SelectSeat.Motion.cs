/*
 * Turns wheel, pinch and drag input into the zoom and position of the seat container. Pointer
 * events only record the drag; OnFrame does the work, first setting nextScale, then panning, then
 * easing the scale. The slider writes the same nextScale, so the latest input decides the target.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// Zoom and pan glide towards their targets. A drag moves the target at one pace, whatever its speed.
public sealed partial class SelectSeat : IPointerDown, IPointerDrag, IPointerUp
{
    const float ZoomStep = 0.2f;
    const float DragPace = 100;
    const float PanEase = 12;
    const float ZoomEase = 10;

    float nextScale = 1;

    // The finger distance at the start of the current pinch.
    float? preDis;

    bool dragging;
    Vector2 lastDrag;
    Vector2 currentDrag;
    Vector2 deltaDrag;

    /// <summary>A screen point in the local units of a rectangle, with its origin at the rectangle's middle.</summary>
    public static Vector2 ScreenToAnchorPosition(Vector2 pos, Widget rT) => rT.ToLocal(pos) - (rT.Size / 2);

    public void OnPointerDown(PointerEvent pointer)
    {
        // Both totals restart together, so the first frame of a drag does not count movement left
        // from the last one.
        dragging = true;
        lastDrag = currentDrag = Vector2.Zero;
    }

    public void OnPointerDrag(PointerEvent pointer) => currentDrag += pointer.Delta;

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    protected override void OnFrame()
    {
        ReadZoom();
        Pan();
        // Each frame closes part of the gap, about a sixth at 60 frames a second; the cap of 1
        // keeps a long frame from overshooting.
        var scale = float.Lerp(seats.Scale.X, nextScale, Math.Min(1, Time.Delta * ZoomEase));
        seats.Scale = new Vector2(scale);
        slider.SetSilently(nextScale);
    }

    /// <summary>
    /// A drag cut short by hiding would otherwise go on when the map is shown again.
    /// </summary>
    protected override void OnHide() => dragging = false;

    void ReadZoom()
    {
        var scale = seats.Scale.X;
        if (Runtime.Platform == Platform.Windows)
        {
            var wheel = Input.Axis("Mouse ScrollWheel");
            if (wheel != 0)
            {
                nextScale = Math.Clamp(scale + (MathF.Sign(wheel) * ZoomStep), minZoom, maxZoom);
            }

            return;
        }

        if (Input.Touches is not [var first, var second])
        {
            preDis = null;
            return;
        }

        var distance = Vector2.Distance(
            ScreenToAnchorPosition(first.Position, canvasRectTransform),
            ScreenToAnchorPosition(second.Position, canvasRectTransform));
        if (preDis is not { } start)
        {
            preDis = distance;
            return;
        }

        // The target stays one step ahead of the current scale while the fingers are held apart,
        // so zoom grows by about 0.2 * 10 = 2 a second until the clamp.
        nextScale = Math.Clamp(scale + (distance > start ? ZoomStep : -ZoomStep), minZoom, maxZoom);
    }

    void Pan()
    {
        var scale = seats.Scale.X;
        var target = seats.Position;
        if (dragging && Input.Touches.Length != 2)
        {
            (deltaDrag, lastDrag) = (currentDrag - lastDrag, currentDrag);
            // Normalizing a zero vector would give NaN. A movement of (3, 4) becomes (60, 80),
            // whatever its length.
            if (deltaDrag != Vector2.Zero)
            {
                target += Vector2.Normalize(deltaDrag) * DragPace;
            }
        }

        // A pan of -scale * p brings the seat at p to the middle. With end seats at x -400 and 400
        // and scale 2, x may run from -800 to 800. The limits shrink with the scale, so zooming
        // out also draws the map back.
        var (left, right) = Ordered(-scale * rightDown.Position.X, -scale * leftDown.Position.X);
        var (low, high) = Ordered(-scale * leftUp.Position.Y, -scale * leftDown.Position.Y);
        target = new Vector2(Math.Clamp(target.X, left, right), Math.Clamp(target.Y, low, high));
        seats.Position = Vector2.Lerp(seats.Position, target, Math.Min(1, Time.Delta * PanEase));
    }

    /// <summary>
    /// Math.Clamp throws when its lower bound exceeds the upper one.
    /// </summary>
    static (float, float) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);
}
