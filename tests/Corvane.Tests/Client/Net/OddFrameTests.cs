using System.Collections.Concurrent;
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;
using Corvane.Tests.Support;
using static Corvane.Protocol.Wire.S2CMessageType;

namespace Corvane.Tests.Client;

/// <summary>A server whose frames keep saying the same odd thing.</summary>
public sealed class OddFrameTests : NetworkTest
{
    readonly ConcurrentQueue<uint> applied = [];
    readonly WireEnd server;

    public OddFrameTests()
    {
        server = Own(new WireEnd { WhileWaiting = Step });
        WalledVisit.BuildWalls();
        Net.FrameApplied += (frame, _) => applied.Enqueue(frame.sequence);
    }

    [Fact]
    public void AVisitorWhoKeepsSittingWhereNoSeatIsIsToldOfOnce()
    {
        Accept();
        server.Send(ResponseInitPlayer, Init);
        for (var sequence = 101u; sequence <= 140; sequence++)
        {
            var frame = new MutiData { sequence = sequence, newConnectIds = sequence == 101 ? [9] : [] };
            frame.totalClients = [new SingleOperatorData { id = 9, controlFlag = ControlFlags.Sit }];
            server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(frame));
        }

        server.Until(() => applied.Count == 40);
        Assert.Equal(["怎么可能！！！"], TakeErrors());
    }

    [Fact]
    public void AfterAnOutageAServerThatDropsTheOwnVisitorIsToldOfOnce()
    {
        // A server that says nothing: the client walks alone, and comes back when it answers.
        Accept();
        server.Until(() => !Net.NetAble && OwnPosition is not null);
        var silent = server.Peer;
        server.Until(() => server.IsConnected && server.Peer != silent);
        server.Send(ResponseInitPlayer, Init);

        for (var sequence = 101u; sequence <= 130; sequence++)
        {
            var frame = new MutiData { sequence = sequence, loseConnectIds = sequence == 101 ? [7] : [] };
            server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(frame));
        }

        server.Until(() => applied.Count == 30);
        Assert.Equal(["怎么会没有呢！！！7"], TakeErrors());
    }

    static byte[] Init => InitPlayerPorperty.StructToBytes(
        new() { readLoopIntervalMs = 50, sequence = 100, clientId = 3, roomId = 1 });

    void Accept()
    {
        WalledVisit.ListServers(server.Port);
        WalledVisit.Enter(7);
        server.Until(() => server.IsConnected);
    }
}
