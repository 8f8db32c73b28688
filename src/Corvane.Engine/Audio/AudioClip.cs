namespace Corvane.Engine.Audio;

/// <summary>A sound in memory. Its samples run from -1 to 1, with the channels of each frame side by side.</summary>
public sealed class AudioClip(string name, float[] samples, int channels, int sampleRate)
{
    public string Name => name;

    public float[] Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => samples.Length / channels;

    public float Seconds => Frames / (float)sampleRate;

    /// <summary>A copy of the first frames.</summary>
    public AudioClip Trimmed(int frames) =>
        new(name, samples[..(Math.Clamp(frames, 0, Frames) * channels)], channels, sampleRate);
}
