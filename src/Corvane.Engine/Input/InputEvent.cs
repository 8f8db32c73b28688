namespace Corvane.Engine;

/// <summary>One thing that the user did. Positions are screen pixels, y up.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }

    /// <summary>The key is held, and the keyboard repeats it.</summary>
    public bool IsRepeat { get; init; }

    public string Text { get; init; } = "";

    /// <summary>
    /// Text that the window made of the key before it, read while no field took text: it types only if that key left
    /// the focus where it was.
    /// </summary>
    public bool IsKeysOwn { get; init; }

    /// <summary>The caret within a composition, in UTF-16 units.</summary>
    public int Caret { get; init; }

    public MouseButton Button { get; init; }

    public int Finger { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; away from the user is positive.</summary>
    public float Wheel { get; init; }
}
