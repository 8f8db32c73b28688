/*
 * Defines the one table of animator states that figures share. Each row joins a name, a length, a
 * motion from Gaits or Gestures and the exits to other states. Loop and Once have Poses sample the
 * motion into a SkeletalClip while the table is built, so the motions are not evaluated again
 * during play. The shared exit arrays have to be declared above All, because static initializers
 * run in the order of the text.
 */
using Corvane.Engine.Animation;
using static Corvane.Engine.Animation.Transition;

namespace Corvane.Scenes.Figures;

/// <summary>
/// The states of every figure. They answer to the bools "walk", "run", "sit" and "lean" and to the triggers "jump",
/// "SitClap" and "SitThumbUp"; the gestures are played by name.
/// </summary>
public static class FigureStates
{
    public const string Pace = "pace";
    public const float WalkSeconds = 0.9f;
    /// <summary>
    /// One cycle takes this long at the clip's own speed, so the feet match the ground at
    /// Gaits.RunStride / 0.6, about 5.3 units a second.
    /// </summary>
    public const float RunSeconds = 0.6f;

    const int PosesPerSecond = 30;

    static readonly Transition[] Leaving = [When("sit", "Sit"), On("jump", "Jump")];
    static readonly Transition[] Setting = [.. Leaving, When("run", "Run"), When("walk", "Walk")];

    static readonly Transition[] InSeat =
        [Unless("sit", "StandUp"), On("SitClap", "SitClap"), On("SitThumbUp", "SitThumbUp")];

    /// <summary>
    /// The triggers "SitClap" and "SitThumbUp" serve standing figures too: Idle answers them with
    /// StandClap and ThumbUp.
    /// </summary>
    public static AnimatorState[] All { get; } =
    [
        Loop("Idle", 7, Gaits.Idle, [.. Setting, On("SitClap", "StandClap"), On("SitThumbUp", "ThumbUp")]),
        Loop("Walk", WalkSeconds, Gaits.Walk, [.. Leaving, When("run", "Run"), Unless("walk", "Idle")]) with
        {
            SpeedParameter = Pace,
            Fade = 0.14f,
        },
        Loop("Run", RunSeconds, Gaits.Run, [.. Leaving, new("Walk", IsSlowing), Unless("run", "Idle")]) with
        {
            SpeedParameter = Pace,
            Fade = 0.14f,
        },
        Once("Jump", 0.8f, Gaits.Jump, [AtEnd("Idle")]) with { Fade = 0.08f },
        Standing("Bow", 2, Gestures.Bow),
        Standing("Wave", 2.2f, Gestures.Wave),
        Standing("ThumbUp", 1.8f, t => Gestures.ThumbUp(Gestures.Standing, t)),
        Standing("StandClap", 2.4f, t => Gestures.Clap(Gestures.Standing, t, claps: 8)),
        Standing("Introduce1", 3, Gestures.Introduce1),
        Standing("Introduce2", 3.2f, Gestures.Introduce2),
        Once("Sit", 0.7f, Gestures.SitDown, [AtEnd("SitIdle")]),
        Loop("SitIdle", 8, Gestures.SitIdle, [.. InSeat, When("lean", "Lean")]) with { Fade = 0.5f },
        Loop("Lean", 8, Gestures.Lean, [.. InSeat, Unless("lean", "SitIdle")]) with { Fade = 0.8f },
        Seated("Clap", 2.6f, t => Gestures.Clap(Gestures.Seated, t, claps: 9)),
        Seated("SitClap", 2.2f, t => Gestures.Clap(Gestures.Seated, t, claps: 6)),
        Seated("SitThumbUp", 2, t => Gestures.ThumbUp(Gestures.Seated, t)),
        Once("StandUp", 0.55f, t => Gestures.SitDown(1 - t), [.. Setting, AtEnd("Idle")]),
    ];

    /// <summary>
    /// With "walk" on and "run" off, the exits from Run to Walk and to Idle both hold, so the one
    /// that uses this is listed first.
    /// </summary>
    static bool IsSlowing(Animator animator) => animator.GetBool("walk") && !animator.GetBool("run");

    /// <summary>
    /// Moving, sitting or jumping can cut the gesture short; otherwise it runs to its end and
    /// returns to Idle.
    /// </summary>
    static AnimatorState Standing(string name, float seconds, Func<float, Posture> motion) =>
        Once(name, seconds, motion, [.. Setting, AtEnd("Idle")]);

    // It outlasts its clip a little, so that a caller who watches for the end can play it again without a break.
    static AnimatorState Seated(string name, float seconds, Func<float, Posture> motion) => Once(
        name, seconds, motion, [Unless("sit", "StandUp"), new("SitIdle", animator => animator.NormalizedTime > 1.05f)]);

    static AnimatorState Once(string name, float seconds, Func<float, Posture> motion, Transition[] exits) =>
        new(name, new SkeletalClip(seconds, Poses(seconds, motion))) { Exits = exits };

    static AnimatorState Loop(string name, float seconds, Func<float, Posture> motion, Transition[] exits) =>
        new(name, new SkeletalClip(seconds, Poses(seconds, motion)) { Loops = true }) { Exits = exits };

    static SkeletonPose[] Poses(float seconds, Func<float, Posture> motion)
    {
        // The floor of 48 keeps short clips smooth: 0.8 seconds would give just 24 steps, while 8
        // seconds give 240.
        var steps = Math.Max(48, (int)(seconds * PosesPerSecond));
        // One pose more than there are steps, so that both 0 and 1 are sampled. A looping motion
        // therefore has to give the same posture at both.
        return [.. Enumerable.Range(0, steps + 1).Select(step => motion(step / (float)steps).Solve())];
    }
}
