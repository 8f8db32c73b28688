/*
 * Carries one text, empty by default, under "notice".
 */
namespace Corvane.Protocol.Events;

public sealed class S2CNotice
{
    public string type = EventType.Notice;
    public string content = "";
}
