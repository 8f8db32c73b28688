namespace Corvane.Protocol.Events;

/// <summary>A file for a room's receptionist. The room is a decimal number in a text.</summary>
public sealed class S2CAddSourceRoom : S2CAddSource
{
    public string room_id = "";
}
