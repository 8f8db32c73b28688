using Corvane.Engine.Audio;

namespace Corvane.Tests.Support;

/// <summary>A microphone that delivers the samples of the time that has passed, at 44.1 kHz.</summary>
public sealed class SteadyMicrophone : IAudioInput
{
    double opened;
    int delivered;

    public bool Open(int sampleRate)
    {
        (opened, delivered) = (Time.Now, 0);
        return true;
    }

    public int Read(Span<float> samples)
    {
        var due = Math.Clamp((int)((Time.Now - opened) * 44100) - delivered, 0, samples.Length);
        samples[..due].Fill(0.25f);
        delivered += due;
        return due;
    }

    public void Close()
    {
    }
}
