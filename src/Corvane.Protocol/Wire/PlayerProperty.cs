/*
 * Lays out a visitor's state as an 80-byte record, with Read and Write passing over the same
 * padding.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Protocol.Wire;

/// <summary>A visitor's simulated state after a frame.</summary>
public record struct PlayerProperty : IWireRecord<PlayerProperty>
{
    public BitVector3 position;
    public BitQuaternion rotation;
    public ulong id;
    public byte roomId;
    public int clientId;

    /// <summary>The frame that this state belongs to; 0 in a request to come back online.</summary>
    public uint sequence;

    /// <summary>
    /// The fields take 24 + 32 + 8 + 4 + 4 + 4 = 76 bytes, and 4 bytes of padding end the record.
    /// Read and Write never touch those 4; in a list, the caller's slice of Size bytes skips them.
    /// </summary>
    public static int Size => 80;

    public static PlayerProperty Read(WireReader reader) => new()
    {
        position = new BitVector3(reader.Fixed(), reader.Fixed(), reader.Fixed()),
        rotation = new BitQuaternion(reader.Fixed(), reader.Fixed(), reader.Fixed(), reader.Fixed()),
        id = reader.UInt64(),
        roomId = reader.Byte(padding: 3),
        clientId = reader.Int32(),
        sequence = reader.UInt32(),
    };

    public readonly void Write(WireWriter writer)
    {
        writer.Fixed(position.x, position.y, position.z);
        writer.Fixed(rotation.x, rotation.y, rotation.z, rotation.w);
        writer.Number(id);
        writer.Number(roomId, padding: 3);
        writer.Number(clientId);
        writer.Number(sequence);
    }
}
