/*
 * Models shoes from one shared shape, a rounded outline that Pair sweeps into an upper and a sole
 * for each foot. The public methods choose colours, sole height, laces and bulk, and Pumps and
 * Boots then add shapes of their own on top. All the surfaces of a shoe are fixed to the foot
 * bone, whereas a boot's shaft is a band round the leg.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

static class Shoes
{
    const int Rubber = 0xF4F2EC;

    public static void Formal(Sculpt s, Paint leather) => Pair(s, leather, leather * 0.5f, 0.018f, leather * 0.55f);

    public static void Trainers(Sculpt s, Paint canvas) => Pair(s, canvas, Rubber, 0.036f, Rubber);

    public static void Pumps(Sculpt s, Paint leather)
    {
        Pair(s, leather, leather * 0.5f, 0.012f, laces: null, bulk: 0.9f, height: 0.072f);
        foreach (var side in Anatomy.Sides)
        {
            var (foot, x) = (Region.Rigid(Bone.Foot, side), Anatomy.LegX * side);
            var instep = new Vector3(0.036f, 0.03f, 0.075f);
            // The low upper leaves the instep bare, and no other part of the shoe covers it, so a
            // ball of skin fills the opening.
            s.Ball(foot, new(x, 0.06f, 0.035f), instep, Paint.Skin, s.Pick(10, 5, 0), new(22, 0, 0));
            s.Ball(foot, new(x, 0.054f, 0.115f), new(0.022f, 0.009f, 0.013f), 0xE3B85A, s.Pick(8, 0, 0));
        }
    }

    public static void Boots(Sculpt s, Paint leather)
    {
        Pair(s, leather, leather * 0.45f, 0.024f, laces: null);
        foreach (var side in Anatomy.Sides)
        {
            // The shaft starts at 0.07, well below the upper's top at 0.128, so the two overlap;
            // the turned edge goes over the shaft with a larger ease.
            s.Band(s.Body.Leg(side), 0.27f, 0.07f, 0.011f, leather);
            s.Band(s.Body.Leg(side), 0.285f, 0.25f, 0.018f, leather * 1.25f);
        }
    }

    static void Pair(
        Sculpt s, Paint upper, Paint sole, float soleHeight, Paint? laces, float bulk = 1, float height = 0.128f)
    {
        // The factors multiply: pumps on a woman come to 0.9 * 0.9 = 0.81.
        var size = bulk * (s.Body.IsWoman ? 0.9f : 1);
        foreach (var side in Anatomy.Sides)
        {
            var (foot, x, sides) = (Region.Rigid(Bone.Foot, side), Anatomy.LegX * side, s.Pick(16, 7, 4));
            s.Surface(foot, (sides, s.Pick(6, 2, 1)), Upper, (_, v) => upper * (1.05f - (0.15f * v)));
            // From afar there is no sole, and Upper then reaches down to the ground in its place.
            s.Surface(foot, (s.IsFar ? 0 : sides, 3), Sole, (_, v) => sole * (v > 0.5f ? 0.8f : 1));
            for (var row = 0; laces is { } lace && row < 3; row++)
            {
                var v = 0.22f + (row * 0.12f);
                // u = 0 is the toe side, so a lace runs from -0.08 to 0.08 across the front. It
                // follows Upper at its own row and is lifted by 0.002 to stay clear of the
                // leather.
                Vector3 Across(float t) => Upper((t - 0.5f) * 0.16f, v) + new Vector3(0, 0.002f, 0.002f);
                s.Cord(foot, s.Pick(2, 0, 0), Across, 0.0045f, lace, new Vector3(x, 0, 0));
            }

            // Wider in the toe half than in the heel half, from 0.07 down to 0.054 before scaling.
            float HalfWidth(float u) => (0.062f + (0.008f * Cos(u * 360))) * size;

            // The outline of the sole, drawn in towards the ankle as it rises.
            Vector3 Outline(float u, float share, float y) => new(
                x + (Squared(Sin(u * 360), 0.75f) * float.Lerp(0.036f, HalfWidth(u), share)),
                y,
                float.Lerp(0.04f * Cos(u * 360), (0.058f + (0.135f * Squared(Cos(u * 360), 0.85f))) * size, share));

            Vector3 Upper(float u, float v)
            {
                // v runs from the ankle opening at 0 to the edge of the sole at 1, where the rise
                // reaches 0 and the surface meets soleHeight.
                var rise = (0.62f * MathF.Sqrt(1 - (v * v * v * v))) + (0.38f * (1 - Ramp(-0.2f, 0.65f, v)) / 0.86f);
                return Outline(u, Sin(v * 90), float.Lerp(s.IsFar ? 0 : soleHeight, height, rise));
            }

            // Three rows give v = 0, 1/3, 2/3 and 1: a lip just inside the edge, the top and
            // bottom of the wall, and a single point that closes the underside.
            Vector3 Sole(float u, float v) => v == 1
                ? new Vector3(x, 0, 0.05f)
                : Outline(u, v == 0 ? 0.95f : 1.04f, v < 0.5f ? soleHeight + 0.002f : 0);
        }
    }
}
