/*
 * Names a deleted source by category, room, id and position.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CDelSource
{
    public string type = EventType.DelSource;
    public string category = "";
    public int room_id;
    public int id;
    public int position;
}
