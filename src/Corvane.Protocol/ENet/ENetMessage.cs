namespace Corvane.Protocol.ENet;

/// <summary>A received packet and the peer that it came from.</summary>
public sealed record ENetMessage(byte[] Data, ENetPeer ENetClient);
