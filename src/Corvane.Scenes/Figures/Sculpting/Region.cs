/*
 * Supplies the functions that Sculpt runs on the vertices of a surface: Shade darkens the paint as
 * each vertex is added, and Bind gives its bone weights once the piece is complete. They depend
 * only on the point, with y as its height, so two layers that share a region bend alike there.
 * Limbs are built per side, 1 or -1, which mirrors x. Bindings end in Mix or Heaviest, whose byte
 * weights add up to 255.
 */
using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>
/// A part of the body: the bones that move a point of it, how far stoutness moves that point, and the shade that falls
/// on it. Whatever is worn there follows the same rules, so layers never part.
/// </summary>
sealed record Region(Func<Vector3, SkinWeights> Bind, Func<Vector3, Vector3> Swell, Func<Vector3, float> Shade)
{
    public static Region Trunk { get; } = new(BindTrunk, SwellTrunk, ShadeTrunk);

    /// <summary>
    /// Above 1.68 hair follows the head alone; by 1.4 the chest has 0.7 of it, so long hair stays
    /// mostly on the back when the head turns.
    /// </summary>
    public static Region Hair { get; } = new(
        p => Mix((int)Bone.Head, (int)Bone.Chest, Ramp(1.68f, 1.4f, p.Y) * 0.7f), _ => default, _ => 1);

    public static Region Face { get; } = Rigid(Bone.Head) with
    {
        Swell = p => new Vector3(p.X * 0.13f, -0.006f, p.Z * 0.04f) * Bump(1.69f, 0.17f, p.Y),
    };

    public static Region Rigid(Bone bone, int side = 1) =>
        new(_ => Mix(Anatomy.Index(bone, side), 0, 0), _ => default, _ => 1);

    /// <summary>
    /// Both ramps are 0 at 1.35, where the binding changes branch, so the upper arm has full weight
    /// on either side and no seam shows. The branches of the other regions meet in the same way.
    /// </summary>
    public static Region Arm(int side) => new(
        p => p.Y > 1.35f
            ? Mix(Bone.UpperArm, Bone.Chest, side, Ramp(1.42f, 1.58f, p.Y) * 0.5f)
            : Mix(Bone.UpperArm, Bone.Forearm, side, Ramp(1.25f, 1.13f, p.Y)),
        p => Outward(p, Anatomy.ArmX * side) * 0.32f * Ramp(0.85f, 1.3f, p.Y),
        p => 1 - (0.16f * Ramp(0, -0.05f, (p.X * side) - Anatomy.ArmX) * Bump(1.3f, 0.25f, p.Y)));

    public static Region Fingers(int side) => Rigid(Bone.Hand, side) with
    {
        Bind = p => p.Y > 0.826f
            ? Mix(Bone.Hand, Bone.Fingers, side, Ramp(0.868f, 0.828f, p.Y))
            : Mix(Bone.Fingers, Bone.Fingertips, side, Ramp(0.824f, 0.79f, p.Y)),
    };

    /// <summary>
    /// Swelling starts from an axis halfway between the leg and the body's middle, so the leg as a
    /// whole moves outward, and it fades to nothing at the ground.
    /// </summary>
    public static Region Leg(int side) => new(
        p => p.Y > 0.75f ? Mix(Bone.Thigh, Bone.Hips, side, Ramp(0.86f, 1.04f, p.Y))
            : p.Y > 0.3f ? Mix(Bone.Thigh, Bone.Shin, side, Ramp(0.61f, 0.47f, p.Y))
            : Mix(Bone.Shin, Bone.Foot, side, Ramp(0.17f, 0.06f, p.Y)),
        p => (Outward(p, Anatomy.LegX * side * 0.5f) * 0.27f * Ramp(0, 0.95f, p.Y)),
        p => 1 - (0.2f * Ramp(0, -0.08f, (p.X * side) - Anatomy.LegX) * Ramp(0.3f, 0.85f, p.Y)));

    static Vector3 Outward(Vector3 p, float axisX) => new(p.X - axisX, 0, p.Z);

    static SkinWeights BindTrunk(Vector3 p)
    {
        if (p.Y >= 1.02f)
        {
            return p.Y > 1.56f ? Mix(Bone.Chest, Bone.Head, 1, Ramp(1.58f, 1.7f, p.Y))
                : p.Y > 1.2f ? Mix(Bone.Spine, Bone.Chest, 1, Ramp(1.2f, 1.4f, p.Y))
                : Mix(Bone.Hips, Bone.Spine, 1, Ramp(1.04f, 1.2f, p.Y));
        }

        // Hems ride on the thighs, the front sooner than the seat. The shins draw a skirt down over bent knees.
        var carried = Ramp(1.02f, float.Lerp(0.74f, 0.84f, Ramp(-0.1f, 0.1f, p.Z)), p.Y);
        // Draping starts at 0.7, below the heights where carried reaches 1 (0.84 in front, 0.74
        // behind), so the shares add up to 1. At x = 0 and y = 0.52 each thigh has 0.075 and each
        // shin 0.425.
        var (draped, right) = (0.85f * Ramp(0.7f, 0.52f, p.Y), Ramp(-0.11f, 0.11f, p.X));
        return Heaviest(
            ((int)Bone.Hips, 1 - carried),
            (Anatomy.Index(Bone.Thigh, 1), carried * (1 - draped) * right),
            (Anatomy.Index(Bone.Thigh, -1), carried * (1 - draped) * (1 - right)),
            (Anatomy.Index(Bone.Shin, 1), draped * right),
            (Anatomy.Index(Bone.Shin, -1), draped * (1 - right)));
    }

    /// <summary>
    /// Keeps four of the five shares. The fifth is 0, as the hips have let go before the shins take
    /// hold.
    /// </summary>
    static SkinWeights Heaviest(params Span<(int Bone, float Share)> all)
    {
        all.Sort((a, b) => b.Share.CompareTo(a.Share));
        var (second, third, fourth) = (Weight(all[1]), Weight(all[2]), Weight(all[3]));
        // The heaviest bone takes what rounding down leaves: 0.425, 0.425, 0.075 and 0.075 become
        // 109, 108, 19 and 19.
        var first = (byte)(255 - second - third - fourth);
        return new SkinWeights(
            (byte)all[0].Bone, (byte)all[1].Bone, (byte)all[2].Bone, (byte)all[3].Bone, first, second, third, fourth);

        static byte Weight((int, float Share) bone) => (byte)(bone.Share * 255);
    }

    static Vector3 SwellTrunk(Vector3 p)
    {
        var (waist, lower) = (Bump(1.14f, 0.3f, p.Y), Ramp(1.55f, 1.15f, p.Y));
        var belly = Ramp(-0.05f, 0.1f, p.Z) * waist * 0.035f;
        var depth = p.Z * (0.1f + (0.17f * lower) + (0.1f * waist));
        return new Vector3(p.X * (0.05f + (0.17f * lower) + (0.09f * waist)), 0, depth + belly);
    }

    static float ShadeTrunk(Vector3 p) => 1
        - (0.15f * Ramp(0.1f, 0.19f, MathF.Abs(p.X)) * Bump(1.3f, 0.24f, p.Y))
        - (0.3f * Ramp(1.53f, 1.66f, p.Y) * Ramp(0.13f, 0.07f, MathF.Abs(p.X)));

    static SkinWeights Mix(Bone first, Bone second, int side, float share) =>
        Mix(Anatomy.Index(first, side), Anatomy.Index(second, side), share);

    /// <summary>
    /// Swaps the bones when the second is heavier, so the first always leads: a share of 0.7
    /// becomes 0.3 the other way round, giving 179 and 76.
    /// </summary>
    static SkinWeights Mix(int first, int second, float share) => share > 0.5f
        ? Mix(second, first, 1 - share)
        : new SkinWeights((byte)first, (byte)second, 0, 0, (byte)(255 - (int)(share * 255)), (byte)(share * 255), 0, 0);
}
