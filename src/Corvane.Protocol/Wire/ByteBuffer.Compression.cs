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

    /// <exception cref="InvalidDataException">Not one whole gzip stream, or larger than the limit.</exception>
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

        // The decompressor takes a cut stream for a finished one; a whole one ends with its content's length.
        if (bytes.Length < EmptyGzip.Length
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^4)) != content.Length)
        {
            throw new InvalidDataException("The compressed content is cut short.");
        }

        return content.ToArray();
    }
}
