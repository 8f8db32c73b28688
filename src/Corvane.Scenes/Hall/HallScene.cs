/*
 * Builds the hall in steps, handing a wait back to the loader between the heavy parts. The
 * building and the fitting room must be finished before the rest uses them. The three managers are
 * created early but attached last, so that the builders can fill their fields first; the closing
 * With call then puts everything under the load's root in a deliberate order.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Scenes.Figure;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Sounds;

namespace Corvane.Scenes.Hall;

public static class HallScene
{
    const float CameraDistance = 4.6f;

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var building = new HallBuilding();
        yield return building.Build(load);

        var (hub, hall, hud) = (new AppManager(), new HallMgr(), new HallUIMgr());
        var cloth = new ChangeCloth();
        FigureCatalogue.Fill(cloth);
        var fittingRoom = new DressingStage();
        yield return fittingRoom.Finished();
        yield return load.Reached(0.9f);
        // Goes to two places: the settings, as what high quality alone shows, and the scene
        // itself.
        var finery = HallFinery.Build();
        var controls = HallHud.Build(hub, hall, hud, finery);
        var guides = HallGuides.Build(hub, hud);
        // Reads a field that HallGuides.Build has just filled, so it must stay after that call.
        hud.receptionist = hub.roomGuideCanvas!;
        hud.selectSeat = SeatMapPanel.Build("SelectSeatCanvas", out hud.BtnConfirmSeat);

        // The managers come first: the panels ask for them as they are created.
        load.Root.With(
            new SceneObject("AppManager").With(hub, new SpaceMusic(), new UICD(), new Fps_Pellor()),
            new SceneObject("hallmgr").With(hall, hud),
            new SceneObject("ClothMain") { Tag = "ClothMain" }.With(cloth),
            HallExhibits.Build(building, hall),
            HallAmbience.Build(),
            finery,
            PlayerCamera.Build(hub, CameraDistance),
            guides,
            hud.selectSeat.Owner,
            HallDoors.Build(building, hud),
            StreetReception.Build(hall),
            controls,
            HallWardrobe.Build(fittingRoom, cloth, controls));
    }
}
