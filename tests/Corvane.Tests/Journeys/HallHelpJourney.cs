/*
 * Follows a first visit, in which the help page waits for the choice of quality, and then a second
 * launch, in which neither comes up.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;

namespace Corvane.Tests.Journeys;

public sealed class HallHelpJourney : HallJourney
{
    [Fact]
    public void ANewcomerMeetsTheHelpOnceTheQualityIsChosenAndTheBackButtonClosesIt()
    {
        SignInToHall();
        HallAppears();
        var help = HallUIMgr.Instance!.HelpPC;
        Assert.False(help.IsShown);
        Click("ConfirmQuality");
        Until("the help page is up", () => help.IsShown);
        Assert.Equal(OpenUIType.bangzhu, Global.openUIType);
        // The back button also serves the escape menu, so one press must close the help page
        // without opening that menu.
        ClickAt(new Vector2(640, 360), MouseButton.Back);
        Until("the help page has gone", () => !help.IsShown);
        Assert.Equal(OpenUIType.none, Global.openUIType);
        Assert.False(Esc.Instance!.EscPanel.IsShown);

        // Read once, it stays away, and the quality is not asked for again either.
        Launch();
        Click("BtnEnter");
        HallAppears();
        Spend(1);
        Assert.False(HallUIMgr.Instance!.HelpPC.IsShown);
        Assert.Null(Scene.Find("QualityStartCanvas"));
    }
}
