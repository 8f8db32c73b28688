/*
 * Converts connection counts to and from a 32-bit count followed by that many 8-byte records.
 */
using Corvane.Protocol.Wire;

namespace Corvane.Protocol.Transit;

/// <summary>A counted list of the game servers' connection counts.</summary>
public static class MutiTransitData
{
    public static List<SingleTransitData> BytesToStruct(byte[] bytes)
    {
        var reader = new WireReader(bytes);
        var nums = reader.UInt32();
        // The count widens to long and is checked against the bytes left, so a huge one throws
        // before allocation.
        return reader.Records<SingleTransitData>(nums);
    }

    public static byte[] StructToBytes(List<SingleTransitData> counts)
    {
        var bytes = new byte[sizeof(uint) + SingleTransitData.Size * counts.Count];
        var writer = new WireWriter(bytes);
        writer.Number(counts.Count);
        writer.Records(counts);
        return bytes;
    }
}
