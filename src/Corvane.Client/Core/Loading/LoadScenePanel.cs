using Corvane.Client.Net;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Owns the progress that the loading bar moves toward, and starts a space once its scene is in.</summary>
public sealed class LoadScenePanel : Component
{
    // Of the whole bar, in a second.
    const float BarSpeed = 0.2f;

    readonly Lock gate = new();

    static readonly WeakInstance<LoadScenePanel> Latest = new();

    public static LoadScenePanel? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>0 to 1. It only rises, until the panel is reset.</summary>
    public float Progress { get; private set; }

    /// <summary>Any thread may call this.</summary>
    public void SetProgress(float value)
    {
        lock (gate)
        {
            Progress = Math.Max(Progress, value);
        }
    }

    public void SetPanelTrue() => Owner.Active = true;

    public void SetPanelFalse()
    {
        var group = Owner.Require<Widget>();
        Owner.Active = group.Interactable = group.BlocksPointer = false;
        Progress = 0;
    }

    public IEnumerable<Wait> Show(SceneLoad asyncOperation, string sceneName)
    {
        SetPanelTrue();
        if (sceneName is Global.sceneHall or Global.sceneStreet)
        {
            asyncOperation.Completed += () => StartSpace(sceneName);
        }

        while (!asyncOperation.IsDone)
        {
            // In a walkable space the downloads and the game server fill the rest of the bar.
            SetProgress(asyncOperation.Progress * (sceneName == Global.sceneRoom ? 1 : 0.4f));
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        var bar = ScreenFader.Instance!.slider;
        bar.Value = Motion.Toward(bar.Value, Progress, BarSpeed * Time.Delta);
    }

    static void StartSpace(string sceneName)
    {
        HallMgr.Instance?.InitialHall();
        StreetMgr.Instance?.InitialStreet();
        Task.Run(() =>
        {
            NetSystem.Instance.SetScene(sceneName);
            NetSystem.Instance.Init();
        });
    }
}
