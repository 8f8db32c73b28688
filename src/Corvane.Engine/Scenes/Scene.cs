namespace Corvane.Engine;

/// <summary>The one scene that is running, the objects that outlive it, and the builders of all scenes.</summary>
public static class Scene
{
    static readonly List<(string Name, SceneBuilder Build)> Builders = [];
    static FrameTask? loading;

    /// <summary>The running scene's name; empty before the first.</summary>
    public static string Name => Root.Name;

    public static SceneObject Root { get; private set; } = NewRoot("");

    /// <summary>The parent of the objects that survive scene changes.</summary>
    public static SceneObject Persistent { get; private set; } = NewRoot("Persistent");

    /// <summary>The registered scenes, in the order of registration.</summary>
    public static IReadOnlyList<string> Names => Builders.ConvertAll(builder => builder.Name);

    public static bool IsLoading => loading is { IsDone: false };

    /// <summary>Grows whenever an object is added, moved, shown, hidden or destroyed; a cheap key for caches.</summary>
    public static int Revision { get; private set; }

    public static void Register(string name, SceneBuilder build)
    {
        Builders.RemoveAll(builder => builder.Name == name);
        Builders.Add((name, build));
    }

    /// <summary>
    /// Builds a scene beside the running one, from the next frame on, and then swaps the two. A later request
    /// replaces one that has not finished.
    /// </summary>
    public static SceneLoad Load(string name)
    {
        var build = Builders.Find(builder => builder.Name == name).Build
            ?? throw new ArgumentException($"No scene is named '{name}'.", nameof(name));
        loading?.Stop();
        var load = new SceneLoad(name);
        loading = Scheduler.Start(new FrameTask(null, null, load.Steps(build)));
        return load;
    }

    /// <summary>
    /// Ends the running scene's objects at once, ahead of a load, so that the next scene never shares the memory with
    /// them. The name stays until the next scene runs.
    /// </summary>
    public static void Leave() => Replace(new SceneObject(Name));

    /// <summary>Puts an object into the running scene and returns it.</summary>
    public static SceneObject Add(SceneObject node) => Root.Add(node);

    /// <summary>Makes an object survive scene changes and returns it.</summary>
    public static SceneObject Keep(SceneObject node)
    {
        node.SetParent(Persistent, keepWorldPose: true);
        return node;
    }

    /// <summary>The first shown object of that name.</summary>
    public static SceneObject? Find(string name) => Root.Find(name) ?? Persistent.Find(name);

    /// <summary>The first component of a kind on a shown object.</summary>
    public static T? Find<T>() where T : class => Root.GetBelow<T>() ?? Persistent.GetBelow<T>();

    /// <summary>Every component of a kind on shown objects, in tree order.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Root.AllBelow<T>(), .. Persistent.AllBelow<T>()];

    public static List<SceneObject> FindTagged(string tag) =>
        [.. Root.Subtree().Concat(Persistent.Subtree()).Where(node => node.Tag == tag)];

    internal static void NoteChange() => Revision++;

    internal static void Replace(SceneObject root)
    {
        Root.Destroy();
        Root = root;
        root.BecomeRoot();
    }

    internal static void Clear()
    {
        Replace(new SceneObject(""));
        Persistent.Destroy();
        Persistent = NewRoot("Persistent");
        Builders.Clear();
    }

    static SceneObject NewRoot(string name)
    {
        var root = new SceneObject(name);
        root.BecomeRoot();
        return root;
    }
}
