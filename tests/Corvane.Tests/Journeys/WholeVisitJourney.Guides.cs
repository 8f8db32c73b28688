using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

// The stages that meet the hall's guides: the front desk's pages, and a room's receptionist.
public sealed partial class WholeVisitJourney
{
    static AppManager Hub => AppManager.Instance!;

    void Guide()
    {
        // The newcomer stands facing into the hall with the desk behind them, in line with its first guide.
        var guide = Scene.FindAll<Guide>().Single(desk => desk.position == 1);
        Assert.InRange(Place.Z - guide.Transform.Position.Z, -0.4f, 0.4f);
        WalkTill(["s"], [Key.S], () => Hub.guideCanvas!.isActive, GuideClose);
        Until("the close-up", () => Hub.cameraBrain!.Live == guide.receptionistCam && !Hub.cameraBrain.IsBlending);
        Tap(guide.Contents[2].Owner.Require<Button>());
        Until("the page is shown", () => Hub.guideCanvas!.image.Active || Hub.guideCanvas.textArea.Active);
        Photograph("guide");
        Tap(GuideClose());
        Until("the view is the visitor's again", () => Hub.cameraBrain!.Live is FreeLookCamera
            && !Hub.cameraBrain.IsBlending);
    }

    static Button GuideClose() => Hub.guideCanvas!.Owner.Find("Close")!.Require<Button>();

    /// <summary>From a teleport's landing to the seat map of that room.</summary>
    void WalkUpToReceptionist(int room)
    {
        Teleport($"{room}号会议室");

        // The receptionist stands ahead and to the right of the landing, so keys alone lead the window there as
        // they lead this process: turning the view by mouse would not be the same turn in both.
        WalkTill(["w", "d"], [Key.W, Key.D], () => Hub.roomGuideCanvas!.isActive, "BtnEnterRoom");
        Until("the close-up", () => !Hub.cameraBrain!.IsBlending);
        Tap("BtnEnterRoom");
    }
}
