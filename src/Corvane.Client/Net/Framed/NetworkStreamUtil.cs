using Corvane.Protocol.Transit;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

public static class NetworkStreamUtil
{
    /// <summary>Frames the bytes and starts one write of the whole frame. A failure goes to the log.</summary>
    public static void Write(Stream stream, byte[] bytes)
    {
        using var frame = new ByteBuffer().WriteInt32(StreamSplitter.Marker).WriteBytes(bytes);
        _ = WriteAsync(stream, frame.Getbuffer());
    }

    static async Task WriteAsync(Stream stream, byte[] frame)
    {
        try
        {
            await stream.WriteAsync(frame).ConfigureAwait(false);
            await stream.FlushAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            Log.Warning($"A frame was not sent: {error.Message}");
        }
    }
}
