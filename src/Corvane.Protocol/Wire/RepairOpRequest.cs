/*
 * Converts a request for missing frames to and from a room id, a count and that many 32-bit frame
 * numbers.
 */
namespace Corvane.Protocol.Wire;

/// <summary>A client asks for the frames that it misses.</summary>
public sealed class RepairOpRequest
{
    public int roomId;
    public List<uint> lostSeqs = [];

    public int lostSeqSize => lostSeqs.Count;

    public static byte[] StructToBytes(RepairOpRequest structObj)
    {
        var bytes = new byte[8 + sizeof(uint) * structObj.lostSeqSize];
        var writer = new WireWriter(bytes);
        writer.Number(structObj.roomId);
        writer.Number(structObj.lostSeqSize);
        writer.Numbers(structObj.lostSeqs);
        return bytes;
    }

    public static RepairOpRequest BytesToStruct(byte[] bytes, ref int offset)
    {
        var reader = new WireReader(bytes, offset);
        // Initializers run in written order, so the room id is read before the count. A negative
        // count throws.
        var request = new RepairOpRequest { roomId = reader.Int32(), lostSeqs = reader.Unsigned<uint>(reader.Int32()) };
        offset = reader.Offset;
        return request;
    }
}
