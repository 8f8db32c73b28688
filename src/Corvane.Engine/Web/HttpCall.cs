using System.Buffers;
using System.Collections.Concurrent;
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// One HTTP request, under way from its creation. A frame task yields it to wait for its end. It never throws: every
/// failure, a status of 400 or above included, ends up in <see cref="Error"/>.
/// </summary>
public sealed class HttpCall : Wait, IDisposable
{
    const long LargestReply = 64 << 20;
    const long LargestFile = 4L << 30;

    // Downloads that write a file, which the app waits for when it stops, so that none writes after it has gone.
    static readonly ConcurrentDictionary<HttpCall, bool> Writing = [];

    // A space's pictures come in a burst of parallel downloads, and then the connections would idle for a minute.
    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        UseCookies = false,
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(10),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly CancellationTokenSource cancellation;
    readonly bool isRead;
    long received;
    long expected;

    HttpCall(string url, Func<HttpContent>? body, TimeSpan? timeout, string? file = null)
    {
        cancellation = timeout is { } limit ? new CancellationTokenSource(limit, Runtime.Clock) : new();
        isRead = body is null;
        if (!WebAddress.TryParse(url, out var address))
        {
            Error = "The address is not an http or https address.";
            Completion = Task.CompletedTask;
            return;
        }

        if (file is not null)
        {
            Writing[this] = true;
        }

        Completion = Perform(address, body, file);
    }

    public Task Completion { get; }

    public override bool IsDone => Completion.IsCompleted;

    /// <summary>The HTTP status; 0 if no reply came.</summary>
    public int Status { get; private set; }

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public long BytesReceived => Interlocked.Read(ref received);

    /// <summary>0 to 1. It stays 0 until the end when the server names no length.</summary>
    public float Progress => IsDone && !Failed ? 1 : expected > 0 ? BytesReceived / (float)expected : 0;

    public static HttpCall Get(string url, TimeSpan? timeout = null) => new(url, null, timeout);

    /// <summary>Streams the body into a file, which appears under its name only once it is whole.</summary>
    public static HttpCall Download(string url, string file, TimeSpan? timeout = null) => new(url, null, timeout, file);

    /// <summary>Posts the fields, which are asked for as the request sets out.</summary>
    public static HttpCall PostForm(string url, Func<IEnumerable<KeyValuePair<string, string>>> fields) =>
        new(url, () => new FormUrlEncodedContent(fields()), null);

    public static HttpCall PostJson(string url, string json) =>
        new(url, () => new StringContent(json, Encoding.UTF8, "application/json"), null);

    /// <summary>Reads the reply on the pool once it is whole; the read sees only a success.</summary>
    public async Task<T?> ReadAsync<T>(Func<string, T?> read) where T : class
    {
        await Completion.ConfigureAwait(false);
        return Failed ? null : read(Text);
    }

    /// <summary>Gives the request up, if it is still under way.</summary>
    public void Dispose() => cancellation.Cancel();

    /// <summary>Gives up every download that is writing a file, and waits a while for each to leave it.</summary>
    public static void EndDownloads(TimeSpan patience)
    {
        var calls = Writing.Keys.ToArray();
        Array.ForEach(calls, call => call.Dispose());
        Task.WaitAny(Task.WhenAll(calls.Select(call => call.Completion)), Task.Delay(patience));
    }

    // A post goes on without its task, since the server should hear it even if the scene is gone.
    internal override void Abandon()
    {
        if (isRead)
        {
            Dispose();
        }
    }

    async Task Perform(Uri address, Func<HttpContent>? body, string? file)
    {
        try
        {
            using var request = new HttpRequestMessage(isRead ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body?.Invoke();
            using var response = await Client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token).ConfigureAwait(false);
            Status = (int)response.StatusCode;
            expected = response.Content.Headers.ContentLength ?? 0;
            if (!response.IsSuccessStatusCode)
            {
                Error = $"HTTP {Status} {response.ReasonPhrase}";
            }
            else if (file is not null)
            {
                await AtomicFile.WriteAsync(file, into => Copy(response, into, LargestFile)).ConfigureAwait(false);
            }
            else
            {
                var memory = new MemoryStream();
                await Copy(response, memory, LargestReply).ConfigureAwait(false);
                Bytes = memory.ToArray();
            }
        }
        catch (Exception error)
        {
            Error = error is OperationCanceledException ? "Request timeout" : error.Message;
        }
        finally
        {
            Writing.TryRemove(this, out _);
        }
    }

    async Task Copy(HttpResponseMessage response, Stream into, long limit)
    {
        using var buffer = MemoryPool<byte>.Shared.Rent(1 << 16);
        using var body = await response.Content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        while (await body.ReadAsync(buffer.Memory, cancellation.Token).ConfigureAwait(false) is > 0 and var count)
        {
            if (Interlocked.Add(ref received, count) > limit)
            {
                throw new IOException("The reply is too large.");
            }

            into.Write(buffer.Memory.Span[..count]);
        }
    }
}
