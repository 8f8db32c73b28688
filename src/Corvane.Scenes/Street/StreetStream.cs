using Corvane.Client.Video;
using Corvane.Engine.Media;

namespace Corvane.Scenes.Street;

/// <summary>The street's live stream on the big screen, by either player, with the key visual while neither plays.
/// The players stand at the screen, so that its sound fades with the distance from there.</summary>
static class StreetStream
{
    public static SceneObject Build(StreetBuilding building)
    {
        var screen = building.BigScreen;
        var native = new VideoPluginStreet { GoStreetScreen = screen.Owner };

        // The fall-off is the volume that HlsVolum sets; the player adds none of its own.
        var packaged = new PackagedPlayer();
        packaged.Surfaces.Add(new MaterialSurface(screen, asBase: true, asEmission: false));
        var keyVisual = new SceneObject("KeyVisual").At(new Vector3(0, 0, -0.02f))
            .With(new MeshRenderer(
                screen.Mesh, new Material { Shading = Shading.Unlit, BaseMap = screen.Material.BaseMap }));
        var controller = new VPDemoStreet { vp = native, kvScreen = keyVisual, hlsPlayer = packaged };
        return new SceneObject("hlsSys").At(screen.Transform.Position)
            .With(native, packaged, controller, new HlsVolum { hlsMedia = packaged })
            .With(keyVisual);
    }
}
