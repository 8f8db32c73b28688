namespace Corvane.Protocol.Api;

/// <summary>A room's fittings and streams. <c>video_type</c> 0 is HLS, anything else SRT.</summary>
public sealed class MeetingInfo
{
    public string screen_id = "";
    public string chair_id = "";
    public string stage_id = "";
    public List<streamingInfo> video_url = [];
    public int video_type;
}
