/*
 * Carries a "free_say" chat line; the three numeric ids stay 0 unless set.
 */
namespace Corvane.Protocol.Events;

public sealed class C2SChat
{
    public string type = EventType.FreeSay;
    public string? unid;
    public int room_id;
    public int meeting_id;
    public int event_id;
    public string? content;
    public string? client_name;
}
