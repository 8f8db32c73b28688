namespace Corvane.Protocol.Api;

public sealed class ResultConfirmSeat
{
    public int host_switch;
    public MeetingInfo? meeting;
    public List<UserInfoRoom> seat = [];
}
