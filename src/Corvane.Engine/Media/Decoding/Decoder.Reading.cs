/*
 * Runs ffmpeg and fills the picture queue and the sound ring that the mixer and the player empty.
 * Decode starts the tool, ReadAll sorts its chunks, and AddPicture and AddSound store them under
 * the gate, waiting in AwaitRoom while there is no room. A watchdog cancels the run when the
 * source stays silent too long; waiting for room does not count as silence.
 */
using System.ComponentModel;
using System.Runtime.InteropServices;
using Corvane.Engine.Audio;

namespace Corvane.Engine.Media;

// The decoder's own thread. When the buffers are full it stops reading, and the full pipe holds ffmpeg back.
public sealed partial class Decoder
{
    /// <summary>
    /// Guarded by the gate. Read pulses only while this is set; CurrentPicture pulses for each
    /// picture it takes.
    /// </summary>
    bool waitsForSoundRoom;

    int Preroll => Math.Clamp(options.Preroll ?? (source.IsLive ? 12 : 3), 1, 90);

    /// <summary>
    /// Must not fall below Preroll, or buffering could not end by picture count. By default a file
    /// gets 12, a live source 21.
    /// </summary>
    int PictureCapacity => Preroll + 9;

    void Decode()
    {
        // The source runs in real time whatever the engine's clock does, and so does this watchdog.
        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        try
        {
            watchdog.CancelAfter((options.Patience * 2) + options.Latency);
            Ffmpeg.Run("ffmpeg", Arguments(), pipe => ReadAll(pipe, watchdog), watchdog.Token);
        }
        catch (Exception error) when (
            error is InvalidDataException or IOException or Win32Exception or OperationCanceledException)
        {
            Error = error.Message;
        }

        // A timeout kills ffmpeg, which may look like an ordinary end of the stream, so the token
        // is checked even if nothing was thrown.
        if (watchdog.IsCancellationRequested)
        {
            Error = "the source does not answer";
        }

        IsExhausted = true;
        LetGoOfSound();
    }

    string[] Arguments()
    {
        var (height, width) = (options.MaxHeight, options.MaxHeight * 4);
        // Half the bytes of RGB24 cross the pipe. Whatever colours the source has, they arrive as the converter reads
        // them.
        var fit = $"scale='min(iw,{width})':'min(ih,{height})':force_original_aspect_ratio=decrease:flags=bilinear"
            + ":out_color_matrix=bt601:out_range=tv";
        string[] picture = ["-map", "0:v:0", "-vf", fit, "-fpsmax", "30", "-c:v", "rawvideo", "-pix_fmt", "yuv420p"];
        var resample = $"aresample={Mixer.SampleRate}:async=1:first_pts=0:min_hard_comp=0.01";
        string[] audio = ["-map", "0:a:0?", "-af", resample, "-ac", "2", "-c:a", "pcm_s16le"];
        return
        [
            "-nostdin", "-v", "error", "-filter_threads", "1", "-threads", "1", .. source.Arguments(options),
            .. height > 0 ? picture : [], .. options.WithSound ? audio : [],
            "-threads", "1", "-max_interleave_delta", "1000000", "-avioflags", "direct", "-f", "avi", "pipe:1",
        ];
    }

    bool ReadAll(Stream pipe, CancellationTokenSource watchdog)
    {
        using var reader = new AviReader(pipe);
        long slot = 0;
        var samples = new short[4096];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                if (reader.Next() == AviReader.Chunk.Sound)
                {
                    while (reader.Remaining >= 4)
                    {
                        // Whole stereo frames only, 4 bytes each: 10 bytes left give 4 samples,
                        // and Next skips the other 2 bytes.
                        var block = samples.AsSpan(0, Math.Min(samples.Length, reader.Remaining / 4 * 2));
                        reader.Read(MemoryMarshal.AsBytes(block));
                        AddSound(block, watchdog);
                    }
                }
                else
                {
                    // An empty picture uses up a slot too, so that later ones keep their time.
                    AddPicture(reader, slot++, watchdog);
                }
            }
        }
        catch (EndOfStreamException) when (HasBegun)
        {
            // A cut file and a dead stream end just as a whole one does; the player knows which it expected.
        }

        return HasBegun;
    }

    void AddPicture(AviReader reader, long slot, CancellationTokenSource watchdog)
    {
        var (rate, scale) = FrameRate = reader.FrameRate;
        VideoFrame? frame = null;
        if (reader.Remaining > 0)
        {
            lock (gate)
            {
                while (pictures.Count >= PictureCapacity && !stop.IsCancellationRequested)
                {
                    AwaitRoom(watchdog);
                }

                spares.TryPop(out frame);
            }

            watchdog.CancelAfter(options.Patience);
            frame ??= new VideoFrame(reader.Width, reader.Height);
            // The gate is not held while the pipe is read, so a slow source cannot hold up the
            // mixer.
            reader.ReadPicture(frame.Pixels);
        }

        lock (gate)
        {
            if (frame is not null)
            {
                // Counted in sound frames: at 30 pictures a second, slot 3 begins at a tenth of
                // Mixer.SampleRate. No picture begins before the end of the one before it.
                frame.Time = Math.Max(slot * scale * Mixer.SampleRate / rate, pictureEnd);
                pictures.Enqueue(frame);
            }

            pictureEnd = Math.Max((slot + 1) * scale * Mixer.SampleRate / rate, position);
        }
    }

    void AddSound(ReadOnlySpan<short> samples, CancellationTokenSource watchdog)
    {
        lock (gate)
        {
            while (soundEnd + (samples.Length / 2) - position > SoundCapacity && !stop.IsCancellationRequested)
            {
                waitsForSoundRoom = true;
                AwaitRoom(watchdog);
                waitsForSoundRoom = false;
            }

            var start = (int)(soundEnd % SoundCapacity) * 2;
            // The ring may wrap: with room for 20 samples before its end, a block of 50 puts the
            // other 30 at the start.
            var first = Math.Min(samples.Length, sound.Length - start);
            samples[..first].CopyTo(sound.AsSpan(start));
            samples[first..].CopyTo(sound);
            soundEnd += samples.Length / 2;

            // A live stream is joined between key frames; the sound before the first picture would only delay it.
            if (source.IsLive && !HasBegun)
            {
                position = soundEnd;
            }
        }

        if (!source.IsLive)
        {
            watchdog.CancelAfter(options.Patience);
        }
    }

    void AwaitRoom(CancellationTokenSource watchdog)
    {
        watchdog.CancelAfter(Timeout.Infinite);
        // Frees the gate while it waits. Read, CurrentPicture or Dispose wakes it, perhaps for the
        // other buffer, so callers test again.
        Monitor.Wait(gate);
        watchdog.CancelAfter(options.Patience);
    }
}
