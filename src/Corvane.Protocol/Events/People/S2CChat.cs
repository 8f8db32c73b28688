/*
 * Carries a chat line with its sender, group and time, all as text.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CChat
{
    public string type = EventType.FreeSay;
    public string user_id = "";
    public string content = "";
    public string from_client_name = "";
    public string to_group = "";
    public string time = "";
}
