using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Corvane.Engine;

/// <summary>
/// One WebSocket connection for text messages. Its events arrive in order on the main thread. It ends with either
/// <see cref="Closed"/> or <see cref="Failed"/>, unless <see cref="Close"/> came first: after that it raises nothing.
/// </summary>
public sealed class WebSocketClient(string address)
{
    const int LargestMessage = 4 << 20;
    const int KeptBuffer = 64 << 10;

    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    readonly Channel<string> outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    readonly TaskCompletionSource closing = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public event Action<WebSocketClient>? Opened;

    public event Action<WebSocketClient, string>? MessageReceived;

    /// <summary>The server closed the connection, with this code and reason.</summary>
    public event Action<WebSocketClient, ushort, string>? Closed;

    public event Action<WebSocketClient, string?>? Failed;

    /// <summary>As of the last event that was raised.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>It has raised <see cref="Closed"/> or <see cref="Failed"/>. Neither open nor ended, it is still
    /// opening.</summary>
    public bool HasEnded { get; private set; }

    public void Open() => Task.Run(Converse);

    /// <summary>Sends nothing unless the connection is open.</summary>
    public void Send(string text)
    {
        if (IsOpen)
        {
            outbox.Writer.TryWrite(text);
        }
    }

    /// <summary>What was sent before still goes out.</summary>
    public void Close()
    {
        IsOpen = false;
        closing.TrySetResult();
        outbox.Writer.TryComplete();
    }

    async Task Converse()
    {
        using var socket = new ClientWebSocket();
        var work = Exchange(socket);
        if (await Task.WhenAny(work, closing.Task) != work)
        {
            // A server that never answers the farewell must not keep the socket.
            await Task.WhenAny(work, Task.Delay(LongestFarewell, Runtime.Clock));
        }
    }

    async Task Exchange(ClientWebSocket socket)
    {
        var sending = Task.CompletedTask;
        try
        {
            await socket.ConnectAsync(new Uri(address), CancellationToken.None);
            Raise(isOpen: true, () => Opened?.Invoke(this));
            sending = SendAll(socket);
            await ReceiveAll(socket);
            var code = (ushort)(socket.CloseStatus ?? WebSocketCloseStatus.Empty);
            var reason = socket.CloseStatusDescription ?? "";
            Raise(isOpen: false, () => Closed?.Invoke(this, code, reason));
        }
        catch (Exception error)
        {
            Raise(isOpen: false, () => Failed?.Invoke(this, error.Message));
        }

        // A failed send breaks the receiving too, which has reported it.
        outbox.Writer.TryComplete();
        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task SendAll(ClientWebSocket socket)
    {
        await foreach (var text in outbox.Reader.ReadAllAsync())
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
    }

    async Task ReceiveAll(ClientWebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (await socket.ReceiveAsync(message.GetMemory(4096), default) is
            { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Advance(piece.Count);
            if (message.WrittenCount > LargestMessage)
            {
                throw new InvalidDataException("A message is too large.");
            }

            if (!piece.EndOfMessage)
            {
                continue;
            }

            if (piece.MessageType == WebSocketMessageType.Text)
            {
                var text = Encoding.UTF8.GetString(message.WrittenSpan);
                Raise(isOpen: true, () => MessageReceived?.Invoke(this, text));
            }

            // The buffer grows to the largest message, and one such message must not hold megabytes while the
            // socket stays open for the visit.
            if (message.Capacity > KeptBuffer)
            {
                message = new ArrayBufferWriter<byte>();
            }
            else
            {
                message.ResetWrittenCount();
            }
        }
    }

    void Raise(bool isOpen, Action raise) => Runtime.Post(() =>
    {
        if (!closing.Task.IsCompleted)
        {
            IsOpen = isOpen;
            HasEnded = !isOpen;
            raise();
        }
    });
}
