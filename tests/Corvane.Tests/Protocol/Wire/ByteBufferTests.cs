/*
 * Fixes the byte layout of ByteBuffer's types, its bounds checks and its gzip handling. Values are
 * little-endian, and strings and arrays carry a four-byte length. The compression tests treat
 * damaged, truncated or oversized input as InvalidDataException, whereas a plain read past the end
 * is an ArgumentException.
 */
using Corvane.Protocol.Wire;
using static Corvane.Tests.Protocol.WireBytes;

namespace Corvane.Tests.Protocol;

public class ByteBufferTests
{
    const string EveryType = "FEFFFFFF 01000080 0000803F 01 FEFFFFFFFFFFFFFF 0100000000000080 FEFF 0180 07 "
        + "04000000 61E4B8AD 02000000 0102";

    [Fact]
    public void EveryTypeHasItsBytes()
    {
        object[] values = [-2, 0x80000001, 1f, true, -2L, 0x8000000000000001, (short)-2, (ushort)0x8001, (byte)7, "a中"];
        byte[] array = [1, 2];
        // The double 1.5 adds no bytes: the expected content goes straight from the string to the
        // array.
        Assert.Equal(Hex(EveryType), PtMessagePackage.Build(1, false, [.. values, 1.5, array]).Content);

        var from = new ByteBuffer(Hex(EveryType));
        // Elements are evaluated from left to right, so the order of these reads must follow the
        // order of the bytes.
        object[] read =
        [
            from.ReadInt32(), from.ReadUInt32(), from.ReadFloat(), from.ReadBool(), from.ReadLong(), from.ReadUInt64(),
            from.ReadInt16(), from.ReadUInt16(), from.ReadByte(), from.ReadString(),
        ];
        Assert.Equal(values, read);
        Assert.Equal(array, from.ReadBytes());
    }

    [Fact]
    public void AWriteAfterAResetOverwritesAndStillGrows()
    {
        var buffer = new ByteBuffer().WriteInt32(0x04030201);
        buffer.ResetPosition();
        // The byte lands at position 0, yet the buffer still grows from four bytes to five.
        Assert.Equal(Hex("09 02 03 04 00"), buffer.WriteByte(9).Getbuffer());
    }

    /// <summary>
    /// The prefixes are missing, too long by one, negative, and int.MaxValue, which would wrap if
    /// added to the position.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("02000000 61")]
    [InlineData("FFFFFFFF 61")]
    [InlineData("FFFFFF7F 61")]
    public void AReadBeyondTheEndConsumesNothing(string bytes)
    {
        var buffer = new ByteBuffer(Hex(bytes));
        Assert.Throws<ArgumentException>(buffer.ReadBytes);
        // The length prefix is given back as well when the bytes behind it are missing.
        Assert.Equal(0, buffer.GetPosition());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void CompressionGivesTheInputBack(int length)
    {
        var bytes = new Random(length).GetItems<byte>([1, 2, 3], length);
        Assert.Equal(bytes, ByteBuffer.Decompress(ByteBuffer.CompressBytes(bytes)));
    }

    [Fact]
    public void MembersBackToBackUnpackAsOneContentAndACutOneIsADataError()
    {
        // Two members, "Hall " and "and street", as another gzip writer makes them.
        const string First = "1F8B08000000000002 03F348CCC95100 00D442D09E 05000000";
        var whole = Hex(First + "1F8B08000000000002 034BCC4B51282E294A4D2D0100 A8B83E93 0A000000");
        Assert.Equal("Hall and street"u8.ToArray(), ByteBuffer.Decompress(whole));

        // A cut at exactly the end of the first member leaves a complete gzip stream, so that
        // length is left out.
        var cuts = Enumerable.Range(0, whole.Length).Where(length => length != Hex(First).Length);
        Assert.All(cuts, length => Assert.Throws<InvalidDataException>(() => ByteBuffer.Decompress(whole[..length])));
    }

    [Fact]
    public void CutOrOversizedCompressedContentIsADataError()
    {
        var whole = Hex(Gzip);
        var cuts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // One byte over the limit, though the zeros compress to far less.
        var bomb = ByteBuffer.CompressBytes(new byte[ByteBuffer.MaxDecompressedLength + 1]);
        Assert.All([.. cuts, bomb], bytes => Assert.Throws<InvalidDataException>(() => ByteBuffer.Decompress(bytes)));
    }
}
