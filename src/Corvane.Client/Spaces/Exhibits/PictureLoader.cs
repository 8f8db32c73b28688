using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

/// <summary>Decodes cached pictures off the main thread, and hands them over one to a frame.</summary>
public static class PictureLoader
{
    // A hall's worth of pictures arrives at once, and must leave cores for the frames.
    static readonly TaskFactory Decoders =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    static readonly Dictionary<object, Task> LatestLoad = [];

    // Several boards often show one file, and ask for it at once. They share its decoding, and then its picture for as
    // long as that lives, unless the file has changed since. Decoders finish on other threads, so it is locked.
    static readonly Dictionary<string, (Task<Texture>? Decoding, WeakReference<Texture>? Picture, DateTime Written,
        long Length)> Decoded = [];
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

        var decoding = Decoding(new FileInfo(path));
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

    // A picture may wait unseen for long, such as a shop's goods behind their panel: until the renderer needs it, it
    // keeps only the file's bytes.
    static Texture Decode(FileInfo file)
    {
        var picture = Texture.DecodeWhenRead(File.ReadAllBytes(file.FullName));
        picture.FitsItsSurface = true;
        return picture;
    }

    static Task<Texture> Decoding(FileInfo file)
    {
        var (written, length) = file.Exists ? (file.LastWriteTimeUtc, file.Length) : (default, -1);
        lock (Decoded)
        {
            if (Decoded.TryGetValue(file.FullName, out var known) && (known.Written, known.Length) == (written, length))
            {
                if (known.Decoding is { } pending)
                {
                    return pending;
                }

                if (known.Picture!.TryGetTarget(out var picture))
                {
                    return Task.FromResult(picture);
                }
            }

            var decoding = Decoders.StartNew(() => Decode(file));
            Decoded[file.FullName] = (decoding, null, written, length);
            decoding.ContinueWith(done => Settle(file.FullName, done), TaskScheduler.Default);
            return decoding;
        }
    }

    // Once decoded, the table holds the picture weakly, so that it leaves with the last board that shows it.
    static void Settle(string path, Task<Texture> done)
    {
        lock (Decoded)
        {
            if (!Decoded.TryGetValue(path, out var known) || known.Decoding != done)
            {
                return;
            }

            if (done.IsCompletedSuccessfully)
            {
                Decoded[path] = (null, new WeakReference<Texture>(done.Result), known.Written, known.Length);
            }
            else
            {
                Decoded.Remove(path);
            }
        }
    }

    /// <summary>Drops the load that is under way for the target, if any.</summary>
    public static void Cancel(object target) => LatestLoad.Remove(target);

    static void ReportFailure(string message)
    {
        AppManager.Instance?.logText?.Text = message;
        AtomicFile.WriteText(Path.Combine(Global.SourceFilePath, "_Log.txt"), message);
    }
}
