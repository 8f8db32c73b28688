namespace Corvane.Protocol.Wire;

/// <summary>The server asks a client for its own state after an earlier frame.</summary>
public record struct RepairRequest : IWireRecord<RepairRequest>
{
    public uint lostSeq;
    public int roomId;

    public static int Size => 8;

    public static RepairRequest Read(WireReader reader) => new() { lostSeq = reader.UInt32(), roomId = reader.Int32() };

    public readonly void Write(WireWriter writer)
    {
        writer.Number(lostSeq);
        writer.Number(roomId);
    }
}
