using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Corvane.LocalVenue.Store;
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Events;

/// <summary>One WebSocket. Sending only queues, so a slow reader never holds up the venue.</summary>
sealed class Connection(WebSocket socket)
{
    const int LongestBacklog = 20_000;

    readonly Channel<string> outbox = Channel.CreateBounded<string>(LongestBacklog);

    /// <summary>Null before the login and after a kick-out.</summary>
    public Account? Visitor { get; set; }

    /// <summary>The client repeats its login until it hears the answer, and must hear only one.</summary>
    public bool IsAnswered { get; set; }

    /// <summary>Keep-alive rounds since the visitor was last heard.</summary>
    public int SilentRounds { get; set; }

    /// <summary>Takes the request over as a WebSocket, which lasts until it has been served.</summary>
    public static async Task AcceptAsync(HttpContext context, Func<Connection, Task> serve)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await serve(new Connection(socket));
    }

    public void Send(string message)
    {
        if (!outbox.Writer.TryWrite(message))
        {
            Drop();
        }
    }

    public void Drop() => socket.Abort();

    /// <summary>Carries messages both ways until either side ends the connection.</summary>
    public async Task RunAsync(Action<string> receive, CancellationToken stopping)
    {
        var sending = Quietly(SendAllAsync(stopping));
        try
        {
            await Quietly(ReceiveAllAsync(receive, stopping));
        }
        finally
        {
            outbox.Writer.TryComplete();
            await sending;
        }
    }

    static async Task Quietly(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception error) when (
            error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // A lost connection is an ordinary end.
        }
    }

    async Task SendAllAsync(CancellationToken stopping)
    {
        await foreach (var message in outbox.Reader.ReadAllAsync(stopping))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, stopping);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
    }

    async Task ReceiveAllAsync(Action<string> receive, CancellationToken stopping)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (message.Length <= LoopbackWeb.LargestMessage
            && await socket.ReceiveAsync(buffer, stopping) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Write(buffer, 0, piece.Count);
            if (piece.EndOfMessage)
            {
                receive(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
                message.SetLength(0);
            }
        }
    }
}
