using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Audio;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Sounds;
using static Corvane.Scenes.MeetingRoom.RoomLayout;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>
/// The scene "MeetingRoom": the hall, its screens and effects, the visitor's seat that the camera flies to, the
/// room's HUD and its stream controller. The audience is seated by the controller three seconds after the start.
/// </summary>
public static class MeetingRoomScene
{
    /// <summary>Where the camera waits before its flight, high at the back.</summary>
    static readonly Vector3 Overview = new(0, 5.6f, BackWall - 0.6f);

    /// <summary>The observer's poses: the eight preset views, then the slide's points.</summary>
    static readonly (Vector3 Position, Vector3 Euler)[] Poses =
    [
        (new(0, 6, 6.2f), new(22, 180, 0)), (new(-8.6f, 4.6f, 4.4f), new(16, 150, 0)),
        (new(8.6f, 4.6f, 4.4f), new(16, 210, 0)), (new(0, 2.2f, -9.2f), new(-4, 0, 0)),
        (new(-6.5f, 3.2f, -10.5f), new(8, 35, 0)), (new(6.5f, 3.2f, -10.5f), new(8, -35, 0)),
        (new(0, 6.4f, -3), new(48, 180, 0)), (new(0, 2.2f, 2.3f), new(2, 180, 0)),
    ];

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var building = new RoomBuilding();
        yield return building.Build(load, 0.8f);

        var (hub, hud) = (new AppManager(), new MeetingRoomUIMgr());
        var cloth = new ChangeCloth();
        FigureCatalogue.Fill(cloth);
        var player = new VideoPlugin();
        var packaged = new PackagedPlayer { sampleUrl = Global.Settings.TestHlsUrl };
        var controller = new VPDemo { vp = player };
        var own = new PlayerMeetingRoom();
        var camera = new CameraCtrl { obSlideLookAt = new SceneObject("Lectern").At(RoomBuilding.Lectern).Transform };
        own.cameraCtrl = camera;
        (cloth.player, cloth.chairs, hud.PeopleInit, hud.player) = (own, building.Chairs, cloth, own);
        (cloth.particlesStar, cloth.particlesThumb) = (RoomEffects.Stars(), RoomEffects.Thumbs());
        (own.particlesStar, own.particlesThumb) = (cloth.particlesStar, cloth.particlesThumb);
        var screens = RoomScreens.Build(player, packaged, cloth, controller);
        var controls = RoomHud.Build(hub, hud, controller, cloth, player);
        SceneObject[] slide = [.. Poses.Take(3).Select((pose, i) => new SceneObject($"Slide{i}").At(pose.Position))];
        camera.obPath = [.. slide.Select(point => point.Transform)];
        var observer = new OBCameraCtrl
        {
            position = [.. Poses.Select(pose => pose.Position)],
            rotation = [.. Poses.Select(pose => pose.Euler)],
            uiCanvas = controls,
        };
        var eye = new SceneObject("Main Camera").At(Overview)
            .With(new Camera { FieldOfView = 60 }, new AudioListener(), camera, observer);
        eye.Transform.Euler = new Vector3(14, 180, 0);
        yield return load.Reached(0.9f);

        // The managers come first: the panels ask for them as they are created.
        load.Root.With(
            new SceneObject("AppManager").With(hub, new SpaceMusic(), new UICD(), new Fps_Pellor()),
            new SceneObject("MeetingRoomMgr").With(hud),
            new SceneObject("ClothMain") { Tag = "ClothMain" }.With(cloth),
            building.Root.With(RoomBuilding.Indoors()),
            building.Chairs,
            cloth.particlesStar,
            cloth.particlesThumb,
            screens,
            new SceneObject("Player").With(own),
            eye,
            new SceneObject("PackagedPlayer").With(packaged),
            new SceneObject(QualitySetting.PostProcessName).With(new PostProcessVolume()),
            camera.obSlideLookAt.Owner,
            controls,
            new SceneObject("CanvasUITest").With(player, controller));
        foreach (var point in slide)
        {
            load.Root.Add(point);
        }
    }
}
