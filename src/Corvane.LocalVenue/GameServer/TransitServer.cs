/*
 * Keeps monitors informed over two loopback listeners that differ only in how they wrap the
 * messages. Each listener has an accept loop, started by the constructor, and each accepted
 * connection gets its own ReportAsync with its own timer and its own record of what it has been
 * told. Every second News compares that record with the servers' present state and returns the
 * changes and counts as one block of bytes. Dispose ends the loops and reports through a shared
 * token.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.Protocol.Transit;
using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

/// <summary>
/// Tells each monitor that connects which game servers run, and how many visitors they carry: on one port as bare
/// envelopes, on the other with each envelope in a frame of a marker and a length.
/// </summary>
public sealed class TransitServer : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly IReadOnlyList<LockstepServer> servers;
    readonly TimeProvider clock;
    readonly TcpListener listener;
    readonly TcpListener framedListener;
    readonly CancellationTokenSource stopping = new();

    public TransitServer(IReadOnlyList<LockstepServer> servers, TimeProvider clock, int port = 0, int framedPort = 0)
    {
        (this.servers, this.clock) = (servers, clock);
        listener = Listen(port);
        framedListener = Listen(framedPort);
        // Read back after the start, because port 0 lets the system choose.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        FramedPort = ((IPEndPoint)framedListener.LocalEndpoint).Port;
        _ = AcceptAsync(listener, isFramed: false);
        _ = AcceptAsync(framedListener, isFramed: true);
    }

    public int Port { get; }

    public int FramedPort { get; }

    public void Dispose()
    {
        // The token also ends the reports to connected monitors, which closing the listeners alone
        // would leave running.
        stopping.Cancel();
        listener.Dispose();
        framedListener.Dispose();
    }

    static TcpListener Listen(int port)
    {
        var opened = new TcpListener(IPAddress.Loopback, port);
        opened.Start();
        return opened;
    }

    static bool IsHangUp(Exception error) =>
        error is IOException or SocketException or OperationCanceledException or ObjectDisposedException;

    async Task AcceptAsync(TcpListener from, bool isFramed)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                // The report is not awaited, so a monitor that stays connected does not keep the
                // next one from being accepted.
                _ = ReportAsync(await from.AcceptTcpClientAsync(stopping.Token).ConfigureAwait(false), isFramed);
            }
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // The venue is closing.
        }
    }

    async Task ReportAsync(TcpClient monitor, bool isFramed)
    {
        using var connection = monitor;
        using var timer = new PeriodicTimer(Interval, clock);
        // All false at first, so the first news adds every server that is running.
        var listed = new bool[servers.Count];
        try
        {
            do
            {
                // Comes before the first wait, so a monitor hears at once. Nothing is read from
                // the monitor, so its leaving shows only when a write fails.
                await monitor.GetStream().WriteAsync(News(listed, isFramed), stopping.Token).ConfigureAwait(false);
            }
            while (await timer.WaitForNextTickAsync(stopping.Token).ConfigureAwait(false));
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // The monitor has left, or the venue is closing.
        }
    }

    /// <summary>What has changed since <paramref name="listed"/>, then the counts.</summary>
    byte[] News(bool[] listed, bool isFramed)
    {
        List<byte> bytes = [];
        List<SingleTransitData> counts = [];
        foreach (var (index, server) in servers.Index())
        {
            // If listed is [true, false] and the first server has stopped while the second has
            // started, this yields a removal of id 1 and an addition of id 2, and only id 2 is
            // counted below. A stop and restart between two ticks leaves no difference and goes
            // unreported.
            if (listed[index] != server.IsRunning)
            {
                listed[index] = !listed[index];
                var record = new InitTransitData { id = index + 1, address = "127.0.0.1", port = server.Port };
                var change = listed[index] ? TransitMessageType.ServerAdded : TransitMessageType.ServerRemoved;
                Add(change, StaticStructHelper.StructToBytes(record));
            }

            if (listed[index])
            {
                counts.Add(new SingleTransitData { id = index + 1, connectNums = (uint)server.VisitorCount });
            }
        }

        // Sent even if the list is empty, so every tick writes something.
        Add(TransitMessageType.ConnectionCounts, MutiTransitData.StructToBytes(counts));
        return [.. bytes];

        void Add(TransitMessageType type, byte[] content)
        {
            var envelope = PtMessagePackage.Write(PtMessagePackage.Build((int)type, content));
            // Each envelope is framed separately: a removal, an addition and the counts make three
            // frames.
            if (isFramed)
            {
                using var frame = new ByteBuffer().WriteInt32(StreamSplitter.Marker).WriteBytes(envelope);
                envelope = frame.Getbuffer();
            }

            bytes.AddRange(envelope);
        }
    }
}
