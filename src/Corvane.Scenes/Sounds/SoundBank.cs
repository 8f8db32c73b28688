using Corvane.Client.Core;
using Corvane.Engine.Audio;

namespace Corvane.Scenes.Sounds;

/// <summary>
/// The interface's sounds. All are one instrument in the D major pentatonic scale, as the music is: what opens or
/// agrees rises, and what closes or goes back falls.
/// </summary>
public static class SoundBank
{
    /// <summary>The object that carries <see cref="AudioMgr"/>. One is enough, as it outlives its scene.</summary>
    public static SceneObject Build()
    {
        var node = new SceneObject(nameof(AudioMgr));
        var sounds = new AudioMgr
        {
            audioUI = node.Add(new AudioSource { Volume = 0.7f }),
            audioWalk = node.Add(new AudioSource { Volume = 0.6f, Loop = true }),
            shangyiye = new Score(0.25f).Breath(0, 0.14f, 2200, 900, 0.2f).Chime(0.05f, 76, 0.18f).ToClip("Previous"),
            xiayiye = new Score(0.25f).Breath(0, 0.14f, 900, 2200, 0.2f).Chime(0.05f, 81, 0.18f).ToClip("Next"),
            baocun = new Score(0.7f).Chimes(0.07f, 0.5f, 78, 81, 86).ToClip("Save"),
            guanbi = new Score(0.35f).Chimes(0.06f, 0.26f, 81, 74).ToClip("Close"),
            dakai = new Score(0.4f).Chimes(0.06f, 0.3f, 74, 81).ToClip("Open"),
            denglu = new Score(1.3f).Chimes(0.09f, 0.9f, 74, 78, 81, 86).Pad(0, 62, 1.2f, 0.05f).ToClip("Sign in"),
            queren = new Score(0.45f).Chimes(0.07f, 0.35f, 81, 86).ToClip("Confirm"),
            jinggao = new Score(0.5f).Chimes(0.15f, 0.32f, 64, 64).Chimes(0.15f, 0.32f, 59, 59).ToClip("Warning"),
            fanhui = new Score(0.3f).Chimes(0.05f, 0.2f, 76, 69).ToClip("Back"),
            xuanze = new Score(0.12f).Chime(0, 83, 0.11f).ToClip("Select"),
            udonghua = new Score(0.4f).Breath(0, 0.36f, 400, 1800, 0.35f).Pad(0, 81, 0.36f, 0.02f).ToClip("Slide"),
            jiazai = new Score(1.6f).Chimes(0.2f, 0.9f, 69, 74, 76, 81).ToClip("Loading"),
        };
        sounds.jiaobu = Steps(gap: 0.5f, level: 0.2f).ToClip("Walk", sounds.zouluPitch);
        sounds.paobu = Steps(gap: 0.3f, level: 0.27f).ToClip("Run", sounds.paobuPitch);
        return node.With(sounds);
    }

    // Four steps, no two alike, so that the loop does not tick like a clock.
    static Score Steps(float gap, float level) => new Score(gap * 4)
        .Footfall(0, 120, level)
        .Footfall(gap, 104, level * 0.85f)
        .Footfall(gap * 2, 126, level * 0.95f)
        .Footfall(gap * 3, 110, level * 0.8f);
}
