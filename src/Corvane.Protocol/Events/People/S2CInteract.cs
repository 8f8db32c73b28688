namespace Corvane.Protocol.Events;

/// <summary>The host asks the room to "applaud" or "cheer".</summary>
public sealed class S2CInteract
{
    public string type = EventType.Interact;
    public string action_type = "";
}
