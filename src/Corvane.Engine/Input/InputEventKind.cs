namespace Corvane.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>Finished text, typed or confirmed in an input method.</summary>
    Text,

    /// <summary>The input method's unfinished text; empty when it ends.</summary>
    Composition,
    MouseMove,
    MouseDown,
    MouseUp,
    Wheel,
    FingerDown,
    FingerMove,
    FingerUp,
}
