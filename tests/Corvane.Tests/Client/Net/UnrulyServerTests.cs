/*
 * Puts the client through servers that send frames out of order, cut, compressed oddly, too early,
 * too late or not at all. Most tests call Accept to connect visitor 7, send an init message that
 * numbers frames on from 100, and then send frames by hand. Applied records what the client took
 * up, and the requests it sends back are read from the same wire end. Waiting on the server end
 * also steps the client, except in the test that makes an end of its own to hold the main thread
 * still.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;
using static Corvane.Protocol.Wire.C2SMessageType;
using static Corvane.Protocol.Wire.S2CMessageType;

namespace Corvane.Tests.Client;

/// <summary>The client against a server whose every packet the test writes.</summary>
public sealed class UnrulyServerTests : ScriptedGameServerTest
{
    public UnrulyServerTests() => WalledVisit.Wander(seed: 2);

    [Fact]
    public void AppliesEachFrameOnceAndInOrderAndRepairsBothWays()
    {
        Accept();
        Assert.Equal(30_000_007u, Server.ConnectData);
        // These two come before the init message and are not reported in Applied, which therefore
        // starts at 103.
        Server.Send(ResponseInitSyncKeyframes, Frames(101, 102));
        Server.Send(ResponseInitPlayer, Init(tick: 50));
        // 106 opens a gap, 4,000,000,000 is too far ahead to be believed, the second 103 is a
        // duplicate, and 102 and 7 are past.
        foreach (var sequence in new uint[] { 106, 4_000_000_000, 103, 103, 102, 7 })
        {
            Server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(Frame(sequence)));
        }

        // A second init message must not set the client back to 100.
        Server.Send(ResponseInitPlayer, Init(tick: 50));
        // Each poll reads the next repair request. An early one may still name 103, so the wait
        // goes on until just 104 and 105 are asked for.
        Server.Until(() => Asked() is [104, 105]);
        // The repair comes backwards and repeats 103, yet the frames must be applied once each and
        // in order.
        Server.Send(ResponseLostframes, Frames(105, 104, 103));
        Until("the gap is closed", () => Applied.Count == 4);
        Assert.Equal([103u, 104u, 105u, 106u], Applied.ToArray());

        // The client has no state for frame 999 and must stay silent about it: the next answer
        // read is the one for 104.
        Server.Send(RequestLostPropertyframes, new RepairRequest { lostSeq = 999 });
        Server.Send(RequestLostPropertyframes, new RepairRequest { lostSeq = 104 });
        var state = StaticStructHelper.BytesToStruct<PlayerProperty>(Server.Next(ResponseLostPropertyframes));
        Assert.Equal((7ul, 104u, 3, (byte)1), (state.id, state.sequence, state.clientId, state.roomId));

        List<uint> Asked()
        {
            var offset = 0;
            return [.. RepairOpRequest.BytesToStruct(Server.Next(RequestLostframes), ref offset).lostSeqs.Order()];
        }
    }

    [Fact]
    public void StaysInStepThroughRandomAndCutPackets()
    {
        Accept();
        Server.Send(ResponseInitPlayer, Init(tick: 50));
        // The fixed seed makes each run send the same packets.
        var random = new Random(5);
        for (var sequence = 101u; sequence <= 300; sequence++)
        {
            var content = MutiData.StructToBytes(Frame(sequence));
            var noise = new byte[random.Next(200)];
            random.NextBytes(noise);
            Server.Send(noise);
            Server.Send((S2CMessageType)random.GetItems<int>([-1, 0, 3, 5, 8, 11, 12, 99], 1)[0], noise);
            // The upper bound is exclusive, so at least the last byte is missing. The whole frame
            // follows, and the cut one must not make it count as a duplicate.
            Server.Send(ResponseSyncKeyframes, content[..random.Next(content.Length)]);
            Server.Send(ResponseSyncKeyframes, content);
        }

        Server.Until(() => Applied.Count == 200);
        Assert.True(Net.NetAble);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void AFrameCompressedAsSeveralGzipMembersIsApplied()
    {
        Accept();
        Server.Send(ResponseInitPlayer, Init(tick: 50));

        // Frame 101 with no samples, its first 8 bytes in one member and the other 12 in a second, as another gzip
        // writer makes them: code 3, content, compressed, 46 bytes.
        Server.Send(Convert.FromHexString("03000000 01 01 2E000000".Replace(" ", "")
            + "1F8B08000000000002034B65800000B67129FD08000000"
            + "1F8B080000000000020363604000006FC6D57B0C000000"));
        // A reader that stops after the first gzip member would have 8 of the 20 bytes and could
        // not build the frame.
        Until("the frame is Applied", () => Applied.Contains(101u));
    }

    [Fact]
    public void FramesThatComeBeforeTheWallsStandWaitForThemAndTheGapIsAskedFor()
    {
        // A server end that never steps the main thread, which is where the walls go up.
        var early = Own(new WireEnd());
        WalledVisit.ListServers(early.Port);
        WalledVisit.Enter(7);
        early.Until(() => early.IsConnected);
        early.Send(ResponseInitPlayer, Init(tick: 50));
        foreach (var sequence in new uint[] { 101, 102, 104 })
        {
            early.Send(ResponseSyncKeyframes, MutiData.StructToBytes(Frame(sequence)));
        }

        var offset = 0;
        var asked = RepairOpRequest.BytesToStruct(early.Next(RequestLostframes), ref offset).lostSeqs;
        // No frame has been applied yet, so the request covers each number below the newest, 104,
        // including the two that have arrived.
        Assert.Equal([101u, 102u, 103u], asked.Order());
        Assert.Empty(Applied);

        // Now the main thread runs: 101 and 102 are applied, and 104 is held back until 103 comes.
        Until("the walls stand", () => Applied.Count == 2);
        early.Send(ResponseLostframes, Frames(103));
        Until("the gap is closed", () => Applied.Count == 4);
        Assert.Equal([101u, 102u, 103u, 104u], Applied.ToArray());
    }

    [Theory]
    [InlineData("tick 0", 1)]
    [InlineData("cut init", 1)]
    [InlineData("silence", 0)]
    [InlineData("frames but no init", 0)]
    public void WalksAloneWhenTheServerIsOfNoUse(string fault, int errors)
    {
        Accept();
        if (fault is "tick 0" or "cut init" or "silence")
        {
            // The cut init keeps 50 bytes where the others get 96. "silence" sends a good init and
            // nothing after it.
            Server.Send(ResponseInitPlayer, Init(fault == "tick 0" ? 0u : 50)[..(fault == "cut init" ? 50 : 96)]);
        }

        var sequence = 100u;
        // The condition also acts: in the last case each poll sends one more frame, so the client
        // hears plenty but never an init.
        Server.Until(() =>
        {
            if (fault == "frames but no init")
            {
                Server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(Frame(++sequence)));
            }

            return !Net.NetAble;
        });
        WalksAlone();
        Assert.Equal(errors, TakeErrors().Count);
    }

    [Fact]
    public void AVersionErrorAsksForAnUpdate()
    {
        // The panel has to exist first, since the wait below reads Notice.Instance.
        Scene.Keep(NoticePanel.Build());
        Accept();
        Server.Send(ResponseServerVersionError, []);

        Server.Until(() => Notice.Instance!.PanNoticeForVersionError.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisposeDoesNotWaitForAServerThatNeverAnswers(bool stillConnecting)
    {
        if (stillConnecting)
        {
            // A bound UDP socket that is never read: the connect request arrives and stays
            // unanswered.
            var deaf = Own(new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)));
            WalledVisit.ListServers(((IPEndPoint)deaf.Client.LocalEndPoint!).Port);
            WalledVisit.Enter(7);
            Until("the connect is on its way", () => deaf.Available > 0);
        }
        else
        {
            Accept();
        }

        // Dispose runs on a thread of its own so that a hang fails the test. Nothing steps
        // meanwhile, so it must finish without the main thread or the quick clock.
        var disposing = new Thread(() => Net.Dispose(true, true)) { IsBackground = true };
        disposing.Start();
        Assert.True(disposing.Join(TimeSpan.FromSeconds(2)));
        Assert.True(Net.NetAble);
    }

    [Fact]
    public void AServerListThatComesLaterIsTakenUpByTheNextAttempt()
    {
        var deaf = Own(new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)));
        WalledVisit.ListServers(((IPEndPoint)deaf.Client.LocalEndPoint!).Port);
        WalledVisit.Enter(7);
        Until("the visitor walks alone", () => !Net.NetAble);

        // The list is replaced while the client is offline, so the retry has to read it afresh and
        // not keep the first address.
        WalledVisit.ListServers(Server.Port);
        Server.Until(() => Server.IsConnected);
    }

    // After 15 s of silence the visitor walks alone, and the reconnect finds the server again; it then sends frames
    // but the visitor's own reset only after 20 s, or never.
    [Theory]
    [InlineData(20.0)]
    [InlineData(null)]
    public void AVisitorBackOnlineWaitsForALateResetWithoutFallingOfflineButNotForEver(double? resetAfter)
    {
        Accept();
        Server.Send(ResponseInitPlayer, Init(tick: 50));
        Server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(Frame(101)));
        Until("the visitor walks alone", () => !Net.NetAble);
        var lost = Server.Peer;
        Server.Until(() => Server.Peer != lost && Server.IsConnected);
        // Discards what the client sent before it was back online, so that heard starts with the
        // return.
        while (Server.HasUnread)
        {
            Server.Next();
        }

        // The new init moves the numbering to 500, so the frames served below begin at 501.
        var init = new InitPlayerPorperty { readLoopIntervalMs = 50, sequence = 500, clientId = 3, roomId = 1 };
        Server.Send(ResponseInitPlayer, InitPlayerPorperty.StructToBytes(init));
        Until("the visitor is back online", () => Net.NetAble);

        var (back, sequence, isReset, heard) = (QuickClock.GetTimestamp(), 500u, false, new List<int>());
        double Online() => QuickClock.GetElapsedTime(back).TotalSeconds;

        // A minute of the quick clock takes longer than the wire's own patience on a busy machine, so this bounds the
        // wait by the clock, with a wall-clock limit well past it.
        var waiting = Stopwatch.StartNew();
        while (!ServeAFrame())
        {
            Assert.True(waiting.Elapsed.TotalMinutes < 4, $"Still online after {Online():F0} s of the clock.");
            Step();
            Server.Pump();
        }

        // Sends one frame, notes what the client sent, and returns true when the wait is over: the
        // client is offline or time is up.
        bool ServeAFrame()
        {
            var frame = Frame(++sequence);
            // Comparing with a null resetAfter yields false, so in that case no reset is ever
            // sent.
            if (!isReset && Online() >= resetAfter)
            {
                (frame.resetPlayerProperty, isReset) = ([new PlayerProperty { id = 7, clientId = 3 }], true);
            }

            Server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(frame));
            while (Server.HasUnread)
            {
                heard.Add(Server.Next().MessageType);
            }

            // The sum is taken before the fallback: a reset after 20 gives 25 seconds, and null
            // gives 70.
            return !Net.NetAble || Online() > (resetAfter + 5 ?? 70);
        }

        // The pose goes first, and then the samples, every tick as before.
        var (pose, sample) = (heard.IndexOf((int)RequestReOnline), heard.IndexOf((int)RequestSyncClientKeyframes));
        // A type not heard has index -1, which fails the range whichever of the two is missing.
        Assert.InRange(pose, 0, sample - 1);
        if (resetAfter is null)
        {
            // Without a reset the client gives up by itself after about a minute, before the 70
            // seconds above run out.
            Assert.InRange(Online(), 55, 65);
            Assert.False(Net.NetAble);
        }
        else
        {
            Assert.True(Net.NetAble);
            Assert.False(((ILockstepClient)Net).IsAwaitingOwnReset);
        }
    }

    /// <summary>
    /// Frame 101, the first after the usual init, brings in visitor 7; the others are empty.
    /// </summary>
    static MutiData Frame(uint sequence) =>
        new() { sequence = sequence, newConnectIds = sequence == 101 ? [7] : [] };

    static byte[] Frames(params uint[] numbers) => SeveralMutiData.StructToBytes([.. numbers.Select(Frame)]);
}
