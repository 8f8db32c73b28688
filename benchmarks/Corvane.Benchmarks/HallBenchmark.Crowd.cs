using System.Collections.Concurrent;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Desktop;
using Corvane.Protocol.Wire;

namespace Corvane.Benchmarks;

// A full hall against the venue's usual crowd, each in a venue and a visit of its own. The venue runs in a process of
// its own, so that its two hundred walkers' threads and garbage do not pause the client's frame applier.
public sealed partial class HallBenchmark
{
    const int FullHall = 200;

    // The two visits take turns, so that a busy spell of the machine spoils one round rather than one side.
    const int CrowdRounds = 3;

    void MeasureFullHall()
    {
        var ratios = new List<double>(CrowdRounds);
        var delayTicks = new ConcurrentQueue<double>();
        var bytes = new List<double>();
        for (var round = 0; round < CrowdRounds; round++)
        {
            var usual = DefaultFrame(crowd: null, _ => () => { });
            var full = DefaultFrame(FullHall, host =>
            {
                // The applier raises this on its own thread, while the main thread draws.
                var net = NetSystem.Instance;
                Action<MutiData, TimeSpan> note =
                    (_, delay) => delayTicks.Enqueue(delay.TotalMilliseconds / net.ReadLoopIntervalMs);
                net.FrameApplied += note;
                return () =>
                {
                    net.FrameApplied -= note;
                    bytes.AddRange(Rest(host).Bytes);
                };
            });
            ratios.Add(full / usual);
        }

        Report("crowd_200_ratio", Median(ratios));
        Report("crowd_200_apply_delay_ticks", Percentile(delayTicks, 0.99));

        // A quarter of the crowd is drawn, and who is nearest changes as they walk, so figures are built now and then.
        Report("crowd_200_steady_frame_bytes", bytes.Average());
        Report("crowd_200_median_frame_bytes", Median(bytes));
    }

    /// <summary>
    /// A visit to a hall with this crowd: its median default-quality frame, with every avatar in view.
    /// </summary>
    /// <param name="watch">Starts what else is measured, and returns what ends it, once the frames are drawn.</param>
    double DefaultFrame(int? crowd, Func<DesktopHost, Action> watch)
    {
        var seconds = 0.0;
        InVenueProcess(crowd, (host, options) =>
        {
            Enter(options.VerificationCode, options.Crowd);
            Until(() => IsContentUp);
            var end = watch(host);
            seconds = MedianFrame(host, QualitySetting.Medium).Seconds;
            end();
        });

        return seconds;
    }
}
