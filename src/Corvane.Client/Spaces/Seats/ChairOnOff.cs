namespace Corvane.Client.Spaces;

/// <summary>Shows or hides a chair.</summary>
public sealed class ChairOnOff : Component
{
    public void OnOff() => Owner.Active = !Owner.IsShown;
}
