namespace Corvane.Engine;

/// <summary>Meshes and textures live as long as something refers to them; this hurries the end of the rest.</summary>
public static partial class Assets
{
    const float GatheringSeconds = 2;

    static FrameTask? pending;

    /// <summary>The renderer's cue to free its copies of what is no longer in use.</summary>
    public static event Action? Releasing;

    /// <summary>Cheap to ask for: requests that come close together are served once, in the background.</summary>
    public static void ReleaseUnused()
    {
        if (pending is not { IsDone: false })
        {
            pending = Scheduler.Start(new FrameTask(null, null, Scheduler.Calls(GatheringSeconds, null, Release)));
        }
    }

    /// <summary>Stops the program for a full collection, so it belongs behind a loading screen.</summary>
    public static void ReleaseUnusedNow()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Releasing?.Invoke();
    }

    static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Releasing?.Invoke();
    }
}
