/*
 * Disables a used control, waits for the delay of its kind and enables it again, with one CoolDown
 * routine for each call. The routines share the coolingDown set, through which other code can ask
 * whether a control is still waiting.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The click cool-down: a control that was just used stays disabled for a few seconds.</summary>
public sealed class UICD : Component
{
    public float delayTimeAni = 3;
    public float delayTimeSubmit = 3;
    public float delayTimeToggle = 3;

    readonly HashSet<Control> coolingDown = [];

    static readonly WeakInstance<UICD> Latest = new();

    /// <summary>
    /// The component created last, since each one registers itself in OnCreate.
    /// </summary>
    public static UICD? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>For a button that starts an animation.</summary>
    public void Btn_AniClickCD(Button button) => Run(CoolDown(button, delayTimeAni));

    public void Btn_SubmitClickCD(Button button) => Run(CoolDown(button, delayTimeSubmit));

    public void Toggle_ClickCD(Toggle toggle) => Run(CoolDown(toggle, delayTimeToggle));

    public bool IsCoolingDown(Control control) => coolingDown.Contains(control);

    protected override void OnCreate() => Instance = this;

    IEnumerable<Wait> CoolDown(Control control, float seconds)
    {
        control.Interactable = false;
        coolingDown.Add(control);
        yield return Wait.Seconds(seconds);
        coolingDown.Remove(control);
        // The control may have been destroyed during the wait, so it is checked before it is
        // enabled.
        control.IfAlive()?.Interactable = true;
    }
}
