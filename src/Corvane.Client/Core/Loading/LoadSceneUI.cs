namespace Corvane.Client.Core;

/// <summary>For a developer's buttons: loads a scene directly, without the loading screen.</summary>
public sealed class LoadSceneUI : Component
{
    public void LoadSceneMeetingRoom() => Scene.Load(Global.sceneRoom);

    public void LoadSceneHall() => Scene.Load(Global.sceneHall);

    public void LoadSceneOnBoard() => Scene.Load("OnBoard");

    /// <summary>Asks for seat (1, col) of room 1.</summary>
    public void ConfirmSeat(int col) => Run(Backend.PHPDataMgr.ConfirmSeat(1, col, 1));
}
