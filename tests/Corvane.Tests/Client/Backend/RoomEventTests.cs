/*
 * Checks two room events, handed straight to the channel: the host's switch and the shared
 * applause. The first needs no avatars and only changes Global.HostStatus. The second builds three
 * bare avatars, listed both as occupants and as characters, and watches their animators.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.Animation;
using Corvane.Protocol.Api;
using Corvane.Scenes.Figures;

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
        // An event for room 4 is ignored while the visitor is in room 3, so the status stays 1.
        Channel.OnMessageReceived(null, """{"type":"room_host_switch","room_id":4,"status":0}""");
        Assert.Equal(1, Global.HostStatus);
    }

    [Theory]
    [InlineData("applaud", "Clap")]
    [InlineData("cheer", "SitThumbUp")]
    public void TheRoomApplaudsWithinASecondAndAHalfWithoutTheVisitorsOwnAvatar(string action, string gesture)
    {
        Enter("MeetingRoom");
        var room = new ChangeCloth();
        FigureCatalogue.Fill(room);
        Scene.Add(new SceneObject("ClothMain").With(room));
        // The visitor's id 7 is left out on purpose, so the gesture has to work without an avatar
        // of their own.
        int[] occupants = [41, 42, 43];
        var animators = Array.ConvertAll(occupants, id =>
        {
            Global.dicUserInfoRoom[id] = new UserInfoRoom { user_id = id };
            var animator = new Animator([.. ((string[])["Idle", "Clap", "SitThumbUp"]).Select(
                state => new AnimatorState(state, AnimationClip.Looping(1, _ => { })))]);
            var avatar = new SceneObject($"{id}").With(new SceneObject("Body").With(animator));
            room.dicCharacterInRoom[id] = Scene.Add(avatar);
            return animator;
        });

        Channel.OnMessageReceived(null, $$"""{"type":"s2c_interact","room_id":1,"action_type":"{{action}}"}""");
        // The avatars may start at different moments, so the check waits until just past a second
        // and a half.
        Pass(1.52);
        Assert.All(animators, animator => Assert.Equal(gesture, animator.CurrentState));
    }
}
