using System.Net;

namespace Corvane.LocalVenue.Media;

/// <summary>Takes SRT callers on a port of 127.0.0.1.</summary>
sealed class SrtListener : IDisposable
{
    const int Backlog = 16;

    // How long the acceptor waits for a caller before it looks whether the listener has closed.
    const int WaitMilliseconds = 100;

    readonly SrtLibrary srt;
    readonly int socket;
    readonly int poll;
    readonly Thread acceptor;
    volatile bool isClosed;

    SrtListener(SrtLibrary srt, Action<SrtViewer> admit, int port)
    {
        this.srt = srt;
        srt.Startup();
        srt.SetLogLevel(0);
        socket = srt.CreateSocket();

        // The acceptor waits on a poll, never inside the library's accept: a process that exits without closing the
        // listener, as one does whose display goes away, runs the library's own teardown, which hangs for good on an
        // accept that is still waiting.
        var waits = 0;
        srt.SetOption(socket, SrtLibrary.ReceiveWaits, ref waits, sizeof(int));
        var endPoint = new IPEndPoint(IPAddress.Loopback, port);
        var address = endPoint.Serialize();
        var length = address.Size;
        if (srt.BindAddress(socket, ref address.Buffer.Span[0], length) == SrtLibrary.Failure
            || srt.Listen(socket, Backlog) == SrtLibrary.Failure
            || srt.GetAddress(socket, ref address.Buffer.Span[0], ref length) == SrtLibrary.Failure)
        {
            srt.Close(socket);
            srt.Cleanup();
            throw new IOException("No port could be opened for the SRT stream.");
        }

        poll = srt.CreatePoll();
        var readable = SrtLibrary.Readable;
        srt.Watch(poll, socket, ref readable);

        Port = ((IPEndPoint)endPoint.Create(address)).Port;
        acceptor = new Thread(() => AcceptAll(admit)) { IsBackground = true, Name = "SRT listener" };
        acceptor.Start();
    }

    public int Port { get; }

    /// <summary>Null where the SRT library is not installed.</summary>
    public static SrtListener? TryOpen(Action<SrtViewer> admit, int port)
    {
        try
        {
            return SrtLibrary.Instance is { } srt ? new SrtListener(srt, admit, port) : null;
        }
        catch (IOException) when (port != 0)
        {
            // Only the library can tell whether a port is free: it keeps one for a while after its listener closes.
            return TryOpen(admit, 0);
        }
    }

    public void Dispose()
    {
        if (!isClosed)
        {
            isClosed = true;
            acceptor.Join();
            srt.ReleasePoll(poll);
            srt.Close(socket);
            srt.Cleanup();
        }
    }

    void AcceptAll(Action<SrtViewer> admit)
    {
        var address = new byte[128];
        var ready = new SrtLibrary.Event();
        while (!isClosed)
        {
            var length = address.Length;
            if (srt.Wait(poll, ref ready, 1, WaitMilliseconds) > 0
                && srt.Accept(socket, ref address[0], ref length) is var caller and not SrtLibrary.Failure)
            {
                // A viewer that cannot keep up is dropped, and never holds up the others.
                var waits = 0;
                srt.SetOption(caller, SrtLibrary.SendWaits, ref waits, sizeof(int));
                admit(new SrtViewer(srt, caller));
            }
        }
    }
}
