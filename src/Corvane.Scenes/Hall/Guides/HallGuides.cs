/*
 * Puts the hall's staff figures at their posts and prepares what they share. Build stores the
 * backdrop and the two panels on the hub, then Post makes one scene object for each spot of the
 * layout, with a figure, a camera, a collider, the guide component and a zone. The backdrop comes
 * first because each post's camera is built with it.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Props;

namespace Corvane.Scenes.Hall;

/// <summary>The guides at the front desk and the receptionists at the doors, with their panels.</summary>
public static class HallGuides
{
    const float FigureScale = 0.5f;
    const float TurnToPanel = -20;
    const float BoxSide = 0.3f;

    public static SceneObject Build(AppManager hub, HallUIMgr hud)
    {
        hub.guideBg = Backdrop();
        hub.guideCanvas = GuidePanel.Build("GuideCanvas", "服务台", "Information desk");
        hub.roomGuideCanvas = GuidePanel.Build("ReceptionistCanvas", "会议室接待", "Room reception", hud);
        // The index restarts at 0 for the second list, so both lists begin with the same staff
        // figure, and the names run from Guide1 and from RoomGuide1.
        return new SceneObject("Guides")
            .With([.. HallLayout.FrontDeskGuides.Select((spot, i) => Post<Guide>(spot, i, hub.guideBg))])
            .With([.. HallLayout.Receptionists.Select((spot, i) => Post<RoomGuide>(spot, i, hub.guideBg))])
            .With(hub.guideBg, hub.guideCanvas.Owner, hub.roomGuideCanvas.Owner, GuidePanel.TalkButtons(hub));
    }

    static SceneObject Post<T>(Spot spot, int index, SceneObject backdrop) where T : GuideBase, new()
    {
        var figure = FigureCatalogue.Staff(index).At(Vector3.Zero, TurnToPanel);
        figure.Transform.LocalScale = new Vector3(FigureScale);
        // Half of 0.3 moves the collider's pose back by 0.15 on x and z, in fixed point. The Box
        // object below gets the same shift in floats, so change the two together.
        var corner = BitFloat.Create(BoxSide) / 2;
        var box = new CustomCollider2D
        {
            length = BoxSide,
            width = BoxSide,
            height = 1.1f,
            fixedPose = spot.Exact.PoseAt(new BitVector3(-corner, 0, -corner), 0),
        };
        return new SceneObject($"{typeof(T).Name}{index + 1}").At(spot.Position, spot.Yaw)
            .With(figure, GuideCamera.Build(backdrop))
            .With(new SceneObject("Box").At(new Vector3(-BoxSide / 2, 0, -BoxSide / 2)).With(box))
            .With(
                new T { position = index + 1, selectItemModel = GuidePanel.Entry },
                new ReceptionistAni { animatorReception = figure.Require<Animator>() },
                new Zone { Center = new Vector3(0, 0.5f, 0.3f), Size = new Vector3(1.2f, 1, 1.4f) });
    }

    /// <summary>
    /// The renderer is both attached to the object and handed to GuideBg, so the component works on
    /// this very sheet. It starts hidden.
    /// </summary>
    static SceneObject Backdrop()
    {
        var sheet = new MeshRenderer(
            new MeshBuilder().Panel(Vector3.Zero, 8, 4).ToMesh(),
            new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, DrawOrder = 2 });
        return new SceneObject("GuideBg").With(sheet, new GuideBg { meshRenderer = sheet }).Hidden();
    }
}
