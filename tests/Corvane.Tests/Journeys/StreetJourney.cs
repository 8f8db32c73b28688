using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

/// <summary>A visitor who goes from the hall to the street and back.</summary>
public abstract class StreetJourney(int crowd = 0, int? arrivalSeed = null) : HallJourney(crowd, arrivalSeed)
{
    protected void StreetAppears() => Until(
        "the street is on screen", () => Scene.Name == Global.sceneStreet && !ScreenFader.Instance!.isLoading);

    protected void EnterStreet()
    {
        EnterHall();
        Click("BtnGotoStreet");
        StreetAppears();
    }

    /// <summary>Leaves a panel that may be in the way: the prompts and panels that the street opens as one walks.
    /// </summary>
    protected void Decline()
    {
        if (ShopTipCanvas.Instance is { Owner.IsShown: true })
        {
            Click("ShopNo");
        }
    }
}
