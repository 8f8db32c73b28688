using static Corvane.Protocol.ENet.ENetNative;

namespace Corvane.Protocol.ENet;

/// <summary>One connection of a host. Only the host's thread may call it; any thread may read its state.</summary>
public sealed class ENetPeer
{
    readonly nint handle;
    volatile ENetPeerState state;

    internal ENetPeer(nint handle) => this.handle = handle;

    public ENetPeerState State
    {
        get => state;
        internal set => state = value;
    }

    /// <summary>How long unanswered packets are sent again before the peer counts as gone.</summary>
    public void SetTimeouts(uint retryLimit, uint minimumMilliseconds, uint maximumMilliseconds)
    {
        if (State != ENetPeerState.Disconnected)
        {
            enet_peer_timeout(handle, retryLimit, minimumMilliseconds, maximumMilliseconds);
        }
    }

    /// <summary>
    /// Queues one reliable packet. False when the peer takes none any more, perhaps without an event.
    /// </summary>
    public bool Send(ReadOnlySpan<byte> bytes, byte channel = 0)
    {
        if (State != ENetPeerState.Connected)
        {
            return false;
        }

        var packet = enet_packet_create(bytes, (nuint)bytes.Length, ReliableFlag);
        if (packet != 0 && enet_peer_send(handle, channel, packet) < 0)
        {
            enet_packet_destroy(packet);
            return false;
        }

        return packet != 0;
    }

    /// <summary>Asks the other side to hang up; its answer is a disconnect event. Unsent packets are dropped.</summary>
    public void Disconnect()
    {
        if (State == ENetPeerState.Connected)
        {
            State = ENetPeerState.Disconnecting;
            enet_peer_disconnect(handle, 0);
        }
    }

    /// <summary>Hangs up with one unconfirmed notice. No event follows.</summary>
    public void Drop()
    {
        // Once disconnected, the native slot may already serve another connection.
        if (State != ENetPeerState.Disconnected)
        {
            State = ENetPeerState.Disconnected;
            enet_peer_disconnect_now(handle, 0);
        }
    }
}
