/*
 * Checks that the client stays in lockstep with the venue's server through late joins, withheld
 * frames, a server's death and full servers. The constructor records a fingerprint of the
 * simulation after each applied frame in a shared dictionary. For the late joiner, a second
 * visitor speaks the wire protocol directly, collects the frames from before the client came, and
 * later replays them through the same simulation for comparison. The client must be disposed
 * before that replay, because both use the one simulation of the process.
 */
using System.Collections.Concurrent;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.LocalVenue;
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol.Wire;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

/// <summary>The client and the venue's game server together.</summary>
public sealed class LockstepTests : NetworkTest
{
    const int Visitor = 2;

    /// <summary>
    /// Maps a frame's sequence to the fingerprint taken right after that frame was applied.
    /// </summary>
    readonly ConcurrentDictionary<uint, long> seen = [];

    public LockstepTests()
    {
        WalledVisit.BuildWalls();
        WalledVisit.Wander(seed: 1);
        Net.FrameApplied += (frame, _) =>
        {
            // Until the own visitor exists and its reset has come, the client's state may rightly
            // differ from the witness's, so those frames are not recorded.
            if (ECSManager.Instance.OwnRecord is not null && !((ILockstepClient)Net).IsAwaitingOwnReset)
            {
                seen[frame.sequence] = WalledVisit.Fingerprint();
            }
        };
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3, false)]
    [InlineData(0.1, true)]
    public void ALateJoinerAgreesWithAClientThatWasThereAllAlong(double withheld, bool startsOffline)
    {
        var server = Server(capacity: 5);
        var witness = Own(new Witness(server.Port, Step));
        // The witness must be served in each step, or it would neither answer frames nor ask for
        // lost ones while the test waits.
        EachStep = witness.Listen;
        server.WithheldShare = withheld;
        Until("the crowd has met some walls", () => server.Sequence > 40);

        if (startsOffline)
        {
            // Enter waits for a server list that does not exist yet. It runs on another thread so
            // that this one can go on stepping the clock that ends the wait.
            var entering = Task.Run(() => WalledVisit.Enter(Visitor), TestContext.Current.CancellationToken);
            Until("the wait for the server list ends", () => entering.IsCompleted);
            WalksAlone();
            WalledVisit.ListServers(server.Port);
        }
        else
        {
            WalledVisit.ListServers(server.Port);
            WalledVisit.Enter(Visitor);
        }

        Until("a long walk together", () => seen.Count >= 200);
        // Stops the recording, so that the highest key in seen stays fixed for the two uses below.
        Net.Dispose(true, true);
        Until("the witness has caught up", () => witness.HasFramesUpTo(seen.Keys.Max()));

        // A process has one simulation, so the witness takes its turn afterwards.
        EachStep = null;
        // BuildWalls adds its 1,600 walls whatever the scene holds, so a replay begun too early
        // would run with walls left over from the visit.
        Until("the old walls are gone", () => Scene.Find<CustomCollider2D>() is null);
        WalledVisit.BuildWalls();
        var replayed = witness.Replay(seen.Keys.Max());
        // The lookup throws for a frame the replay lacks. The witness joined first, so its replay
        // starts before the first recorded frame and runs to the last.
        Assert.DoesNotContain(seen, frame => replayed[frame.Key] != frame.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WalksOnWhenTheServerDiesAndReturnsWhereTheWalkHasLed(bool crashes)
    {
        var server = Server(capacity: 1);
        WalledVisit.ListServers(server.Port);
        WalledVisit.Enter(Visitor);
        Until("in step", () => !seen.IsEmpty);
        Net.IsInitDone = true;

        (crashes ? server.Kill : (Action)server.Stop)();
        WalksAlone();
        Net.AddControlAble();
        var stoppedAt = QuickClock.GetUtcNow();
        // Lets a second of the quick clock pass so that the visitor has come to rest before the
        // position is read.
        Until("the last step is taken", () => QuickClock.GetUtcNow() > stoppedAt.AddSeconds(1));
        var reached = OwnPosition;
        // Empties the record so that the count below is of frames applied after the restart.
        seen.Clear();

        server.Start();
        Until("in step again", () => seen.Count > 5);
        // The server has to take over the place reached offline exactly, not put the visitor back
        // where it last knew them.
        Assert.Equal(reached, OwnPosition);
        Assert.Equal((true, true, 50), (Net.NetAble, Net.IsInitDone, Net.ReadLoopIntervalMs));
    }

    [Fact]
    public void MovesOnFromFullServersToOneWithRoom()
    {
        var open = Server(capacity: 1);
        // One server with room and seven without, the open one first in the list.
        WalledVisit.ListServers([open.Port, .. Enumerable.Range(0, 7).Select(_ => Server(capacity: 0).Port)]);
        WalledVisit.Enter(Visitor);
        // Going offline also ends the wait, so a failure shows at once in the assertion and not as
        // a timeout.
        Until("in step", () => !seen.IsEmpty || !Net.NetAble);
        Assert.True(Net.NetAble);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void StartsOfflineWhenNoServerHasRoom(int servers)
    {
        WalledVisit.ListServers([.. Enumerable.Range(0, servers).Select(_ => Server(capacity: 0).Port)]);
        WalledVisit.Enter(Visitor);
        WalksAlone();
    }

    // On a port of a venue's own range, as a restart takes the same one again: a port that the system chose could be
    // handed to another socket while the server is down.
    LockstepServer Server(int capacity) => Own(new LockstepServer(new()
    {
        Port = new VenuePorts().Chosen().Hall,
        Clock = QuickClock,
        Capacity = capacity,
        Crowd = [101, 102, 103, 104, 105, 106, 107, 108],
    }));

    /// <summary>Visitor 1, who stands still outside the walls and keeps every frame.</summary>
    sealed class Witness : IDisposable
    {
        readonly WireEnd wire;
        readonly InitPlayerPorperty init;
        readonly SortedDictionary<uint, MutiData> frames = [];
        readonly PlayerProperty state;
        /// <summary>
        /// Every frame after the init sequence up to this one is in frames; later ones may be held
        /// too, beyond a gap.
        /// </summary>
        uint complete;

        public Witness(int port, Action whileWaiting)
        {
            wire = new WireEnd { WhileWaiting = whileWaiting }.Connect(port, 30_000_001);
            init = InitPlayerPorperty.BytesToStruct(wire.Next(S2CMessageType.ResponseInitPlayer));
            complete = init.sequence;
            // The walls' centres reach from -45 to 39 * 2.3 - 45 = 44.7 on both axes, so 70 is
            // clear of them.
            state = init.selfProperty with { position = new Vector3(70, 0, 70) };
            wire.Send(C2SMessageType.RequestReOnline, state);
        }

        public void Dispose() => wire.Dispose();

        public bool HasFramesUpTo(uint sequence) => complete >= sequence;

        /// <summary>
        /// Takes in what has arrived, moves complete forward over unbroken frames, and asks for the
        /// first missing one if later frames are held.
        /// </summary>
        public void Listen()
        {
            for (wire.Pump(); wire.HasUnread;)
            {
                Take(wire.Next());
            }

            while (frames.ContainsKey(complete + 1))
            {
                // The increment happens inside the message, so each frame is answered once, in
                // order, with its own sequence.
                wire.Send(C2SMessageType.RequestPlayerProperty, state with { sequence = ++complete });
            }

            // The keys are sorted, so the last is the newest. With 11 complete and 14 held, this
            // asks for 12 at each call until it comes, and then for 13.
            if (frames.Keys.LastOrDefault() > complete)
            {
                var request = RepairOpRequest.StructToBytes(new() { lostSeqs = [complete + 1] });
                wire.Send(C2SMessageType.RequestLostframes, request);
            }
        }

        /// <summary>The fingerprint after each frame, as this visitor's own client would have it.</summary>
        public Dictionary<uint, long> Replay(uint last)
        {
            WalkingCrowd.StartSimulation(new RecordingClient());
            ECSManager.Instance.InitPlayerProperty(init.playerProperties);
            Dictionary<uint, long> fingerprints = [];
            // Starts from the players in the init message, which is the state before the first
            // frame applied here.
            for (var sequence = init.sequence + 1; sequence <= last; sequence++)
            {
                WalkingCrowd.Apply(frames[sequence]);
                fingerprints[sequence] = WalledVisit.Fingerprint();
            }

            return fingerprints;
        }

        void Take(PtMessagePackage message)
        {
            var (bytes, offset) = (message.Content!, 0);
            switch ((S2CMessageType)message.MessageType)
            {
                case S2CMessageType.ResponseSyncKeyframes:
                    Keep(MutiData.BytesToStruct(bytes, ref offset));
                    break;
                case S2CMessageType.ResponseLostframes:
                    SeveralMutiData.BytesToStruct(bytes).ForEach(Keep);
                    break;
                // The server may lack this visitor's state for a frame; the visitor stands still,
                // so the same state serves under any sequence.
                case S2CMessageType.RequestLostPropertyframes:
                    var asked = StaticStructHelper.BytesToStruct<RepairRequest>(bytes).lostSeq;
                    wire.Send(C2SMessageType.ResponseLostPropertyframes, state with { sequence = asked });
                    break;
            }
        }

        /// <summary>
        /// A frame that comes twice, live and as a repair, overwrites itself.
        /// </summary>
        void Keep(MutiData frame) => frames[frame.sequence] = frame;
    }
}
