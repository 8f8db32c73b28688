namespace Corvane.Engine;

public sealed partial class SceneObject
{
    bool isRoot;

    /// <summary>Destroys the object and all below it, at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        Parent?.children.Remove(this);
        var affected = new List<Component>();
        Kill(affected);
        Scene.NoteChange();
        affected.ForEach(component => component.Refresh());
        affected.ForEach(component => component.Finish());
        Sever();
    }

    public void DestroyAfter(float seconds) => Scheduler.CallAfter(this, seconds, Destroy);

    public void DestroyChildren()
    {
        // The children of a destroyed object are dead already, and never leave the list.
        while (IsAlive && children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        Refresh();
    }

    internal void Remove(Component component) => components.Remove(component);

    bool ShouldShow => IsAlive && Active && (isRoot || Parent is { IsShown: true });

    void Refresh()
    {
        if (IsShown == ShouldShow)
        {
            return;
        }

        // Callbacks may rearrange the tree, so all flags settle and all receivers are listed before the first runs.
        var affected = new List<Component>();
        Propagate(affected);
        Scene.NoteChange();
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.Refresh());
    }

    void Propagate(List<Component> affected)
    {
        if (IsShown == ShouldShow)
        {
            return;
        }

        IsShown = !IsShown;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.Propagate(affected);
        }
    }

    // Something may still refer to a dead object, a static instance or a handler for one; that must keep only the
    // object and its components, not the whole scene that it was part of.
    void Sever()
    {
        foreach (var child in children)
        {
            child.Sever();
        }

        children.Clear();
        Parent = null;
    }

    void Kill(List<Component> affected)
    {
        IsAlive = false;
        IsShown = false;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.Kill(affected);
        }
    }
}
