namespace Corvane.Protocol.Events;

/// <summary>Reason 1 is a restricted account; any other, a sign-in on another device.</summary>
public sealed class S2CKickOut
{
    public string type = EventType.KickOut;
    public int reason;
}
