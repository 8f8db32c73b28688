/*
 * Routes input events to one lasting mouse pointer and to a pointer per finger that lives from its
 * down to its up. Refresh must be called to keep the mouse's hover current, since a mouse move
 * alone does not look for what lies below.
 */
namespace Corvane.Engine.UI;

/// <summary>Hands each input event to the pointer that it concerns.</summary>
static class Pointers
{
    static readonly Dictionary<int, Pointer> Fingers = [];
    static Pointer mouse = new(PointerEvent.Mouse);

    public static void Handle(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.MouseMove:
                mouse.Move(e.Position);
                break;
            case InputEventKind.MouseDown when e.Button == MouseButton.Left:
                mouse.Down(e.Position);
                break;
            case InputEventKind.MouseUp when e.Button == MouseButton.Left:
                mouse.Up(e.Position);
                break;
            case InputEventKind.Wheel:
                mouse.Turn(e.Wheel);
                break;
            case InputEventKind.FingerDown:
                // A finger already known keeps its pointer, and Down then ends its earlier press
                // without a click.
                Fingers.TryAdd(e.Finger, new Pointer(e.Finger));
                Fingers[e.Finger].Down(e.Position);
                break;
            case InputEventKind.FingerMove when Fingers.TryGetValue(e.Finger, out var finger):
                finger.Move(e.Position);
                // Refresh follows the mouse only, so a finger updates its hover here.
                finger.Hover();
                break;
            case InputEventKind.FingerUp when Fingers.Remove(e.Finger, out var finger):
                finger.Up(e.Position);
                // A lifted finger is over nothing, so what it had entered must hear an exit.
                finger.Enter(null);
                break;
        }
    }

    /// <summary>Widgets come and go under a resting mouse too.</summary>
    public static void Refresh() => mouse.Hover();

    public static void Reset()
    {
        // Drops presses and hovers without telling the listeners.
        Fingers.Clear();
        mouse = new Pointer(PointerEvent.Mouse);
    }
}
