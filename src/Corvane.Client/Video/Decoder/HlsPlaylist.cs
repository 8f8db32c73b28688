/*
 * Downloads an HLS playlist and reduces it to a segment count, a target duration and whether it is
 * live. The two steps are separate: Fetch blocks its caller and reports failure as an empty text,
 * which Parse turns into no segments, no duration and live.
 */
using System.Globalization;

namespace Corvane.Client.Video;

/// <summary>What the players need to know of an HLS playlist.</summary>
sealed record HlsPlaylist(int Segments, float? TargetDuration, bool IsLive)
{
    /// <summary>
    /// This is 4,194,304 bytes; a longer answer makes Send throw, and Fetch then returns an empty
    /// text.
    /// </summary>
    const int LongestPlaylist = 4 << 20;

    static readonly HttpClient Http = new() { MaxResponseContentBufferSize = LongestPlaylist };

    /// <exception cref="FormatException">The target duration is no number.</exception>
    public static HlsPlaylist Parse(string text)
    {
        // A playlist counts as live until an end tag is met.
        var (segments, duration, isLive) = (0, (float?)null, true);
        foreach (var line in text.Split('\n'))
        {
            if (line.Contains("#EXTINF"))
            {
                segments++;
            }
            else if (line.Contains("#EXT-X-TARGETDURATION"))
            {
                // "#EXT-X-TARGETDURATION:10" gives 10; the invariant culture keeps the dot as the
                // decimal point whatever the device's language.
                duration = float.Parse(line[(line.IndexOf(':') + 1)..], CultureInfo.InvariantCulture);
            }
            else if (line.Contains("#EXT-X-ENDLIST"))
            {
                isLive = false;
            }
        }

        return new HlsPlaylist(segments, duration, isLive);
    }

    /// <summary>Waits a second at most; any failure gives an empty text.</summary>
    public static string Fetch(Uri address)
    {
        try
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = Http.Send(request, limit.Token).EnsureSuccessStatusCode();
            return response.Content.ReadAsStringAsync(limit.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (
            error is HttpRequestException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return "";
        }
    }
}
