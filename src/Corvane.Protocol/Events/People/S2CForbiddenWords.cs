namespace Corvane.Protocol.Events;

/// <summary>A speaking ban, or its end. The time is in seconds since 1970.</summary>
public sealed class S2CForbiddenWords
{
    public string type = EventType.ForbiddenWords;
    public int is_forbid;
    public long forbid_end_time;
    public string uid = "";
    public int id;
    public string nick_name = "";
}
