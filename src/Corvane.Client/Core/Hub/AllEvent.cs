namespace Corvane.Client.Core;

/// <summary>Two movement events that a scene can offer to its scripts.</summary>
public sealed class AllEvent : Component
{
    /// <summary>Carries the direction, in degrees.</summary>
    public event Action<float>? OnMoveTriggerEvent;

    public event Action? OnCancelMoveTriggerEvent;

    public Action<float>? OnMoveTrigger => OnMoveTriggerEvent;

    public Action? OnCancelMoveTrigger => OnCancelMoveTriggerEvent;
}
