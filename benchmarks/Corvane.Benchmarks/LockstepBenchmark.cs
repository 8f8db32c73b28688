using System.Diagnostics;
using System.Globalization;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.LocalVenue.GameServer;
using Corvane.Tests.Client;

namespace Corvane.Benchmarks;

/// <summary>Three client processes and 200 scripted visitors on one game server.</summary>
public sealed partial class LockstepBenchmark : Benchmark
{
    // Set for the child processes, to "port userId firstVisitFrames lastFrame".
    const string ClientVariable = "CORVANE_LOCKSTEP_CLIENT";

    const string LinePrefix = "frame ";

    public override string Name => "lockstep";

    public override void Run()
    {
        if (Environment.GetEnvironmentVariable(HallClientVariable) is { } hallOrders)
        {
            RunHallClient(hallOrders);
            return;
        }

        if (Environment.GetEnvironmentVariable(ClientVariable) is { } orders)
        {
            var numbers = Array.ConvertAll(orders.Split(' '), int.Parse);
            RunClient(numbers[0], numbers[1], numbers[2], numbers[3]);
            return;
        }

        // A withheld frame delays those after it by design, so the delay is measured without any, once warm.
        var delays = Play(tick: 50, frames: 600, withheld: 0, visitLength: 600).Where(frame => frame.Number > 200);
        Report("apply_delay_ticks", Percentile(delays.Select(frame => frame.DelayMilliseconds), 0.99) / 50);

        var shared = Play(tick: 10, frames: 5400, withheld: 0.1, visitLength: 700)
            .GroupBy(frame => frame.Number)
            .Where(clients => clients.Count() > 1)
            .ToList();
        Report("compared_frames", shared.Count);
        Report("divergent_frames", shared.Count(clients => clients.DistinctBy(frame => frame.Fingerprint).Count() > 1));
        ReportMixedMachines();
    }

    /// <param name="visitLength">The frames after which the third client leaves and joins anew.</param>
    List<AppliedFrame> Play(int tick, int frames, double withheld, int visitLength)
    {
        ulong[] crowd = [.. Enumerable.Range(1000, 200).Select(id => (ulong)id)];
        using var server = new LockstepServer(new() { TickMilliseconds = tick, Crowd = crowd });
        server.WithheldShare = withheld;
        List<Task<string>> outputs = [];
        for (var id = 1; id <= 3; id++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, Name])
            {
                RedirectStandardOutput = true,
                Environment = { [ClientVariable] = $"{server.Port} {id} {(id == 3 ? visitLength : frames)} {frames}" },
            };
            outputs.Add(Process.Start(start)!.StandardOutput.ReadToEndAsync());
            Thread.Sleep(1000);
        }

        return [.. outputs.SelectMany(output => Parse(output.Result))];
    }

    static List<AppliedFrame> Parse(string output)
    {
        var frames = output.Split('\n').Where(line => line.StartsWith(LinePrefix)).Select(line => line.Split(' '))
            .Select(words => new AppliedFrame(
                uint.Parse(words[1]), long.Parse(words[2]), double.Parse(words[3], CultureInfo.InvariantCulture)))
            .ToList();
        return frames.Count > 0 ? frames : throw new InvalidOperationException("A client did not stay online.");
    }

    static void RunClient(int port, int userId, int visitLength, int lastFrame)
    {
        Runtime.Start(new RuntimeOptions());
        Loom.Initialize();
        WalledVisit.ListServers(port);
        WalledVisit.Wander(userId);

        var net = NetSystem.Instance;
        List<AppliedFrame> applied = [];
        var latest = 0u;
        net.FrameApplied += (frame, delay) =>
        {
            if (ECSManager.Instance.OwnRecord is not null)
            {
                applied.Add(new AppliedFrame(frame.sequence, WalledVisit.Fingerprint(), delay.TotalMilliseconds));
            }

            Volatile.Write(ref latest, frame.sequence);
        };

        while (latest < lastFrame && net.NetAble)
        {
            var leaveAt = Math.Min(lastFrame, latest + visitLength);
            WalledVisit.BuildWalls();
            WalledVisit.Enter(userId);
            while (Volatile.Read(ref latest) < leaveAt && net.NetAble)
            {
                Runtime.Step();
                Thread.Sleep(10);
            }

            net.Dispose(true, true);
        }

        foreach (var frame in net.NetAble ? applied : [])
        {
            Console.WriteLine($"{LinePrefix}{frame.Number} {frame.Fingerprint} {frame.DelayMilliseconds}");
        }
    }

    readonly record struct AppliedFrame(uint Number, long Fingerprint, double DelayMilliseconds);
}
