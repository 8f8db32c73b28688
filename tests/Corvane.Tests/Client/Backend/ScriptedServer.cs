using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests.Client.Backend;

/// <summary>An API that answers what it is told to, and a WebSocket that says nothing unasked.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly WebApplication web = LoopbackWeb.Create(0);

    // What the tests send goes out one at a time, and a connection's request waits for it before it ends: the client
    // may answer a hang-up while it is still being sent, and the end of the request closes the stream under it.
    readonly SemaphoreSlim sending = new(1);
    volatile WebSocket? socket;
    volatile TaskCompletionSource? handshakeHold;
    int handshakes;

    public ScriptedServer()
    {
        web.UseWebSockets();
        web.Run(context => context.WebSockets.IsWebSocketRequest ? Listen(context) : Answer(context));
        web.StartAsync().GetAwaiter().GetResult();
    }

    public ServerEndpoints Endpoints => new($"{web.Urls.Single()}/index.php", $"ws{web.Urls.Single()[4..]}/wss");

    /// <summary>Bodies by API path. Any other path gets the status 500.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = [];

    /// <summary>The last request's own fields by API path, as "name=value&amp;name=value".</summary>
    public ConcurrentDictionary<string, string> Posted { get; } = [];

    /// <summary>How many requests came, by API path.</summary>
    public ConcurrentDictionary<string, int> Asked { get; } = [];

    public ConcurrentQueue<string> Heard { get; } = [];

    /// <summary>How many WebSocket handshakes have begun.</summary>
    public int Handshakes => Volatile.Read(ref handshakes);

    /// <summary>Keeps the handshakes that begin from now on unanswered, until the returned source is set.</summary>
    public TaskCompletionSource HoldHandshakes() =>
        handshakeHold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Say(string message) =>
        Send(open => open.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, default));

    public void HangUp(string reason) =>
        Send(open => open.CloseOutputAsync(WebSocketCloseStatus.EndpointUnavailable, reason, default));

    public void Dispose()
    {
        web.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)web).Dispose();
    }

    void Send(Func<WebSocket, Task> send)
    {
        sending.Wait();
        try
        {
            var sent = send(socket!).Wait(TimeSpan.FromSeconds(30));
            Assert.True(sent, "The client took nothing from its socket for 30 s.");
        }
        finally
        {
            sending.Release();
        }
    }

    async Task Answer(HttpContext context)
    {
        var path = $"?r={context.Request.Query["r"]}";
        var form = await context.Request.ReadFormAsync();
        context.Response.StatusCode = Replies.TryGetValue(path, out var body) ? 200 : 500;
        Posted[path] = string.Join('&', form.Skip(5).Select(field => $"{field.Key}={field.Value}"));
        Asked.AddOrUpdate(path, 1, (_, count) => count + 1);
        await context.Response.WriteAsync(body ?? "");
    }

    async Task Listen(HttpContext context)
    {
        Interlocked.Increment(ref handshakes);
        if (handshakeHold is { } hold)
        {
            await hold.Task;
        }

        using var accepted = socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[4096];
        while (await accepted.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } message)
        {
            Heard.Enqueue(Encoding.UTF8.GetString(buffer, 0, message.Count));
        }

        await sending.WaitAsync();
        sending.Release();
    }
}
