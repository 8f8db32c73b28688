using Corvane.Client.Spaces;

namespace Corvane.Client.Core;

/// <summary>The button that opens and closes the teleport panel.</summary>
public sealed class ControlShow : Component
{
    /// <summary>The panel.</summary>
    public SceneObject showGb = null!;

    /// <summary>A hint that points the button out, until it has been used.</summary>
    public SceneObject tip = null!;

    public void OnClick()
    {
        Global.openUIType = OpenUIType.chuansong;
        tip.Active = false;
        showGb.Active = !showGb.Active;
    }

    /// <summary>Leaves the hall for the street.</summary>
    public void GotoStreet() => AIBrowserURL.EnterStreet();
}
