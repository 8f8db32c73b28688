namespace Corvane.Engine.Audio;

/// <summary>
/// Sums every voice to stereo. A device pulls the mix on its own thread, so a slow frame is never heard. Without one
/// the frames pull it, so sounds still end and videos still run.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    const int BlockLength = 1024;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = [];
    static readonly float[] Scratch = new float[BlockLength];
    static readonly float[] Unheard = new float[BlockLength];
    static double owedFrames;

    static Mixer()
    {
        Runtime.FrameReady += AdvanceUnheard;
        Runtime.Stopped += Clear;
    }

    /// <summary>Set by whoever calls <see cref="Render"/> at the pace of a loudspeaker.</summary>
    public static bool HasDevice { get; set; }

    public static void Add(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
        }
    }

    public static void Remove(Voice voice)
    {
        lock (Gate)
        {
            Voices.Remove(voice);
        }
    }

    /// <summary>The summed gain of the clip's playings in the mix, the listener's included; 0 when none is heard.
    /// </summary>
    public static float GainOf(AudioClip clip)
    {
        var gain = 0f;
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice is ClipVoice { HasEnded: false } playing && playing.Clip == clip)
                {
                    gain += playing.Gain;
                }
            }
        }

        return AudioListener.IsHearing ? gain : 0;
    }

    /// <summary>Fills the buffer with the next frames, left and right in turn. Any thread may call this.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        var master = AudioListener.IsHearing ? 1 : 0;
        lock (Gate)
        {
            for (var start = 0; start < stereo.Length; start += BlockLength)
            {
                var block = stereo.Slice(start, Math.Min(BlockLength, stereo.Length - start));
                for (var i = Voices.Count - 1; i >= 0; i--)
                {
                    if (!Voices[i].AddTo(block, Scratch.AsSpan(0, block.Length), master))
                    {
                        Voices.RemoveAt(i);
                    }
                }
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    static void AdvanceUnheard()
    {
        owedFrames += HasDevice ? 0 : (double)Time.Delta * SampleRate;
        while (owedFrames >= 1)
        {
            var frames = (int)Math.Min(owedFrames, BlockLength / 2);
            Render(Unheard.AsSpan(0, frames * 2));
            owedFrames -= frames;
        }
    }

    static void Clear()
    {
        lock (Gate)
        {
            Voices.Clear();
        }
    }
}
