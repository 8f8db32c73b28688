/*
 * Carries a stream_type and three stream texts, which start empty rather than null.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CStreamInfoModified
{
    public string type = EventType.StreamInfoModified;
    public int stream_type;
    public string stream1 = "";
    public string stream2 = "";
    public string stream3 = "";
}
