using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Corvane.LocalVenue.Media;

/// <summary>
/// The venue's live programme, over HLS and over SRT, on free ports of 127.0.0.1. Both addresses always listen; the
/// programme runs only while somebody watches.
/// </summary>
public sealed class LiveStreams : IAsyncDisposable
{
    readonly Broadcast broadcast;
    readonly SrtListener? srt;
    readonly WebApplication web;

    LiveStreams(Broadcast broadcast, Action<string> warn)
    {
        this.broadcast = broadcast;
        srt = SrtListener.TryOpen(broadcast.Admit);
        if (srt is null)
        {
            warn("The SRT library is not installed, so every stream is served over HLS.");
        }

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        web = builder.Build();
        web.MapGet("/live/programme.m3u8", SendPlaylistAsync);
        web.MapGet("/live/{number:long}.ts", SendSegmentAsync);
    }

    public string HlsAddress => $"{web.Urls.Single()}/live/programme.m3u8";

    public string SrtAddress => srt is null ? HlsAddress : $"srt://127.0.0.1:{srt.Port}";

    public bool IsOnAir => broadcast.IsOnAir;

    /// <param name="programme">The clip that is sent in a loop, as <see cref="Programme"/> makes it.</param>
    /// <param name="warn">Takes what the operator should know.</param>
    /// <param name="idleLimit">How long the programme runs on with nobody watching; ten seconds if not given.</param>
    public static async Task<LiveStreams> StartAsync(
        Task<string> programme, Action<string> warn, TimeSpan? idleLimit = null)
    {
        var streams = new LiveStreams(new Broadcast(programme, idleLimit ?? TimeSpan.FromSeconds(10), warn), warn);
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

    /// <summary>Leaves Ctrl+C and the other signals to the program that we run in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
