namespace Corvane.Protocol.ENet;

/// <param name="ConnectData">The word that the other side sent with its connect.</param>
/// <param name="Packet">A copy of the bytes received; empty for any other event.</param>
public readonly record struct ENetEvent(
    ENetEventType Type, ENetPeer Peer, byte Channel, uint ConnectData, byte[] Packet);
