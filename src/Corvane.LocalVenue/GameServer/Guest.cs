using Corvane.Protocol.ENet;
using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

/// <summary>One connected client.</summary>
sealed class Guest(ENetPeer peer, uint connectedAt)
{
    public ENetPeer Peer => peer;

    /// <summary>The latest frame when it connected: the frame of its snapshot.</summary>
    public uint ConnectedAt => connectedAt;

    public GuestStage Stage { get; set; }

    /// <summary>Its ids, with the pose at which it enters or that it last reported.</summary>
    public PlayerProperty State { get; set; }

    public ulong Id => State.id;

    public Queue<SingleOperatorData> Samples { get; } = [];

    /// <summary>The others' states after the frame <see cref="ConnectedAt"/>, as far as they are known.</summary>
    public List<PlayerProperty> Snapshot { get; } = [];

    /// <summary>Those whose state the snapshot still lacks.</summary>
    public HashSet<Guest> Awaited { get; } = [];

    public void Send(S2CMessageType type, byte[]? content = null) =>
        peer.Send(PtMessagePackage.Write(PtMessagePackage.Build((int)type, content)));
}
