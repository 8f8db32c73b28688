namespace Corvane.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Lets a click switch the one that is on off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchOffAll() => SwitchOffAllBut(null);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            Members[i].IsOn &= Members[i] == kept;
        }
    }
}
