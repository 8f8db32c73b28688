namespace Corvane.Engine.Audio;

/// <summary>Something that the mixer plays: a clip, or the sound of a stream.</summary>
public abstract class Voice
{
    // A change of volume takes up to 10 ms, which is too slow to click.
    const float GainStep = 100f / Mixer.SampleRate;

    float currentGain = float.NaN;

    /// <summary>From 0 to 1.</summary>
    public float Gain
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>
    /// Writes the next stereo frames over silence, on the mixer's thread. False takes the voice out of the mix.
    /// </summary>
    protected abstract bool Read(Span<float> stereo);

    internal bool AddTo(Span<float> mix, Span<float> scratch, float master)
    {
        scratch.Clear();
        var goesOn = Read(scratch);
        var target = Gain * master;
        var gain = float.IsNaN(currentGain) ? target : currentGain;
        for (var i = 0; i < mix.Length && (gain > 0 || target > 0); i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            mix[i] += scratch[i] * gain;
            mix[i + 1] += scratch[i + 1] * gain;
        }

        currentGain = gain;
        return goesOn;
    }
}
