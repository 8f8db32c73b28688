/*
 * Sends a run of scripted frames holding something the client cannot make sense of, and checks
 * that it logs one error while still applying each frame. One case concerns a visitor sitting
 * without a seat, the other an own visitor dropped after an outage.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;
using Corvane.Tests.Support;
using static Corvane.Protocol.Wire.S2CMessageType;

namespace Corvane.Tests.Client;

/// <summary>A server whose frames keep saying the same odd thing.</summary>
public sealed class OddFrameTests : ScriptedGameServerTest
{
    [Fact]
    public void AVisitorWhoKeepsSittingWhereNoSeatIsIsToldOfOnce()
    {
        Accept();
        Server.Send(ResponseInitPlayer, Init());
        for (var sequence = 101u; sequence <= 140; sequence++)
        {
            // Visitor 9 joins in frame 101 and sits in all 40 frames.
            var frame = new MutiData { sequence = sequence, newConnectIds = sequence == 101 ? [9] : [] };
            frame.totalClients = [new SingleOperatorData { id = 9, controlFlag = ControlFlags.Sit }];
            Server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(frame));
        }

        Server.Until(() => Applied.Count == 40);
        Assert.Equal(["怎么可能！！！"], TakeErrors());
    }

    [Fact]
    public void AfterAnOutageAServerThatDropsTheOwnVisitorIsToldOfOnce()
    {
        // A server that says nothing: the client walks alone, and comes back when it answers.
        Accept();
        Server.Until(() => !Net.NetAble && OwnPosition is not null);
        // A peer other than this one shows that the client has connected anew.
        var silent = Server.Peer;
        Server.Until(() => Server.IsConnected && Server.Peer != silent);
        Server.Send(ResponseInitPlayer, Init());

        for (var sequence = 101u; sequence <= 130; sequence++)
        {
            // Only frame 101 drops visitor 7; the 29 after it must not repeat the complaint.
            var frame = new MutiData { sequence = sequence, loseConnectIds = sequence == 101 ? [7] : [] };
            Server.Send(ResponseSyncKeyframes, MutiData.StructToBytes(frame));
        }

        Server.Until(() => Applied.Count == 30);
        Assert.Equal(["怎么会没有呢！！！7"], TakeErrors());
    }
}
