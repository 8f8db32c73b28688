namespace Corvane.Protocol.Api;

/// <summary>The street's stream. <c>video_type</c> 0 is HLS; <c>video_url3</c> holds the event's title.</summary>
public sealed class ResultGetStreamInfo
{
    public int video_type;
    public string video_url1 = "";
    public string video_url2 = "";
    public string video_url3 = "";
}
