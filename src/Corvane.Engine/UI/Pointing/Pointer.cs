/*
 * Turns the positions of one mouse or finger into calls on scene objects. Down picks the targets
 * of a press once, and Move and Up then work with those wherever the pointer has gone. Up clears
 * them, and Down runs it first to end an earlier press. Hovering is separate: Hover looks up what
 * lies under the last position, and Enter compares it with the objects entered so far.
 */
namespace Corvane.Engine.UI;

/// <summary>Follows the mouse or one finger across the widgets, and tells their listeners.</summary>
sealed class Pointer(int id)
{
    // In canvas units: a hand that shakes less than this still clicks.
    const float DragThreshold = 12;

    readonly List<SceneObject> entered = [];
    SceneObject? pressed;
    SceneObject? clicked;
    SceneObject? dragged;
    Vector2 pressPosition;
    bool isDragging;

    public int Id => id;

    public Vector2 Position { get; private set; } = new(-1);

    PointerEvent Event => new(id, Position);

    public void Down(Vector2 position)
    {
        Up(position, mayClick: false);
        pressPosition = position;
        var hit = Ui.Raycast(position);
        Focus.NotePress(hit);
        if (hit is { IsUsable: true })
        {
            // An object that listens for the up alone must count as pressed too, or it would not
            // hear it.
            pressed = Listener<IPointerDown>(hit) ?? Listener<IPointerUp>(hit);
            clicked = Listener<IPointerClick>(hit);
        }

        // The hit itself may be unusable as long as the drag listener's widget is usable, so a
        // list still scrolls from a disabled button.
        dragged = Listener<IPointerDrag>(hit) is { } target && target.GetAbove<Widget>()!.IsUsable ? target : null;
        Tell<IPointerDown>(pressed, Event, static (listener, e) => listener.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (dragged is null || delta == Vector2.Zero)
        {
            return;
        }

        // At 2 pixels per unit the hand must stray more than 24 pixels. If the dragged object is
        // also the pressed one, the drag starts at once.
        var hasLeft = Vector2.Distance(position, pressPosition) > DragThreshold * Ui.PixelsPerUnit;
        if (!isDragging && (hasLeft || dragged == pressed))
        {
            isDragging = true;
            // Measured from the press, so the listener does not lose the way to the threshold.
            // Dragging another object drops the click and gives the pressed one its up early.
            delta = position - pressPosition;
            clicked = clicked == dragged ? clicked : null;
            if (pressed != dragged)
            {
                Release();
            }
        }

        if (isDragging)
        {
            var moved = Event with { Delta = delta };
            Tell<IPointerDrag>(dragged, moved, static (listener, e) => listener.OnPointerDrag(e));
        }
    }

    public void Up(Vector2 position, bool mayClick = true)
    {
        Move(position);
        var hit = Hover();
        // Worked out before the fields are cleared. The release must find the same click listener
        // as the press did.
        var target = mayClick && hit is { IsUsable: true } && Listener<IPointerClick>(hit) == clicked ? clicked : null;
        (clicked, dragged, isDragging) = (null, null, false);
        Release();
        Tell<IPointerClick>(target, Event, static (listener, e) => listener.OnPointerClick(e));
    }

    public void Turn(float notches) => Tell<IPointerWheel>(
        Listener<IPointerWheel>(Ui.Raycast(Position)),
        Event with { Wheel = notches },
        static (listener, e) => listener.OnPointerWheel(e));

    public Widget? Hover()
    {
        var hit = Ui.Raycast(Position);
        Enter(hit);
        return hit;
    }

    public void Enter(SceneObject? innermost)
    {
        // Runs backwards so that RemoveAt shifts only nodes already checked. A null innermost
        // makes the pointer leave them all.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (innermost?.IsWithin(node) != true)
            {
                entered.RemoveAt(i);
                Tell<IPointerExit>(node, Event, static (listener, e) => listener.OnPointerExit(e));
            }
        }

        // Stops at the first node already entered, as its parents were entered along with it.
        for (var node = innermost; node is not null && !entered.Contains(node); node = node.Parent)
        {
            entered.Add(node);
            Tell<IPointerEnter>(node, Event, static (listener, e) => listener.OnPointerEnter(e));
        }
    }

    static SceneObject? Listener<T>(SceneObject? node) where T : class =>
        node is null || node.Get<T>() is not null ? node : Listener<T>(node.Parent);

    static void Tell<T>(SceneObject? node, PointerEvent happened, Action<T, PointerEvent> tell)
    {
        // The count is read anew at each step, so a listener may add or remove components. One
        // that throws is logged, and the others still hear.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } component and T listener)
            {
                try
                {
                    tell(listener, happened);
                }
                catch (Exception error)
                {
                    Log.Error(error, component);
                }
            }
        }
    }

    void Release()
    {
        var target = pressed;
        // Cleared before the call, so one press gives one up.
        pressed = null;
        Tell<IPointerUp>(target, Event, static (listener, e) => listener.OnPointerUp(e));
    }
}
