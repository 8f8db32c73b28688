/*
 * Computes postures for idling, walking, running and jumping from nothing but the position t, so
 * the same t gives the same posture. The looping motions use sines with whole turns per cycle, in
 * degrees, so that t = 1 meets t = 0. Walk and Run take their feet from Step, the left one half a
 * cycle after the right, and swing each arm against the leg on its side. Jump does not use Step:
 * it moves the body and the feet itself.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>Standing and getting about. Each motion gives the posture at a position from 0 to 1.</summary>
static class Gaits
{
    /// <summary>The ground that one cycle, two steps, covers.</summary>
    public const float WalkStride = 1.6f;
    /// <summary>
    /// The figure has to advance this far per cycle, or its planted feet will slide.
    /// </summary>
    public const float RunStride = 3.2f;

    /// <summary>Two breaths, one shift of weight from foot to foot, and a glance to each side.</summary>
    public static Posture Idle(float t)
    {
        var (sway, breath) = (Sin(t * 360), Sin(t * 720));
        // Two glances of unequal size, 9 degrees one way near 0.3 and 7 the other way near 0.75.
        var glance = (9 * Bump(0.3f, 0.17f, t)) - (7 * Bump(0.75f, 0.15f, t));
        return new Posture
        {
            Shift = new(0.018f * sway, -0.001f - (0.004f * sway * sway), 0),
            Hips = new(0, 2 * sway, 2 * sway),
            Back = new(-1 - (1.4f * breath), -2 * sway, -3 * sway),
            Head = new(1.2f * Sin((t * 720) - 40), glance, 2.2f * Sin((t * 360) - 35)),
            Right = HandPose.Hanging.Moved(0.004f * breath, 0, 0.01f * Sin((t * 360) - 60)),
            Left = HandPose.Hanging.Moved(0.004f * breath, 0, -0.01f * Sin((t * 360) - 60)),
            RightFoot = new(0.012f, 0, 0, 0),
            LeftFoot = new(-0.012f, 0, 0, 0),
        };
    }

    /// <summary>
    /// Each foot is planted for 0.52 of the cycle, a little over half, so both are down for 0.02 of
    /// it at each change of foot.
    /// </summary>
    public static Posture Walk(float t)
    {
        // This is 1 when the right heel strikes. Hips, back and head twist by -8, 15 and -6.5
        // degrees, which nearly cancel.
        var swing = Cos(t * 360);
        return new Posture
        {
            Shift = new(0.014f * Sin(t * 360), -0.038f - (0.028f * Cos((t * 720) - 15)), 0),
            Hips = new(2, -8 * swing, 2.5f * Sin(t * 360)),
            Back = new(2, 15 * swing, -3.5f * Sin(t * 360)),
            Head = new(-3 + (1.5f * Cos((t * 720) - 70)), -6.5f * swing, Sin(t * 360)),
            Right = Swinging(-Cos((t * 360) - 18)),
            Left = Swinging(Cos((t * 360) - 18)),
            RightFoot = Step(t, WalkStride, planted: 0.52f, lift: 0.09f),
            LeftFoot = Step((t + 0.5f) % 1, WalkStride, planted: 0.52f, lift: 0.09f),
        };

        // Takes -1 (back) to 1 (forward). The squared term lifts the wrist at both ends of the
        // swing: 0.995 at -1, 0.965 at 0 and 1.065 at 1.
        static HandPose Swinging(float forward) => HandPose.Hanging with
        {
            Wrist = new(0.3f, 0.965f + (0.065f * forward * forward) + (0.035f * forward), 0.04f + (0.22f * forward)),
            Fingers = new(0.1f, -1, 0.25f + (0.6f * forward)),
            Curl = 30,
        };
    }

    /// <summary>
    /// Each foot is planted for just 0.24 of the cycle, which leaves two spells of 0.26 with both
    /// feet in the air.
    /// </summary>
    public static Posture Run(float t)
    {
        var swing = Cos((t * 360) + 25);
        return new Posture
        {
            Shift = new(0, -0.05f - (0.04f * Cos((t - 0.12f) * 720)), 0.03f),
            Hips = new(9, -9 * swing, 0),
            Back = new(6, 24 * swing, 0),
            Head = new(-11 + (2 * Cos((t * 720) - 130)), -14 * swing, 0),
            Right = Pumping(-swing),
            Left = Pumping(swing),
            RightFoot = Step(t, RunStride, planted: 0.24f, lift: 0.34f),
            LeftFoot = Step((t + 0.5f) % 1, RunStride, planted: 0.24f, lift: 0.34f),
        };

        static HandPose Pumping(float forward) => HandPose.Hanging with
        {
            Wrist = new(0.26f - (0.05f * forward), 1.17f + (0.11f * forward), 0.12f + (0.2f * forward)),
            Fingers = new(-0.15f, 0.7f * forward, 1),
            Elbow = new(0.3f, -0.6f, -1),
            Curl = 75,
            Thumb = -35,
        };
    }

    /// <summary>The simulation is flat, so the whole leap is here: a crouch, a parabola and a landing.</summary>
    public static Posture Jump(float t)
    {
        // The time off the ground, from t = 0.2 to 0.78. The clamp holds the parabola at 0 before
        // and after it.
        var flight = Math.Clamp((t - 0.2f) / 0.58f, 0, 1);
        // The rise peaks at 1.7 / 4 = 0.425. It is added to the feet as well as to the body,
        // because Shift does not carry the feet.
        var (rise, tuck) = (1.7f * flight * (1 - flight), Sin(flight * 180));
        var crouch = Bump(0.09f, 0.12f, t) + Bump(0.87f, 0.13f, t);
        var raised = new HandPose(new(0.56f, 1.62f, 0.14f), new(0.7f, 1, 0.1f), new(0, 0, 1), new(0.6f, -1, -0.5f));
        var arms = HandPose.Hanging.Moved(0, 0.04f * crouch, -0.14f * crouch).Toward(raised, Bump(0.47f, 0.4f, t));
        return new Posture
        {
            Shift = new(0, rise - (0.14f * crouch), -0.05f * crouch),
            Hips = new(14 * crouch, 0, 0),
            Back = new((12 * crouch) - (7 * tuck), 0, 0),
            Head = new(-12 * crouch, 0, 0),
            Right = arms,
            Left = arms,
            RightFoot = new(0, rise + (0.24f * tuck), 0.02f * tuck, 30 * tuck),
            LeftFoot = new(0, rise + (0.2f * tuck), -0.26f * tuck, 55 * tuck),
        };
    }

    /// <summary>From heel strike. While it is planted the foot moves back exactly as fast as the ground does.</summary>
    static Vector4 Step(float t, float stride, float planted, float lift)
    {
        var travel = stride * planted;
        // Stays 0 while the foot is planted, then runs to 1 at the end of the cycle.
        var swing = Math.Max(t - planted, 0) / (1 - planted);
        // For a walk the foot lands 0.37 ahead and is 0.47 behind when its planted time ends. The
        // last term adds one whole stride during the swing, which cancels stride * t at t = 1 and
        // closes the loop.
        var z = (travel * 0.44f) - (stride * t) + (stride * ((0.72f * Ramp(0, 1, swing)) + (0.28f * swing)));
        // One ramp rises and the other falls, and they meet just after the foot leaves the ground.
        // For a walk that is from 0.312 up to 0.58 and down to 0.86.
        var pushOff = Ramp(planted * 0.6f, planted + 0.06f, t) * Ramp(0.86f, planted + 0.06f, t);
        // Positive points the toes down, negative lifts them for the heel strike. That strike
        // needs a bump at both 0 and 1 to join across the loop.
        var dip = (42 * pushOff) - (16 * (Bump(0, planted * 0.2f, t) + Bump(1, 0.16f, t)));

        // The foot rolls over its toes or its heel, which lifts the ankle.
        var roll = dip > 0 ? (0.16f * Sin(dip)) - (0.11f * (1 - Cos(dip))) : 0.05f * Sin(-dip);
        // The power brings the top of the lift forward, to about 0.42 of the swing, and the sine
        // is 0 at both ends of it.
        return new Vector4(0, roll + (lift * Sin(180 * MathF.Pow(swing, 0.8f))), z, dip);
    }
}
