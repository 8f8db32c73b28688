namespace Corvane.Protocol.Api;

/// <summary>The seat that a visitor still holds (room 0 for none), and their speaking ban.</summary>
public sealed class ResultStatus
{
    public int room_id;
    public int event_id;
    public int meeting_id;
    public int row;
    public int col;
    public int is_forbid;
    public string forbid_end_time = "";
}
