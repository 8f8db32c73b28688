namespace Corvane.Protocol.Api;

public sealed class ResultMeetingInfo : Meeting
{
    public int room_id;
}
