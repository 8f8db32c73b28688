using System.Globalization;

namespace Corvane.Engine.Media;

/// <summary>
/// Something that ffmpeg may open, with the options that keep it to that one thing. An address from outside becomes
/// an argument here and nowhere else.
/// </summary>
public sealed class MediaSource
{
    const string WebProtocols = "http,https,tcp,tls,crypto";

    // No playlist format is among them: a playlist could name other files.
    const string PlainContainers = "mov,matroska,avi,flv,mpegts,mpeg,ogg,asf";

    static readonly string[] SrtOptions = ["streamid", "passphrase", "pbkeylen", "latency", "rcvlatency"];

    readonly string[] options;

    MediaSource(string address, bool isLive, params string[] options) =>
        (Address, IsLive, this.options) = (address, isLive, options);

    public string Address { get; }

    public bool IsLive { get; }

    public bool IsHls => IsLive && Address.StartsWith("http", StringComparison.Ordinal);

    /// <summary>A video file, by its path or its http, https or file address; null for anything else.</summary>
    public static MediaSource? Clip(string? location)
    {
        if (WebAddress.TryParse(location, out var web))
        {
            return new MediaSource(
                web.AbsoluteUri, false, "-protocol_whitelist", WebProtocols, "-format_whitelist", PlainContainers);
        }

        var path = location?.StartsWith("file://", StringComparison.Ordinal) == true ? location[7..] : location;
        string[] limits = ["-protocol_whitelist", "file", "-format_whitelist", PlainContainers];
        return File.Exists(path) ? new MediaSource("file:" + Path.GetFullPath(path), false, limits) : null;
    }

    /// <summary>An HLS stream, or an SRT stream that we call; null for anything else.</summary>
    public static MediaSource? Live(string? url)
    {
        if (WebAddress.TryParse(url, out var web))
        {
            return new MediaSource(
                web.AbsoluteUri, true, "-protocol_whitelist", WebProtocols, "-format_whitelist", "hls,mpegts,mov,aac");
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var srt)
            || srt is not { Scheme: "srt", Port: > 0, Host.Length: > 0 })
        {
            return null;
        }

        // A stream id often holds a '#', so the query is cut from the text. Its values travel as separate arguments.
        List<string> options = ["-protocol_whitelist", "srt", "-f", "mpegts", "-mode", "caller"];
        foreach (var pair in url.Split('?', 2).Skip(1).SelectMany(query => query.Split('&')))
        {
            if (pair.Split('=', 2) is [var name, var value] && SrtOptions.Contains(name))
            {
                options.AddRange("-" + name, Uri.UnescapeDataString(value).Replace("\0", ""));
            }
        }

        return new MediaSource($"srt://{srt.Host}:{srt.Port}", true, [.. options]);
    }

    /// <summary>The input's part of a command line.</summary>
    internal List<string> Arguments(DecoderOptions wanted)
    {
        List<string> arguments = [.. options];
        if (IsLive)
        {
            arguments.AddRange("-analyzeduration", "500000");
        }

        if (IsHls && wanted.SegmentsFromEnd is { } segments)
        {
            arguments.AddRange("-live_start_index", $"-{segments}");
        }

        if (IsLive && !IsHls && wanted.Latency > TimeSpan.Zero)
        {
            arguments.AddRange("-latency", $"{(long)wanted.Latency.TotalMicroseconds}");
        }

        if (wanted.Start > 0)
        {
            arguments.AddRange("-ss", wanted.Start.ToString("0.###", CultureInfo.InvariantCulture));
        }

        arguments.AddRange("-i", Address);
        return arguments;
    }
}
