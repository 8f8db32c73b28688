namespace Corvane.Client.Core;

/// <summary>For a developer's buttons: loads a scene directly, without the loading screen.</summary>
public sealed class LoadSceneUI : Component
{
    public void LoadSceneMeetingRoom() => Scene.Load(Global.sceneRoom);

    public void LoadSceneHall() => Scene.Load(Global.sceneHall);

    public void LoadSceneOnBoard() => Scene.Load("OnBoard");
}
