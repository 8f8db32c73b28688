using Corvane.Protocol.Transit;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

public static class NetworkStreamUtil
{
    /// <summary>Frames the bytes and starts one write of the whole frame, without waiting for it.</summary>
    /// <returns>The write's state, which is set once the write has ended.</returns>
    public static AsyncWriteStateObject Write(Stream stream, byte[] bytes)
    {
        using var frame = new ByteBuffer().WriteInt32(StreamSplitter.Marker).WriteBytes(bytes);
        var whole = frame.Getbuffer();
        var state = new AsyncWriteStateObject(stream);
        try
        {
            stream.BeginWrite(whole, 0, whole.Length, AsyncWriteCallback, state);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or NotSupportedException)
        {
            Fail(state, error);
        }

        return state;
    }

    /// <summary>Ends the write and flushes the stream. A failure is kept in the state and goes to the log.</summary>
    public static void AsyncWriteCallback(IAsyncResult result)
    {
        var state = (AsyncWriteStateObject)result.AsyncState!;
        try
        {
            state.stream.EndWrite(result);
            state.stream.Flush();
            state.eventDone.Set();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            Fail(state, error);
        }
    }

    static void Fail(AsyncWriteStateObject state, Exception error)
    {
        state.exception = error;
        Log.Warning($"A frame was not sent: {error.Message}");
        state.eventDone.Set();
    }
}
