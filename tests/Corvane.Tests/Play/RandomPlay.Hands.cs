/*
 * Finds the controls on screen and turns clicks, drags, typing and key presses into input events
 * for them. Each of these ends in Post, which hands over one event and runs one frame, so the
 * client has had a frame to react before the next event comes. Controls are looked up anew at each
 * call, since a frame may change what can be used. A Hold needs its Release, or the key stays down
 * into the following actions.
 */
using Corvane.Engine.UI;

namespace Corvane.Tests.Play;

// Everything goes through the engine's input, at a control's place on screen, as a person's hands would.
public sealed partial class RandomPlay
{
    static IEnumerable<string> TextsOnScreen() =>
        Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.Text);

    static bool CanBeUsed(Control control) => control.IsUsable && control.IsReachable;

    static List<Control> UsableControls() => Scene.FindAll<Control>().FindAll(CanBeUsed);

    /// <summary>A usable control with that name, or with a label of that text.</summary>
    static Control? Usable(string nameOrText) =>
        Scene.FindAll<Control>().Find(control => CanBeUsed(control) && IsNamed(control, nameOrText));

    /// <summary>
    /// The match is exact, and a label below the control counts too, so a container can match by
    /// the text of something inside it.
    /// </summary>
    static bool IsNamed(Control control, string nameOrText) => control.Owner.Name == nameOrText
        || control.Owner.AllBelow<Label>().Exists(label => label.Text == nameOrText);

    static string Describe(Control control) => control.Owner.AllBelow<Label>().Find(label => label.Text.Length > 0) is
    { } label
        ? $"{control.Owner.Name} '{label.Text}'"
        : control.Owner.Name;

    /// <summary>Clicks the control if it can be used now.</summary>
    bool TryClick(string nameOrText)
    {
        if (Usable(nameOrText) is not { } control)
        {
            return false;
        }

        Click(control);
        return true;
    }

    void Click(Control control)
    {
        // Noted before the click runs its frames, so the trail already holds the action if one of
        // them hangs.
        Did($"click {Describe(control)}");
        ClickAt(control.ScreenRect.Center);
    }

    void ClickAt(Vector2 point, MouseButton button = MouseButton.Left) => Drag(point, point, button);

    void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        Post(new InputEvent(InputEventKind.MouseMove) { Position = from });
        Post(new InputEvent(InputEventKind.MouseDown) { Position = from, Button = button });
        // A click has equal ends and skips this loop. A drag from x 0 to 100 passes 20, 40, 60, 80
        // and 100, reaching its end before the button goes up.
        for (var step = 1; from != to && step <= 5; step++)
        {
            Post(new InputEvent(InputEventKind.MouseMove) { Position = Vector2.Lerp(from, to, step / 5f) });
        }

        Post(new InputEvent(InputEventKind.MouseUp) { Position = to, Button = button });
    }

    /// <summary>Replaces what the field holds.</summary>
    void Type(TextField field, string text)
    {
        Did($"type '{text}' into {field.Owner.Name}");
        // The click gives the field the keys; selecting all and deleting then empties it, so the
        // text replaces the old one.
        ClickAt(field.ScreenRect.Center);
        Hold(Key.LeftControl);
        Press(Key.A);
        Release(Key.LeftControl);
        Press(Key.Backspace);
        Post(new InputEvent(InputEventKind.Text) { Text = text });
    }

    void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    void Hold(Key key) => Post(new InputEvent(InputEventKind.KeyDown) { Key = key });

    void Release(Key key) => Post(new InputEvent(InputEventKind.KeyUp) { Key = key });

    void Post(InputEvent happened)
    {
        Input.Post(happened);
        stage.Frame();
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            stage.Frame();
        }
    }
}
