/*
 * Numbers the events exactly as ENet does, since the native value is read unconverted.
 */
namespace Corvane.Protocol.ENet;

public enum ENetEventType
{
    None = 0,
    Connect = 1,
    Disconnect = 2,
    Receive = 3,
}
