using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Tests.Client.Backend;

// The room's events come before its avatars do, in the seconds in which the room is still being seated.
public sealed class RoomEventTests : BackendTest
{
    [Fact]
    public void TheHostsStateIsKeptForTheRightRoomBeforeItsAvatarsAreBuilt()
    {
        Enter("MeetingRoom");
        (Global.curRoomID, Global.HostStatus) = (3, 0);

        Channel.OnMessageReceived(null, """{"type":"room_host_switch","room_id":3,"status":1}""");
        Assert.Equal(1, Global.HostStatus);
        Channel.OnMessageReceived(null, """{"type":"room_host_switch","room_id":4,"status":0}""");
        Assert.Equal(1, Global.HostStatus);
    }

    [Theory]
    [InlineData("applaud", "Clap")]
    [InlineData("cheer", "Cheer")]
    public void TheRoomApplaudsWithoutTheVisitorsOwnAvatar(string action, string task)
    {
        Enter("MeetingRoom");
        Global.dicUserInfoRoom[41] = new UserInfoRoom { user_id = 41 };

        Channel.OnMessageReceived(null, $$"""{"type":"s2c_interact","room_id":1,"action_type":"{{action}}"}""");
        Assert.True(Scheduler.Holds(Channel, task));
    }
}
