/*
 * Sculpts the head, neck, ears and hands into the Sculpt it is given, from fixed places on the
 * skeleton and a few proportions that differ by sex. Add is the entry and repeats ears and hands
 * for both sides. Detail falls with distance: Pick chooses among three counts, while IsFar and
 * IsClose change the shapes themselves so that a coarse figure keeps its outline.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>What shows of every figure whatever it wears: the head, the neck and the hands.</summary>
static class BareParts
{
    public static readonly Vector3 HeadCenter = new(0, 1.86f, 0.012f);
    public static readonly Vector3 HeadRadii = new(0.212f, 0.232f, 0.208f);

    public static void Add(Sculpt s)
    {
        Head(s);
        // Overlaps at both ends: the chin comes down to about 1.637 and the trunk begins just
        // below 1.59, so this stretch leaves no gap at either.
        s.Wrap(s.Body.Neck, 1.7f, 1.53f, 0, Paint.Skin);
        foreach (var side in Anatomy.Sides)
        {
            Ear(s, side);
            Hand(s, side);
        }
    }

    static void Head(Sculpt s)
    {
        var taper = s.Body.IsWoman ? 0.27f : 0.17f;
        var grid = (s.Pick(28, 14, 6), s.Pick(18, 8, 4));
        s.Surface(Region.Face, grid, Place, (_, v) => Paint.Skin * (1 - (0.24f * Ramp(0.62f, 1, v))), false, null, Map);

        var nose = new Vector3(0.025f, 0.021f, 0.024f) * (s.Body.IsWoman ? 0.8f : 1);
        var rosy = Paint.Skin with { Color = new Color(1, 0.93f, 0.9f) };
        s.Ball(Region.Rigid(Bone.Head), HeadCenter + new Vector3(0, -0.066f, 0.198f), nose, rosy, s.Pick(10, 4, 0));

        Vector3 Place(float u, float v)
        {
            // The crown is always under hair, so the rows begin below it.
            var (around, down) = ((u - 0.5f) * 360, float.Lerp(35, 180, v));
            // Angles are in degrees from the crown, so jaw stays 0 down to the head's middle at 90
            // and grows to 1 at 180.
            var jaw = MathF.Max(0, -Cos(down));
            // An exponent below 1 makes the jaw fuller than an ellipsoid. Abs matters near 180,
            // where rounding can leave the sine just under zero and Pow would return NaN.
            var girth = MathF.Pow(MathF.Abs(Sin(down)), 1 - (0.2f * jaw)) * Fullness(around, down);
            var unit = new Vector3(
                Sin(around) * girth * (1 - (taper * jaw * jaw)),
                Cos(down) * (1 - (0.04f * jaw)),
                (Squared(Cos(around), 0.9f) * girth * (1 - (0.24f * jaw * jaw))) + (0.24f * jaw * jaw));
            // At the very bottom girth is 0 and the unit is (0, -0.96, 0.24), so the head closes
            // in a point set forward, towards the chin.
            return HeadCenter + (unit * HeadRadii);
        }

        // A coarse head is let out at the face, and drawn in where it would show through its coarse hair.
        float Fullness(float around, float down) => !s.IsFar ? 1 : MathF.Abs(around) > 90 || down < 50 ? 0.84f : 1.06f;

        // The picture is projected from the front and would also print the face on the back of the
        // head. Beyond 0.26 of a turn x is therefore held at 0.24 either way, which PlaceOf puts
        // at 0.02 or 0.98, near the picture's edge.
        static Vector2 Map(float u, Vector3 point) => FacePicture.PlaceOf(
            MathF.Abs(u - 0.5f) > 0.26f ? MathF.CopySign(0.24f, u - 0.5f) : point.X, point.Y - HeadCenter.Y);
    }

    static void Ear(Sculpt s, int side)
    {
        var center = HeadCenter + new Vector3(0.212f * side, -0.04f, 0);
        var turn = new Vector3(0, -28 * side, -8 * side);
        var head = Region.Rigid(Bone.Head);
        s.Ball(head, center, new(0.019f, 0.046f, 0.034f), Paint.Skin * 0.97f, s.Pick(9, 4, 0), turn);
        var hollow = center + new Vector3(0.011f * side, 0, 0.008f);
        s.Ball(head, hollow, new(0.009f, 0.028f, 0.018f), Paint.Skin * 0.76f, s.Pick(6, 0, 0), turn);
    }

    static void Hand(Sculpt s, int side)
    {
        var (x, slim) = (Anatomy.ArmX * side, s.Body.IsWoman ? 0.98f : 1.12f);
        // From afar the palm alone reaches down to 0.87 - 0.1 = 0.77, just where the single finger
        // shape ends.
        var palm = new Vector3(0.027f * slim, s.IsFar ? 0.1f : 0.064f, 0.051f * slim);
        s.Ball(Region.Rigid(Bone.Hand, side), new(x, s.IsFar ? 0.87f : 0.885f, 0), palm, Paint.Skin, s.Pick(10, 5, 4));
        s.Digit(
            Region.Rigid(Bone.Thumb, side),
            new(x - (0.004f * side), 0.9f, 0.02f),
            new(x - (0.012f * side), 0.828f, 0.098f),
            new Vector2(0.0165f * slim),
            Paint.Skin);
        if (!s.IsClose)
        {
            s.Digit(Region.Fingers(side), new(x, 0.87f, 0), new(x, 0.77f, 0), new(0.05f, 0.02f), Paint.Skin);
            return;
        }

        // Runs from the finger next to the thumb to the rearmost. The factor of 1.2 at the tips
        // spreads them slightly.
        foreach (var (z, tip) in new[] { (0.032f, 0.768f), (0.011f, 0.76f), (-0.011f, 0.766f), (-0.031f, 0.782f) })
        {
            var (root, end) = (new Vector3(x, 0.872f, z * slim), new Vector3(x, tip, z * slim * 1.2f));
            s.Digit(Region.Fingers(side), root, end, new Vector2(0.0135f, 0.015f) * slim, Paint.Skin);
        }
    }
}
