using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// A node of the scene graph. A new object is detached, so it can be built and filled at leisure; its components come
/// to life when it is added below an object that is in the scene.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras choose what they draw, and how far, by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. It is shown only if all its parents are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>In the scene, and switched on all the way up.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Adds a child at the end, keeping its local pose, and returns the child.</summary>
    [OverloadResolutionPriority(1)] // A widget comes with an object of its own, so it is added as a child.
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component and returns it. On a shown object its <c>OnCreate</c> runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adds children and returns this object, for nested expressions.</summary>
    [OverloadResolutionPriority(1)]
    public SceneObject With(params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            Add(part);
        }

        return this;
    }

    /// <summary>Attaches components and returns this object, for nested expressions.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
        {
            Add(part);
        }

        return this;
    }

    /// <summary>Sets the local position and the turn about y, in degrees, and returns this object.</summary>
    public SceneObject At(Vector3 position, float yaw = 0)
    {
        Transform.LocalPosition = position;
        Transform.LocalEuler = new Vector3(0, yaw, 0);
        return this;
    }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put below itself.");
        }

        var world = keepWorldPose ? Transform.Pose : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.Pose = world;
        }

        Scene.NoteChange();
        if (parent.IsAlive)
        {
            Refresh();
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>The place among the parent's children; the UI draws later siblings on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Scene.NoteChange();
            }
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;
}
