using Corvane.Client.Spaces;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.Benchmarks;

// The cost of the exhibition: at rest, and while the operator replaces every advert.
public sealed partial class HallBenchmark
{
    const int RestingFrames = 240;

    static bool IsContentUp =>
        HallMgr.CountResource > 0 && HallMgr.downloadProgress >= 1 && !PictureLoader.IsBusy;

    void MeasureRest(DesktopHost host)
    {
        Action submit = () => host.SubmitOnly();
        var (frames, bytes) = (new List<double>(), 0L);
        for (var i = 0; i < RestingFrames; i++, Thread.Sleep(12))
        {
            frames.Add(Seconds(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Runtime.Step(submit);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }));
        }

        Report("cpu_share", Median(frames) * 60);
        Report("steady_frame_bytes", bytes / (double)RestingFrames);
    }

    void MeasureReplacement(DesktopHost host, Venue venue)
    {
        // Each advert takes its neighbour's file under a new id, so every one is downloaded and decoded afresh.
        var adverts = HallMgr.dicResourceAd.OrderBy(advert => advert.Key).ToList();
        var events = adverts.Select((advert, i) => (Position: advert.Key, File: adverts[(i + 1) % adverts.Count].Value))
            .Select(next => WireJson.Write(new S2CAddSource
            {
                category = "ad",
                position = next.Position,
                id = 9000 + next.Position,
                source_type = next.File.type == FileType.Video ? "video" : "image",
                file_name = Path.GetFileName(next.File.file_path),
                url = next.File.url,
            })).ToList();
        var expected = HallMgr.CountDownloaded + events.Count;
        var pushing = Task.Run(() => events.ForEach(message => venue.Push(message)));
        var frames = new List<double>();
        Until(() => HallMgr.CountDownloaded >= expected && !PictureLoader.IsBusy, () =>
            frames.Add(Seconds(() => Runtime.Step(() => host.DrawOffscreen()))));
        pushing.Wait();
        Report("worst_frame_ratio", frames.Max() / Median(frames));
    }
}
