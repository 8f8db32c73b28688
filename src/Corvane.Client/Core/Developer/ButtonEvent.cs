using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>A developer's shortcut into the hall, which first notes the address of the server to test.</summary>
public sealed class ButtonEvent : Component
{
    public TextField inputField = null!;

    /// <summary>A second field beside the address, which nothing reads.</summary>
    public TextField? inputField1;

    /// <summary>Notes the address, and loads the hall without the loading screen.</summary>
    public void OnButtonDown()
    {
        DataManager.Instance?.Ip = inputField.Text.Trim();
        Scene.Load(Global.sceneHall);
    }

    protected override void OnCreate() => Runtime.TargetFrameRate = 60;
}
