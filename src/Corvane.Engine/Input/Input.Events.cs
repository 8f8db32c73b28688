/*
 * Turns queued input events into the state that is read during a frame. Post only adds to Waiting;
 * BeginFrame clears what belonged to the last frame, moves the queue to Current and applies each
 * event in order to the keys, buttons, mouse and fingers. State therefore changes only at the
 * start of a frame, apart from Reset. The lists have no lock, so post from the thread that runs
 * the frames.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

public static partial class Input
{
    const int MouseFinger = -1;

    static readonly List<InputEvent> Waiting = [];
    /// <summary>
    /// Refilled in place each frame, so a span taken from Events must not be kept beyond it.
    /// </summary>
    static readonly List<InputEvent> Current = [];

    /// <summary>This frame's events in their order, captured keys included.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    /// <summary>Hands the engine an event, which takes effect in the next frame.</summary>
    public static void Post(in InputEvent happened) => Waiting.Add(happened);

    internal static void Reset()
    {
        Waiting.Clear();
        Fingers.Clear();
        Keys.Clear();
        Buttons.Clear();
        KeysCaptured = false;
    }

    /// <summary>A window without the focus hears of no key's release, so it lets go of them all.</summary>
    internal static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>().Where(key => Keys.IsDown((int)key)))
        {
            // Queued rather than set at once, so the release shows up among the next frame's
            // events like a real one.
            Post(new InputEvent(InputEventKind.KeyUp) { Key = key });
        }
    }

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        keysWereCaptured = KeysCaptured;
        MouseDelta = Vector2.Zero;
        Wheel = 0;
        // An ended touch stays for the whole frame in which it ended, and goes only here.
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Still };
        }

        Current.Clear();
        Current.AddRange(Waiting);
        Waiting.Clear();
        foreach (var happened in Current)
        {
            Apply(happened);
        }
    }

    static void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                Keys.Set((int)e.Key, e.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.Wheel:
                Wheel += e.Wheel;
                break;
            case InputEventKind.MouseMove:
                MoveMouse(e.Position);
                // Does nothing unless a press has added the mouse's touch.
                MoveFinger(MouseFinger, e.Position, TouchPhase.Moved);
                break;
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                PressMouse(e.Button, e.Position, e.Kind == InputEventKind.MouseDown);
                break;
            case InputEventKind.FingerDown:
                Fingers.Add(new Touch(e.Finger, e.Position, Vector2.Zero, TouchPhase.Began));
                break;
            case InputEventKind.FingerMove or InputEventKind.FingerUp:
                var phase = e.Kind == InputEventKind.FingerUp ? TouchPhase.Ended : TouchPhase.Moved;
                MoveFinger(e.Finger, e.Position, phase);
                break;
        }

        // The first finger also works the left button, so that code written for a mouse serves a touch screen.
        if (e.Kind >= InputEventKind.FingerDown && Fingers.Count > 0 && Fingers[0].Finger == e.Finger)
        {
            MousePosition = e.Position;
            // A lifted finger is still listed as Ended here, so its own FingerUp matches and
            // releases the button.
            Buttons.Set((int)MouseButton.Left, e.Kind != InputEventKind.FingerUp);
        }
    }

    static void MoveMouse(Vector2 position)
    {
        // Adds up over the frame: moves from 10 to 14 and then 17 give 7.
        MouseDelta += position - MousePosition;
        MousePosition = position;
    }

    static void PressMouse(MouseButton button, Vector2 position, bool isDown)
    {
        MoveMouse(position);
        Buttons.Set((int)button, isDown);
        if (isDown)
        {
            // What the mouse travelled before the press is no part of the drag that starts with it.
            MouseDelta = Vector2.Zero;
        }

        // On Windows the mouse never becomes a touch; elsewhere only its left button does.
        if (button != MouseButton.Left || Runtime.Platform == Platform.Windows)
        {
            return;
        }

        if (isDown)
        {
            Fingers.Add(new Touch(MouseFinger, position, Vector2.Zero, TouchPhase.Began));
        }
        else
        {
            MoveFinger(MouseFinger, position, TouchPhase.Ended);
        }
    }

    static void MoveFinger(int finger, Vector2 position, TouchPhase phase)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            // Skipping ended touches lets a finger number be used again within the frame without
            // reviving the old touch.
            if (touch.Finger == finger && touch.Phase != TouchPhase.Ended)
            {
                // A touch that begins and moves in one frame still reads as Began, or its start
                // would go unseen; lifting it does override that.
                var justBegan = touch.Phase == TouchPhase.Began && phase == TouchPhase.Moved;
                touch = new Touch(
                    finger, position, touch.Delta + position - touch.Position, justBegan ? TouchPhase.Began : phase);
            }
        }
    }
}
