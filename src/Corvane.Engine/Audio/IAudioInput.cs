namespace Corvane.Engine.Audio;

/// <summary>The machine's default microphone, in mono. Main thread only.</summary>
public interface IAudioInput
{
    /// <summary>False when there is no microphone.</summary>
    bool Open(int sampleRate);

    /// <summary>Takes the samples that have arrived, without waiting, and returns their number.</summary>
    int Read(Span<float> samples);

    void Close();
}
