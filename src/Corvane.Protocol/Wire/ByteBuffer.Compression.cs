using System.Buffers.Binary;
using System.IO.Compression;

namespace Corvane.Protocol.Wire;

public sealed partial class ByteBuffer
{
    /// <summary>The most that one message may unpack to: about two minutes of frames from a full hall.</summary>
    public const int MaxDecompressedLength = 16 << 20;

    // The compressor writes nothing at all for empty input, which is not a gzip stream.
    static ReadOnlySpan<byte> EmptyGzip => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] CompressBytes(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return EmptyGzip.ToArray();
        }

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(bytes);
        }

        return packed.ToArray();
    }

    /// <summary>Unpacks one or more gzip members written back to back, as one content.</summary>
    /// <exception cref="InvalidDataException">Not whole gzip members, or larger than the limit.</exception>
    public static byte[] Decompress(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var content = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (int read; (read = gzip.Read(chunk)) > 0;)
        {
            if (content.Length + read > MaxDecompressedLength)
            {
                throw new InvalidDataException($"The content unpacks to more than {MaxDecompressedLength} bytes.");
            }

            content.Write(chunk[..read]);
        }

        var unpacked = content.ToArray();
        if (!EndsWithWholeMember(bytes, unpacked))
        {
            throw new InvalidDataException("The compressed content is cut short.");
        }

        return unpacked;
    }

    // The decompressor checks the trailer of every member that it finishes, but takes a stream cut inside the last
    // member for a finished one. The last trailer holds the checksum and the length (modulo 2^32) of the last
    // member's content, which is the tail of all content. A stream cut inside a member ends in deflate data, which
    // matches both only by chance.
    static bool EndsWithWholeMember(byte[] bytes, byte[] content)
    {
        if (bytes.Length < EmptyGzip.Length)
        {
            return false;
        }

        var checksum = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^8));
        var length = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4));
        return length <= content.Length && Crc32.Of(content.AsSpan(content.Length - (int)length)) == checksum;
    }
}
