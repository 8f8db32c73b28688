namespace Corvane.Engine;

/// <summary>One finger in one frame. Position and movement are screen pixels.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
