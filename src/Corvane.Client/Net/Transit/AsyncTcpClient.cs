/*
 * Keeps one TCP connection at a time and hands on its bytes as they arrive. Connect starts
 * RunAsync on the pool, which dials through ConnectAsync, raises ServerConnected and then
 * DatagramReceived for each read until the stream ends. RunAsync always finishes in End, which
 * cancels the run's token source, so that source serves as both the run's identity and its sign of
 * life. Subscribe before Connect, since events may come from another thread at once.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvane.Client.Net.SimulateClient;

/// <summary>A TCP reader that retries its connect. Its events are raised on pool threads.</summary>
public sealed class AsyncTcpClient(IPEndPoint remoteIPAddress) : IDisposable
{
    readonly Lock gate = new();

    // From Connect until the connection ends or the last attempt fails.
    CancellationTokenSource? running;
    bool disposed;

    public event EventHandler<TcpDatagramReceivedEventArgs>? DatagramReceived;

    public event EventHandler<TcpServerConnectedEventArgs>? ServerConnected;

    public event EventHandler<TcpServerDisconnectedEventArgs>? ServerDisconnected;

    public event EventHandler<TcpServerExceptionOccurredEventArgs>? ServerExceptionOccurred;

    public IPEndPoint RemoteIPEndPoint => remoteIPAddress;

    public int Port => remoteIPAddress.Port;

    /// <summary>Attempts after the first.</summary>
    public int Retries { get; set; } = 3;

    /// <summary>In seconds.</summary>
    public int RetryInterval { get; set; } = 5;

    public bool Connected { get; private set; }

    public AsyncTcpClient Connect()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            // A missing or cancelled source counts as idle: Connect during a live run does
            // nothing, while Connect after a close or a lost connection starts a new run.
            if (running is not { IsCancellationRequested: false })
            {
                var run = running = new CancellationTokenSource();
                Task.Run(() => RunAsync(run));
            }
        }

        return this;
    }

    /// <summary>Ends the connection, or the attempts to make one.</summary>
    public AsyncTcpClient Close()
    {
        End(running);
        return this;
    }

    public void Dispose()
    {
        disposed = true;
        Close();
    }

    /// <summary>
    /// Only the first call for a run passes the check, so Close followed by RunAsync's finally
    /// raises ServerDisconnected once. Taking the run as a parameter keeps the late finally of an
    /// old run from ending a newer one.
    /// </summary>
    void End(CancellationTokenSource? run)
    {
        bool wasConnected;
        lock (gate)
        {
            if (run is not { IsCancellationRequested: false })
            {
                return;
            }

            run.Cancel();
            (wasConnected, Connected) = (Connected, false);
        }

        // Raised outside the gate, and only if the connection was up; a run whose attempts all
        // failed ends without it.
        if (wasConnected)
        {
            ServerDisconnected?.Invoke(this, new(remoteIPAddress.Address, Port));
        }
    }

    async Task RunAsync(CancellationTokenSource run)
    {
        try
        {
            using var tcpClient = await ConnectAsync(run.Token);
            lock (gate)
            {
                // Close may come just after the socket connects. Without this check Connected
                // would turn true for an ended run, and End would no longer reset it.
                run.Token.ThrowIfCancellationRequested();
                Connected = true;
            }

            ServerConnected?.Invoke(this, new(remoteIPAddress.Address, Port));
            var buffer = new byte[tcpClient.ReceiveBufferSize];
            for (int count; (count = await tcpClient.GetStream().ReadAsync(buffer, run.Token)) > 0;)
            {
                // The slice is a copy, so a handler may keep the array while the next read refills
                // the buffer.
                DatagramReceived?.Invoke(this, new(tcpClient, buffer[..count]));
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // Closed by us or by the server: either way an ordinary end.
        }
        catch (Exception error)
        {
            ServerExceptionOccurred?.Invoke(this, new(remoteIPAddress.Address, Port, error));
        }
        finally
        {
            End(run);
        }
    }

    async Task<TcpClient> ConnectAsync(CancellationToken stop)
    {
        // With Retries at 3, retries runs from 0 to 3: four attempts, and the fourth failure is
        // rethrown for RunAsync to report.
        for (var retries = 0; ; retries++)
        {
            var attempt = new TcpClient(remoteIPAddress.AddressFamily);
            try
            {
                await attempt.ConnectAsync(remoteIPAddress, stop);
                return attempt;
            }
            catch
            {
                attempt.Dispose();
                // A close during the connect leaves as a cancellation, not as a failed attempt to
                // log and repeat.
                stop.ThrowIfCancellationRequested();
                if (retries > 0)
                {
                    Log.Info($"Connect to server with retry {retries} failed.");
                }

                if (retries >= Retries)
                {
                    throw;
                }
            }

            Log.Info($"Waiting {RetryInterval} seconds before retrying to connect to server.");
            await Task.Delay(TimeSpan.FromSeconds(RetryInterval), Runtime.Clock, stop);
        }
    }
}
