using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Makes controls usable two seconds after their screen opens.</summary>
public sealed class ButtonDelay : Component
{
    public Button? button;
    public Toggle[] toggles = [];
    public Slider? slider;

    protected override void OnStart() => CallAfter(2, () =>
    {
        foreach (var control in (Control?[])[button, slider, .. toggles])
        {
            control?.Interactable = true;
        }
    });
}
