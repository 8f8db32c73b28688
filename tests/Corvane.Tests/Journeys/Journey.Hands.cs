/*
 * Turns a visitor's actions into engine input events and reads the shown labels back from the
 * scene. Each gesture ends in Do, which posts one event and runs one frame, so the app meets every
 * move, press and release in a frame of its own. Controls named by a string are found by Reach,
 * which waits for a usable match.
 */
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

// What the visitor does goes through the engine's input, so a covered or missing control fails the journey.
public abstract partial class Journey
{
    protected static IEnumerable<string> TextsOnScreen() =>
        Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.Text);

    protected static bool IsOnScreen(string text) => TextsOnScreen().Any(shown => shown.Contains(text));

    protected void Sees(string text) => Until($"'{text}' is on screen", () => IsOnScreen(text));

    /// <summary>Waits for a usable control with that name, or with a label of that text, and clicks it.</summary>
    protected void Click(string nameOrText) => Click(Reach(nameOrText));

    protected void Click(Control control)
    {
        // Reach has waited already, but callers also pass controls they found themselves. The
        // centre is read after the wait, so a control that was still moving is clicked where it
        // now stands.
        Until($"{control} can be clicked", () => CanBeUsed(control));
        ClickAt(control.ScreenRect.Center);
    }

    protected void ClickAt(Vector2 point, MouseButton button = MouseButton.Left) => Drag(point, point, button);

    protected void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        Do(new InputEvent(InputEventKind.MouseMove) { Position = from });
        Do(new InputEvent(InputEventKind.MouseDown) { Position = from, Button = button });
        // With equal ends the loop is skipped, and a click is just move, press and release.
        // Otherwise five moves follow at 1/5, 2/5 and so on, the last exactly at the end point,
        // before the button is released there.
        for (var step = 1; from != to && step <= 5; step++)
        {
            Do(new InputEvent(InputEventKind.MouseMove) { Position = Vector2.Lerp(from, to, step / 5f) });
        }

        Do(new InputEvent(InputEventKind.MouseUp) { Position = to, Button = button });
    }

    protected void Type(string fieldName, string text) => Type((TextField)Reach(fieldName), text);

    /// <summary>Replaces what the field holds.</summary>
    protected void Type(TextField field, string text)
    {
        Click(field);
        // Selecting everything and deleting it first makes the text event replace the old content.
        // Control must be released before Backspace, or the field would receive a different key
        // combination.
        Hold(Key.LeftControl);
        Press(Key.A);
        Release(Key.LeftControl);
        Press(Key.Backspace);
        Do(new InputEvent(InputEventKind.Text) { Text = text });
    }

    protected void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    protected void Hold(Key key) => Do(new InputEvent(InputEventKind.KeyDown) { Key = key });

    protected void Release(Key key) => Do(new InputEvent(InputEventKind.KeyUp) { Key = key });

    static bool CanBeUsed(Control control) => control.IsUsable && control.IsReachable;

    protected Control Reach(string nameOrText)
    {
        bool IsMeant(Control control) => control.Owner.Name == nameOrText
            || control.Owner.AllBelow<Label>().Exists(label => label.Text == nameOrText);

        // The condition itself stores the control it finds. Until returns only once that is not
        // null and otherwise fails the test, hence the null-forgiving return. Matches that cannot
        // be used are passed over, so a covered namesake does not block a usable one.
        Control? found = null;
        Until(
            $"'{nameOrText}' can be clicked",
            () => (found = Scene.FindAll<Control>().Where(IsMeant).FirstOrDefault(CanBeUsed)) is not null);
        return found!;
    }

    void Do(InputEvent happened)
    {
        Input.Post(happened);
        Frame();
    }
}
