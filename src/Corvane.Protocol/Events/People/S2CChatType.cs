/*
 * Carries an id and its chat_type under "s2c_chat_type".
 */
namespace Corvane.Protocol.Events;

public sealed class S2CChatType
{
    public string type = EventType.ChatType;
    public int id;
    public int chat_type;
}
