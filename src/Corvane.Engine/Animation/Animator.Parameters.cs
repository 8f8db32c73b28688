namespace Corvane.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>A trigger that no state has taken by then lapses, so that it cannot fire out of the blue.</summary>
    const float TriggerSeconds = 0.5f;

    readonly Dictionary<string, float> values = [];

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => values.GetValueOrDefault(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name, float unset = 0) => values.GetValueOrDefault(name, unset);

    public void SetTrigger(string name) => values[name] = Time.Now + TriggerSeconds;

    /// <summary>Whether the trigger is set. Asking clears it.</summary>
    public bool TakeTrigger(string name) => values.Remove(name, out var lapse) && Time.Now <= lapse;
}
