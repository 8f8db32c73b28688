using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Corvane.LocalVenue.Media;

/// <summary>
/// The venue's live programme, over HLS and over SRT, on 127.0.0.1. Both addresses always listen; the
/// programme runs only while somebody watches.
/// </summary>
public sealed class LiveStreams : IAsyncDisposable
{
    readonly Broadcast broadcast;
    readonly SrtListener? srt;
    readonly WebApplication web;

    LiveStreams(Broadcast broadcast, Action<string> warn, int hlsPort, int srtPort)
    {
        this.broadcast = broadcast;
        srt = SrtListener.TryOpen(broadcast.Admit, srtPort);
        if (srt is null)
        {
            warn("The SRT library is not installed, so every stream is served over HLS.");
        }

        web = LoopbackWeb.Create(hlsPort);
        web.MapGet("/live/programme.m3u8", SendPlaylistAsync);
        web.MapGet("/live/{number:long}.ts", SendSegmentAsync);
    }

    public string HlsAddress => $"{web.Urls.Single()}/live/programme.m3u8";

    public string SrtAddress => srt is null ? HlsAddress : $"srt://127.0.0.1:{srt.Port}";

    public int HlsPort => new Uri(HlsAddress).Port;

    public int SrtPort => srt?.Port ?? 0;

    public bool IsOnAir => broadcast.IsOnAir;

    /// <param name="programme">The clip that is sent in a loop, as <see cref="Programme"/> makes it.</param>
    /// <param name="warn">Takes what the operator should know.</param>
    /// <param name="idleLimit">How long the programme runs on with nobody watching; ten seconds if not given.</param>
    public static async Task<LiveStreams> StartAsync(
        Task<string> programme, Action<string> warn, TimeSpan? idleLimit = null, int hlsPort = 0, int srtPort = 0)
    {
        var broadcast = new Broadcast(programme, idleLimit ?? TimeSpan.FromSeconds(10), warn);
        var streams = new LiveStreams(broadcast, warn, hlsPort, srtPort);
        await streams.web.StartAsync();
        return streams;
    }

    /// <summary>Drops every viewer, and turns new ones away until <see cref="Restore"/>.</summary>
    public void Cut() => broadcast.IsCut = true;

    public void Restore() => broadcast.IsCut = false;

    public async ValueTask DisposeAsync()
    {
        broadcast.Dispose();
        srt?.Dispose();
        await web.DisposeAsync();
    }

    async Task SendPlaylistAsync(HttpContext context)
    {
        if (await broadcast.PlaylistAsync(context.RequestAborted) is not { } playlist)
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        context.Response.ContentType = "application/vnd.apple.mpegurl";
        await context.Response.WriteAsync(playlist);
    }

    async Task SendSegmentAsync(HttpContext context)
    {
        if (broadcast.Segment(long.Parse((string)context.Request.RouteValues["number"]!)) is not { } segment)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        (context.Response.ContentType, context.Response.ContentLength) = ("video/mp2t", segment.Length);
        await context.Response.Body.WriteAsync(segment);
    }
}
