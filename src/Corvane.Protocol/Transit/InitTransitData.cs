/*
 * Lays out a server announcement as 30 bytes: two 32-bit integers, then 22 bytes of zero-padded
 * Latin-1 text.
 */
using System.Text;
using Corvane.Protocol.Wire;

namespace Corvane.Protocol.Transit;

/// <summary>A game server, as the transit server announces it.</summary>
public record struct InitTransitData : IWireRecord<InitTransitData>
{
    public int id;
    public int port;
    public string? address;

    const int AddressSize = 22;

    public static int Size => 8 + AddressSize;

    /// <summary>
    /// Cutting at the first zero byte drops the padding.
    /// </summary>
    public static InitTransitData Read(WireReader reader) => new()
    {
        id = reader.Int32(),
        port = reader.Int32(),
        address = Encoding.Latin1.GetString(reader.Take(AddressSize)).Split('\0')[0],
    };

    public readonly void Write(WireWriter writer)
    {
        writer.Number(id);
        writer.Number(port);
        // A null address writes no bytes; one over 22 characters throws ArgumentException.
        Encoding.Latin1.GetBytes(address, writer.Take(AddressSize));
    }
}
