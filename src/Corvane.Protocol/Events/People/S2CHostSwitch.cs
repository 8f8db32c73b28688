/*
 * Carries a room's host status under a tag without "s2c_".
 */
namespace Corvane.Protocol.Events;

public sealed class S2CHostSwitch
{
    public string type = EventType.RoomHostSwitch;
    public int room_id;
    public int status;
}
