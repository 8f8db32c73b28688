/*
 * Turns clips into 16-bit WAV bytes and WAV bytes into clips of float samples. The path overloads
 * defer to those that take a stream or a span: writing passes through AtomicFile, and reading
 * loads the whole file first. A reader checks the format chunk, then finds the data chunk by a
 * second walk from the start, so the two may come in either order.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvane.Engine.Audio;

/// <summary>Reads and writes PCM sound in the RIFF WAVE format.</summary>
public static class WavFile
{
    const int IntegerFormat = 1;
    const int FloatFormat = 3;
    const int ExtensibleFormat = 0xFFFE;

    /// <summary>
    /// Writes 16-bit samples behind the standard 44-byte header. The file appears whole or not at all.
    /// </summary>
    public static void Write(string path, AudioClip clip) => AtomicFile.Write(path, file => Write(file, clip));

    public static void Write(Stream stream, AudioClip clip)
    {
        // The stream stays open because AtomicFile still flushes it after this returns.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        var dataSize = clip.Samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 bytes, hence 36 of the 44 header bytes plus the data.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)IntegerFormat);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in clip.Samples)
        {
            // The clamp keeps louder samples from wrapping round in the cast; 1 becomes 32767 and
            // -1 becomes -32767.
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    /// <exception cref="InvalidDataException">The file is not PCM sound in WAV format.</exception>
    public static AudioClip Read(string path) => Read(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));

    /// <summary>A file that is cut short gives the sound that is there.</summary>
    /// <exception cref="InvalidDataException">The bytes are not PCM sound in WAV format.</exception>
    public static AudioClip Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException($"'{name}' is not a WAV file.");
        }

        var header = Chunk(file[12..], "fmt "u8);
        // An extensible header keeps the real format code in the first two bytes of its
        // sub-format, at offset 24.
        var format = Word(header, 0) == ExtensibleFormat ? Word(header, 24) : Word(header, 0);
        var (channels, rate, bits) = (Word(header, 2), Word(header, 4) | (Word(header, 6) << 16), Word(header, 14));
        if ((format, bits) is not ((IntegerFormat, 8 or 16 or 24 or 32) or (FloatFormat, 32))
            || channels is < 1 or > 8 || rate is < 1000 or > 384000)
        {
            throw new InvalidDataException($"'{name}' holds no PCM sound.");
        }

        var data = Chunk(file[12..], "data"u8);
        var width = bits / 8;
        // Dividing before multiplying drops an unfinished last frame: 10 bytes of 16-bit stereo
        // give 10 / 4 = 2 frames, so 4 samples.
        var samples = new float[data.Length / (width * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Sample(data.Slice(i * width, width), format);
        }

        return new AudioClip(name, samples, channels, rate);
    }

    static float Sample(ReadOnlySpan<byte> bytes, int format)
    {
        if (format == FloatFormat)
        {
            var value = BinaryPrimitives.ReadSingleLittleEndian(bytes);
            return float.IsNaN(value) ? 0 : Math.Clamp(value, -1, 1);
        }

        // Only 8-bit sound is unsigned. Of a wider sample, the top 16 bits are kept.
        return bytes.Length == 1 ? (bytes[0] - 128) / 128f : (short)Word(bytes, bytes.Length - 2) / 32768f;
    }

    /// <summary>
    /// Gives 0 past the end, so a format chunk that is too short fails the checks in Read instead
    /// of throwing here.
    /// </summary>
    static int Word(ReadOnlySpan<byte> bytes, int offset) =>
        offset + 2 <= bytes.Length ? BinaryPrimitives.ReadUInt16LittleEndian(bytes[offset..]) : 0;

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= 8)
        {
            // The sum is done in 64 bits, so a claimed size up to 0xFFFFFFFF is cut to the bytes
            // that remain before the cast.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunks[4..]), chunks.Length - 8L);
            if (chunks.StartsWith(id))
            {
                return chunks.Slice(8, size);
            }

            // Chunks are padded to even length: a body of 5 bytes is skipped as 8 + 5 + 1 = 14.
            // The pad may be missing at the end of the file.
            chunks = chunks[Math.Min(chunks.Length, 8 + size + (size & 1))..];
        }

        throw new InvalidDataException($"The WAV file has no '{Encoding.ASCII.GetString(id)}' chunk.");
    }
}
