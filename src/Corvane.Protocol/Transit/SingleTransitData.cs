/*
 * Lays out one server's connection count as 8 bytes: the id, then the unsigned number.
 */
using Corvane.Protocol.Wire;

namespace Corvane.Protocol.Transit;

/// <summary>How many connections one game server carries.</summary>
public record struct SingleTransitData : IWireRecord<SingleTransitData>
{
    public int id;
    public uint connectNums;

    public static int Size => 8;

    public static SingleTransitData Read(WireReader reader) =>
        new() { id = reader.Int32(), connectNums = reader.UInt32() };

    /// <summary>
    /// Fields go out in the order in which Read takes them.
    /// </summary>
    public readonly void Write(WireWriter writer)
    {
        writer.Number(id);
        writer.Number(connectNums);
    }
}
