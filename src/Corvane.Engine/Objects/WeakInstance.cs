namespace Corvane.Engine;

/// <summary>
/// Where a component type keeps its one instance. The scene keeps a live one alive; a destroyed one reads as null and
/// is let go, with all that it refers to, even while no new one takes its place.
/// </summary>
public sealed class WeakInstance<T> where T : Component
{
    readonly WeakReference<T?> held = new(null);

    public T? Value
    {
        get => held.TryGetTarget(out var value) ? value.IfAlive() : null;
        set => held.SetTarget(value);
    }
}
