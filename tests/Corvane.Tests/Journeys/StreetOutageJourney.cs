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
}
