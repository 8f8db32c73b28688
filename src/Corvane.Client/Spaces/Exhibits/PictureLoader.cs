using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

/// <summary>Decodes cached pictures off the main thread, and hands them over one to a frame.</summary>
public static class PictureLoader
{
    // A hall's worth of pictures arrives at once, and must leave cores for the frames.
    static readonly TaskFactory Decoders =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    static readonly Dictionary<object, Task> LatestLoad = [];
    static long lastHandOver = -1;

    /// <summary>Some picture is still on its way.</summary>
    public static bool IsBusy => LatestLoad.Count > 0;

    /// <summary>
    /// Calls <paramref name="show"/> unless a later load or <see cref="Cancel"/> has named the same target by then. A
    /// file that is no picture is reported, and the target stays as it is.
    /// </summary>
    public static IEnumerable<Wait> Load(string? path, object target, Action<Texture> show)
    {
        if (!Global.isGottenTotalPermission || path is null)
        {
            yield break;
        }

        var decoding = Decoders.StartNew(() => Texture.Decode(File.ReadAllBytes(path)));
        LatestLoad[target] = decoding;
        var isLatest = false;
        try
        {
            yield return Wait.Until(() => decoding.IsCompleted && lastHandOver != Time.FrameCount);
        }
        finally
        {
            // Also when the task ends with its scene, or the table would keep the target alive.
            isLatest = LatestLoad.GetValueOrDefault(target) == decoding && LatestLoad.Remove(target);
        }

        var failure = decoding.Exception?.InnerException;
        if (!isLatest)
        {
            yield break;
        }

        if (failure is null)
        {
            lastHandOver = Time.FrameCount;
            show(decoding.Result);
        }
        else
        {
            Log.Warning($"file://{path}: {failure.Message}");
            Loom.QueueOnMainThread(() => ReportFailure(failure.Message));
        }

        Assets.ReleaseUnused();
    }

    /// <summary>Drops the load that is under way for the target, if any.</summary>
    public static void Cancel(object target) => LatestLoad.Remove(target);

    static void ReportFailure(string message)
    {
        AppManager.Instance?.logText?.Text = message;
        AtomicFile.WriteText(Path.Combine(Global.SourceFilePath, "_Log.txt"), message);
    }
}
