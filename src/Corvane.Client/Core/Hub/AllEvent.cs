/*
 * Keeps the handlers that subscribers add through two events, and exposes each combined delegate
 * as a property, so that code outside the class can invoke it. A property is null while nobody is
 * subscribed.
 */
namespace Corvane.Client.Core;

/// <summary>Two movement events that a scene can offer to its scripts.</summary>
public sealed class AllEvent : Component
{
    MoveTrigger? onMoveTrigger;
    CancelMoveTrigger? onCancelMoveTrigger;

    public event MoveTrigger? OnMoveTriggerEvent
    {
        add => onMoveTrigger += value;
        remove => onMoveTrigger -= value;
    }

    public event CancelMoveTrigger? OnCancelMoveTriggerEvent
    {
        add => onCancelMoveTrigger += value;
        remove => onCancelMoveTrigger -= value;
    }

    public MoveTrigger? OnMoveTrigger => onMoveTrigger;

    public CancelMoveTrigger? OnCancelMoveTrigger => onCancelMoveTrigger;
}
