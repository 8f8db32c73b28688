/*
 * Names the mouse buttons; Input uses each value as an array index.
 */
namespace Corvane.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
}
