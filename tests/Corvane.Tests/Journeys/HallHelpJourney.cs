using Corvane.Client.Core;
using Corvane.Client.Spaces;

namespace Corvane.Tests.Journeys;

public sealed class HallHelpJourney : HallJourney
{
    [Fact]
    public void TheBackButtonClosesTheHelpThatAnArrivalShows()
    {
        // The first arrival asks for the quality; the next shows the help page that has not been closed yet.
        EnterHall();
        Launch();
        Click("BtnEnter");
        HallAppears();
        var help = HallUIMgr.Instance!.HelpPC;
        Until("the help page is up", () => help.IsShown);
        ClickAt(new Vector2(640, 360), MouseButton.Back);
        Until("the help page has gone", () => !help.IsShown);
        Assert.Equal(OpenUIType.none, Global.openUIType);
        Assert.False(Esc.Instance!.EscPanel.IsShown);
    }
}
