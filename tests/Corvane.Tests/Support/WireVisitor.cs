/*
 * Plays a visitor against the first configured server, over HTTP forms and a WebSocket. Form
 * builds and signs a request, Call posts it, and Code and Result pick out what the test needs from
 * the reply. SignIn keeps the Uid and Unid that later forms and Connect send, so it comes first
 * unless the test sets them itself. Send, Next and Hears need the socket that Connect opens.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Corvane.Protocol;
using Corvane.Protocol.Api;

namespace Corvane.Tests.Support;

/// <summary>A visitor who speaks the API and the event channel directly, without the client.</summary>
public sealed class WireVisitor(ClientSettings settings) : IDisposable
{
    /// <summary>
    /// Shared by all visitors, so Dispose leaves it open.
    /// </summary>
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    ClientWebSocket? socket;

    public int Id { get; private set; }

    public string Uid { get; set; } = "";

    public string Unid { get; set; } = "";

    /// <param name="fields">The call's own, as "name=value&amp;name=value".</param>
    public Dictionary<string, string> Form(string path, string fields = "")
    {
        Dictionary<string, string> form = new()
        {
            ["jsonrpc"] = "2.0",
            ["nonce"] = new string('n', 32),
            ["platform"] = "android",
            ["timetamp"] = "1800000000",
        };
        if (path is not (ApiPath.Login or ApiPath.VerifyCode or ApiPath.ChartCode or ApiPath.MultiServer))
        {
            (form["uid"], form["unid"]) = (Uid, Unid);
        }

        // Signed before the call's own fields are added, so the signature covers just the common
        // ones. A field of the same name then replaces a common one: "uid=7" changes uid but not
        // sign.
        form["sign"] = Signs.OfRequest(form, settings.AndroidKey);
        foreach (var pair in fields.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(one => one.Split('=')))
        {
            form[pair[0]] = pair[1];
        }

        return form;
    }

    public async Task<JsonElement> Call(string path, string fields = "")
    {
        using var form = new FormUrlEncodedContent(Form(path, fields));
        using var reply = await Http.PostAsync(settings.Servers[0].Api + path, form);
        // An HTTP error status throws here; a refusal by the API is read from the body's code.
        return JsonElement.Parse(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    public async Task<int> Code(string path, string fields = "") =>
        (await Call(path, fields)).GetProperty("code").GetInt32();

    public async Task<T> Result<T>(string path, string fields = "")
        where T : class
    {
        var reply = await Call(path, fields);
        // Anything but 10000 fails the test, so an expected refusal is checked through Code
        // instead.
        Assert.Equal(10000, reply.GetProperty("code").GetInt32());
        return WireJson.Read<T>(reply.GetProperty("result").GetRawText());
    }

    public async Task<ResultLogin> SignIn(string account)
    {
        var login = await Result<ResultLogin>(ApiPath.Login, $"account={account}&code=123456");
        (Id, Uid, Unid) = (login.id, login.uid, login.unid);
        return login;
    }

    /// <summary>Opens the event channel and logs in; returns the venue's first word.</summary>
    public async Task<JsonElement> Connect(int? reloginRoom = null)
    {
        // A ClientWebSocket cannot connect twice, so each call starts with a new one.
        socket?.Dispose();
        socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri(settings.Servers[0].WebSocket), default);
        // Only null means a first login; room 0 still sends "relogin".
        var type = reloginRoom is null ? "login" : "relogin";
        await Send(new { type, uid = Uid, unid = Unid, room_id = reloginRoom });
        return await Next();
    }

    /// <summary>
    /// A string goes out exactly as given, even if it is not JSON; other objects are serialized.
    /// </summary>
    public Task Send(object message) => socket!.SendAsync(
        Encoding.UTF8.GetBytes(message as string ?? WireJson.Write(message)), WebSocketMessageType.Text, true, default);

    public async Task<JsonElement> Next()
    {
        // The 30 seconds cover the whole message, not each piece.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        for (var isWhole = false; !isWhole;)
        {
            // One read yields at most 4096 bytes, so a 10000-byte message takes at least three.
            var piece = await socket!.ReceiveAsync(buffer, patience.Token);
            message.Write(buffer, 0, piece.Count);
            isWhole = piece.EndOfMessage;
        }

        return JsonElement.Parse(message.ToArray());
    }

    /// <summary>The very next message must be of this type, and hold each "name=value".</summary>
    public async Task Hears(string type, params string[] fields)
    {
        var message = await Next();
        // Values are compared as text without quotes: 7 and "7" both match "id=7", while a JSON
        // true reads "True".
        string[] heard = [.. message.EnumerateObject().Select(field => $"{field.Name}={field.Value}")];
        Assert.All([$"type={type}", .. fields], field => Assert.Contains(field, heard));
    }

    public void Dispose() => socket?.Dispose();
}
