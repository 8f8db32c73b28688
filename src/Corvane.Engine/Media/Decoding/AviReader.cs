using System.Buffers;
using System.Buffers.Binary;

namespace Corvane.Engine.Media;

/// <summary>
/// Reads ffmpeg's output: raw pictures and sound, in order of time, in one AVI stream. One pipe cannot deadlock as
/// two can, and the header tells the size and rate, so a live source need not be opened twice. Pictures come as planar
/// YUV 4:2:0, which is turned into RGB24 here.
/// </summary>
sealed class AviReader(Stream pipe) : IDisposable
{
    readonly byte[] scratch = new byte[4096];
    byte[]? planes;
    int unread;
    bool isPadded;
    bool isVideoHeader;
    bool isPlanar;

    public enum Chunk
    {
        Picture,
        Sound,
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public (int Numerator, int Denominator) FrameRate { get; private set; }

    /// <summary>The bytes of the current chunk that are left. An empty picture means that the last one stays.</summary>
    public int Remaining => unread;

    /// <exception cref="EndOfStreamException">There is no more.</exception>
    public Chunk Next()
    {
        Span<byte> head = stackalloc byte[8];
        while (true)
        {
            Skip(unread + (isPadded ? 1 : 0));
            pipe.ReadExactly(head);
            var id = head[..4];

            // A list is entered: only its four-letter name is skipped.
            unread = id.SequenceEqual("RIFF"u8) || id.SequenceEqual("LIST"u8) ? 4 : Integer(head[4..]);
            isPadded = (unread & 1) != 0;
            if (id.EndsWith("dc"u8) || id.EndsWith("wb"u8))
            {
                return id.EndsWith("dc"u8) ? Chunk.Picture : Chunk.Sound;
            }

            if (id.SequenceEqual("strh"u8))
            {
                var header = Read(scratch.AsSpan(0, 28));
                isVideoHeader = header.StartsWith("vids"u8);
                FrameRate = isVideoHeader ? (Integer(header[24..]), Integer(header[20..])) : FrameRate;
            }
            else if (id.SequenceEqual("strf"u8) && isVideoHeader)
            {
                var format = Read(scratch.AsSpan(0, 20));
                (Width, Height) = (Integer(format[4..]), Math.Abs(Integer(format[8..])));
                isPlanar = format[16..].StartsWith("I420"u8);
            }
        }
    }

    public Span<byte> Read(Span<byte> into)
    {
        pipe.ReadExactly(into);
        unread -= into.Length;
        return into;
    }

    public void Dispose()
    {
        if (planes is not null)
        {
            ArrayPool<byte>.Shared.Return(planes);
            planes = null;
        }
    }

    /// <param name="pixels">Room for the picture as RGB24.</param>
    /// <exception cref="InvalidDataException">The picture is not planar YUV 4:2:0 of its stated size.</exception>
    public void ReadPicture(Span<byte> pixels)
    {
        var size = Yuv420.Size(Width, Height);
        if (!isPlanar || unread < size)
        {
            throw new InvalidDataException("a picture is not as its header says");
        }

        planes ??= ArrayPool<byte>.Shared.Rent(size);
        Yuv420.ToRgb24(Read(planes.AsSpan(0, size)), Width, Height, pixels);
    }

    static int Integer(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);

    void Skip(int count)
    {
        for (; count > 0; count -= scratch.Length)
        {
            Read(scratch.AsSpan(0, Math.Min(count, scratch.Length)));
        }
    }
}
