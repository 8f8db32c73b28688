/*
 * Carries the "pong" tag and the uid of its sender.
 */
namespace Corvane.Protocol.Events;

public sealed class Pong
{
    public string type = EventType.Pong;
    public string? uid;
}
