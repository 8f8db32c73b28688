/*
 * Fills the hall with 200 others and checks that the client knows all 201 visitors but draws no
 * more than ECSManager.maxShowNum, also after the view has turned.
 */
using Corvane.Client.Sim;

namespace Corvane.Tests.Journeys;

public sealed class HallCrowdJourney() : HallJourney(Crowd)
{
    const int Crowd = 200;

    [Fact]
    public void AFullHallShowsTheVisitorAndTheNearestOthers()
    {
        EnterHall();
        Until("the nearest are drawn", () => AvatarsDrawn == ECSManager.maxShowNum);
        Screenshot("hall-full");

        FaceTheArrivals();
        Spend(2);
        Screenshot("hall-full-arrivals");
        Assert.Equal(ECSManager.maxShowNum, AvatarsDrawn);
        Assert.Equal(Crowd + 1, ECSManager.Instance.NetObjects.Count);
    }
}
