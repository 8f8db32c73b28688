using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Keys, mouse and fingers as they stand in this frame. Main thread only.</summary>
public static partial class Input
{
    static readonly SwitchStates Keys = new(Enum.GetValues<Key>().Length);
    static readonly SwitchStates Buttons = new(Enum.GetValues<MouseButton>().Length);
    static readonly List<Touch> Fingers = [];
    static bool keysWereCaptured;

    /// <summary>
    /// Set while a text field has the focus. The key queries then answer false, up to the end of the frame in which
    /// it is cleared, so that the Escape which leaves a field does nothing else.
    /// </summary>
    public static bool KeysCaptured { get; set; }

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Pixels moved in this frame.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    static bool KeysAreFree => !KeysCaptured && !keysWereCaptured;

    public static bool IsHeld(Key key) => KeysAreFree && Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => KeysAreFree && Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => KeysAreFree && Keys.WasReleased((int)key);

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);

    /// <summary>Key axes run from -1 to 1; mouse axes are a tenth of the pixels or notches moved.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Strength(Key.D, Key.Right) - Strength(Key.A, Key.Left),
        "Vertical" => Strength(Key.W, Key.Up) - Strength(Key.S, Key.Down),
        "Mouse X" => MouseDelta.X / 10,
        "Mouse Y" => MouseDelta.Y / 10,
        "Mouse ScrollWheel" => Wheel / 10,
        _ => throw new ArgumentException($"No axis is named '{name}'.", nameof(name)),
    };

    static float Strength(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;
}
