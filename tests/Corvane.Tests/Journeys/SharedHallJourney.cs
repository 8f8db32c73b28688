using System.Collections.Concurrent;
using System.Diagnostics;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Tests.Client;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed class SharedHallJourney() : HallJourney(Crowd)
{
    const int Crowd = 6;
    const int FramesTogether = 200;

    // Set for the second process, to the lines: settings file, result file, user id, uid, unid.
    const string GuestVariable = "CORVANE_SECOND_VISITOR";

    readonly ConcurrentDictionary<uint, long> fingerprints = [];

    [Fact]
    public void MovesOnFromAFullServerToTheNext()
    {
        using var full = new LockstepServer(new() { Clock = Clock, Capacity = 0 });
        SignInToHall();

        // The client draws its servers at random, so the full one is listed many times.
        var entry = new SeqServerInfo { Ip = "127.0.0.1", Port = full.Port, Type = Global.sceneHall };
        Global.lisHallServerList.AddRange(Enumerable.Repeat(entry, 9));
        HallAppears();

        Assert.Equal(10, Global.GetServerInfo()!.Count(server => server.Type == Global.sceneHall));
        Assert.True(IsOnline);
        Assert.Equal(Crowd + 1, Venue.Host.GameServers.Hall.VisitorCount);
    }

    /// <summary>The client's state is process-wide, so this test starts itself again as the second visitor.</summary>
    [Fact]
    public void TwoClientsAgreeAfterALateJoin()
    {
        if (Environment.GetEnvironmentVariable(GuestVariable) is { } orders)
        {
            VisitAsGuest(orders.Split('\n'));
            return;
        }

        EnterHall();
        Walk(Key.W, 1);
        NoteFramesWithTwoVisitors();
        var result = Path.Combine(DataFolder, "guest.txt");
        var output = new ConcurrentQueue<string?>();
        using var guest = StartGuest(result);
        guest.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        guest.BeginOutputReadLine();
        try
        {
            Until("the guest is drawn", () => AvatarsDrawn == Crowd + 2 || guest.HasExited);
            RunAtTheFountain();
            Until("the guest has finished", () => guest.HasExited);
            Assert.True(guest.ExitCode == 0, string.Join('\n', output));
        }
        finally
        {
            guest.Kill(entireProcessTree: true);
        }

        Until("the guest's avatar is gone", () => AvatarsDrawn == Crowd + 1);
        var theirs = File.ReadAllLines(result);
        Assert.True(theirs.Length >= FramesTogether);
        Assert.Empty(theirs.Except(Lines()));
    }

    Process StartGuest(string result)
    {
        using var wire = new WireVisitor(Venue.Settings);
        Task.Run(() => wire.SignIn("13800000002")).GetAwaiter().GetResult();
        var orders = string.Join('\n', Venue.Host.ConfigPath, result, wire.Id, wire.Uid, wire.Unid);
        var test = $"{typeof(SharedHallJourney).FullName}.{nameof(TwoClientsAgreeAfterALateJoin)}";
        return Process.Start(new ProcessStartInfo("dotnet", [typeof(Journey).Assembly.Location, "-method", test])
        {
            RedirectStandardOutput = true,
            Environment = { [GuestVariable] = orders },
        })!;
    }

    void VisitAsGuest(string[] orders)
    {
        Launch("Gallery");
        Global.Configure(ClientSettings.Load(orders[0]));
        (Global.userID, Global.uid, Global.unid) = (int.Parse(orders[2]), orders[3], orders[4]);
        NoteFramesWithTwoVisitors();
        ScreenFader.LoadScene(Global.sceneHall);
        HallAppears();
        Until("the host is drawn", () => AvatarsDrawn == Crowd + 2);
        RunAtTheFountain();
        var goal = fingerprints.Count + FramesTogether;
        Until("a long run together", () => fingerprints.Count >= goal);
        NetSystem.Instance.Dispose(true, true);
        File.WriteAllLines(orders[1], Lines());
    }

    // Everyone arrives facing it, so both meet a wall, and the crowd on the way.
    void RunAtTheFountain()
    {
        Hold(Key.LeftShift);
        Hold(Key.W);
    }

    void NoteFramesWithTwoVisitors() => NetSystem.Instance.FrameApplied += (frame, _) =>
    {
        if (ECSManager.Instance.NetObjects.Count == Crowd + 2)
        {
            fingerprints[frame.sequence] = WalledVisit.Fingerprint();
        }
    };

    IEnumerable<string> Lines() => fingerprints.Select(frame => $"{frame.Key} {frame.Value}");
}
