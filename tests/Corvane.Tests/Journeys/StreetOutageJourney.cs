using Corvane.Client.Core;
using Corvane.Client.Net;

namespace Corvane.Tests.Journeys;

public sealed class StreetOutageJourney : StreetJourney
{
    // The second outage begins while the street reloads after the first, and ends while it is still loading.
    [Fact]
    public void AfterTwoOutagesInARowTheStreetIsOnlineAgain()
    {
        EnterStreet();
        Venue.Stop();
        Spend(4.6);
        Venue.Start();
        Spend(1);
        Venue.Stop();
        Spend(3.1);
        Venue.Start();
        Until("the visitor is back in the street's game", () => NetSystem.Instance.NetAble);

        // What failed while the venue was down has been logged as such.
        TakeErrors();
    }

    // The channel gives up on a venue that stays down, and asks for the sign-in again. The game of the street must end
    // with it: left running, it carried the street's avatar, where it stood, into the next hall. The street's game was
    // offline when it ended, so the hall's begins walking alone, and is taken online where it stands.
    [Fact]
    public void AVisitThatTheChannelGivesUpOnEndsWithIt()
    {
        EnterStreet();
        Walk(Key.W, 1);
        Venue.Stop();
        ArrivesIn(Global.sceneLogin);
        Venue.Start();
        Click("BtnEnter");
        HallAppears();
        Until("the visitor is in the hall's game", () => IsOnline);
        Assert.InRange(new Vector2(Place.X, Place.Z).Length(), 0, 20);
        FaceTheArrivals();
        Walk(Key.W, 2);
        TakeErrors();
    }
}
