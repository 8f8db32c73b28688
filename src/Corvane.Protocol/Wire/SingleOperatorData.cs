/*
 * Lays out a control sample as a 32-byte record whose padding Read and Write pass over alike.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Protocol.Wire;

/// <summary>One visitor's control sample for one tick.</summary>
public record struct SingleOperatorData : IWireRecord<SingleOperatorData>
{
    public ulong id;
    public byte roomId;
    public int clientId;
    public byte controlFlag;

    /// <summary>The camera's yaw, in degrees.</summary>
    public BitFloat yAxisRotation;

    /// <summary>
    /// The id takes 8 bytes, the room 1 + 3, the client 4, the flag 1 + 7 and the yaw 8, which puts
    /// the yaw at byte 24.
    /// </summary>
    public static int Size => 32;

    public static SingleOperatorData Read(WireReader reader) => new()
    {
        id = reader.UInt64(),
        roomId = reader.Byte(padding: 3),
        clientId = reader.Int32(),
        controlFlag = reader.Byte(padding: 7),
        yAxisRotation = reader.Fixed(),
    };

    public readonly void Write(WireWriter writer)
    {
        writer.Number(id);
        writer.Number(roomId, padding: 3);
        writer.Number(clientId);
        writer.Number(controlFlag, padding: 7);
        writer.Fixed(yAxisRotation);
    }
}
