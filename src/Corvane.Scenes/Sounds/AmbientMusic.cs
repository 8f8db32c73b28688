using Corvane.Engine.Audio;

namespace Corvane.Scenes.Sounds;

/// <summary>A quiet loop for the spaces: four slow chords under a few chimes.</summary>
public sealed class AmbientMusic : Component
{
    const float BarSeconds = 8;

    // Nothing in it is high, so half the usual rate does.
    const int SampleRate = 24000;

    static readonly Lazy<Task<AudioClip>> Loop = new(() => Task.Run(Compose));

    /// <summary>An object whose <see cref="AudioSource"/> plays the loop whenever it is shown.</summary>
    public static SceneObject Build(string name = "Music", float volume = 0.35f) => new SceneObject(name)
        .With(new AudioSource { Loop = true, Volume = volume, PlaysWhenShown = true }, new AmbientMusic());

    internal static AudioClip Compose()
    {
        int[][] chords = [[50, 57, 64, 66], [47, 54, 62, 69], [43, 55, 62, 71], [45, 57, 64, 71]];
        int[][] melody = [[78, 81, 76], [74, 78, 71], [83, 81, 74], [76, 81, 69]];
        ReadOnlySpan<float> beats = [1, 2.5f, 5];
        var score = new Score(BarSeconds * chords.Length, SampleRate);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var note in chords[bar])
            {
                score.Pad(bar * BarSeconds, note, BarSeconds * 1.5f, 0.035f);
            }

            for (var i = 0; i < beats.Length; i++)
            {
                var at = (bar * BarSeconds) + 2 + beats[i];
                score.Chime(at, melody[bar][i], 3.5f, 0.08f).Chime(at + 0.75f, melody[bar][i], 3, 0.02f);
            }
        }

        return score.ToClip("Ambient");
    }

    protected override void OnStart() => Run(PlayOnceComposed());

    IEnumerable<Wait> PlayOnceComposed()
    {
        yield return Wait.For(Loop.Value);
        var source = Owner.Require<AudioSource>();
        source.Clip = Loop.Value.Result;
        source.Play();
    }
}
