using System.Collections.Concurrent;
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

/// <summary>The client in a walled hall against a game server whose every packet the test writes.</summary>
public abstract class ScriptedGameServerTest : NetworkTest
{
    protected ScriptedGameServerTest()
    {
        Server = Own(new WireEnd { WhileWaiting = Step });
        WalledVisit.BuildWalls();
        Net.FrameApplied += (frame, _) => Applied.Enqueue(frame.sequence);
    }

    /// <summary>The numbers of the frames applied, in the order of their application.</summary>
    protected ConcurrentQueue<uint> Applied { get; } = [];

    protected WireEnd Server { get; }

    /// <summary>The init message of a visitor who is client 3 of room 1, with frames numbered on from 100.</summary>
    protected static byte[] Init(uint tick = 50) =>
        InitPlayerPorperty.StructToBytes(new() { readLoopIntervalMs = tick, sequence = 100, clientId = 3, roomId = 1 });

    /// <summary>Lists the server, sends visitor 7 into the hall and waits until the server has them.</summary>
    protected void Accept()
    {
        WalledVisit.ListServers(Server.Port);
        WalledVisit.Enter(7);
        Server.Until(() => Server.IsConnected);
    }
}
