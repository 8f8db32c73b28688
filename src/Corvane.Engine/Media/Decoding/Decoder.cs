using System.Collections.Concurrent;
using Corvane.Engine.Audio;

namespace Corvane.Engine.Media;

/// <summary>
/// One run of ffmpeg over one source. The sound that the mixer has taken is its clock, even when the source is silent,
/// and pictures are handed out by that clock, so the two cannot drift apart. No call waits for the source.
/// </summary>
public sealed partial class Decoder : Voice, IDisposable
{
    const int SoundCapacity = 4 * Mixer.SampleRate;
    const int SpareSoundBuffers = 8;

    static readonly ConcurrentBag<short[]> SpareSound = [];

    readonly object gate = new();
    readonly CancellationTokenSource stop = new();
    readonly Queue<VideoFrame> pictures = [];
    readonly Stack<VideoFrame> spares = [];
    readonly short[] sound;
    readonly MediaSource source;
    readonly DecoderOptions options;
    VideoFrame? shown;

    // The sound buffer is lent, since a looping clip opens a decoder for every round. The decoding thread and the
    // owner both hold it, and whichever lets go last hands it back.
    int holders = 2;
    int isDisposed;

    // These three count sound frames from the start: what has been played, and where the decoded media ends.
    long position;
    long soundEnd;
    long pictureEnd;

    public Decoder(MediaSource source, DecoderOptions options)
    {
        (this.source, this.options) = (source, options);
        sound = !options.WithSound ? []
            : SpareSound.TryTake(out var spare) ? spare : new short[SoundCapacity * 2];
        Mixer.Add(this);
        new Thread(Decode) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    public DecoderOptions Options => options;

    public bool IsPaused { get; set; }

    /// <summary>Waiting until enough is decoded to play on.</summary>
    public bool IsBuffering { get; private set; } = true;

    /// <summary>Something has been decoded.</summary>
    public bool HasBegun => options.MaxHeight > 0 ? pictureEnd > 0 : soundEnd > 0;

    /// <summary>The source gives no more. What is buffered still plays.</summary>
    public bool IsExhausted { get; private set; }

    public bool HasEnded => IsExhausted && position >= PlayableEnd;

    /// <summary>Why the source gave nothing, or stopped answering.</summary>
    public string? Error { get; private set; }

    public (int Numerator, int Denominator) FrameRate { get; private set; }

    /// <summary>Seconds into the source.</summary>
    public double Position => options.Start + (position / (double)Mixer.SampleRate);

    public TimeSpan Buffered => TimeSpan.FromSeconds(Math.Max(0, PlayableEnd - position) / (double)Mixer.SampleRate);

    // Sound that runs far ahead of the pictures plays on under the last one, or its buffer would block them for good.
    long PlayableEnd =>
        Math.Max(pictureEnd, soundEnd - (IsExhausted || options.MaxHeight == 0 ? 0 : SoundCapacity / 2));

    /// <summary>The picture for this moment, which stays valid until the next call; null before the first.</summary>
    public VideoFrame? CurrentPicture()
    {
        // A picture reaches the eye about this much later than it is asked for.
        const int Lead = Mixer.SampleRate / 60;
        lock (gate)
        {
            while (pictures.TryPeek(out var next) && (shown is null || next.Time <= position + Lead))
            {
                if (shown is not null)
                {
                    spares.Push(shown);
                }

                shown = pictures.Dequeue();
                Monitor.Pulse(gate);
            }

            return shown;
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 1)
        {
            return;
        }

        // Once the mixer has let go, it is not reading.
        Mixer.Remove(this);
        stop.Cancel();
        lock (gate)
        {
            Monitor.Pulse(gate);
        }

        LetGoOfSound();
    }

    void LetGoOfSound()
    {
        if (Interlocked.Decrement(ref holders) == 0 && options.WithSound && SpareSound.Count < SpareSoundBuffers)
        {
            SpareSound.Add(sound);
        }
    }

    protected override bool Read(Span<float> stereo)
    {
        lock (gate)
        {
            var ready = PlayableEnd - position;
            IsBuffering &= !IsExhausted && pictures.Count < Preroll && ready < Preroll * Mixer.SampleRate / 30;
            if (IsPaused || IsBuffering)
            {
                return true;
            }

            var frames = (int)Math.Clamp(ready, 0, stereo.Length / 2);
            var audible = Math.Min(frames, soundEnd - position) * 2;
            for (var i = 0; i < audible; i++)
            {
                stereo[i] = sound[((position * 2) + i) % (SoundCapacity * 2)] / 32768f;
            }

            position += frames;

            // A full queue is no shortage: it only waits for the next frame to take its pictures.
            IsBuffering = frames < stereo.Length / 2 && !IsExhausted && pictures.Count < Preroll;
            if (waitsForSoundRoom)
            {
                Monitor.Pulse(gate);
            }

            return true;
        }
    }
}
