using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Corvane.Client.Core;
using Corvane.Protocol.ENet;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// The service loop, which alone touches ENet, and the dispatcher, which runs the handlers one at a time.
public sealed partial class NetSystem
{
    // In milliseconds: how long a connection may bring the visitor no further before it is given up.
    const int maxLoseTime = 15_000;

    // A longer gap between two services is a stall of this process, and is not held against the server.
    const int LongestCountedGap = 250;

    // In milliseconds. A returning visitor stands still until the server imposes the pose reached alone, and a busy
    // server may take a while; one that never does would hold the visitor for ever.
    const int LongestOwnResetWait = 60_000;

    // Services spent waiting for the server to confirm our disconnect.
    const int GoodbyeServices = 50;

    static readonly TimeSpan timeOut = TimeSpan.FromMilliseconds(10);

    readonly ConcurrentQueue<OutgoingPacket> outgoing = [];
    readonly ConcurrentQueue<(ENetMessage Message, long ArrivedAt)> totalDataReceivedList = [];
    readonly Wakeup dispatcherWakeup = new();
    volatile ENetHost? host;
    volatile bool hasProgressed;
    byte channelId;

    // Of the packet that the dispatcher is handling.
    long arrivedAt;

    /// <summary>Raised on the dispatcher for each packet, in the order of arrival.</summary>
    public event EventHandler<ENetMessage>? DataReceived;

    /// <summary>Hands a message to the service loop. Any thread may call this.</summary>
    public void Write(PtMessagePackage package)
    {
        if (!netSource.IsCancellationRequested && host is { } current)
        {
            var bytes = PtMessagePackage.Write(package);
            outgoing.Enqueue(new OutgoingPacket(bytes, bytes.Length, IsLent: false));
            current.Wake();
        }
    }

    // A visitor sends a record every tick, so its bytes go in a lent array, which the service loop gives back.
    void Write<T>(C2SMessageType type, in T record)
        where T : IWireRecord<T>
    {
        if (!netSource.IsCancellationRequested && host is { } current)
        {
            var bytes = ArrayPool<byte>.Shared.Rent(PtMessagePackage.RecordLength<T>());
            var length = PtMessagePackage.WriteRecord((int)type, record, bytes);
            outgoing.Enqueue(new OutgoingPacket(bytes, length, IsLent: true));
            current.Wake();
        }
    }

    void ListenerLoop(DnsEndPoint server, CancellationToken stop)
    {
        try
        {
            var address = new IPEndPoint(Resolve(server.Host, stop), server.Port);
            using var own = ENetHost.ClientOf(address);
            var peer = own.Connect(address, ConnectWord.Of(intergerId));
            peer.SetTimeouts(2, 1000, 10_000);
            outgoing.Clear();
            host = own;
            Service(own, peer, stop);
            HangUp(own, peer);
        }
        catch (Exception error) when (!stop.IsCancellationRequested)
        {
            Log.Error(error, nameof(NetSystem));
            GiveUp(tryNext: error is SocketException);
        }
        catch (OperationCanceledException)
        {
            // Stopped while the server's name was being looked up.
        }
        finally
        {
            host = null;
        }
    }

    void Service(ENetHost own, ENetPeer peer, CancellationToken stop)
    {
        var loseTime = 0.0;
        var servicedAt = Runtime.Clock.GetTimestamp();
        while (!stop.IsCancellationRequested)
        {
            while (!stop.IsCancellationRequested && own.TryService(out var next))
            {
                Handle(next);
            }

            SendOutgoing(peer, stop);

            // Packets alone prove nothing: a server can talk for ever without letting the visitor walk.
            var gap = Runtime.Clock.GetElapsedTime(servicedAt, servicedAt = Runtime.Clock.GetTimestamp());
            var isWaiting = peer.State == ENetPeerState.Connected && !hasProgressed;
            hasProgressed = false;
            loseTime = isWaiting ? loseTime + Math.Min(gap.TotalMilliseconds, LongestCountedGap) : 0;
            if ((loseTime >= maxLoseTime || IsOwnResetOverdue()) && !IsFull)
            {
                GiveUp(tryNext: false);
            }

            own.Wait(timeOut);
        }
    }

    bool IsOwnResetOverdue() => isInitPlayer && !isReceiveSelfResetProperty
        && Runtime.Clock.GetElapsedTime(ownResetAskedAt).TotalMilliseconds >= LongestOwnResetWait;

    void Handle(in ENetEvent happened)
    {
        channelId = happened.Channel;
        switch (happened.Type)
        {
            case ENetEventType.Connect when netAble:
                LoadScenePanel.Instance?.SetProgress(0.5f);
                break;
            case ENetEventType.Receive:
                var message = new ENetMessage(happened.Packet, happened.Peer);
                totalDataReceivedList.Enqueue((message, Runtime.Clock.GetTimestamp()));
                dispatcherWakeup.Ring();
                break;
            case ENetEventType.Disconnect:
                OnDisconnected();
                break;
        }
    }

    void SendOutgoing(ENetPeer peer, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && outgoing.TryDequeue(out var packet))
        {
            if (peer.State != ENetPeerState.Connected)
            {
                Log.Error("在断开的时候试图发送消息");
            }
            else if (!peer.Send(packet.Bytes.AsSpan(0, packet.Length), channelId))
            {
                Log.Info("先收到Disconnected");
                OnDisconnected();
            }

            packet.GiveBack();
        }
    }

    void OnDisconnected()
    {
        if (netAble)
        {
            Log.Info("被踢了重连");
            if (!isInitDone)
            {
                Log.Info("加载过程中重连");
            }
        }

        DisposeAndConnect();
    }

    void HangUp(ENetHost own, ENetPeer peer)
    {
        peer.Disconnect();
        for (var left = GoodbyeServices; left > 0 && peer.State == ENetPeerState.Disconnecting; left--)
        {
            own.Wait(timeOut);
            own.TryService(out _);
        }

        peer.Drop();
        if (isActiveExit)
        {
            Log.Info("主动断开");
        }
    }

    /// <summary>The receive dispatcher, which also applies the frames that its handlers have brought.</summary>
    void DataReceivedThread(CancellationToken stop)
    {
        var isInStep = false;
        do
        {
            while (!stop.IsCancellationRequested && totalDataReceivedList.TryDequeue(out var received))
            {
                arrivedAt = received.ArrivedAt;
                Guard(() => DataReceived?.Invoke(this, received.Message));
                isInStep = MainThread(isInStep, stop);
            }

            // The walls may have come up since the last packet.
            isInStep = MainThread(isInStep, stop);
        }
        while (dispatcherWakeup.Sleep(100, stop));
    }

    void Dispatch(object? sender, ENetMessage message)
    {
        using var package = PtMessagePackage.Read(message.Data);
        notifier.Send((S2CMessageType)package.MessageType, package.Content ?? []);
    }
}
