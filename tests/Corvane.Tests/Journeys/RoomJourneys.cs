using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

public sealed class RoomJourneys : HallJourney
{
    static HallUIMgr Hud => HallUIMgr.Instance!;

    static ChangeCloth Room => MeetingRoomUIMgr.Instance!.PeopleInit;

    [Fact]
    public void AVisitorTakesASeatWatchesAmongAFullHouseAndGoesBack()
    {
        EnterHall();
        AskForSeats(room: 1);
        Screenshot("seat-map");
        ChooseSeat(row: 2, col: 16);
        Click("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);
        Click("CloseHelp");
        Until("the flight has begun", () => Camera.Main!.Transform.Position.Z < 5);
        Screenshot("room-fly-in");
        Until("the visitor is seated", () => Room.m_characterOb is { } own && own.IsShown);
        var chair = Room.GetChairByRowCol(2, 16)!;
        Assert.Equal(chair.Transform.Position - new Vector3(0, 0.4f, 0.3f), Room.player.Transform.Position);

        Venue.FillRoom(1);
        Until("a full house", () => Room.dicCharacterInRoom.Count == 200);
        Spend(4);
        Screenshot("room-seat-view");
        Camera.Main!.Transform.Position = new Vector3(0, 5.4f, 5.6f);
        Camera.Main.Transform.Euler = new Vector3(18, 180, 0);
        Screenshot("room-full-house");

        Click("BtnExitRoom");
        ArrivesIn(Global.sceneHall);
        Assert.Equal(("hall", 0, 0), (Global.region, Global.curRoomID, Global.curRow));
    }

    void AskForSeats(int room)
    {
        TeleportTo($"{room}号会议室");
        WalkUpTo(Receptionist(room));
        Click("BtnEnterRoom");
        Until("the seat map is open", () => Hud.selectSeat.Owner.IsShown);
    }

    void ChooseSeat(int row, int col) => Click(Hud.selectSeat.GetTotalSeats()[row - 1][col - 1].Owner.Require<Button>());
}
