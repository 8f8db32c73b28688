/*
 * Places a staff figure and a sign relative to the street gate. Both start hidden and are stored
 * separately on the hall manager, so each can be shown without the other.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;

namespace Corvane.Scenes.Hall;

/// <summary>The receptionist at the street gate, and the sign that points the way; the operator switches both.
/// </summary>
static class StreetReception
{
    const float FigureScale = 0.5f;

    public static SceneObject Build(HallMgr hall)
    {
        var spot = HallLayout.StreetGate.Offset(-2.1f, 0, -1.2f, 180);
        var figure = FigureCatalogue.Staff(5).At(Vector3.Zero, -25);
        figure.Transform.LocalScale = new Vector3(FigureScale);
        hall.streetReception = new SceneObject("StreetReception").At(spot.Position, spot.Yaw).With(figure).Hidden();
        // The panel's 1.8 by 0.6 gives the ratio 3 that the lettering is drawn for; change them
        // together or the text stretches.
        var sign = new MeshRenderer(
            new MeshBuilder().Panel(Vector3.Zero, 1.8f, 0.6f).ToMesh(),
            new Material
            {
                Shading = Shading.Unlit,
                Blending = Blending.Alpha,
                BaseMap = Signage.Lettering(3, "商业街入口", "To the shopping street", Hues.Cyan),
            });
        // The added 180 turns the sign opposite to its spot's yaw, whereas the receptionist keeps
        // the yaw of its own spot.
        var tip = HallLayout.StreetGate.Offset(0, 2.9f, -0.6f, 180);
        hall.streetReceptionTipMode = new SceneObject("StreetReceptionTip").At(tip.Position, tip.Yaw + 180)
            .With(sign).Hidden();
        return new SceneObject("StreetWay").With(hall.streetReception, hall.streetReceptionTipMode);
    }
}
