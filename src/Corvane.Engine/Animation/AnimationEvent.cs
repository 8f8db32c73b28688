namespace Corvane.Engine.Animation;

/// <summary>Runs each time playback reaches a position of its clip, in either direction.</summary>
public readonly record struct AnimationEvent(float Position, Action<Animator> Run);
