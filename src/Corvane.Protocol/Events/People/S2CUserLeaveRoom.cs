/*
 * Names who left which room, row and column.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CUserLeaveRoom
{
    public string type = EventType.LeaveRoom;
    public int room_id;
    public int id;
    public int row;
    public int col;
}
