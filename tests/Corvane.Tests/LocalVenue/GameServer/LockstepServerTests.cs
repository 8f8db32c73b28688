/*
 * Tests the lockstep server through clients connected to its port, and the scripted crowd
 * directly, without a server. Connect opens a client and adds it to a shared list, and Enter takes
 * one as far as being announced to the others. While any client waits, all of them are pumped, so
 * a test can play several visitors in turn. FrameWhere reads one client's frames until one meets a
 * condition.
 */
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;
using Corvane.Tests.Support;
using static Corvane.Protocol.Wire.C2SMessageType;
using static Corvane.Protocol.Wire.S2CMessageType;

namespace Corvane.Tests.LocalVenue;

public sealed class LockstepServerTests : IDisposable
{
    /// <summary>
    /// The id of the one scripted figure. It is taken from the start, so a visitor who connects
    /// under it is turned away.
    /// </summary>
    const ulong Scripted = 900;

    readonly List<WireEnd> ends = [];
    /// <summary>
    /// Scripted figures do not use up the capacity: visitors 1 and 2 both fit beside this one, and
    /// a third is refused.
    /// </summary>
    readonly LockstepServer server =
        new(new() { TickMilliseconds = 20, Capacity = 2, Crowd = [Scripted], Admits = id => id != 66 });

    public void Dispose()
    {
        ends.ForEach(end => end.Dispose());
        server.Dispose();
    }

    [Fact]
    public void ALateJoinerGetsTheFramesSinceTheSnapshotFirstAndIsAnnouncedWithItsTruePose()
    {
        var (first, firstInit) = Enter(1);
        var second = Connect(30_000_002);

        // The first visitor reports only the latest of every few frames, so the server has to ask for the one it needs.
        var later = server.Sequence + 3;
        // The report lies at least four frames past the count read above: from 100, it carries 104
        // or later.
        var reported = firstInit.selfProperty with { sequence = FrameWhere(first, f => f.sequence > later).sequence };
        first.Send(RequestPlayerProperty, reported);
        var asked = StaticStructHelper.BytesToStruct<RepairRequest>(first.Next(RequestLostPropertyframes)).lostSeq;
        // The position differs from the reported one, so the comparison with the newcomer's
        // welcome shows that the server hands on this answer and not the earlier report.
        var answer = reported with { sequence = asked, position = new BitVector3(1, 2, 3) };
        first.Send(ResponseLostPropertyframes, answer);

        // Next without a type takes messages as they come, so this also proves the order: the
        // batch of frames before the welcome.
        var (batch, welcome) = (second.Next(), second.Next());
        Assert.Equal((12, 5), (batch.MessageType, welcome.MessageType));
        var init = InitPlayerPorperty.BytesToStruct(welcome.Content!);
        Assert.Equal(asked, init.sequence);
        Assert.Equal([Scripted, 1], init.playerProperties.Select(state => state.id));
        Assert.Equal(answer, init.playerProperties[1]);
        // The batch starts right after the snapshot, so no frame is missing or applied twice: a
        // snapshot at 40 is followed by frame 41.
        Assert.Equal(asked + 1, SeveralMutiData.BytesToStruct(batch.Content!)[0].sequence);

        // The newcomer is announced to the others once its first sample has been sent, as in
        // Enter.
        second.Send(RequestSyncClientKeyframes, Sample(init, 0));
        var arrival = FrameWhere(first, frame => frame.newConnectIds.Contains(2));
        Assert.Equal([2, Scripted], arrival.resetPlayerProperty.Select(state => state.id));
        Assert.Equal(init.selfProperty, arrival.resetPlayerProperty[0]);

        second.Peer!.Drop();
        // The returned frame is not needed: waiting for it is the check that the loss is
        // announced.
        FrameWhere(first, frame => frame.loseConnectIds.Contains(2));
    }

    [Fact]
    public void EveryActionIsRelayedInOrderButNobodySpeaksForAnother()
    {
        var (client, init) = Enter(1);
        // The flags run 9, 10, 11, 9 and so on, so a swap of neighbours or a lost action shows up
        // in the final comparison.
        var actions = Enumerable.Range(0, 40).Select(n => (byte)(9 + n % 3)).ToList();
        // Flag 52 does not occur among the real actions, so this sample is recognisable if it is
        // relayed. It and the next three messages go out ahead of the actions, which must still
        // arrive after them.
        client.Send(RequestSyncClientKeyframes, Sample(init, 52) with { id = Scripted });
        client.Send(RequestReOnline, init.selfProperty with { position = default });
        client.Send([1, 0, 0, 0, 1, 0, 255, 255]);
        client.Send(RequestLostframes, [1, 0, 0, 0, 255, 255, 255, 127]);
        actions.ForEach(flag => client.Send(RequestSyncClientKeyframes, Sample(init, flag)));

        List<byte> relayed = [];
        // The condition is also where the checks run, so they cover each frame up to the last
        // action. Actions may be spread over several frames and are gathered across them.
        FrameWhere(client, frame =>
        {
            Assert.Empty(frame.resetPlayerProperty);
            Assert.DoesNotContain(frame.totalClients, sample => sample.controlFlag == 52);
            relayed.AddRange(frame.totalClients.Where(sample => sample.id == 1).Select(sample => sample.controlFlag));
            return relayed.Count >= actions.Count;
        });
        Assert.Equal(actions, relayed);
    }

    [Fact]
    public void RefusesAnOldAppAStrangerAndOneVisitorTooMany()
    {
        // The number sent on connecting is a prefix plus the visitor's id. Visitors who are let in
        // use 30,000,000, and one with 20,000,000 gets message 10 instead of a welcome.
        Assert.Equal(10, Connect(20_000_001).Next().MessageType);
        // Id 66 is refused by the Admits rule and 900 belongs to the scripted figure.
        foreach (var stranger in new[] { Connect(30_000_066), Connect(30_000_900) })
        {
            stranger.Until(() => !stranger.IsConnected);
        }

        Connect(30_000_001).Next(ResponseInitPlayer);
        Connect(30_000_002).Next(ResponseInitPlayer);
        Assert.Equal(9, Connect(30_000_003).Next().MessageType);

        // The same visitor again takes their own place.
        Connect(30_000_002).Next(ResponseInitPlayer);
    }

    [Fact]
    public void TheCrowdKeepsToItsLanesAndBothWalksAndTalks()
    {
        foreach (var space in new[] { SpacePlan.Hall, SpacePlan.Street })
        {
            var crowd = new Crowd(new() { Space = space, Crowd = [.. Enumerable.Range(1, 30).Select(n => (ulong)n)] });
            // Routes are closed loops: pairing the points with the same points shifted by one
            // turns A, B, C into A-B, B-C and C-A.
            var legs = space.Routes.SelectMany(route => route.Zip([.. route[1..], route[0]])).ToList();
            List<SingleOperatorData> samples = [];
            // Positions are checked at each tick, but the samples only after the run, since a
            // single figure may go long without talking.
            for (var tick = 0; tick < 6000; tick++)
            {
                crowd.Step(samples, []);
                foreach (var position in crowd.States.Select(state => state.position.ToVector3()))
                {
                    var spot = new Vector2(position.X, position.Z);
                    Assert.InRange(legs.Min(leg => Distance(spot, leg.First, leg.Second)), 0, SpacePlan.LaneHalfWidth);
                }
            }

            // These are the only flags the crowd may send over the whole run, and each must occur;
            // the next line asks for flag 0 from each figure that sent anything.
            Assert.Equal([0, 1, 9, 10, 11], samples.Select(sample => (int)sample.controlFlag).Distinct().Order());
            Assert.All(samples.GroupBy(sample => sample.id), own => Assert.Contains(own, s => s.controlFlag == 0));
        }

        static float Distance(Vector2 spot, Vector2 from, Vector2 to)
        {
            // The clamp keeps the nearest point on the leg itself. For a leg from (0, 0) to (10,
            // 0) and a spot at (13, 4), 1.3 becomes 1, and the distance to (10, 0) is 5. The two
            // ends must differ, or the division is by zero.
            var along = Math.Clamp(Vector2.Dot(spot - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(spot, Vector2.Lerp(from, to, along));
        }
    }

    static SingleOperatorData Sample(InitPlayerPorperty init, byte flag) =>
        new() { id = init.selfProperty.id, clientId = init.clientId, controlFlag = flag };

    /// <summary>
    /// Frames read on the way are used up, so successive calls on one client must ask for things in
    /// the order in which they happen. The condition sees each frame once and may gather from it or
    /// assert on it.
    /// </summary>
    static MutiData FrameWhere(WireEnd client, Func<MutiData, bool> wanted)
    {
        MutiData frame = new();
        client.Until(() =>
        {
            var offset = 0;
            return wanted(frame = MutiData.BytesToStruct(client.Next(ResponseSyncKeyframes), ref offset));
        });
        return frame;
    }

    /// <summary>
    /// The server may need one client's answer before it serves another, so a wait on one pumps
    /// them all. The list is read at the time of waiting and so includes clients added later.
    /// </summary>
    WireEnd Connect(uint word)
    {
        ends.Add(new WireEnd { WhileWaiting = () => ends.ForEach(end => end.Pump()) });
        return ends[^1].Connect(server.Port, word);
    }

    (WireEnd Client, InitPlayerPorperty Init) Enter(uint id)
    {
        // Returns only after the client has seen its own id announced, so what a test sends next
        // comes from a visitor who is fully in.
        var client = Connect(30_000_000 + id);
        var init = InitPlayerPorperty.BytesToStruct(client.Next(ResponseInitPlayer));
        client.Send(RequestSyncClientKeyframes, Sample(init, 0));
        FrameWhere(client, frame => frame.newConnectIds.Contains(id));
        return (client, init);
    }
}
