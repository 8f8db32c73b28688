/*
 * Presses BtnExit twice after entering the pavilion: the first press must return the visitor to
 * the street, the second to the hall. Click waits for a reachable control, so a cover left over
 * the button would fail the second press.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;

namespace Corvane.Tests.Journeys;

public sealed class PavilionExitJourney : StreetJourney
{
    [Fact]
    public void TheVeilLiftsAgainOnTheWayOutOfThePavilion()
    {
        EnterStreet();
        Hold(Key.S);
        Until("the keeper's welcome", () => ExhibitionCanvas.Instance!.Owner.IsShown);
        Release(Key.S);
        Click("PavilionYes");
        Until("the visitor is inside", () => Vector3.Distance(Place, new Vector3(-0.43f, 0, -202)) < 0.5f);
        Click("BtnExit");
        Until("the visitor is out again", () => Vector3.Distance(Place, new Vector3(9.8f, 0, -68)) < 0.5f);
        Click("BtnExit");
        ArrivesIn(Global.sceneHall);
    }
}
