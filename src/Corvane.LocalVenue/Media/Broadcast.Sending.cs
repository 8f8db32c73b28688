/*
 * Feeds a broadcast from its own thread, which Want starts in Send. Send waits for the clip, Loop
 * has ffmpeg repack it endlessly as an MPEG transport stream, Relay reads that packet by packet at
 * playing speed, and Publish hands the bytes to the viewers and cuts them into segments at key
 * frames. The gate guards the viewers, segments and numbering, which requests use at the same
 * time.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.LocalVenue.Media;

// ffmpeg only repacks the clip, as fast as we read. If the venue dies, its broken pipe ends it.
sealed partial class Broadcast
{
    const int PacketSize = 188;
    const int VideoPid = 0x100;

    // Sent at once, so that the first viewer finds a playlist as full as any later one needs.
    const int HeadStartSeconds = 3;

    /// <summary>
    /// Nothing resets this, so after one failure Want turns everybody away for good.
    /// </summary>
    bool hasFailed;

    bool IsWanted => !IsCut && !isDisposed && (viewers.Count > 0 || Stopwatch.GetElapsedTime(lastWanted) < idleLimit);

    void Send()
    {
        try
        {
            // Polls rather than blocks, so that a cut, a disposal or the idle limit ends the wait
            // for an unfinished clip.
            while (!programme.IsCompleted && IsWanted)
            {
                Thread.Sleep(20);
            }

            if (IsWanted)
            {
                Loop(programme.GetAwaiter().GetResult());
            }
        }
        catch (Exception error) when (error is IOException or Win32Exception or UnauthorizedAccessException)
        {
            hasFailed = true;
            warn($"The live streams are off the air: {error.Message}");
        }

        // nextNumber stays, so segment numbers go on rising in the next run. The null sender lets
        // Want start one.
        lock (gate)
        {
            viewers.ForEach(viewer => viewer.Dispose());
            viewers.Clear();
            segments.Clear();
            sender = null;
        }
    }

    void Loop(string clip)
    {
        string[] arguments =
        [
            "-nostdin", "-v", "quiet", "-stream_loop", "-1", "-i", "file:" + clip, "-map", "0:v:0", "-map", "0:a:0?",
            "-c", "copy", "-pes_payload_size", "0", "-f", "mpegts", "pipe:1",
        ];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true })!;
        try
        {
            using var packets = new BufferedStream(ffmpeg.StandardOutput.BaseStream, 1 << 16);
            Relay(packets);
        }
        finally
        {
            ffmpeg.Kill();
            ffmpeg.WaitForExit();
        }
    }

    void Relay(Stream packets)
    {
        var clock = Stopwatch.StartNew();
        var (segment, packet) = (new MemoryStream(), new byte[PacketSize]);
        var (frames, mediaEnd) = (0, 0);
        while (IsWanted)
        {
            // If ffmpeg ends early, this throws an EndOfStreamException, which is an IOException
            // that Send reports.
            packets.ReadExactly(packet);
            var pid = ((packet[1] & 0x1F) << 8) | packet[2];
            var startsPicture = pid == VideoPid && (packet[1] & 0x40) != 0;
            if (startsPicture)
            {
                // Frame 0 is due at -3 seconds, so the first three seconds go out without a pause,
                // and real time sets in after them.
                var due = TimeSpan.FromSeconds((frames++ / (double)Programme.FrameRate) - HeadStartSeconds);
                Thread.Sleep(Math.Max(0, (int)(due - clock.Elapsed).TotalMilliseconds));
                // The adaptation field is present, not empty, and has its random access flag set.
                var isKeyFrame = (packet[3] & 0x20) != 0 && packet[4] > 0 && (packet[5] & 0x40) != 0;
                Publish(segment, mediaEnd, endsSegment: isKeyFrame && mediaEnd > 0);
            }

            segment.Write(packet);

            // The tables that come just before a key frame belong to its segment, not to the one before.
            mediaEnd = pid is VideoPid or VideoPid + 1 ? (int)segment.Length : mediaEnd;
        }
    }

    void Publish(MemoryStream segment, int mediaEnd, bool endsSegment)
    {
        var bytes = segment.GetBuffer().AsSpan(0, (int)segment.Length);
        lock (gate)
        {
            // Backwards, so that RemoveAt shifts only viewers already visited.
            for (var i = viewers.Count - 1; i >= 0; i--)
            {
                if (!viewers[i].Follow(bytes[..mediaEnd], endsSegment))
                {
                    viewers[i].Dispose();
                    viewers.RemoveAt(i);
                }
            }

            if (endsSegment)
            {
                segments.Add(bytes[..mediaEnd].ToArray());
                segments.RemoveRange(0, Math.Max(0, segments.Count - KeptSegments));
                nextNumber++;
                // With 940 bytes and mediaEnd at 564, the last 376, two packets of tables, open
                // the next segment.
                bytes[mediaEnd..].CopyTo(bytes);
                segment.SetLength(bytes.Length - mediaEnd);
            }
        }
    }
}
