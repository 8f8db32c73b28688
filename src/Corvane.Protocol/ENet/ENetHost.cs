using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using static Corvane.Protocol.ENet.ENetNative;

namespace Corvane.Protocol.ENet;

/// <summary>
/// One UDP port and its peers. ENet is not thread-safe: one thread owns a host, and the others queue their work for
/// that thread and call <see cref="Wake"/>.
/// </summary>
public sealed class ENetHost : IDisposable
{
    const int SetDescriptorFlags = 2;
    const int CloseOnExec = 1;

    readonly Dictionary<nint, ENetPeer> peers = [];
    readonly Lock closing = new();
    readonly Socket socket;
    readonly SocketAddress ownAddress;
    nint handle;
    int woken;

    /// <param name="local">An IPv4 address; port 0 takes any free port.</param>
    /// <exception cref="DllNotFoundException">The library is not installed.</exception>
    /// <exception cref="IOException">The port is taken.</exception>
    public ENetHost(IPEndPoint local, int peerCount)
    {
        Require();
        handle = enet_host_create(AddressOf(local), (nuint)peerCount, 0, 0, 0);
        if (handle == 0)
        {
            throw new IOException($"Cannot open the UDP port {local}.", WhyNotBound(local));
        }

        // A host begins with its socket. Waiting on that ourselves is what lets another thread end the wait.
        var descriptor = OperatingSystem.IsWindows() ? Marshal.ReadIntPtr(handle) : Marshal.ReadInt32(handle);
        if (OperatingSystem.IsLinux())
        {
            // A decoder that inherited the socket would keep the port after this host has closed.
            _ = fcntl((int)descriptor, SetDescriptorFlags, CloseOnExec);
        }

        socket = new Socket(new SafeSocketHandle(descriptor, ownsHandle: false)) { Blocking = false };
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        var reachable = local.Address.Equals(IPAddress.Any) ? IPAddress.Loopback : local.Address;
        ownAddress = new IPEndPoint(reachable, Port).Serialize();
    }

    public int Port { get; }

    /// <summary>A host for one connection to <paramref name="server"/>, open no wider than that needs.</summary>
    public static ENetHost ClientOf(IPEndPoint server) =>
        new(new IPEndPoint(IPAddress.IsLoopback(server.Address) ? IPAddress.Loopback : IPAddress.Any, 0), 1);

    public ENetPeer Connect(IPEndPoint server, uint data)
    {
        var peer = enet_host_connect(handle, AddressOf(server), 0, data);
        return peer != 0 ? peers[peer] = new ENetPeer(peer) : throw new IOException("The host has no free peer.");
    }

    /// <summary>Sends and receives what is due, without waiting, and takes the next event.</summary>
    public unsafe bool TryService(out ENetEvent next)
    {
        // A negative result is no more than an oversized stray datagram.
        if (enet_host_service(handle, out var raw, 0) <= 0)
        {
            next = default;
            return false;
        }

        if (!peers.TryGetValue(raw.Peer, out var peer) || peer.State == ENetPeerState.Disconnected)
        {
            peer = peers[raw.Peer] = new ENetPeer(raw.Peer);
        }

        byte[] bytes = [];
        if (raw.Type == ENetEventType.Receive)
        {
            var head = (PacketHead*)raw.Packet;
            bytes = new ReadOnlySpan<byte>((void*)head->Data, (int)head->Length).ToArray();
            enet_packet_destroy(raw.Packet);
        }
        else
        {
            peer.State = raw.Type == ENetEventType.Connect ? ENetPeerState.Connected : ENetPeerState.Disconnected;
        }

        next = new ENetEvent(raw.Type, peer, raw.Channel, raw.Data, bytes);
        return true;
    }

    /// <summary>Sends what is queued, then blocks until a datagram, a wake or the end of the real time given.</summary>
    public void Wait(TimeSpan longest)
    {
        enet_host_flush(handle);
        if (Volatile.Read(ref woken) == 0)
        {
            socket.Poll(longest, SelectMode.SelectRead);
        }

        Interlocked.Exchange(ref woken, 0);
    }

    /// <summary>Ends the current or the next <see cref="Wait"/>. Any thread may call this, at any time.</summary>
    public void Wake()
    {
        lock (closing)
        {
            if (handle == 0 || Interlocked.Exchange(ref woken, 1) == 1)
            {
                return;
            }

            try
            {
                // Shorter than any ENet header, so the library discards it.
                socket.SendTo([0], SocketFlags.None, ownAddress);
            }
            catch (SocketException)
            {
                // The wait then ends by its time-out.
            }
        }
    }

    /// <summary>Closes the port without a word to the peers.</summary>
    public void Dispose()
    {
        lock (closing)
        {
            if (handle == 0)
            {
                return;
            }

            foreach (var peer in peers.Values)
            {
                peer.State = ENetPeerState.Disconnected;
            }

            socket.Dispose();
            enet_host_destroy(handle);
            handle = 0;
        }
    }

    static Address AddressOf(IPEndPoint endPoint) => endPoint.AddressFamily == AddressFamily.InterNetwork
        ? new Address { Host = BitConverter.ToUInt32(endPoint.Address.GetAddressBytes()), Port = (ushort)endPoint.Port }
        : throw new ArgumentException($"{endPoint} is not an IPv4 address.");

    // The library says only that it failed. A bind of our own says why, such as another socket holding the port.
    static SocketException? WhyNotBound(IPEndPoint local)
    {
        try
        {
            using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            probe.Bind(local);
            return null;
        }
        catch (SocketException error)
        {
            return error;
        }
    }
}
