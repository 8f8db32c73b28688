using System.Diagnostics;
using System.Text;

namespace Corvane.LocalVenue.Media;

/// <summary>
/// One running programme and its viewers. It keeps the last few seconds as HLS segments, and passes the same packets
/// to the SRT viewers as they come. Players run in real time, so this does too, whatever the venue's clock says.
/// </summary>
sealed partial class Broadcast(Task<string> programme, TimeSpan idleLimit, Action<string> warn) : IDisposable
{
    const int ListedSegments = 6;

    // A player may still ask for a segment that has just left the playlist.
    const int KeptSegments = 2 * ListedSegments;

    readonly Lock gate = new();
    readonly List<byte[]> segments = [];
    readonly List<SrtViewer> viewers = [];
    long nextNumber;
    long lastWanted;
    Thread? sender;
    volatile bool isDisposed;

    public bool IsOnAir => sender is not null;

    public bool IsCut { get; set; }

    /// <summary>Waits for the first segments; null when there will be none.</summary>
    public async Task<string?> PlaylistAsync(CancellationToken aborted)
    {
        while (Want())
        {
            lock (gate)
            {
                if (segments.Count >= HeadStartSeconds)
                {
                    var first = nextNumber - Math.Min(segments.Count, ListedSegments);
                    var playlist = new StringBuilder("#EXTM3U\n#EXT-X-VERSION:3\n#EXT-X-TARGETDURATION:1\n");
                    playlist.Append($"#EXT-X-MEDIA-SEQUENCE:{first}\n");
                    for (var number = first; number < nextNumber; number++)
                    {
                        playlist.Append($"#EXTINF:1.000,\n{number}.ts\n");
                    }

                    return playlist.ToString();
                }
            }

            await Task.Delay(20, aborted);
        }

        return null;
    }

    public byte[]? Segment(long number)
    {
        lock (gate)
        {
            var index = number - nextNumber + segments.Count;
            return index >= 0 && index < segments.Count ? segments[(int)index] : null;
        }
    }

    public void Admit(SrtViewer viewer)
    {
        lock (gate)
        {
            if (Want())
            {
                viewers.Add(viewer);
                return;
            }
        }

        viewer.Dispose();
    }

    public void Dispose()
    {
        isDisposed = true;
        sender?.Join();
    }

    /// <summary>Notes that somebody is watching, and starts the programme for them. False when it cannot run.</summary>
    bool Want()
    {
        lock (gate)
        {
            if (IsCut || isDisposed || hasFailed)
            {
                return false;
            }

            lastWanted = Stopwatch.GetTimestamp();
            if (sender is null)
            {
                sender = new Thread(Send) { IsBackground = true, Name = "Broadcast" };
                sender.Start();
            }

            return true;
        }
    }
}
