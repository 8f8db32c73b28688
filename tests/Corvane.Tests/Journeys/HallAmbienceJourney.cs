/*
 * Watches the parts of the hall that move by themselves, the strolling characters and the title on
 * the map's strips, and checks that the map's marker follows a teleport.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

public sealed class HallAmbienceJourney : HallJourney
{
    [Fact]
    public void TheHallIsBusyAndTheMapFollowsTheVisitor()
    {
        EnterHall();
        var map = MapCast.instance!;
        Until("the title is on the strips", () => map.Owner.AllBelow<Label>().Count > 0);
        var characters = map.Owner.AllBelow<Label>().Count;
        // Each character is a label of its own and the title appears twice, so a title of 6
        // characters makes 12 labels.
        Assert.Equal(2 * Global.activityTitle.Length, characters);
        Assert.Equal(8, RandomPeople.Instance!.randomCharacters.Count);
        Skip(17);
        AppManager.Instance!.cameraInfo!.FixCameraView(-90);
        Skip(1);
        Screenshot("hall-ambience");

        var before = map.loc.Position;
        TeleportTo("观景平台");
        Assert.True(Vector2.Distance(before, map.loc.Position) > 10);

        // Hiding the map for a frame must clear the strips. If old labels stayed, the title would
        // be there twice over and the count would not match.
        map.Owner.Active = false;
        Frame();
        map.Owner.Active = true;
        Assert.Empty(map.Owner.AllBelow<Label>());
        Until("the title is back, once", () => map.Owner.AllBelow<Label>().Count == characters);
    }
}
