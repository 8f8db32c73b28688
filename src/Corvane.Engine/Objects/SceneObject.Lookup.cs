namespace Corvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a kind on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeHidden = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].Active)
            {
                found = children[i].GetBelow<T>(includeHidden);
            }
        }

        return found;
    }

    /// <summary>Every component of a kind on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeHidden = false) where T : class =>
        [.. Subtree(includeHidden).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The component that <see cref="AllBelow{T}"/> would list at that place, found without a list.</summary>
    public T? NthBelow<T>(int index, bool includeHidden = false) where T : class
    {
        var left = index;
        return NthBelow<T>(ref left, includeHidden);
    }

    /// <summary>This object, then everything below it, depth first.</summary>
    public List<SceneObject> Subtree(bool includeHidden = false)
    {
        var nodes = new List<SceneObject>();
        Collect(nodes, includeHidden);
        return nodes;
    }

    /// <summary>The child of that name, shown or not. A path such as "Panel/Title" goes down several levels.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? Find(string name, bool includeHidden = false)
    {
        foreach (var child in children)
        {
            if ((includeHidden || child.Active)
                && (child.Name == name ? child : child.Find(name, includeHidden)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the method of that name on each component that has one, and logs an error if none has.</summary>
    public void Send(string method, params object?[] arguments)
    {
        var received = false;
        foreach (var component in components.ToArray())
        {
            received |= NamedCall.TryInvoke(component, method, arguments);
        }

        if (!received)
        {
            Log.Error($"'{Name}' has no receiver for '{method}'.");
        }
    }

    T? NthBelow<T>(ref int left, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && left-- == 0)
            {
                return match;
            }
        }

        foreach (var child in children)
        {
            if ((includeHidden || child.Active) && child.NthBelow<T>(ref left, includeHidden) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    void Collect(List<SceneObject> nodes, bool includeHidden)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeHidden || child.Active)
            {
                child.Collect(nodes, includeHidden);
            }
        }
    }
}
