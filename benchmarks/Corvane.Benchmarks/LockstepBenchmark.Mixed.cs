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

    const int MixedFrames = 1500;

    void ReportMixedMachines()
    {
        ulong[] crowd = [.. Enumerable.Range(1000, 200).Select(id => (ulong)id)];
        using var server = new LockstepServer(new() { TickMilliseconds = 50, Crowd = crowd });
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
    /// Goes to a room door, on the hall's round wall, and runs out against it for three seconds at a time: straight,
    /// then aslant to either side, so that the visitor slides along the door's fences and the wall beside them.
    /// </summary>
    static void PressWalls(int seed)
    {
        // The eight ways, clockwise from +z, and the heading out of each door.
        EventInfo[] ways =
        [
            EventInfo.UP, EventInfo.UPRIGHT, EventInfo.RIGHT, EventInfo.DOWNRIGHT,
            EventInfo.DOWN, EventInfo.DOWNLEFT, EventInfo.LEFT, EventInfo.UPLEFT,
        ];
        int[] doors = [180, 210, 238, 268, 298, 328, 0, 28];
        var random = new Random(seed);
        var (flag, samples, door) = ((byte)1, 0, 0);
        NetSystem.Instance.Autopilot = () =>
        {
            if (++samples % 60 != 0)
            {
                return flag;
            }

            var spell = samples / 60 % 4;
            if (spell == 0)
            {
                door = random.Next(doors.Length);
                return (byte)(12 + door);
            }

            var way = ways[((doors[door] + 22) / 45 + spell - 2 + ways.Length) % ways.Length];
            return flag = ControlFlags.Of(way, run: random.Next(3) > 0, jump: random.Next(6) == 0);
        };
    }
}
