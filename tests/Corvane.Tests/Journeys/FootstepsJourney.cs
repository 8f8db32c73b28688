/*
 * Judges the visitor's own steps by the mixer's gain for the walking and the running clip while
 * keys are held and let go. OwnFlag tells what the game makes of the keys, so that a halt in the
 * movement can be told from a halt in the sound.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Audio;

namespace Corvane.Tests.Journeys;

public sealed class FootstepsJourney : HallJourney
{
    static AudioMgr Sounds => AudioMgr.Instance!;

    static float Walking => Mixer.GainOf(Sounds.jiaobu);

    static float Running => Mixer.GainOf(Sounds.paobu);

    static byte OwnFlag => ECSManager.Instance.OwnRecord!.entity.ControlFlag;

    [Fact]
    public void TheVisitorHearsTheirOwnStepsWhileWalkingOrRunningAndSilenceWhenTheyStop()
    {
        EnterHall();
        FaceTheArrivals();
        Assert.Equal((0, 0), (Walking, Running));

        Hold(Key.W);
        Until("the walking steps are heard", () => Walking > 0);
        Assert.Equal(0, Running);

        // Every frame of the walk asks for the steps again, and none of them starts the loop afresh.
        var (from, at) = (Sounds.audioWalk.Position, Time.Now);
        // The condition below doubles as a probe: it runs once a frame, counts the silent ones and
        // ends after 1.5 seconds.
        var unheard = 0;
        Until("a frame of the walk", () =>
        {
            unheard += Walking > 0 ? 0 : 1;
            return Time.Now >= at + 1.5;
        });
        var loop = Sounds.jiaobu.Seconds;
        Assert.Equal(0, unheard);
        // The position wraps at the loop's end, so one loop is added before the remainder: in a
        // loop of 2 s, going from 1.5 to 0.2 gives 0.7 and not -1.3.
        var played = (Sounds.audioWalk.Position - from + loop) % loop;
        Assert.Equal((Time.Now - at) * Sounds.zouluPitch % loop, played, 0.05f);

        // A key let go and pressed again at once halts the walk for a few frames, which the steps go through.
        Release(Key.W);
        Until("the walk halts", () => OwnFlag == 0, () => $"flag {OwnFlag}");
        var halted = Time.FrameCount;
        Hold(Key.W);
        Until("the walk goes on", () =>
        {
            unheard += Walking > 0 ? 0 : 1;
            return ControlFlags.IsWalk(OwnFlag);
        });
        // At least one frame shows that the walk did halt, and at most nine that the halt was
        // brief enough for the steps to bridge.
        Assert.InRange(Time.FrameCount - halted, 1, 9);
        Assert.Equal(0, unheard);

        Hold(Key.LeftShift);
        Until("the running steps take over", () => Running > 0 && Walking == 0);
        // Walking and running share one audio source, so its pitch has to change along with the
        // clip.
        Assert.Equal(Sounds.paobuPitch, Sounds.audioWalk.Pitch);

        Release(Key.LeftShift);
        Release(Key.W);
        ComeToRest();
        Until("the steps fall silent", () => Walking == 0 && Running == 0);
    }
}
