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
    volatile WebSocket? socket;
    int accepted;
    int ended;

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

    public ConcurrentQueue<string> Heard { get; } = [];

    public void Say(string message) =>
        socket!.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, default).Wait();

    public void HangUp(string reason)
    {
        // A connection that the client has left already cannot be hung up; say which it was.
        var open = socket!;
        Assert.True(
            open.State == WebSocketState.Open,
            $"The last connection is {open.State}: {accepted} accepted, {ended} ended.");
        open.CloseOutputAsync(WebSocketCloseStatus.EndpointUnavailable, reason, default).Wait();
    }

    public void Dispose()
    {
        web.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)web).Dispose();
    }

    async Task Answer(HttpContext context)
    {
        var path = $"?r={context.Request.Query["r"]}";
        var form = await context.Request.ReadFormAsync();
        context.Response.StatusCode = Replies.TryGetValue(path, out var body) ? 200 : 500;
        Posted[path] = string.Join('&', form.Skip(5).Select(field => $"{field.Key}={field.Value}"));
        await context.Response.WriteAsync(body ?? "");
    }

    async Task Listen(HttpContext context)
    {
        using var connection = socket = await context.WebSockets.AcceptWebSocketAsync();
        Interlocked.Increment(ref accepted);
        try
        {
            var buffer = new byte[4096];
            while (await connection.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } message)
            {
                Heard.Enqueue(Encoding.UTF8.GetString(buffer, 0, message.Count));
            }
        }
        finally
        {
            Interlocked.Increment(ref ended);
        }
    }
}
