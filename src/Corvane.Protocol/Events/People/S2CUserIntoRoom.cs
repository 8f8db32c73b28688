/*
 * Announces a user entering a room: a PlainFigure with identity, room, row and column.
 */
using Corvane.Protocol.Api;

namespace Corvane.Protocol.Events;

public sealed class S2CUserIntoRoom : PlainFigure
{
    public string type = EventType.IntoRoom;
    public int id;
    public string uid = "";
    public string nick_name = "";
    public string name = "";
    public int room_id;
    public int row;
    public int col;
}
