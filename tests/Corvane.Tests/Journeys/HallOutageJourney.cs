using Corvane.Client.Core;

namespace Corvane.Tests.Journeys;

public sealed class HallOutageJourney : HallJourney
{
    [Fact]
    public void AHallThatCameUpWhileTheVenueWasDownGetsItsWayToTheStreetOnceItIsBack()
    {
        SignInToHall();
        Venue.Stop();
        HallAppears();
        ConfirmQuality();
        Spend(2);
        Assert.False(IsOnScreen("商业街"));

        Venue.Start();
        Click("BtnGotoStreet");
        Until("the street is on screen", () => Scene.Name == Global.sceneStreet);

        // What failed while the venue was down has been logged as such.
        TakeErrors();
    }
}
