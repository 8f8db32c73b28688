using Corvane.Engine.Audio;

namespace Corvane.Scenes.Sounds;

/// <summary>
/// A stretch of mono sound that instruments are played into. Notes are MIDI numbers, times are seconds. A sound that
/// runs past the end comes round to the start, so a loop has no seam.
/// </summary>
sealed class Score(float seconds, int sampleRate = Mixer.SampleRate)
{
    readonly float[] samples = new float[(int)(seconds * sampleRate)];
    readonly Random noise = new(1);

    /// <summary>A soft mallet on a tuned bar, whose overtones die before its note does.</summary>
    public Score Chime(float at, int note, float length, float level = 0.22f)
    {
        var pitch = Radians(note);
        return Add(at, length, t =>
        {
            var decay = MathF.Exp(-5 * t / length);
            var tone = MathF.Sin(pitch * t) + (0.25f * decay * MathF.Sin(2 * pitch * t))
                + (0.08f * decay * decay * MathF.Sin(4 * pitch * t));
            return level * tone * decay * MathF.Min(1, t / 0.004f) * (1 - (t / length));
        });
    }

    /// <summary>A run of chimes at an even pace.</summary>
    public Score Chimes(float gap, float length, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Chime(i * gap, notes[i], length);
        }

        return this;
    }

    /// <summary>A note that swells and fades, on two strings tuned slightly apart.</summary>
    public Score Pad(float at, int note, float length, float level)
    {
        var pitch = Radians(note);
        return Add(at, length, t =>
            level * Swell(t / length) * (MathF.Sin(pitch * t) + (0.5f * MathF.Sin(pitch * 1.003f * t))));
    }

    /// <summary>A breath of air whose colour slides from one frequency to another.</summary>
    public Score Breath(float at, float length, float fromHertz, float toHertz, float level)
    {
        var (low, band) = (0f, 0f);
        return Add(at, length, t =>
        {
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, t / length) / sampleRate;
            low += tuning * band;
            band += tuning * ((noise.NextSingle() * 2) - 1 - low - band);
            return level * band * Swell(t / length);
        });
    }

    /// <summary>A soft sole on stone: the heel's thud and tap, then the scuff of the toe.</summary>
    public Score Footfall(float at, float hertz, float level) =>
        Add(at, 0.12f, t => level * MathF.Sin(MathF.Tau * hertz * t * (1 - (2 * t))) * MathF.Exp(-55 * t)
                * MathF.Min(1, t / 0.003f))
            .Breath(at, 0.022f, hertz * 9, hertz * 5, level * 2.2f)
            .Breath(at + 0.05f, 0.07f, hertz * 14, hertz * 8, level * 0.45f);

    /// <param name="name">The clip's name.</param>
    /// <param name="pitch">The pitch at which the clip will be played, and should sound as it was scored.</param>
    public AudioClip ToClip(string name, float pitch = 1) => new(name, samples, 1, (int)(sampleRate / pitch));

    static float Radians(int note) => MathF.Tau * 440 * MathF.Pow(2, (note - 69) / 12f);

    static float Swell(float share) => 0.5f - (0.5f * MathF.Cos(MathF.Tau * share));

    Score Add(float at, float length, Func<float, float> wave)
    {
        var start = (int)(at * sampleRate);
        for (var i = 0; i < (int)(length * sampleRate); i++)
        {
            samples[(start + i) % samples.Length] += wave(i / (float)sampleRate);
        }

        return this;
    }
}
