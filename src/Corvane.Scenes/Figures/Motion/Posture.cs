using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>
/// A pose as an animator thinks of it: the turns of the body, and where the hands and the feet are. Knees and elbows
/// follow, so a foot that is planted stays planted. Turns are Euler degrees, and a positive x leans forward.
/// </summary>
readonly record struct Posture()
{
    public Vector3 Shift { get; init; } = new(0, -0.004f, 0);

    public Vector3 Hips { get; init; }

    /// <summary>Shared between the spine and the chest.</summary>
    public Vector3 Back { get; init; }

    /// <summary>Shared between the neck and the head.</summary>
    public Vector3 Head { get; init; }

    public HandPose Right { get; init; } = HandPose.Hanging;

    public HandPose Left { get; init; } = HandPose.Hanging;

    /// <summary>The ankle's way from its place at rest, and in w the toes' dip in degrees.</summary>
    public Vector4 RightFoot { get; init; }

    public Vector4 LeftFoot { get; init; }

    public SkeletonPose Solve()
    {
        var pose = new SkeletonPose(Anatomy.Skeleton.Count) { Shift = Shift };
        var hips = pose.Turns[(int)Bone.Hips] = Rotations.FromEuler(Hips);
        pose.Turns[(int)Bone.Spine] = pose.Turns[(int)Bone.Chest] = Rotations.FromEuler(Back / 2);
        pose.Turns[(int)Bone.Neck] = Rotations.FromEuler(Head * 0.35f);
        pose.Turns[(int)Bone.Head] = Rotations.FromEuler(Head * 0.65f);
        foreach (var side in Anatomy.Sides)
        {
            SolveArm(pose, side, side > 0 ? Right : Left);

            var (foot, pelvis) = (side > 0 ? RightFoot : LeftFoot, Anatomy.Joint(Bone.Hips));
            var toHips = Quaternion.Inverse(hips);
            var ankle = Anatomy.Joint(Bone.Foot, side) + foot.AsVector3() - Shift - pelvis;
            var knee = Vector3.Transform(new Vector3(0.06f * side, 0.3f, 1), toHips);
            var sole = toHips * Rotations.FromEuler(foot.W, 6 * side, 0);
            Reach(pose, Bone.Thigh, side, Vector3.Transform(ankle, toHips) + pelvis, knee, sole);
        }

        return pose;
    }

    static void SolveArm(SkeletonPose pose, int side, HandPose hand)
    {
        var turn = Frame(Anatomy.Mirror(hand.Fingers, side), Anatomy.Mirror(hand.Palm, side) * -side);
        Reach(pose, Bone.UpperArm, side, Anatomy.Mirror(hand.Wrist, side), Anatomy.Mirror(hand.Elbow, side), turn);
        pose.Turns[Anatomy.Index(Bone.Fingers, side)] = Rotations.FromEuler(0, 0, -side * hand.Curl);
        pose.Turns[Anatomy.Index(Bone.Fingertips, side)] = Rotations.FromEuler(0, 0, -side * hand.Curl * 1.1f);
        pose.Turns[Anatomy.Index(Bone.Thumb, side)] = Rotations.FromEuler(-hand.Thumb, 0, 0);
    }

    /// <summary>
    /// Bends a limb of two bones so that its end is at the target, with its middle joint towards the pole.
    /// </summary>
    static void Reach(SkeletonPose pose, Bone limb, int side, Vector3 target, Vector3 pole, Quaternion end)
    {
        var (first, joints) = (Anatomy.Index(limb, side), Anatomy.Skeleton.Joints);
        var (upper, lower) = (joints[first].Y - joints[first + 1].Y, joints[first + 1].Y - joints[first + 2].Y);
        var aim = Vector3.Normalize(target - joints[first]);
        var distance = Math.Min(Vector3.Distance(target, joints[first]), upper + lower - 0.001f);
        var along = ((upper * upper) - (lower * lower) + (distance * distance)) / (2 * distance);
        var hinge = Vector3.Normalize(Vector3.Cross(pole, aim));
        var middle = (aim * along) + (Vector3.Cross(aim, hinge) * MathF.Sqrt((upper * upper) - (along * along)));

        // At rest a knee points forward and an elbow back.
        hinge *= limb == Bone.Thigh ? 1 : -1;
        var (above, below) = (Frame(middle, hinge), Frame((aim * distance) - middle, hinge));
        pose.Turns[first] = above;
        pose.Turns[first + 1] = Quaternion.Inverse(above) * below;
        pose.Turns[first + 2] = Quaternion.Inverse(below) * end;
    }

    /// <summary>The turn that takes straight down to one direction, and +x as near as it can to another.</summary>
    static Quaternion Frame(Vector3 down, Vector3 right)
    {
        var y = -Vector3.Normalize(down);
        var z = Vector3.Normalize(Vector3.Cross(right, y));
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(Vector3.Cross(y, z).AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW));
    }
}
