namespace Corvane.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. An error in a callback is logged, and the frame goes on.
/// </summary>
public abstract partial class Component
{
    bool isCreated;
    bool isStarted;
    bool isDestroyed;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool IsAlive => !isDestroyed && Owner is not { IsAlive: false };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnShow"/> and <see cref="OnHide"/>: enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The lists of per-frame receivers that still hold this component.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Removes this component from its object.</summary>
    public void Destroy()
    {
        Enabled = false;
        Finish();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Once, when the object is first shown. A subtree's calls all run before any of its others.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnShow() { }

    /// <summary>Once, before the component's first frame or fixed step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the frame tasks and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnHide() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A body has entered a <see cref="Zone"/> on this component's object.</summary>
    protected virtual void OnZoneEnter(SceneObject body) { }

    protected virtual void OnZoneStay(SceneObject body) { }

    protected virtual void OnZoneExit(SceneObject body) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
