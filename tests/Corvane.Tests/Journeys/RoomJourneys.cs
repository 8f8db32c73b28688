/*
 * Plays visits to the meeting rooms through the client's screens, against a venue that the tests
 * steer. Visits start in the hall, where AskForSeats opens the seat map and ChooseSeat picks from
 * it; confirming the seat loads the room. EnterRoom chains these steps for tests that need a
 * seated visitor to begin with. Hud is read while the visitor is in the hall, and Room only after
 * ArrivesIn has seen the room's scene, as both go through a singleton.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed partial class RoomJourneys : HallJourney
{
    static HallUIMgr Hud => HallUIMgr.Instance!;

    static ChangeCloth Room => MeetingRoomUIMgr.Instance!.PeopleInit;

    [Fact]
    public void AVisitorTakesASeatWatchesAmongAFullHouseChatsAndGoesBack()
    {
        EnterHall();
        AskForSeats(room: 1);
        Screenshot("seat-map");

        // The others arrive while the visitor chooses, so the room is full before the camera flies in.
        Venue.FillRoom(1, except: (2, 16));
        ChooseSeat(row: 2, col: 16);
        Click("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);
        Click("CloseHelp");
        Until("the camera comes down over the rows", () => Camera.Main!.Transform.Position.Z < 0.5f);
        Assert.Equal(200, Room.dicCharacterInRoom.Count);
        Assert.DoesNotContain(Room.dicCharacterNameOb.Values, label => label.IsShown);
        Screenshot("room-fly-in");
        Until("the visitor is seated", () => Room.m_characterOb is { } own && own.IsShown);
        var chair = Room.GetChairByRowCol(2, 16)!;
        // The player's root goes 0.4 below the chair and 0.3 towards -z: a chair at height 1 and z
        // 5 gives height 0.6 and z 4.7.
        Assert.Equal(chair.Transform.Position - new Vector3(0, 0.4f, 0.3f), Room.player.Transform.Position);
        Spend(4);
        Screenshot("room-seat-view");
        ControlsLeaveTheScreenClear();
        Camera.Main!.Transform.Position = new Vector3(0, 6, 6.2f);
        Camera.Main.Transform.Euler = new Vector3(22, 180, 0);
        Screenshot("room-full-house");

        Venue.Push("""{"type": "s2c_interact", "room_id": 1, "action_type": "applaud"}""");
        // The count is of one moment: the wait ends as soon as 151 of the 200 are in the Clap
        // state together, and does not ask for all of them.
        Until("the room applauds", () => Room.dicCharacterInRoom.Values.Count(IsClapping) > 150);
        Screenshot("room-applause");
        Click("BtnFullScreen");
        Until("the picture fills the window", () => Global.openUIType == OpenUIType.quanping);
        Screenshot("room-full-screen");
        Click("BtnFullScreen");
        Assert.Equal(OpenUIType.none, Global.openUIType);

        Click("BtnChat");
        Type("ChatInput", "第二排向大家问好");
        Click("BtnSend");
        Sees("第二排向大家问好");
        Screenshot("room-chat");
        Click("BtnCloseChat");

        Click("BtnExitRoom");
        ArrivesIn(Global.sceneHall);
        Assert.Equal(("hall", 0, 0), (Global.region, Global.curRoomID, Global.curRow));
    }

    [Fact]
    public void ASeatTakenByAnotherClientMeanwhileIsShownTaken()
    {
        EnterHall();
        AskForSeats(room: 1);
        // Taken after the map has opened, so the visitor picks from the older map and it is the
        // confirmation that meets the refusal.
        Venue.TakeSeat(room: 1, row: 2, col: 16);
        ChooseSeat(row: 2, col: 16);
        Click("BtnConfirmSeat");
        Sees("当前位置已有其他用户，房间座位列表即将刷新");
        Until("the seat shows taken", () => Hud.selectSeat.GetTotalSeats()[1][15].IsTaken);
        Assert.Null(Hud.selectSeat.GetCurrentSelectSeat());
        Assert.Equal(Global.sceneHall, Scene.Name);
    }

    /// <summary>
    /// Takes the steps of AskForSeats one by one, because here a code stands between BtnEnterRoom
    /// and the seat map.
    /// </summary>
    [Fact]
    public void ARoomThatNeedsACodeAsksForItAndOpensItsSeats()
    {
        EnterHall();
        TeleportTo("6号会议室", opener: "TeleportHint");
        WalkUpTo(Receptionist(6));
        Click("BtnEnterRoom");
        Until("the receptionist asks for a code", () => Hud.receptionist.inviteMenu!.IsShown);
        Type("RoomInviteCode", "LASTYEAR");
        Click("BtnBindIvt");
        Sees("邀请码已过期");
        Screenshot("room-invitation");
        Skip(3);
        Type("RoomInviteCode", "CORVANE");
        Click("BtnBindIvt");
        Until("the seat map is open", () => Hud.selectSeat.Owner.IsShown);
        Assert.Equal(6, Global.curRoomID);
    }

    /// <summary>
    /// Launch comes without BtnExitRoom, so the visit is still open when the client starts again,
    /// and BtnEnter leads to the room instead of the hall.
    /// </summary>
    [Fact]
    public void AfterTheProcessIsKilledTheVisitorReturnsToTheSameSeat()
    {
        EnterRoom(room: 3, row: 4, col: 20);

        // A new process starts on a screen that may sleep.
        Device.KeepsScreenAwake = false;
        Launch();
        Click("BtnEnter");
        ArrivesIn(Global.sceneRoom);
        Until("the visitor is seated again", () => Room.m_characterOb is { IsShown: true });

        // Entered with no hall on the way, the room still has its hub: the screen stays awake and the chat is its own.
        Assert.True(Device.KeepsScreenAwake);
        Assert.True(AppManager.Instance?.chatCanvas is { IsAlive: true });
        Assert.Equal((3, 4, 20), (Global.curRoomID, Global.curRow, Global.curCol));
        Assert.Equal(
            Room.GetChairByRowCol(4, 20)!.Transform.Position - new Vector3(0, 0.4f, 0.3f),
            Room.player.Transform.Position);
    }

    [Fact]
    public void TheMeetingsEndTakesEveryoneBackToTheHall()
    {
        EnterRoom(room: 1, row: 1, col: 1);
        // Nothing is clicked after this message: it alone has to bring the notice, the hall and
        // the cleared room number.
        Venue.Push("""{"type": "s2c_meeting_end", "room_id": 1}""");
        Sees("会议已结束，即将返回大厅");
        ArrivesIn(Global.sceneHall);
        Assert.Equal(("hall", 0), (Global.region, Global.curRoomID));
    }

    [Theory]
    [InlineData(1, "HLS")]
    [InlineData(4, "SRT")]
    public void TheScreenShowsTheLiveStreamAndTheKeyVisualWhileItIsCut(int room, string kind)
    {
        EnterRoom(room, row: 3, col: 16);
        Assert.Equal(kind, Global.streamingType.ToString());
        var screen = VideoPlugin.Instance!.GoNoHostScreen!;
        Until("a picture is on the screen", () => StreamPicture() is not null && !VPDemo.Instance!.kvScreenA1.Active);
        // ScreenView projects through the camera as it stands when asked, not as it stood for the
        // shot, so the camera must have come to rest first. Measured from the chair, the eye is
        // 0.58 up (-0.4 + 0.98) and 0.62 towards -z (-0.3 - 0.32).
        var eye = Room.player.Transform.Position + new Vector3(0, 0.98f, -0.32f);
        Until("the camera is at the seat", () => Vector3.Distance(Camera.Main!.Transform.Position, eye) < 0.01f);
        Spend(1.5);
        var shot = Screenshot($"room-stream-{kind.ToLowerInvariant()}");
        var picture = Global.streamingType == StreamingType.SRT
            ? VideoPlugin.Instance!.tex!
            : PackagedPlayer.Instance!.Picture!;
        // Compares 24 cells by mean colour; a cell is listed once its channel differences add up
        // to 60, as with 20 in each of the three.
        var unlike = ScreenView.Unlike(shot, screen.Require<MeshRenderer>(), picture);
        Assert.True(unlike.Count == 0, $"The screen differs from the stream in {unlike.Count} of its parts:\n"
            + string.Join('\n', unlike));

        Venue.Host.Streams.Cut();
        Until("the key visual stands in", () => VPDemo.Instance!.kvScreenA1.Active);
        // The cut is meant to cause errors, so those logged so far are taken. The call stands
        // before Restore and thus covers nothing that the recovery logs.
        TakeErrors();
        Venue.Host.Streams.Restore();
        var restored = Time.Now;
        Until("the stream is back", () => !VPDemo.Instance!.kvScreenA1.Active && StreamPicture() is not null);
        Assert.InRange(Time.Now - restored, 0, 20);
        Assert.Equal(Global.sceneRoom, Scene.Name);
        var address = kind == "HLS" ? Venue.Host.Streams.HlsAddress : Venue.Host.Streams.SrtAddress;
        // One player must be reading the stream after the recovery: a second one left from before
        // the cut fails this, and so does none. The arguments are joined by NUL, so the text
        // matches -i directly followed by the address.
        Assert.Single(CommandLines.With($"-i\0{address}"));
    }

    /// <summary>
    /// For SRT the player must be playing and its texture wider than one pixel, so a one-pixel
    /// texture does not pass for a picture. For HLS the player's Picture is handed on as it is,
    /// null included.
    /// </summary>
    static Texture? StreamPicture() => Global.streamingType == StreamingType.SRT
        ? VideoPlugin.Instance is { State: PlayerState.Playing, tex: { Width: > 1 } tex } ? tex : null
        : PackagedPlayer.Instance!.Picture;

    static bool IsClapping(SceneObject avatar) => avatar.GetBelow<Animator>()?.CurrentState == "Clap";

    void EnterRoom(int room, int row, int col)
    {
        EnterHall();
        AskForSeats(room);
        ChooseSeat(row, col);
        Click("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);
        Click("CloseHelp");
        Until("the visitor is seated", () => Room.m_characterOb is { IsShown: true });
    }

    void AskForSeats(int room)
    {
        TeleportTo($"{room}号会议室");
        WalkUpTo(Receptionist(room));
        Click("BtnEnterRoom");
        Until("the seat map is open", () => Hud.selectSeat.Owner.IsShown);
    }

    /// <summary>
    /// Rows and columns count from 1 here and from 0 in the map's lists: row 4, column 20 is
    /// [3][19]. The seat map must be open.
    /// </summary>
    void ChooseSeat(int row, int col) =>
        Click(Hud.selectSeat.GetTotalSeats()[row - 1][col - 1].Owner.Require<Button>());
}
