/*
 * Plays one random action for each call of Act, from walking and clicking to taking the venue
 * down. Act draws the kind of action, and the chosen method draws its details from the same random
 * source, notes them with Did and runs some frames. A seed repeats a run only while the draws keep
 * their number and order, so adding, removing or moving one changes what old seeds play. Actions
 * that hold keys, take the focus or cause an outage undo it before they return.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Tests.Play;

// One thing at a time, chosen by the seed.
public sealed partial class RandomPlay
{
    static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    // Escape quits the app outside a field, so it is pressed only in one; a quit is played as a choice of its own.
    static readonly Key[] ShortcutKeys =
    [
        Key.Space, Key.Q, Key.E, Key.F, Key.U, Key.F12, Key.Tab, Key.Enter, Key.Backspace, Key.Delete, Key.Up,
        Key.Down, Key.Left, Key.Right, Key.Home, Key.End, Key.Digit0, Key.Digit1, Key.Digit4, Key.Digit8, Key.X,
    ];

    /// <summary>
    /// Chosen to strain the text fields: emoji, quotes, paths, markup, a zero-width space, blanks
    /// and 300 characters, beside plausible input such as digits and greetings.
    /// </summary>
    static readonly string[] Texts =
    [
        "你好", "hello", "13800000001", "123456", "CORVANE", "😀👍", "'; DROP TABLE users; --", "../../etc/passwd",
        "<b>粗体</b>", "\u200b", "  ", new string('长', 300), "第二排向大家问好",
    ];

    void Act()
    {
        // The limits are cumulative, so the gap to the one before is the chance in percent. Draws
        // 18 to 27 tap a shortcut, for example, which is 10 in 100. A new action must take its
        // share from the others.
        switch (random.Next(100))
        {
            case < 18:
                Walk();
                break;
            case < 28:
                TapShortcut();
                break;
            case < 50:
                ClickSomething();
                break;
            case < 57:
                ClickAnywhere();
                break;
            case < 64:
                DragAnywhere();
                break;
            case < 68:
                Wheel();
                break;
            case < 74:
                TypeSomething();
                break;
            case < 77:
                Did("the mouse's back button");
                ClickAt(RandomPoint(), MouseButton.Back);
                break;
            case < 79:
                LoseFocus();
                break;
            case < 89:
                PushEvent();
                break;
            case < 93:
                DropGameServer();
                break;
            case < 95:
                DropVenue();
                break;
            case < 97:
                CutStream();
                break;
            default:
                Did("wait");
                Frames(random.Next(5, 100));
                break;
        }

        // Any of the actions may have made the app quit, so this is checked after each one, and
        // the next action finds a running app.
        if (Runtime.IsQuitting)
        {
            Did("start again after the quit");
            stage.Relaunch();
        }
    }

    Vector2 RandomPoint() => new(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y);

    void Walk()
    {
        // One walk in three holds two keys. They are drawn independently, so they may be opposite
        // or the same key twice.
        var keys = random.Next(3) == 0
            ? [WalkKeys[random.Next(4)], WalkKeys[random.Next(4)]]
            : new[] { WalkKeys[random.Next(4)] };
        var running = random.Next(3) == 0;
        var frames = random.Next(5, 80);
        // Noted before the frames run, so that the action is already on record if one of them
        // fails.
        Did($"walk {string.Join('+', keys)}{(running ? " running" : "")} for {frames} frames");
        if (running)
        {
            Hold(Key.LeftShift);
        }

        // What is held here must be released below, or the next action would start with keys still
        // down.
        Array.ForEach(keys, Hold);
        Frames(frames);
        Array.ForEach(keys, Release);
        if (running)
        {
            Release(Key.LeftShift);
        }
    }

    void TapShortcut()
    {
        var key = ShortcutKeys[random.Next(ShortcutKeys.Length)];
        // Half of the taps have no modifier; a quarter have Control, and a quarter Control with
        // Shift.
        var modifiers = random.Next(4) switch
        {
            0 => [Key.LeftControl],
            1 => [Key.LeftControl, Key.LeftShift],
            _ => Array.Empty<Key>(),
        };
        Did($"press {string.Join('+', [.. modifiers, key])}");
        Array.ForEach(modifiers, Hold);
        Press(key);
        Array.ForEach(modifiers, Release);
    }

    void ClickSomething()
    {
        var controls = UsableControls();
        // With nothing usable on the screen the turn still goes to a click, at a random point.
        if (controls.Count == 0)
        {
            ClickAnywhere();
            return;
        }

        Click(controls[random.Next(controls.Count)]);
        Frames(random.Next(1, 30));
    }

    void ClickAnywhere()
    {
        var (point, button) = (RandomPoint(), random.Next(3) == 0 ? MouseButton.Right : MouseButton.Left);
        Did($"click {button} at {point:F0}");
        ClickAt(point, button);
    }

    void DragAnywhere()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        var button = random.Next(2) == 0 ? MouseButton.Right : MouseButton.Left;
        Did($"drag {button} from {from:F0} to {to:F0}");
        Drag(from, to, button);
    }

    void Wheel()
    {
        // The upper bound is exclusive, so the notches run from -5 to 5, and 0 is possible.
        var (point, notches) = (RandomPoint(), random.Next(-5, 6));
        Did($"wheel {notches} at {point:F0}");
        // The pointer is moved first, so that it is already at the point when the wheel turns.
        Post(new InputEvent(InputEventKind.MouseMove) { Position = point });
        Post(new InputEvent(InputEventKind.Wheel) { Position = point, Wheel = notches });
    }

    void TypeSomething()
    {
        var fields = UsableControls().OfType<TextField>().ToList();
        if (fields.Count == 0)
        {
            TapShortcut();
            return;
        }

        var field = fields[random.Next(fields.Count)];
        Type(field, Texts[random.Next(Texts.Length)]);
        // Draws 2 and 3 press nothing, so half of the time the text is left in the field as typed.
        switch (random.Next(4))
        {
            case 0:
                Did("press Enter");
                Press(Key.Enter);
                break;
            case 1:
                Did("press Escape in the field");
                Press(Key.Escape);
                break;
        }
    }

    void LoseFocus()
    {
        var frames = random.Next(1, 50);
        var paused = random.Next(2) == 0;
        Did($"{(paused ? "pause" : "lose the focus")} for {frames} frames");
        // The focus is lost in both cases. A pause is wrapped around it: paused before the focus
        // goes, and resumed after it is back.
        if (paused)
        {
            Runtime.SetPaused(true);
        }

        Runtime.SetFocused(false);
        Frames(frames);
        Runtime.SetFocused(true);
        if (paused)
        {
            Runtime.SetPaused(false);
        }
    }

    void PushEvent()
    {
        var example = PlayEvents.All[random.Next(PlayEvents.All.Count)];

        // One that names someone or something that is not there now is refused, as an operator's mistake would be.
        var isTaken = stage.Venue.Push(PlayEvents.For(example, Global.userID));
        // Noted after the push, unlike most actions, because the note tells whether the venue
        // refused the event.
        Did($"event {example.Name}{(isTaken ? "" : ", refused")}");
        Frames(random.Next(1, 40));
    }

    void DropGameServer()
    {
        // The tuple is evaluated from left to right, so the draws come in the order street, crash,
        // frames.
        var (street, crash, frames) = (random.Next(2) == 0, random.Next(2) == 0, random.Next(10, 200));
        Did($"{(crash ? "kill" : "stop")} the {(street ? "street's" : "hall's")} game server for {frames} frames");
        // The outage is declared before the server goes and ended only after it is started again,
        // so all the frames without it fall inside.
        BeginOutage();
        stage.Venue.StopGameServer(street, crash);
        Frames(frames);
        stage.Venue.StartGameServer(street);
        EndOutage();
    }

    void DropVenue()
    {
        var frames = random.Next(10, 250);
        Did($"take the venue down for {frames} frames");
        BeginOutage();
        // The frames between Stop and Start run against a venue that is wholly down, so the app
        // has to cope without the API, the events and the game servers.
        stage.Venue.Stop();
        Frames(frames);
        stage.Venue.Start();
        EndOutage();
    }

    void CutStream()
    {
        var frames = random.Next(10, 200);
        Did($"cut the live streams for {frames} frames");
        BeginOutage();
        // The venue itself stays up here; just the pictures of the streams stop, for 10 to 199
        // frames.
        stage.Venue.CutStreams(isCut: true);
        Frames(frames);
        stage.Venue.CutStreams(isCut: false);
        EndOutage();
    }
}
