using System.Buffers.Binary;

namespace Corvane.Protocol.Transit;

/// <summary>Finds the messages in a TCP stream, whose reads may cut one in two or hold several.</summary>
public sealed class StreamSplitter
{
    /// <summary>What a marked frame begins with.</summary>
    public const int Marker = int.MaxValue;

    public const int LongestContent = 1 << 20;

    readonly Measure measure;
    byte[] pending = [];

    StreamSplitter(Measure measure) => this.measure = measure;

    /// <summary>
    /// The bytes to skip and the whole length of the first message; null while its head is incomplete.
    /// </summary>
    delegate (int Skip, int Length)? Measure(ReadOnlySpan<byte> bytes);

    /// <summary>For bare envelopes, back to back. Each message is one whole envelope.</summary>
    public static StreamSplitter OfEnvelopes() => new(bytes => bytes switch
    {
        [_, _, _, _, 0, ..] => (0, 5),
        { Length: >= 10 } => (0, 10 + LengthAt(bytes[6..])),
        _ => null,
    });

    /// <summary>For frames of a marker, a length and a payload. Each message is one payload.</summary>
    public static StreamSplitter OfMarkedFrames() => new(bytes =>
    {
        if (bytes.Length >= 4 && BinaryPrimitives.ReadInt32LittleEndian(bytes) != Marker)
        {
            throw new InvalidDataException("A frame does not begin with the marker.");
        }

        return bytes.Length >= 8 ? (8, 8 + LengthAt(bytes[4..])) : null;
    });

    /// <summary>Takes one read, and hands on each message that is complete with it.</summary>
    /// <exception cref="InvalidDataException">No message can begin so. The rest of the read is dropped.</exception>
    public void Add(ReadOnlySpan<byte> read, Action<byte[]> deliver)
    {
        ReadOnlySpan<byte> rest = (byte[])[.. pending, .. read];
        pending = [];
        while (measure(rest) is var (skip, length) && length <= rest.Length)
        {
            deliver(rest[skip..length].ToArray());
            rest = rest[length..];
        }

        pending = rest.ToArray();
    }

    static int LengthAt(ReadOnlySpan<byte> bytes)
    {
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        return length is >= 0 and <= LongestContent
            ? length
            : throw new InvalidDataException($"A message claims a length of {length} bytes.");
    }
}
