namespace Corvane.Engine.UI;

/// <summary>
/// The control that has the keyboard. A click gives it to text fields only; Tab reaches every control.
/// </summary>
public static class Focus
{
    // Input's own queries answer false while the keys are captured, and know a frame's end state only.
    static readonly HashSet<Key> Held = [];

    // Where the focus was as the latest key went down.
    static Control? beforeKey;

    public static Control? Current { get; private set; }

    internal static bool IsShiftHeld => Held.Contains(Key.LeftShift) || Held.Contains(Key.RightShift);

    internal static bool IsShortcutHeld => Held.Contains(Key.LeftControl) || Held.Contains(Key.RightControl)
        || Held.Contains(Key.LeftCommand) || Held.Contains(Key.RightCommand);

    public static void MoveTo(Control? control)
    {
        if (control == Current)
        {
            return;
        }

        var previous = Current;
        Current = control;
        Input.KeysCaptured = control is TextField;
        previous?.OnFocusChanged(false);
        Current?.OnFocusChanged(true);
    }

    internal static void NotePress(Widget? hit) =>
        MoveTo(hit?.Owner.GetAbove<Control>() is TextField { IsUsable: true } field ? field : null);

    internal static void Handle(in InputEvent e)
    {
        if (e.Kind == InputEventKind.KeyDown)
        {
            Held.Add(e.Key);
            beforeKey = Current;
        }
        else if (e.Kind == InputEventKind.KeyUp)
        {
            Held.Remove(e.Key);
        }

        Refresh();
        if (e is { Kind: InputEventKind.KeyDown, Key: Key.Tab } && Current is not TextField { IsComposing: true })
        {
            Advance(IsShiftHeld ? -1 : 1);
        }
        else if (e is { Kind: InputEventKind.Text, IsKeysOwn: true })
        {
            // A key that gave a field the focus itself, as Space does on a button that opens the chat, types nothing.
            if (Current == beforeKey)
            {
                Current?.OnKeyboard(e);
            }

            // A key that has no name here goes down unheard, and its text follows where the last one left the focus.
            beforeKey = Current;
        }
        else
        {
            Current?.OnKeyboard(e);
        }
    }

    internal static void Refresh()
    {
        if (Current is { IsRunning: false } or { IsUsable: false })
        {
            MoveTo(null);
        }
    }

    internal static void Reset()
    {
        Held.Clear();
        beforeKey = null;
        MoveTo(null);
    }

    /// <summary>Steps through the controls that a pointer could reach, the text fields first.</summary>
    static void Advance(int step)
    {
        var order = Ui.Canvases.SelectMany(canvas => canvas.Owner.AllBelow<Control>()).Distinct().ToList()
            .Where(control => control is { IsUsable: true } and not Scrollbar && control.IsReachable)
            .OrderBy(control => control is not TextField)
            .ToList();
        if (order.Count > 0)
        {
            var index = Current is null ? -1 : order.IndexOf(Current);
            MoveTo(order[(Math.Max(index + step, -1) + order.Count) % order.Count]);
            (Current as TextField)?.SelectAll();
        }
    }
}
