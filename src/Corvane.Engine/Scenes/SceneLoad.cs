namespace Corvane.Engine;

/// <summary>A scene on its way in. A frame task can yield it, to wait until the scene runs.</summary>
public sealed class SceneLoad : Wait
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(60);

    bool isOver;
    long sliceStart;

    internal SceneLoad(string name) => Root = new SceneObject(name);

    /// <summary>Raised once the new scene's components have been created and started.</summary>
    public event Action? Completed;

    /// <summary>Detached until the builder has finished.</summary>
    public SceneObject Root { get; }

    /// <summary>0 to 1; it is 1 only when the scene runs.</summary>
    public float Progress { get; private set; }

    /// <summary>The scene runs, or its load failed or was replaced.</summary>
    public override bool IsDone => isOver;

    /// <summary>Reports the share built so far, and gives the frame back if this one's slice is used up.</summary>
    public Wait Reached(float share)
    {
        Progress = Math.Clamp(share, Progress, 0.99f);
        return Runtime.Clock.GetElapsedTime(sliceStart) < Slice ? For([]) : Frame;
    }

    internal IEnumerable<Wait> Steps(SceneBuilder build)
    {
        try
        {
            yield return Frame;
            sliceStart = Runtime.Clock.GetTimestamp();
            foreach (var wait in build(this))
            {
                var frame = Time.FrameCount;
                yield return wait;
                if (frame != Time.FrameCount)
                {
                    sliceStart = Runtime.Clock.GetTimestamp();
                }
            }

            // Building leaves much garbage behind. Gone before the first frames send the new space's pictures to the
            // card, it never shares the memory with them.
            Assets.ReleaseUnusedNow();
            Scene.Replace(Root);
            Receivers.StartNewcomers();
            Progress = 1;
        }
        finally
        {
            isOver = true;
        }

        Completed?.Invoke();
    }
}
