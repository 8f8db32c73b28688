/*
 * Checks that the decoration objects of the hall and the street are shown at the level 精美 and
 * hidden at the other levels tried. The test changes levels through the settings dialog in the
 * hall, then travels to the street with a level already chosen.
 */
using Corvane.Client.Core;

namespace Corvane.Tests.Journeys;

public sealed class HighQualityJourney : StreetJourney
{
    /// <summary>
    /// Hidden objects are included, so a switched-off one is still found and its IsShown can be
    /// asserted false.
    /// </summary>
    static SceneObject? Finery(string name) => Scene.Root.Find(name, includeHidden: true);

    void Choose(string level)
    {
        Click("设置");
        Click(level);
        Click("ConfirmSettings");
    }

    [Fact]
    public void TheHighLevelAloneHangsLightsInTheHallAndTheStreet()
    {
        EnterHall();
        var hall = Finery("HallFinery")!;
        Assert.False(hall.IsShown);
        Choose("精美");
        Assert.True(hall.IsShown);
        AppManager.Instance!.cameraInfo!.FixCameraView(-90);
        Screenshot("hall-high");
        Choose("流畅");
        Assert.False(hall.IsShown);

        // The level saved in the hall comes into force as the street appears.
        Choose("精美");
        Click("BtnGotoStreet");
        StreetAppears();
        Assert.True(Finery("StreetFinery")!.IsShown);
        Screenshot("street-high");
        Choose("均衡");
        Assert.False(Finery("StreetFinery")!.IsShown);
    }
}
