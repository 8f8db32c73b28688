/*
 * Holds one frame and converts it to and from bytes: a 20-byte head, then four lists back to back.
 * Size adds up the exact length, which StructToBytes and the frame writers elsewhere allocate
 * before Write fills it. BytesToStruct and Write must keep the same field order, because nothing
 * in the bytes marks where a list begins.
 */
namespace Corvane.Protocol.Wire;

/// <summary>One numbered lockstep frame: every visitor's sample, who left, who joined and the imposed poses.</summary>
public sealed class MutiData
{
    /// <summary>The bytes of a frame in which nothing happens: its number and four counts.</summary>
    public const int HeadSize = 20;

    public uint sequence;
    public List<SingleOperatorData> totalClients = [];
    public List<ulong> loseConnectIds = [];
    public List<ulong> newConnectIds = [];
    public List<PlayerProperty> resetPlayerProperty = [];

    public uint totalClientsSize => (uint)totalClients.Count;

    public uint loseConnectIdsSize => (uint)loseConnectIds.Count;

    public uint newConnectIdsSize => (uint)newConnectIds.Count;

    public uint resetPlayerPropertySize => (uint)resetPlayerProperty.Count;

    /// <summary>
    /// One sample and one leaver, for example, give 20 + 32 + 8 = 60 bytes.
    /// </summary>
    internal int Size => HeadSize
        + SingleOperatorData.Size * totalClients.Count
        + sizeof(ulong) * (loseConnectIds.Count + newConnectIds.Count)
        + PlayerProperty.Size * resetPlayerProperty.Count;

    public static MutiData BytesToStruct(byte[] bytes, ref int offset)
    {
        var reader = new WireReader(bytes, offset);
        var sequence = reader.UInt32();
        // All four counts precede the first list, so they must be read together, in this order.
        var (samples, leaves, joins, resets) = (reader.UInt32(), reader.UInt32(), reader.UInt32(), reader.UInt32());
        var frame = new MutiData
        {
            sequence = sequence,
            totalClients = reader.Records<SingleOperatorData>(samples),
            loseConnectIds = reader.Unsigned<ulong>(leaves),
            newConnectIds = reader.Unsigned<ulong>(joins),
            resetPlayerProperty = reader.Records<PlayerProperty>(resets),
        };
        // Moves the caller on to the next frame, and only after a complete read; if a list runs
        // short, the offset is unchanged.
        offset = reader.Offset;
        return frame;
    }

    public static byte[] StructToBytes(MutiData structObj)
    {
        var bytes = new byte[structObj.Size];
        structObj.Write(new WireWriter(bytes));
        return bytes;
    }

    internal void Write(WireWriter writer)
    {
        writer.Number(sequence);
        writer.Number(totalClientsSize);
        writer.Number(loseConnectIdsSize);
        writer.Number(newConnectIdsSize);
        writer.Number(resetPlayerPropertySize);
        writer.Records(totalClients);
        writer.Numbers(loseConnectIds);
        writer.Numbers(newConnectIds);
        writer.Records(resetPlayerProperty);
    }
}
