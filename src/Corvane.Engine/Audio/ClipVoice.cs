/*
 * Steps a fractional frame position through the clip, blending the two nearest frames into
 * interleaved stereo until the clip ends.
 */
namespace Corvane.Engine.Audio;

/// <summary>One playing of a clip, resampled to the mixer's rate.</summary>
sealed class ClipVoice(AudioClip clip) : Voice
{
    double position;

    public AudioClip Clip => clip;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>
    /// An empty clip starts out ended, so Read never indexes its samples.
    /// </summary>
    public bool HasEnded { get; private set; } = clip.Frames == 0;

    public float Seconds => (float)(position / clip.SampleRate);

    protected override bool Read(Span<float> stereo)
    {
        var (samples, channels, frames) = (clip.Samples, clip.Channels, clip.Frames);
        // Clip frames per output frame; a pitch of 0 or below holds the position still.
        var step = (Pitch > 0 ? Pitch : 0.0) * clip.SampleRate / Mixer.SampleRate;
        var right = channels > 1 ? 1 : 0;
        for (var i = 0; i < stereo.Length && !HasEnded; i += 2)
        {
            var frame = (int)position;
            var share = (float)(position - frame);
            var from = frame * channels;
            // The last frame blends into the first when looping, otherwise into itself.
            var to = frame + 1 < frames ? from + channels : Loop ? 0 : from;
            stereo[i] = float.Lerp(samples[from], samples[to], share);
            stereo[i + 1] = float.Lerp(samples[from + right], samples[to + right], share);
            position += step;
            if (position >= frames)
            {
                // Keeping the overshoot avoids a jump in the loop: with 100 frames, 100.5 becomes
                // 0.5.
                position %= frames;
                HasEnded = !Loop;
            }
        }

        return !HasEnded;
    }
}
