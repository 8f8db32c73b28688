/*
 * Connect opens the connection and starts a background thread, which repeats RunLoopStep: read
 * bytes, split them into frames and raise DataReceived for each. Writes go out on the caller's
 * thread through NetworkStreamUtil. The loop ends when QueueStop is set or a read yields nothing.
 */
using System.Net.Sockets;
using Corvane.Protocol.Transit;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

/// <summary>Carries envelopes over TCP, each in a frame of a marker and a length.</summary>
public sealed class Client : IDisposable
{
    readonly StreamSplitter splitter = StreamSplitter.OfMarkedFrames();
    readonly byte[] buffer = new byte[16 << 10];
    /// <summary>
    /// Volatile because Dispose may clear it while the listener thread is reading it; users copy it
    /// to a local before testing it.
    /// </summary>
    volatile TcpClient? tcpClient;

    /// <summary>Raised on the listener's thread, once for each frame.</summary>
    public event EventHandler<Message>? DataReceived;

    /// <summary>Ends the listener's loop.</summary>
    public bool QueueStop { get; set; }

    public void Connect(string? host, int port)
    {
        if (string.IsNullOrEmpty(host))
        {
            throw new ArgumentException("host is null");
        }

        tcpClient = new TcpClient(host, port);
        // Must be cleared before the thread starts, or a client that was disposed and connected
        // again would stop listening at once.
        QueueStop = false;
        new Thread(ListenerLoop) { IsBackground = true, Name = "Framed TCP client" }.Start();
    }

    public void ListenerLoop(object? state)
    {
        while (!QueueStop && RunLoopStep())
        {
            // Each step blocks until there are bytes.
        }
    }

    /// <summary>Waits for one read and raises its frames.</summary>
    /// <returns>False when there is no connection to read from.</returns>
    public bool RunLoopStep()
    {
        if (tcpClient is not { } connection)
        {
            return Fail("客户端未初始化...");
        }

        var count = Read(connection);
        if (count == 0)
        {
            return Fail("客户端未连接到服务器...");
        }

        try
        {
            // Reads do not line up with frames, so one read may raise no message or several.
            splitter.Add(buffer.AsSpan(0, count), payload => Raise(new Message(payload, connection)));
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.Message);
        }

        return true;
    }

    public AsyncWriteStateObject Write(PtMessagePackage package) => Write(PtMessagePackage.Write(package));

    public AsyncWriteStateObject Write(byte[] bytes)
    {
        var connection = tcpClient ?? throw new InvalidOperationException("tcpclient is null");
        return NetworkStreamUtil.Write(connection.GetStream(), bytes);
    }

    public void Dispose()
    {
        // Set before the connection closes, so that the read this breaks off ends the loop without
        // an error in the log.
        QueueStop = true;
        tcpClient?.Dispose();
        tcpClient = null;
    }

    int Read(TcpClient connection)
    {
        try
        {
            return connection.GetStream().Read(buffer);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            // A failed read counts as zero bytes, the same as a connection closed by the server,
            // so both end the loop.
            return 0;
        }
    }

    void Raise(Message message)
    {
        try
        {
            DataReceived?.Invoke(this, message);
        }
        catch (Exception error)
        {
            // Caught here because an exception that escaped a handler would end the listener
            // thread and the process with it.
            Log.Error(error, nameof(DataReceived));
        }
    }

    bool Fail(string reason)
    {
        if (!QueueStop)
        {
            Log.Error(reason);
        }

        return false;
    }
}
