using System.Diagnostics;
using Corvane.Client.Core;
using Corvane.Protocol.FixedPoint;
using Corvane.Tests.Client;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Benchmarks;

/// <summary>Movement and collision for 200 visitors who walk and run among 500 colliders.</summary>
public sealed class SimBenchmark : Benchmark
{
    const int ChainLength = 5_000_000;
    const int WarmFrames = 60;
    const int TimedFrames = 21;

    static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(50);

    readonly FakeTimeProvider clock = new();

    // Read and written as fields, so that the compiler can neither fold a chain nor drop it.
    readonly long[] terms = [65_000, 1234, 0];

    public override string Name => "sim";

    public override void Run()
    {
        Report("fixed_vs_long", Ratio(FixedChain, LongChain, rounds: 45));

        Runtime.Start(new RuntimeOptions { Clock = clock });
        Loom.Initialize();

        // Back to back, the processor keeps 200 visitors in its caches and learns their every branch, but not those of
        // 1,000. No frame in play is that warm, so the main figures are taken at the real tick.
        Report("visitors_5x_unpaced", Median(Rounds(15, paced: false).Skip(6).Select(round => round.Crowded)));

        var rounds = Rounds(7, paced: true);
        Report("tick_share", Median(rounds.Select(round => round.Seconds)) / Tick.TotalSeconds);
        Report("visitors_5x", Median(rounds.Select(round => round.Crowded)));
        Report("colliders_10x", Median(rounds.Select(round => round.Vast)));
        Report("frame_bytes", rounds.Average(round => round.Bytes));
        Runtime.Stop();
    }

    /// <summary>The three sizes take turns, so that noise falls on all alike.</summary>
    List<(double Seconds, double Bytes, double Crowded, double Vast)> Rounds(int count, bool paced) =>
    [
        .. from _ in Enumerable.Range(0, count)
           let hall = Walk(200, 500, paced)
           let crowded = Walk(1000, 500, paced)
           let vast = Walk(200, 5000, paced)
           select (hall.Seconds, hall.Bytes, crowded.Seconds / hall.Seconds, vast.Seconds / hall.Seconds),
    ];

    /// <summary>The median time and the mean allocation of one frame.</summary>
    (double Seconds, double Bytes) Walk(int visitors, int colliders, bool paced)
    {
        using var crowd = new WalkingCrowd(visitors, colliders);
        WalkingCrowd.StartSimulation(new RecordingClient());
        var frames = new List<(double Seconds, double Bytes)>();
        for (var i = 0; i < WarmFrames + TimedFrames; i++)
        {
            var frame = crowd.NextFrame();
            if (paced && i >= WarmFrames)
            {
                Thread.Sleep(Tick);
            }

            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            WalkingCrowd.Apply(frame);
            frames.Add((Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes));

            // The main thread's share: it raises the posted contact events.
            clock.Advance(Tick);
            Runtime.Step();
        }

        var timed = frames[WarmFrames..];
        return (Median(timed.Select(frame => frame.Seconds)), timed.Average(frame => frame.Bytes));
    }

    void FixedChain()
    {
        var (factor, addend, sum) = (new BitFloat(terms[0]), new BitFloat(terms[1]), new BitFloat(terms[2]));
        for (var i = 0; i < ChainLength; i++)
        {
            sum = sum * factor + addend;
        }

        terms[2] = sum.Value;
    }

    void LongChain()
    {
        var (factor, addend, sum) = (terms[0], terms[1], terms[2]);
        for (var i = 0; i < ChainLength; i++)
        {
            sum = ((sum * factor) >> BitFloat.BIT) + addend;
        }

        terms[2] = sum;
    }
}
