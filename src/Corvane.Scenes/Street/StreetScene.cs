using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Sounds;

namespace Corvane.Scenes.Street;

public static class StreetScene
{
    const float CameraDistance = 5.6f;

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var building = new StreetBuilding();
        yield return building.Build(load);

        var (hub, street, hud) = (new AppManager(), new StreetMgr(), new StreetUIMgr());
        var cloth = new ChangeCloth();
        FigureCatalogue.Fill(cloth);
        yield return load.Reached(0.9f);

        var loading = StreetPanels.LoadingOverlay();
        hud.ostrelLoadingObj = loading;
        var films = StreetPavilion.Films(building, street);
        var fullView = new Image { Fit = ImageFit.Contain };
        street.VideoPlayerOstrelScreen.Surfaces.Add(new ImageSurface(fullView, picture => fullView.Texture = picture));
        var shopPanel = ShopPanel.Build();
        var finery = StreetFinery.Build();
        var controls = StreetHud.Build(hub, street, hud, films, fullView, shopPanel, finery);

        // The managers come first: the panels ask for them as they are created.
        load.Root.With(
            new SceneObject("AppManager").With(hub, new SpaceMusic(), new UICD(), new Fps_Pellor()),
            new SceneObject("hallmgr").With(street, hud),
            new SceneObject("ClothMain") { Tag = "ClothMain" }.With(cloth),
            StreetShops.Build(building),
            StreetPavilion.Build(building, street, hud, loading),
            StreetStream.Build(building),
            StreetAmbience.Build(),
            finery,
            PlayerCamera.Build(hub, CameraDistance),
            controls,
            shopPanel.Owner,
            StreetPanels.ShopPrompt().Owner,
            StreetPanels.CounterClip().Owner,
            loading);
    }
}
