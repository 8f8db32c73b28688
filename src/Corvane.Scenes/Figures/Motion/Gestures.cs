/*
 * Computes the postures of gestures and of sitting from a position t between 0 and 1. A gesture
 * blends the hands from a resting pose towards a target pose, with a weight that is 0 at both
 * ends, so the target may move freely while it cannot be seen. ThumbUp and Clap take the resting
 * posture as an argument and so serve standing and seated figures alike. SitDown links the two:
 * its last posture is the base of SitIdle, whose first is Seated, on which Lean is built.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>Greetings, and sitting. A gesture begins and ends in the posture that it is made from.</summary>
static class Gestures
{
    /// <summary>A seated figure's feet stay on its origin; its hips go this far down and back.</summary>
    public static readonly Vector3 SeatShift = new(0, -0.39f, -0.42f);

    /// <summary>
    /// One pose serves either hand, with x measured outwards from the middle of the body. Callers
    /// move the two hands by different amounts so that one lies over the other.
    /// </summary>
    static readonly HandPose Folded =
        new(new(0.09f, 1.09f, 0.2f), new(-0.8f, -0.7f, 0.1f), new(0, 0, -1), new(1, 0, -0.5f)) { Curl = 16 };

    /// <summary>
    /// The first posture of Idle, so a gesture hands over to Idle where that loop begins.
    /// </summary>
    public static Posture Standing => Gaits.Idle(0);

    public static Posture Seated => SitIdle(0);

    public static Posture Bow(float t)
    {
        // The body is down from 0.42 to 0.58 and up again by 0.92. The head follows later, from
        // 0.2, and comes up last, at 1.
        var (depth, hands) = (Ramp(0.1f, 0.42f, t) * Ramp(0.92f, 0.58f, t), Held(t));
        return Standing with
        {
            Shift = new(0, -0.004f - (0.012f * depth), -0.09f * depth),
            Hips = new(25 * depth, 0, 0),
            Back = new(16 * depth, 0, 0),
            Head = new(10 * Ramp(0.2f, 0.5f, t) * Ramp(1, 0.65f, t), 0, 0),
            Right = HandPose.Hanging.Toward(Folded.Moved(0, 0.07f, 0.02f), hands),
            Left = HandPose.Hanging.Toward(Folded.Moved(0, 0.06f, 0.05f), hands),
        };
    }

    public static Posture Wave(float t)
    {
        // Four waves to the clip; the -90 starts them at the inner end of the swing.
        var (held, beat) = (Held(t), (t * 1440) - 90);
        var wrist = new Vector3(0.52f + (0.07f * Sin(beat)), 1.7f, 0.16f);
        // The fingers trail the wrist by 40 degrees of the beat, which makes the hand look loose.
        var hand = new HandPose(wrist, new(0.15f + (0.55f * Sin(beat - 40)), 1, 0), Vector3.UnitZ, new(0.7f, -1, 0));
        return Standing with
        {
            Shift = new(-0.025f * held, -0.006f, 0),
            Back = new(0, 0, 5 * held),
            Head = new(-3 * held, 0, -11 * held),
            Right = HandPose.Hanging.Toward(hand with { Thumb = 12 }, held),
        };
    }

    public static Posture ThumbUp(Posture rest, float t)
    {
        // Both pumps peak, at 0.3 and 0.55, while the hand is fully raised.
        var (held, pump) = (Held(t), Bump(0.3f, 0.1f, t) + Bump(0.55f, 0.1f, t));
        var wrist = new Vector3(0.44f, 1.47f + (0.03f * pump), 0.26f + (0.05f * pump));
        var fist = new HandPose(wrist, new(0, 0.15f, 1), new(-1, 0, 0), new(0.5f, -1, 0));
        // The turns are added to those of the resting posture, so a seated figure keeps its own
        // lean.
        return rest with
        {
            Back = rest.Back + (new Vector3(-2, -4, 3) * held),
            Head = rest.Head + (new Vector3(5 * pump, 4, -9) * held),
            Right = rest.Right.Toward(fist with { Curl = 92, Thumb = 50 }, held),
        };
    }

    public static Posture Clap(Posture rest, float t, int claps)
    {
        // The hands meet at each multiple of 1 / claps: with 8 claps at 0.125, 0.25 and so on. The
        // meetings at 0 and 1 do not show, as the weight is 0 there. The hold is longer than that
        // of Held, to leave room for more claps.
        var (held, apart) = (Ramp(0, 0.14f, t) * Ramp(1, 0.86f, t), MathF.Abs(Sin(t * claps * 180)));
        // The wrists stop 0.038 short of the middle, which leaves room for the palms.
        var wrist = new Vector3(0.038f + (0.085f * apart), 1.35f, 0.27f);
        var hand = new HandPose(wrist, new((0.35f * apart) - 0.1f, 0.9f, 0.8f), new(-1, 0, 0), new(0.8f, -1, -0.2f));
        return rest with
        {
            Back = rest.Back + new Vector3(held * (2 + apart), 0, 0),
            Head = rest.Head + new Vector3(held * (-4 + apart), 0, 4 * held),
            Right = rest.Right.Toward(hand, held),
            Left = rest.Left.Toward(hand.Moved(0, -0.012f, 0), held),
        };
    }

    /// <summary>An open hand shows the way, and the eyes follow it and come back.</summary>
    public static Posture Introduce1(float t)
    {
        // The sweep ends at 0.55 and does not run back; the falling weight brings the arm home.
        var (held, sweep) = (Held(t), Ramp(0.15f, 0.55f, t));
        var wrist = new Vector3(0.32f + (0.27f * sweep), 1.3f, 0.33f - (0.13f * sweep));
        var hand = new HandPose(wrist, new(0.3f + sweep, 0.3f, 0.7f), new(0, 1, 0.3f), new(0, -1, -0.5f));
        return Standing with
        {
            Back = new Vector3(5, 10 * sweep, 0) * held,
            Head = new(0, 22 * Bump(0.45f, 0.3f, t), -5 * held),
            Right = HandPose.Hanging.Toward(hand with { Curl = 6 }, held),
            Left = HandPose.Hanging.Toward(Folded, held),
        };
    }

    /// <summary>Both hands open in welcome, and beat time with the words.</summary>
    public static Posture Introduce2(float t)
    {
        // Three beats to the clip. The left hand runs 60 degrees behind the right, so that they do
        // not move in lockstep.
        var (held, beat) = (Held(t), Sin(t * 1080));
        var wrist = new Vector3(0.28f + (0.1f * Ramp(0.2f, 0.6f, t)), 1.24f, 0.26f);
        var hand = new HandPose(wrist, new(0.6f, 0.25f, 1), new(-0.4f, 1, 0), new(0.2f, -1, -1)) { Curl = 10 };
        return Standing with
        {
            Back = new(3 * held, 4 * held * Sin(t * 360), 0),
            Head = new Vector3(3 * beat, 0, 6 * Sin(t * 360)) * held,
            Right = HandPose.Hanging.Toward(hand.Moved(0, 0.03f * beat, 0), held),
            Left = HandPose.Hanging.Toward(hand.Moved(0, 0.03f * Sin((t * 1080) - 60), 0), held),
        };
    }

    /// <summary>The body leans over its feet while the hips go back, and straightens once they are down.</summary>
    public static Posture SitDown(float t)
    {
        // The hips arrive at 0.8. The lean peaks at 0.5 and is 0 at both ends, so the last posture
        // is upright. StandUp plays this motion backwards.
        var (down, lean) = (Ramp(0, 0.8f, t), Sin(t * 180));
        var hand = HandPose.Hanging.Toward(HandPose.OnLap, down);
        // Squaring the drop sends the hips back before they go down: at half way they have gone
        // back 0.21 but down only about 0.1.
        return new Posture
        {
            Shift = SeatShift * new Vector3(0, down * down, down),
            Hips = new((20 * lean) - (4 * down), 0, 0),
            Back = new((14 * lean) + (4 * down), 0, 0),
            Head = new(-16 * lean, 0, 0),
            Right = hand,
            Left = hand,
        };
    }

    /// <summary>
    /// At t = 0 the back is at 4 degrees, as SitDown leaves it, so the change from Sit to SitIdle
    /// does not jump.
    /// </summary>
    public static Posture SitIdle(float t) => SitDown(1) with
    {
        Back = new(4 - (1.5f * Sin(t * 720)), 0, Sin(t * 360)),
        Head = new(1.5f * Sin(t * 720), (10 * Bump(0.3f, 0.15f, t)) - (8 * Bump(0.75f, 0.14f, t)), -2 * Sin(t * 360)),
    };

    /// <summary>Back in the chair, with the legs stretched out and the hands folded.</summary>
    public static Posture Lean(float t) => Seated with
    {
        Shift = SeatShift + new Vector3(0, -0.01f, 0.07f),
        Hips = new(-16, 0, 0),
        Back = new(2 - (1.5f * Sin(t * 720)), 0, 2),
        Head = new(11, 4 * Sin(t * 360), -7),
        Right = Folded.Moved(0, 0.05f, 0),
        Left = Folded.Moved(0, 0.05f, 0.03f),
        RightFoot = new(-0.03f, 0.01f, 0.26f, -14),
        LeftFoot = new(0.02f, 0, 0.14f, 0),
    };

    /// <summary>
    /// Rises until 0.22, holds at 1, and falls from 0.78; giving Ramp its limits in reverse makes
    /// it fall.
    /// </summary>
    static float Held(float t) => Ramp(0, 0.22f, t) * Ramp(1, 0.78f, t);
}
