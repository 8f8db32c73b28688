using Corvane.Client.Core;

namespace Corvane.Tests.Journeys;

public sealed partial class RoomJourneys
{
    [Fact]
    public void AVisitorWhoLeavesInFullScreenCanStillGoBackInTheHall()
    {
        // With the help read on the first arrival, nothing in the hall marks a panel open by itself on the next.
        EnterHall();
        Launch();
        Click("BtnEnter");
        HallAppears();
        AskForSeats(room: 1);
        ChooseSeat(row: 3, col: 10);
        Click("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);
        Click("CloseHelp");
        Click("BtnFullScreen");
        Click("BtnExitRoom");
        HallAppears();
        Click("返回");
        Until("the exit panel opens", () => Esc.Instance!.EscPanel.IsShown);
    }
}
