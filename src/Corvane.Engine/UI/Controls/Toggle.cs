namespace Corvane.Engine.UI;

public class Toggle : Button
{
    bool isOn;

    /// <summary>Called for every change, by the user or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Is seen while the toggle is on.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            SetSilently(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    protected override bool IsSelected => isOn;

    /// <summary>Sets the state without calling this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Alpha = on ? 1 : 0;
        if (on)
        {
            Group?.SwitchOffAllBut(this);
        }
    }

    protected override void Activate()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.Activate();
    }

    protected override void OnDestroy() => Group = null;
}
