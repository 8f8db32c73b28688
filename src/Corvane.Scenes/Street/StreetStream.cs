using Corvane.Client.Video;
using Corvane.Engine.Media;

namespace Corvane.Scenes.Street;

/// <summary>The street's live stream on the big screen, by either player, with the key visual while neither plays.
/// </summary>
static class StreetStream
{
    const float SoundReach = 100;

    public static SceneObject Build(StreetBuilding building)
    {
        var screen = building.BigScreen;
        var native = new VideoPluginStreet { GoStreetScreen = screen.Owner };
        var packaged = new PackagedPlayer { SoundRange = SoundReach };
        packaged.Surfaces.Add(new MaterialSurface(screen, asBase: true, asEmission: false));
        var keyVisual = new SceneObject("KeyVisual").At(screen.Transform.Position - new Vector3(0, 0, 0.02f))
            .With(new MeshRenderer(
                screen.Mesh, new Material { Shading = Shading.Unlit, BaseMap = screen.Material.BaseMap }));
        var controller = new VPDemoStreet { vp = native, kvScreen = keyVisual, hlsPlayer = packaged };
        return new SceneObject("hlsSys").With(native, packaged, controller, new HlsVolum { hlsMedia = packaged })
            .With(keyVisual);
    }
}
