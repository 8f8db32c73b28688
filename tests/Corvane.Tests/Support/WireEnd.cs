/*
 * Runs one ENet host on the loopback address, wholly on the test's own thread. Nothing is received
 * in the background: Pump alone services the host, turning connect events into Peer and
 * ConnectData, and packets into the unread queue. Connect and both Next methods get there through
 * Until, which pumps until their condition holds.
 */
using System.Diagnostics;
using System.Net;
using Corvane.Protocol.ENet;
using Corvane.Protocol.Wire;

namespace Corvane.Tests.Support;

/// <summary>One end of a real ENet connection, client or server, that says only what the test tells it to.</summary>
public sealed class WireEnd : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the other end must be given Port.
    /// </summary>
    readonly ENetHost host = new(new IPEndPoint(IPAddress.Loopback, 0), 4);
    readonly Queue<PtMessagePackage> unread = [];

    public int Port => host.Port;

    public ENetPeer? Peer { get; private set; }

    public bool IsConnected => Peer?.State == ENetPeerState.Connected;

    public bool HasUnread => unread.Count > 0;

    public uint ConnectData { get; private set; }

    /// <summary>Runs between two looks at the socket: the other end's share of the test's one thread.</summary>
    public Action? WhileWaiting { get; init; }

    public WireEnd Connect(int port, uint data)
    {
        Peer = host.Connect(new IPEndPoint(IPAddress.Loopback, port), data);
        Until(() => Peer.State != ENetPeerState.Connecting);
        return this;
    }

    public void Send(byte[] packet)
    {
        Peer!.Send(packet);
        host.Wait(TimeSpan.Zero);
    }

    public void Send(Enum type, byte[]? content = null) =>
        Send(PtMessagePackage.Write(PtMessagePackage.Build(Convert.ToInt32(type), content)));

    public void Send<T>(Enum type, T record)
        where T : IWireRecord<T> => Send(type, StaticStructHelper.StructToBytes(record));

    public PtMessagePackage Next()
    {
        Until(() => unread.Count > 0);
        return unread.Dequeue();
    }

    /// <summary>The content of the next message of this type; those before it are passed over.</summary>
    public byte[] Next(Enum type)
    {
        PtMessagePackage? found = null;
        Until(() =>
        {
            // TryDequeue sets found to null once the queue is empty, which makes Until pump again.
            // With types 5, 7, 9 queued and 7 wanted, 5 is dropped, 7 returned and 9 kept.
            while (unread.TryDequeue(out found) && found.MessageType != Convert.ToInt32(type))
            {
            }

            return found is not null;
        });
        return found!.Content ?? [];
    }

    public void Until(Func<bool> condition)
    {
        var waiting = Stopwatch.StartNew();
        // The condition is tested first, so a message already queued is returned without touching
        // the socket.
        while (!condition())
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 30, "The other end did not answer.");
            WhileWaiting?.Invoke();
            Pump();
        }
    }

    public void Pump()
    {
        host.Wait(TimeSpan.FromMilliseconds(1));
        // Drains every event that is ready; types other than Connect and Receive are passed over
        // and leave Peer as it was.
        while (host.TryService(out var next))
        {
            if (next.Type == ENetEventType.Connect)
            {
                (Peer, ConnectData) = (next.Peer, next.ConnectData);
            }
            else if (next.Type == ENetEventType.Receive)
            {
                unread.Enqueue(PtMessagePackage.Read(next.Packet));
            }
        }
    }

    public void Dispose()
    {
        Peer?.Drop();
        host.Dispose();
    }
}
