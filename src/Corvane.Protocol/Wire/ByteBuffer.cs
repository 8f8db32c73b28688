/*
 * Builds and parses messages through one array and one cursor that reads and writes share. Each
 * write ends in Copy, which replaces the array with a longer one and moves the cursor on. Reads go
 * through Take or TakeCounted, which leave the bounds checks to a WireReader. To read back what
 * was just written, call ResetPosition first.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvane.Protocol.Wire;

/// <summary>
/// A byte array with a cursor; numbers are little-endian. The array is always exactly as long as its content, so
/// every write copies it: this suits messages of a few writes. A failed read consumes nothing.
/// </summary>
public sealed partial class ByteBuffer(byte[] value) : IDisposable
{
    byte[] bytes = value;
    int position;

    public ByteBuffer()
        : this([])
    {
    }

    public byte[] Source
    {
        get => bytes;
        // A new array always starts at its first byte, since the old cursor could lie beyond its
        // end.
        set => (bytes, position) = (value, 0);
    }

    /// <summary>
    /// Hands out the live array, not a copy. Dispose only swaps in an empty one, so a caller may
    /// keep this result afterwards.
    /// </summary>
    public byte[] Getbuffer() => bytes;

    public int GetPosition() => position;

    public void ResetPosition() => position = 0;

    public void Dispose() => Source = [];

    /// <summary>Writes at the cursor. The array grows by the value's length even where the value overwrites.</summary>
    public ByteBuffer Copy(ReadOnlySpan<byte> value)
    {
        // With 4 bytes present and the cursor at 0, writing 2 bytes gives 6: the first 2 are
        // overwritten and the last 2 are zero.
        Array.Resize(ref bytes, bytes.Length + value.Length);
        value.CopyTo(bytes.AsSpan(position));
        position += value.Length;
        return this;
    }

    public byte[] Get(int length) => Take(length).ToArray();

    public ByteBuffer WriteByte(byte value) => Write(value);

    public ByteBuffer WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public ByteBuffer WriteInt16(short value) => Write(value);

    public ByteBuffer WriteUInt16(ushort value) => Write(value);

    public ByteBuffer WriteInt32(int value) => Write(value);

    public ByteBuffer WriteUInt32(uint value) => Write(value);

    public ByteBuffer WriteInt64(long value) => Write(value);

    public ByteBuffer WriteUInt64(ulong value) => Write(value);

    public ByteBuffer WriteFloat(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public ByteBuffer WriteString(string value) => WriteBytes(Encoding.UTF8.GetBytes(value));

    public ByteBuffer WriteBytes(byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return WriteInt32(value.Length).Copy(value);
    }

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort ReadUInt16() => (ushort)ReadInt16();

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint ReadUInt32() => (uint)ReadInt32();

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public long ReadLong() => ReadInt64();

    public ulong ReadUInt64() => (ulong)ReadInt64();

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt32());

    public string ReadString() => Encoding.UTF8.GetString(TakeCounted());

    public byte[] ReadBytes() => TakeCounted().ToArray();

    ByteBuffer Write<T>(T value)
        where T : IBinaryInteger<T>
    {
        // The type decides the width: a short takes 2 bytes and a ulong 8, whatever the value.
        Span<byte> encoded = stackalloc byte[value.GetByteCount()];
        _ = value.TryWriteLittleEndian(encoded, out _);
        return Copy(encoded);
    }

    ReadOnlySpan<byte> Take(int length)
    {
        var taken = new WireReader(bytes, position).Take(length);
        // Moves only after the reader's check has passed, so a read that throws leaves the cursor
        // in place.
        position += length;
        return taken;
    }

    ReadOnlySpan<byte> TakeCounted()
    {
        // A separate reader takes both the length prefix and the content. If the content is short
        // or the length negative, the cursor still stands before the prefix.
        var reader = new WireReader(bytes, position);
        var taken = reader.Take(reader.Int32());
        position = reader.Offset;
        return taken;
    }
}
