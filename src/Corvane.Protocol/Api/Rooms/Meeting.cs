namespace Corvane.Protocol.Api;

/// <summary>The meeting of one room. Its times read "2026-05-20 09:30:00".</summary>
public class Meeting
{
    public string meeting_name = "";
    public int meeting_id;
    public int event_id;
    public string start_time = "";
    public string end_time = "";
}
