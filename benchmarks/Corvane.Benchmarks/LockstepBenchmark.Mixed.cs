using System.Diagnostics;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Engine.Modelling;
using Corvane.LocalVenue.GameServer;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Hall;
using Corvane.Tests.Client;

namespace Corvane.Benchmarks;

// Clients of two kinds of machine in the real hall: the last one runs without any vector instruction.
public sealed partial class LockstepBenchmark
{
    // Set for the child processes, to "port userId frames".
    const string HallClientVariable = "CORVANE_LOCKSTEP_HALL_CLIENT";

    const string ReadyLine = "ready";

    // At the 20 ms tick, a minute: each visitor comes to ten stations, and the three between them to all of them.
    const int MixedFrames = 3000;

    // How long a visitor keeps to one station, in samples of one a tick.
    const int StationSamples = 300;

    void ReportMixedMachines()
    {
        ulong[] crowd = [.. Enumerable.Range(1000, 200).Select(id => (ulong)id)];
        using var server = new LockstepServer(new() { TickMilliseconds = 20, Crowd = crowd });
        var clients = Enumerable.Range(1, 3).Select(id =>
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, Name])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { [HallClientVariable] = $"{server.Port} {id} {MixedFrames}" },
            };
            if (id == 3)
            {
                start.Environment["DOTNET_EnableHWIntrinsic"] = "0";
            }

            return Process.Start(start)!;
        }).ToList();

        // They enter together once each has built the hall, which the one without vectors does slowest.
        foreach (var client in clients)
        {
            while (client.StandardOutput.ReadLine() is { } line && line != ReadyLine)
            {
            }
        }

        clients.ForEach(client => client.StandardInput.WriteLine());
        var shared = clients.SelectMany(client => Parse(client.StandardOutput.ReadToEnd()))
            .GroupBy(frame => frame.Number)
            .Where(frames => frames.Count() == clients.Count)
            .ToList();
        clients.ForEach(client => client.Dispose());
        if (shared.Count < MixedFrames / 2)
        {
            throw new InvalidOperationException($"The clients shared only {shared.Count} frames.");
        }

        var divergent = shared.Count(frames => frames.DistinctBy(frame => frame.Fingerprint).Count() > 1);
        Report("mixed_divergent_frames", divergent);
    }

    static void RunHallClient(string orders)
    {
        var numbers = Array.ConvertAll(orders.Split(' '), int.Parse);
        var (port, userId, frames) = (numbers[0], numbers[1], numbers[2]);
        var folder = Directory.CreateTempSubdirectory("corvane-mixed");
        Runtime.Start(new RuntimeOptions { DataFolder = folder.FullName });
        Loom.Initialize();

        // Each kind of machine keeps a bake of its own, as their vertices can differ in the last bits.
        var kind = Environment.GetEnvironmentVariable("DOTNET_EnableHWIntrinsic") == "0" ? "plain" : "native";
        LightCache.SharedFolder = Path.Combine(AppContext.BaseDirectory, $"light-{kind}");
        var hall = new HallBuilding();
        Scene.Register("Hall", load => [hall.Build(load)]);
        var loading = Scene.Load("Hall");
        while (!loading.IsDone)
        {
            Runtime.Step();
        }

        Console.WriteLine(ReadyLine);
        Console.ReadLine();
        WalledVisit.ListServers(port);
        PressWalls(userId);
        ECSManager.Instance.PlayerBox = ScreenFader.Measure(VisitorTemplate.Player().GetBelow<CustomCollider2D>()!);
        var net = NetSystem.Instance;
        List<AppliedFrame> applied = [];
        var (first, latest) = (0u, 0u);
        net.FrameApplied += (frame, delay) =>
        {
            if (ECSManager.Instance.OwnRecord is not null)
            {
                Interlocked.CompareExchange(ref first, frame.sequence, 0);
                applied.Add(new AppliedFrame(frame.sequence, WalledVisit.Fingerprint(), delay.TotalMilliseconds));
            }

            Volatile.Write(ref latest, frame.sequence);
        };

        WalledVisit.Enter(userId);
        while ((Volatile.Read(ref first) == 0 || Volatile.Read(ref latest) < first + frames) && net.NetAble)
        {
            Runtime.Step();
            Thread.Sleep(10);
        }

        net.Dispose(true, true);
        Runtime.Stop();
        folder.Delete(recursive: true);
        foreach (var frame in applied)
        {
            Console.WriteLine($"{LinePrefix}{frame.Number} {frame.Fingerprint} {frame.DelayMilliseconds}");
        }
    }

    /// <summary>
    /// Goes from one station to the next, each a teleport and a point beyond it, and runs at the point: straight, then
    /// aslant to either side, so that the visitor presses and slides along what stands in the way. The stations take
    /// in the round wall, the doors' fences, the lounges, sofas and tables of the gardens, the stairs' rails, the
    /// terrace's edge and the stands; each visitor starts at another of them.
    /// </summary>
    static void PressWalls(int seed)
    {
        // The eight ways, clockwise from +z.
        EventInfo[] ways =
        [
            EventInfo.UP, EventInfo.UPRIGHT, EventInfo.RIGHT, EventInfo.DOWNRIGHT,
            EventInfo.DOWN, EventInfo.DOWNLEFT, EventInfo.LEFT, EventInfo.UPLEFT,
        ];
        (byte Teleport, float X, float Z)[] stations =
        [
            (14, -39.7f, -14.5f), (16, -38.4f, 17.8f), (15, -25.5f, 9.3f), (15, -27.2f, 4.8f),
            (17, -18.7f, 20.4f), (17, -17.9f, 22.1f), (19, 8.9f, 24.6f), (19, 15.3f, 16.6f),
            (20, 20, -12.5f), (20, 20, -6.5f), (20, 31, -15), (12, 0, -42), (18, 0, 19),
        ];
        var (flag, samples, station) = ((byte)1, 0, seed * 4);
        NetSystem.Instance.Autopilot = () =>
        {
            var time = samples++ % StationSamples;
            if (time == 0)
            {
                station = (station + 1) % stations.Length;
                return stations[station].Teleport;
            }

            if (time % 10 != 0 || ECSManager.Instance.OwnRecord is not { } own)
            {
                return flag;
            }

            var (at, _) = own.entity.Transform.Pose;
            var (x, z) = (stations[station].X - at.x.FloatValue, stations[station].Z - at.z.FloatValue);
            var heading = float.RadiansToDegrees(MathF.Atan2(x, z)) + (time < 180 ? 0 : time < 240 ? -45 : 45);
            var way = ways[((int)MathF.Round(heading / 45) % ways.Length + ways.Length) % ways.Length];
            return flag = ControlFlags.Of(way, run: true, jump: time % 100 == 50);
        };
    }
}
