/*
 * Walks a span with a cursor that each field read moves on. All reads end in Take, which checks
 * the length through Expect before it moves. Being a struct, a reader passed by value is a copy,
 * and its progress does not reach the caller.
 */
using System.Buffers.Binary;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Protocol.Wire;

/// <summary>Reads little-endian fields in turn. Running out of bytes is an <see cref="ArgumentException"/>.</summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes, int offset = 0)
{
    readonly ReadOnlySpan<byte> bytes = bytes;

    public int Offset { get; private set; } = offset;

    public readonly int Remaining => bytes.Length - Offset;

    /// <summary>Checks a count from the wire against the bytes present, before anything is allocated for it.</summary>
    public readonly int Expect(long count, int itemSize) => count >= 0 && count * itemSize <= Remaining
        ? (int)count
        : throw new ArgumentException($"The message needs {count * itemSize} more bytes, but has {Remaining}.");

    public ReadOnlySpan<byte> Take(int length)
    {
        // Expect rejects a negative or overlong length before Offset changes.
        var taken = bytes.Slice(Offset, Expect(length, 1));
        Offset += length;
        return taken;
    }

    /// <param name="padding">Bytes to pass over after it.</param>
    public byte Byte(int padding = 0) => Take(1 + padding)[0];

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint UInt32() => (uint)Int32();

    public ulong UInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public BitFloat Fixed() => BitFloat.CreateFromRaw((long)UInt64());

    /// <summary>
    /// The record gets its own reader over exactly Size bytes, so this cursor passes any trailing
    /// padding that T.Read leaves unread.
    /// </summary>
    public T Record<T>()
        where T : IWireRecord<T> => T.Read(new WireReader(Take(T.Size)));

    public List<T> Records<T>(long count)
        where T : IWireRecord<T>
    {
        // Checks the whole list at once: 3 records of 32 bytes need 96 bytes left.
        var records = new List<T>(Expect(count, T.Size));
        while (records.Count < count)
        {
            records.Add(Record<T>());
        }

        return records;
    }

    public List<T> Unsigned<T>(long count)
        where T : IBinaryInteger<T>, IUnsignedNumber<T>
    {
        // Zero stands in for any value, as a fixed-width type reports its full width: 4 for uint,
        // 8 for ulong.
        var size = T.Zero.GetByteCount();
        var numbers = new List<T>(Expect(count, size));
        while (numbers.Count < count)
        {
            numbers.Add(T.ReadLittleEndian(Take(size), isUnsigned: true));
        }

        return numbers;
    }
}
