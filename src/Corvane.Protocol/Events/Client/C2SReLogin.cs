namespace Corvane.Protocol.Events;

/// <summary>The login of a visitor who is already in a space or holds a seat.</summary>
public sealed class C2SReLogin
{
    public string type = EventType.Relogin;
    public string? uid;
    public string? unid;
    public int room_id;
}
