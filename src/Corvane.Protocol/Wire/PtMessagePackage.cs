using System.Buffers.Binary;

namespace Corvane.Protocol.Wire;

/// <summary>The envelope of every message to and from a game server or the transit server.</summary>
public sealed class PtMessagePackage : IDisposable
{
    byte[]? m_Content;

    public int MessageType { get; set; }

    public bool HasContent { get; set; }

    /// <summary>The content travels as gzip; <see cref="Content"/> is always the plain bytes.</summary>
    public bool IsCompress { get; set; }

    /// <summary>Setting null is ignored.</summary>
    public byte[]? Content
    {
        get => m_Content;
        set
        {
            if (value is not null)
            {
                m_Content = value;
                HasContent = true;
            }
        }
    }

    public static PtMessagePackage Build(int messageType, byte[]? content = null, bool compress = false) =>
        new() { MessageType = messageType, Content = content, IsCompress = compress };

    /// <summary>Packs numbers, flags, texts and byte arrays in order. A value of any other type is skipped.</summary>
    public static PtMessagePackage Build(int messageType, bool compress, params object?[] pars)
    {
        using var buffer = new ByteBuffer();
        foreach (var par in pars)
        {
            _ = par switch
            {
                int value => buffer.WriteInt32(value),
                uint value => buffer.WriteUInt32(value),
                float value => buffer.WriteFloat(value),
                bool value => buffer.WriteBool(value),
                long value => buffer.WriteInt64(value),
                ulong value => buffer.WriteUInt64(value),
                short value => buffer.WriteInt16(value),
                ushort value => buffer.WriteUInt16(value),
                byte value => buffer.WriteByte(value),
                string value => buffer.WriteString(value),
                byte[] value => buffer.WriteBytes(value),
                _ => buffer,
            };
        }

        return Build(messageType, buffer.Getbuffer(), compress);
    }

    public static byte[] Write(PtMessagePackage info)
    {
        using var buffer = new ByteBuffer().WriteInt32(info.MessageType).WriteBool(info.HasContent);
        if (info.HasContent)
        {
            ArgumentNullException.ThrowIfNull(info.Content);
            buffer.WriteBool(info.IsCompress);
            buffer.WriteBytes(info.IsCompress ? ByteBuffer.CompressBytes(info.Content) : info.Content);
        }

        return buffer.Getbuffer();
    }

    /// <summary>The length of a plain record's envelope, as <see cref="WriteRecord"/> writes it.</summary>
    public static int RecordLength<T>()
        where T : IWireRecord<T> => sizeof(int) + 2 + sizeof(int) + T.Size;

    /// <summary>
    /// Writes the envelope of a plain record straight into <paramref name="into"/>: the same bytes as
    /// <see cref="Write"/> makes of <see cref="Build(int, byte[], bool)"/>, without the arrays between.
    /// </summary>
    /// <returns>The bytes written, <see cref="RecordLength{T}"/>.</returns>
    public static int WriteRecord<T>(int messageType, in T record, Span<byte> into)
        where T : IWireRecord<T>
    {
        BinaryPrimitives.WriteInt32LittleEndian(into, messageType);
        into[4] = 1;
        into[5] = 0;
        BinaryPrimitives.WriteInt32LittleEndian(into[6..], T.Size);
        var content = into.Slice(10, T.Size);
        content.Clear();
        record.Write(new WireWriter(content));
        return RecordLength<T>();
    }

    /// <summary>
    /// The envelope of a frame in one array of its exact length: the same bytes as <see cref="Write"/> makes of
    /// <see cref="Build(int, byte[], bool)"/> with <see cref="MutiData.StructToBytes"/>. A server sends one every tick.
    /// </summary>
    public static byte[] WriteFrame(int messageType, MutiData frame)
    {
        var size = frame.Size;
        var bytes = new byte[10 + size];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, messageType);
        bytes[4] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(6), size);
        frame.Write(new WireWriter(bytes.AsSpan(10)));
        return bytes;
    }

    /// <exception cref="ArgumentException">The bytes end before the envelope does.</exception>
    /// <exception cref="InvalidDataException">The compressed content is damaged or too large.</exception>
    public static PtMessagePackage Read(byte[] bytes)
    {
        using var buffer = new ByteBuffer(bytes);
        var package = Build(buffer.ReadInt32());
        if (buffer.ReadBool())
        {
            package.IsCompress = buffer.ReadBool();
            var content = buffer.ReadBytes();
            package.Content = package.IsCompress ? ByteBuffer.Decompress(content) : content;
        }

        return package;
    }

    public void Dispose()
    {
        m_Content = null;
        MessageType = 0;
        HasContent = false;
    }
}
