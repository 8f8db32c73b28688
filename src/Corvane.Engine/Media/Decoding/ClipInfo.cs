/*
 * Asks ffprobe for a file's streams and length, and turns the JSON answer into a ClipInfo.
 * ProbeAsync takes one of two turns, runs the tool on a thread of its own through Ffmpeg.Run, and
 * has Parse read the output. Whichever way the run ends, the turn is given back.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvane.Engine.Media;

/// <summary>What a video file holds. Its length is infinite where the file does not tell it.</summary>
public sealed record ClipInfo(MediaSource Source, int Width, int Height, double Seconds, bool HasSound)
{
    const int LongestSide = 8192;

    // A hall prepares dozens of clips at once, and must not start as many processes.
    static readonly SemaphoreSlim Turns = new(2);

    /// <exception cref="InvalidDataException">The file is no clip.</exception>
    public static async Task<ClipInfo> ProbeAsync(MediaSource source, CancellationToken stop)
    {
        // Taken outside the try, so that a cancelled wait does not release a turn it never had.
        await Turns.WaitAsync(stop).ConfigureAwait(false);
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
            limit.CancelAfter(TimeSpan.FromSeconds(20));
            string[] arguments =
            [
                "-v", "error", "-show_entries", "stream=codec_type,width,height:format=duration", "-of", "json",
                .. source.Arguments(new DecoderOptions()),
            ];
            // Run blocks, and on Linux the tool dies with the calling thread, so the probe does
            // not borrow a pool thread.
            return await Task.Factory.StartNew(
                () => Ffmpeg.Run("ffprobe", arguments, output => Parse(source, output), limit.Token),
                stop,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default).ConfigureAwait(false);
        }
        finally
        {
            Turns.Release();
        }
    }

    static ClipInfo Parse(MediaSource source, Stream output)
    {
        var report = JsonNode.Parse(output);
        // Ffmpeg.Run turns this exception into an InvalidDataException that carries ffprobe's own
        // last complaint.
        var streams = report?["streams"]?.AsArray() ?? throw new EndOfStreamException();
        var video = streams.FirstOrDefault(stream => (string?)stream?["codec_type"] == "video");
        var (width, height) = ((int?)video?["width"] ?? 0, (int?)video?["height"] ?? 0);
        if (width is < 1 or > LongestSide || height is < 1 or > LongestSide)
        {
            throw new InvalidDataException("it holds no picture of a usable size");
        }

        // A missing or unreadable length leaves 0 here, which becomes infinity below.
        double.TryParse((string?)report["format"]?["duration"], CultureInfo.InvariantCulture, out var seconds);
        var hasSound = streams.Any(stream => (string?)stream?["codec_type"] == "audio");
        return new ClipInfo(source, width, height, seconds > 0 ? seconds : double.PositiveInfinity, hasSound);
    }
}
