/*
 * Lists the app's scenes by name and brings the app up. Open registers the builders, hands the
 * long-lived objects to Scene.Keep, puts up the title card and then loads a scene. The order
 * matters, since later steps use what earlier ones made.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Scenes.Developer;
using Corvane.Scenes.Figure;
using Corvane.Scenes.Hall;
using Corvane.Scenes.Login;
using Corvane.Scenes.MeetingRoom;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Sounds;
using Corvane.Scenes.Street;

namespace Corvane.Scenes;

/// <summary>Every scene of the app, and what outlives them.</summary>
public static class SceneList
{
    /// <summary>The app opens on the first.</summary>
    public static IReadOnlyList<(string Name, SceneBuilder Build)> All { get; } =
    [
        (Global.sceneLogin, LoginScene.Build),
        (Global.sceneFigure, FigureScene.Build),
        (Global.sceneHall, HallScene.Build),
        (Global.sceneStreet, StreetScene.Build),
        (Global.sceneRoom, MeetingRoomScene.Build),
        ("Gallery", Gallery.Build),
        ("Transit", TransitMonitor.Build),
        ("TransitFramed", TransitMonitor.BuildFramed),
        ("VPDemo", PlayerBench.Build),
        ("Downloads", StorageTest.Build),
        ("Workbench", Workbench.Build),
        ("Figures", FiguresScene.Build),
        ("RoomChooser", RoomChooserScene.Build),
        ("Voice", VoiceBench.Build),
    ];

    /// <summary>Registers the scenes, starts the persistent services and loads one scene.</summary>
    public static SceneLoad Open(string? name = null)
    {
        // Registration comes first, because the load at the end refers to a scene by its name
        // alone.
        foreach (var scene in All)
        {
            Scene.Register(scene.Name, scene.Build);
        }

        Loom.Initialize();
        Scene.Keep(new SceneObject("WebSocketManager").With(new WebSocketManager()));
        Scene.Keep(SoundBank.Build());
        Scene.Keep(NoticePanel.Build());
        Scene.Keep(ExitPanel.Build());
        Scene.Keep(ConsolePanel.Build());
        // The music object is hidden as it is kept; its audio source is taken out here because the
        // advanced panel needs it.
        var music = Scene.Keep(AmbientMusic.Build().Hidden()).Require<AudioSource>();
        // AudioMgr.Instance must be set by now: the ! only quiets the compiler, and a null would
        // throw here.
        Scene.Keep(AdvancedPanel.Build(music, AudioMgr.Instance!.audioUI));
        Scene.Keep(new SceneObject("ScreenFaderMgr").With(new ScreenFaderMgr { screenFader = LoadingScreen.Build }));
        ShowTitleCard();
        // Only null falls back to the first entry, so reordering the list changes the opening
        // scene.
        return Scene.Load(name ?? All[0].Name);
    }

    /// <summary>Fills the window with the title until the first scene replaces it.</summary>
    public static void ShowTitleCard()
    {
        // Looking the card up by name first keeps a repeated call from adding a second one.
        if (Scene.Find(nameof(TitleCard)) is null)
        {
            Scene.Add(TitleCard.Build());
        }
    }
}
