/*
 * Begins at Connecting, the default of a new ENetPeer, and gates its native calls.
 */
namespace Corvane.Protocol.ENet;

public enum ENetPeerState
{
    Connecting,
    Connected,
    Disconnecting,
    Disconnected,
}
