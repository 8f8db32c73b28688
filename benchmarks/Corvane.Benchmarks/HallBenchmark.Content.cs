using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Desktop;
using Corvane.Protocol.Api;

namespace Corvane.Benchmarks;

// The cost of the exhibition: at rest, and while the operator replaces every advert.
public sealed partial class HallBenchmark
{
    const int RestingFrames = 240;
    const int FramesBeforeReplacement = 3;

    static bool IsContentUp =>
        HallMgr.CountResource > 0 && HallMgr.downloadProgress >= 1 && !PictureLoader.IsBusy;

    void MeasureRest(DesktopHost host)
    {
        var (frames, bytes) = Rest(host);
        Report("cpu_share", Median(frames) * 60);

        // The mean includes the figures that are built as walkers come into range.
        Report("steady_frame_bytes", bytes.Average());
        Report("median_frame_bytes", Median(bytes));
    }

    /// <summary>The seconds and the main thread's managed bytes of frames that only submit.</summary>
    static (List<double> Seconds, List<double> Bytes) Rest(DesktopHost host)
    {
        Action submit = () => host.SubmitOnly();
        var (frames, bytes) = (new List<double>(RestingFrames), new List<double>(RestingFrames));

        // The window keeps its context on the main thread; lending it out for each frame would add to the figure.
        using var context = host.HoldContext();
        for (var i = 0; i < RestingFrames; i++, Thread.Sleep(12))
        {
            frames.Add(Seconds(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Runtime.Step(submit);
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }));
        }

        return (frames, bytes);
    }

    void MeasureReplacement(DesktopHost host)
    {
        // Each advert takes its neighbour's file under a new id, so every one is downloaded and decoded afresh.
        var adverts = HallMgr.dicResourceAd.OrderBy(advert => advert.Key).ToList();
        var files = adverts.Select((advert, i) => Reissue(adverts[(i + 1) % adverts.Count].Value, advert.Key)).ToList();
        var expected = HallMgr.CountDownloaded + files.Count;

        // The resting frames rasterised nothing, and the first frame drawn after them has taken up to three times the
        // others. No visitor sees such a frame, so it comes before the replacement starts.
        Action seen = () => host.DrawOffscreen(asOnScreen: true);
        for (var i = 0; i < FramesBeforeReplacement; i++)
        {
            Runtime.Step(seen);
        }

        Loom.QueueOnMainThread(() => files.ForEach(file => HallMgr.Instance!.AddResource("ad", file)));

        // Frames as the visitor sees them, until each new picture shows as it is.
        var frames = new List<double>();
        Until(
            () => HallMgr.CountDownloaded >= expected && !PictureLoader.IsBusy && host.Renderer.PicturesWaiting == 0,
            () => frames.Add(Seconds(() => Runtime.Step(seen))));
        Report("worst_frame_ratio", frames.Max() / Median(frames));
    }

    static Essential Reissue(Resource file, int position) => new()
    {
        position = position,
        id = 9000 + position,
        source_type = file.type == FileType.Video ? "video" : "image",
        file_name = Path.GetFileName(file.file_path),
        url = file.url,
    };
}
