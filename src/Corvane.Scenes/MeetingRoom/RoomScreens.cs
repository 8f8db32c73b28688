/*
 * Builds the room's screens as flat meshes and shares them out between the video player, the cloth
 * object and the controller. Build calls Screen through Make for each one, which yields a hidden
 * screen with its key visual as a child and records the screen for the packaged player. Several
 * screens stand in the same place, such as the two main ones and the three sets of repeaters, so
 * whatever shows them has to choose between them. Two parent objects then gather the twin screens
 * and the host's screens so that each set can be switched together.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Media;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.MeetingRoom.RoomLayout;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>
/// Every screen of the room, each with its key visual in front of it: the main screen, the side repeaters, the twin
/// screens of the rooms whose screen is "A2", and the host's three confidence screens. All start hidden; the seating
/// shows the ones that suit the room and the visitor's chair.
/// </summary>
static class RoomScreens
{
    /// <summary>
    /// The width of one twin screen.
    /// </summary>
    const float Twin = 5.3f;

    // A screen that has no picture yet is off.
    static readonly Texture Dark = new(1, 1, PixelFormat.Rgba32, [10, 12, 30, 255]);

    public static SceneObject Build(VideoPlugin player, PackagedPlayer packaged, ChangeCloth cloth, VPDemo controller)
    {
        var keyVisual = Signage.Artwork(16 / 9f, Color.Hex(0x2F8F9D), "CORVANE", "直播即将开始 · Live shortly");
        var frames = new List<SceneObject>();
        // Collects each screen in frames as it is made, so that the loop below reaches them all
        // without a second list.
        SceneObject Make(string name, out SceneObject kv, params (Vector3 Centre, float Yaw, float Width)[] panels)
        {
            var screen = Screen(name, keyVisual, panels, out kv);
            frames.Add(screen);
            return screen;
        }

        (Vector3, float, float)[] repeaters = [(new(-9.7f, 3.7f, -8.6f), -112, 4), (new(9.7f, 3.7f, -8.6f), 112, 4)];
        player.GoNoHostScreen = Make("GoNoHostScreen", out controller.kvScreenA1, (ScreenCentre, 180, ScreenWidth));
        // Both side panels go into one mesh, so the pair has one renderer, shows one picture and
        // is switched as one.
        player.GoNoHostFullScreen = Make("GoNoHostFullScreen", out controller.kvScreenA1Full, repeaters);
        player.GoHostScreen = Make("GoHostScreen", out controller.kvScreenA1host, (ScreenCentre, 180, ScreenWidth));
        player.GoFullScreen = Make("GoFullScreen", out controller.kvScreenA1hostFull, repeaters);
        // Half a width plus 0.15 is 2.8, so the inner edges stand 0.15 either side of the middle,
        // leaving a gap of 0.3.
        var twin = (Twin / 2) + 0.15f;
        var (left, right) = (ScreenCentre with { X = -twin }, ScreenCentre with { X = twin });
        player.GoScreen3up = Make("GoScreen3up", out var twinKv, (left, 180, Twin));
        player.GoScreen3down = Make("GoScreen3down", out var twinKv2, (right, 180, Twin));
        player.GoScreen3Full = Make("GoScreen3Full", out controller.kvScreenA2Full, repeaters);
        var hostNear = new Vector3(0, StageHeight + 0.62f, StageFront - 0.55f);
        player.GoHostLeft = Make("GoHostLeft", out var leftKv, (hostNear with { X = -4.6f }, 160, 1.7f));
        player.GoHostMid = Make("GoHostMid", out var midKv, (hostNear, 180, 1.7f));
        player.GoHostRight = Make("GoHostRight", out var rightKv, (hostNear with { X = 4.6f }, 200, 1.7f));

        // The host's close-ups stand beside the main screen, whose key visual speaks for them.
        leftKv.Active = midKv.Active = rightKv.Active = false;

        // The twin screens show one key visual across both.
        twinKv2.SetParent(twinKv);
        controller.kvScreenA2 = twinKv;
        cloth.Go3_0ScreenB = new SceneObject("Go3_0ScreenB").With(player.GoScreen3up, player.GoScreen3down).Hidden();
        cloth.Go3_0FullScreenB = player.GoScreen3Full;
        cloth.GoNoHostScreen = player.GoNoHostScreen;
        cloth.GoNoHostFullScreen = player.GoNoHostFullScreen;
        cloth.GoFullScreen = player.GoFullScreen;
        // The group is not hidden itself; its four screens are, and each has to be shown on its
        // own.
        cloth.host = new SceneObject("Host").With(player.GoHostLeft, player.GoHostMid, player.GoHostRight,
            player.GoHostScreen);
        cloth.SRTScreenUlit = new Material { Shading = Shading.Unlit };
        // Only the pictures receive the packaged player's video. The key visuals are separate
        // objects and keep their artwork.
        foreach (var screen in frames)
        {
            packaged.Surfaces.Add(new MaterialSurface(screen.Require<MeshRenderer>()));
        }

        // Screen left these two hidden. They are turned on here under their hidden parent, so that
        // showing Go3_0ScreenB is enough to reveal both.
        player.GoScreen3up.Active = player.GoScreen3down.Active = true;
        return new SceneObject("Screens").With(cloth.Go3_0ScreenB, cloth.host, player.GoNoHostScreen,
            player.GoNoHostFullScreen, player.GoFullScreen, player.GoScreen3Full);
    }

    /// <summary>
    /// Merges all panels into one mesh for the picture and one for its cover. Heights follow from
    /// 16:9, so a width of 9.6 gives 5.4.
    /// </summary>
    static SceneObject Screen(
        string name, Texture keyVisual, (Vector3 Centre, float Yaw, float Width)[] panels, out SceneObject kv)
    {
        var (picture, cover) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (centre, yaw, width) in panels)
        {
            using (picture.At(centre, yaw))
            {
                picture.Panel(Vector3.Zero, width, width * 9 / 16);
            }

            using (cover.At(centre, yaw))
            {
                // The small offset keeps the cover from lying in the same plane as the picture,
                // where the two would flicker through each other.
                cover.Panel(new Vector3(0, 0, -0.012f), width, width * 9 / 16);
            }
        }

        kv = new SceneObject($"{name}KV").With(new MeshRenderer(
            cover.ToMesh(), new Material { Shading = Shading.Unlit, BaseMap = keyVisual, DrawOrder = 1 }));
        // Each screen gets its own material, so a picture put on one does not appear on the
        // others; only the dark starting texture is shared.
        var screen = new MeshRenderer(picture.ToMesh(), new Material { Shading = Shading.Unlit, BaseMap = Dark });
        return new SceneObject(name).With(screen).With(kv).Hidden();
    }
}
