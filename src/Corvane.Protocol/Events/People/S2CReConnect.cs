namespace Corvane.Protocol.Events;

/// <summary>The answer to a relogin: the room of the held seat, or 0.</summary>
public sealed class S2CReConnect
{
    public string type = EventType.Relogin;
    public int? room_id;
    public string msg = "";
}
