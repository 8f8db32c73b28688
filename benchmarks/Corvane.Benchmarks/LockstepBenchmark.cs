/*
 * Checks that separate client processes applying the same server frames reach the same state, and
 * measures how late they apply them and how much memory an hour online retains. Run has two roles:
 * the parent process reports the figures, while the children it launches find their orders in an
 * environment variable and act as clients. Play runs the server, starts three such clients and
 * gathers their printed frames, which RunClient writes and Parse reads back. Frames are matched by
 * sequence number and compared by fingerprint. ReportBytesPerHour needs no child, as it plays
 * server and client in one process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol.ENet;
using Corvane.Protocol.Wire;
using Corvane.Tests.Client;

namespace Corvane.Benchmarks;

/// <summary>Three client processes and 200 scripted visitors on one game server.</summary>
public sealed partial class LockstepBenchmark : Benchmark
{
    // Set for the child processes, to "port userId firstVisitFrames lastFrame".
    const string ClientVariable = "CORVANE_LOCKSTEP_CLIENT";

    /// <summary>
    /// Marks the result lines, so that Parse can pass over whatever else a client prints.
    /// </summary>
    const string LinePrefix = "frame ";

    public override string Name => "lockstep";

    public override void Run()
    {
        // Children run this same method, so both variables are tested before anything is measured;
        // otherwise each child would launch more.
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

        ReportBytesPerHour();

        // A withheld frame delays those after it by design, so the delay is measured without any, once warm.
        var delays = Play(tick: 50, frames: 600, withheld: 0, visitLength: 600).Where(frame => frame.Number > 200);
        // The 99th percentile over the 50 ms tick: 75 ms would print as 1.5.
        Report("apply_delay_ticks", Percentile(delays.Select(frame => frame.DelayMilliseconds), 0.99) / 50);

        // A frame that only one client recorded has nothing to be compared with, so it is left
        // out.
        var shared = Play(tick: 10, frames: 5400, withheld: 0.1, visitLength: 700)
            .GroupBy(frame => frame.Number)
            .Where(clients => clients.Count() > 1)
            .ToList();
        Report("compared_frames", shared.Count);
        Report("divergent_frames", shared.Count(clients => clients.DistinctBy(frame => frame.Fingerprint).Count() > 1));
        ReportMixedMachines();
    }

    /// <summary>
    /// The managed memory that an hour online holds on to: 72,000 frames of a 50-visitor hall at the 50 ms tick,
    /// applied back to back, less what the first 1,000 held. Printed in MB of 2^20 bytes.
    /// </summary>
    void ReportBytesPerHour()
    {
        const int Visitors = 50;
        const uint Warm = 1_000;
        const uint Hour = 72_000;
        const int MostAhead = 200;

        Runtime.Start(new RuntimeOptions());
        Loom.Initialize();
        using var host = new ENetHost(new IPEndPoint(IPAddress.Loopback, 0), 1);
        ECSManager.Instance.PlayerBox = WalkingCrowd.PlayerBox;
        WalledVisit.ListServers(host.Port);
        var net = NetSystem.Instance;
        var applied = 0u;
        // Raised on the applier's thread while the main thread polls the number, hence the
        // volatile access on both sides.
        net.FrameApplied += (frame, _) => Volatile.Write(ref applied, frame.sequence);
        WalledVisit.Wander(7);
        WalledVisit.Enter(7);
        ENetPeer? client = null;
        // Send needs the peer that Serve picks up from the connect event.
        Until(() => client is not null);

        ulong[] ids = [7, .. Enumerable.Range(1000, Visitors - 1).Select(id => (ulong)id)];
        // The client's own id, 7, is left out here, as frame 1 brings it in as a new connection.
        Send(S2CMessageType.ResponseInitPlayer, InitPlayerPorperty.StructToBytes(new()
        {
            readLoopIntervalMs = 50,
            clientId = 1,
            roomId = 1,
            playerProperties = [.. ids[1..].Select(id => new PlayerProperty { id = id, roomId = 1 })],
        }));

        // Each visitor walks one of eight ways for two seconds, and then the next. The first frame lets the visitor in.
        var frames = Enumerable.Range(1, 8).Select(way => MutiData.StructToBytes(new()
        {
            totalClients =
                [.. ids.Select(id => new SingleOperatorData { id = id, roomId = 1, controlFlag = (byte)way })],
        })).ToArray();
        Send(S2CMessageType.ResponseSyncKeyframes, MutiData.StructToBytes(new() { sequence = 1, newConnectIds = [7] }));

        long heldWarm = 0;
        // Frame 1 is out already, so counting starts there. The inner loop stops at 200 frames not
        // yet applied, and Serve then gives the client time to catch up.
        for (var sent = 1u; sent < Hour;)
        {
            while (sent < Hour && sent - Volatile.Read(ref applied) < MostAhead)
            {
                // Forty frames of 50 ms make the two seconds: counts 1 to 39 take way 1, 40 to 79
                // way 2, and at 320 the cycle restarts.
                var frame = frames[sent / 40 % 8];
                // Writes the new number over the first four bytes instead of serialising 50
                // visitors again, which requires the sequence to lead the message.
                BitConverter.TryWriteBytes(frame, ++sent);
                Send(S2CMessageType.ResponseSyncKeyframes, frame);
                if (sent == Warm)
                {
                    // Nothing beyond this frame has been sent, so the baseline is taken with no
                    // frame waiting.
                    Until(() => Volatile.Read(ref applied) == Warm);
                    heldWarm = Held();
                }
            }

            Serve();
        }

        Until(() => Volatile.Read(ref applied) == Hour);
        Report("bytes_per_hour", (Held() - heldWarm) / (double)(1 << 20));
        net.Dispose(true, true);
        Runtime.Stop();

        void Send(S2CMessageType type, byte[] content) =>
            client!.Send(PtMessagePackage.Write(PtMessagePackage.Build((int)type, content)));

        // What the client reports is read and dropped.
        void Serve()
        {
            host.Wait(TimeSpan.FromMilliseconds(1));
            while (host.TryService(out var next))
            {
                client ??= next.Type == ENetEventType.Connect ? next.Peer : null;
            }

            Runtime.Step();
        }

        void Until(Func<bool> condition)
        {
            var waiting = Stopwatch.StartNew();
            while (!condition())
            {
                Serve();
                if (waiting.Elapsed.TotalSeconds > 60)
                {
                    throw new TimeoutException("The client stopped applying frames.");
                }
            }
        }

        static long Held()
        {
            // The second collection frees what the finalizers let go of.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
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
            // Only the third client is given visitLength; the others stay for all the frames.
            var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, Name])
            {
                RedirectStandardOutput = true,
                Environment = { [ClientVariable] = $"{server.Port} {id} {(id == 3 ? visitLength : frames)} {frames}" },
            };
            // Reading starts at once, so a full pipe cannot stall a client. The pause after it
            // staggers the arrivals.
            outputs.Add(Process.Start(start)!.StandardOutput.ReadToEndAsync());
            Thread.Sleep(1000);
        }

        return [.. outputs.SelectMany(output => Parse(output.Result))];
    }

    static List<AppliedFrame> Parse(string output)
    {
        // For example, "frame 412 -83 7.5" gives number 412, fingerprint -83 and a delay of 7.5
        // ms.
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

            // Written last, so a main thread that sees the final number finds its frame already in
            // the list.
            Volatile.Write(ref latest, frame.sequence);
        };

        while (latest < lastFrame && net.NetAble)
        {
            // With a visit length of 700 and 703 as the latest frame, the next visit ends at 1403,
            // or at the last frame if that is sooner.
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

        // A client whose NetAble has turned false prints no frames, which makes Parse throw in the
        // parent.
        foreach (var frame in net.NetAble ? applied : [])
        {
            Console.WriteLine($"{LinePrefix}{frame.Number} {frame.Fingerprint} {frame.DelayMilliseconds}");
        }
    }

    readonly record struct AppliedFrame(uint Number, long Fingerprint, double DelayMilliseconds);
}
