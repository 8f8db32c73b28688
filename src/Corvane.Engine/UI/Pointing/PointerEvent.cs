namespace Corvane.Engine.UI;

/// <summary>
/// The mouse or one finger. Its position, and its movement since the last event, are in screen pixels.
/// </summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default, float Wheel = 0)
{
    public const int Mouse = -1;
}
