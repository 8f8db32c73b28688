/*
 * Checks who sits where in the meeting room, which avatars far hiding covers and when the host
 * screens switch. The constructor loads the room, sets up four chairs, the player and the screens,
 * and files the visitor as user 7. Seat writes an occupant to the static Global, where
 * StartInitCharacter finds them, while InitCharacterRoom takes one occupant directly. Positions
 * are compared with the chairs' own coordinates.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;
using Corvane.Scenes.Figures;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Avatar;

public sealed class RoomSeatingTests : ClientTest
{
    readonly ChangeCloth room = new();
    readonly SceneObject chairs = new("Chairs");

    public RoomSeatingTests()
    {
        Scene.Register(Global.sceneRoom, _ => []);
        var load = Scene.Load(Global.sceneRoom);
        Await(() => load.IsDone);
        FigureCatalogue.Fill(room);
        (Global.userID, Global.nickname, Global.curRow, Global.curCol) = (7, "小林", 2, 1);
        Global.streamingType = StreamingType.HLS;
        // Row 1, column 1 is chair 1 and row 2, column 1 is chair 32, so a row counts 31 chairs.
        // Chair 32, the visitor's, is at the origin, which makes the x of chairs 33 and 34 their
        // distance from the visitor.
        foreach (var (number, x, z) in new[] { (1, 10f, 5f), (32, 0f, 0f), (33, 4.2f, 0f), (34, -4.19f, 0f) })
        {
            chairs.Add(new SceneObject($"{SeatPlan.Prefix}{number}").At(new Vector3(x, 1, z)));
        }

        var player = new PlayerMeetingRoom { cameraCtrl = new SceneObject("Camera").Add(new CameraCtrl()) };
        (room.chairs, room.player) = (chairs, new SceneObject("Player").Add(player));
        room.host = new SceneObject("Host").With([.. Enumerable.Range(0, 4).Select(i => new SceneObject($"{i}"))]);
        (room.GoFullScreen, room.GoNoHostScreen) = (new SceneObject("Full"), new SceneObject("Screen"));
        (room.GoNoHostFullScreen, room.Go3_0ScreenB) = (new SceneObject("NoHostFull"), new SceneObject("Twin"));
        room.Go3_0FullScreenB = new SceneObject("TwinFull");
        Scene.Add(new SceneObject("ClothMain").With(room).With(chairs, player.Owner, player.cameraCtrl.Owner));
        Scene.Add(room.host);
        // A test that needs another sex calls Seat again for user 7, which replaces this record.
        Seat(7, 2, 1, sex: 1);
    }

    /// <summary>
    /// The chair is at (10, 1, 5). An occupant sits 0.3 back along z and lower by 0.4 for sex 1 or
    /// 0.5 for sex 2.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0.6f, 4.7f)]
    [InlineData(2, 10, 0.5f, 4.7f)]
    public void AnOccupantSitsInTheirChairBySex(int sex, float x, float y, float z)
    {
        var avatar = room.InitCharacterRoom(9, Seat(9, 1, 1, sex))!;
        Assert.Equal(new Vector3(x, y, z), avatar.Transform.Position);
        Assert.Equal("9", avatar.Name);
    }

    [Fact]
    public void AnOccupantWithoutAChairIsLeftOutAndTheVisitorIsStillSeated()
    {
        // Row 7 has no chair in this room, so user 8 must be passed over without stopping the
        // others.
        Seat(8, 7, 1, sex: 1);
        Seat(9, 2, 2, sex: 2);
        room.StartInitCharacter();
        Assert.Equal([7, 9], room.dicCharacterInRoom.Keys.Order());
        Assert.Equal(new Vector3(0, 0.6f, -0.3f), room.player.Transform.Position);
    }

    /// <summary>
    /// Sex 0 is treated as sex 2: 1 - 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(0, 0.5f)]
    public void TheVisitorWhoseSexIsUnknownTakesTheLowerPlace(int sex, float y)
    {
        Seat(7, 2, 1, sex);
        room.StartInitCharacter();
        Assert.Equal(new Vector3(0, y, -0.3f), room.player.Transform.Position);
    }

    [Fact]
    public void ASecondArrivalReplacesTheFirstAvatar()
    {
        var first = room.InitCharacterRoom(9, Seat(9, 1, 1, sex: 1))!;
        var second = room.InitCharacterRoom(9, Seat(9, 1, 1, sex: 1))!;
        // One frame is enough for the replaced avatar to go, and the count by name would find a
        // second body left behind.
        Frame();
        var builds = Scene.FindAll<Character>().Count(built => built.Owner.Name == "9");
        Assert.Equal((false, true, 1), (first.IsAlive, second.IsAlive, builds));
        Assert.Same(second, room.dicCharacterInRoom[9]);
    }

    [Fact]
    public void FarHidingHidesFromFourPointTwoAwayAndNewcomersWhileOn()
    {
        Global.HostStatus = 1;
        room.StartInitCharacter();
        // User 9 gets chair 33, at exactly 4.2, and is hidden. User 10 gets chair 34, at 4.19, and
        // stays. User 11 arrives while hiding is on and must be hidden at once.
        var far = room.InitCharacterRoom(9, Seat(9, 2, 2, 1))!;
        var near = room.InitCharacterRoom(10, Seat(10, 2, 3, 1))!;
        room.HideFarPeople();
        var late = room.InitCharacterRoom(11, Seat(11, 1, 1, 1))!;
        Assert.Equal((false, true, false, true), (Shown(far), Shown(near), Shown(late), Shown(room.m_characterOb!)));
        room.ShowFarPeople();
        Assert.True(Shown(far) && Shown(late));
        Assert.Equal((0, true, true), (room.hostNum, room.host.Children[0].Active, room.host.Children[3].Active));
    }

    [Fact]
    public void AChairBeyondTheRoomSwitchesNoHostScreen()
    {
        // The number starts at 1 and the screens are off, so any switch caused by chair 201 would
        // show.
        room.hostNum = 1;
        foreach (var screen in room.host.Children)
        {
            screen.Active = false;
        }

        room.SwitchHost(new SceneObject($"{SeatPlan.Prefix}201"));
        Assert.Equal((1, false), (room.hostNum, room.host.Children.Any(screen => screen.Active)));
    }

    /// <summary>
    /// Hidden objects are searched too, and a single disabled renderer makes the avatar count as
    /// not shown.
    /// </summary>
    static bool Shown(SceneObject avatar) => avatar.AllBelow<MeshRenderer>(includeHidden: true).All(r => r.Enabled);

    static UserInfoRoom Seat(int id, int row, int col, int sex) => Global.dicUserInfoRoom[id] =
        new UserInfoRoom { user_id = id, row = row, col = col, sex = sex, nick_name = $"{id}" };
}
