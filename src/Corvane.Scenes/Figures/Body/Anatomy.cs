using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>
/// The one skeleton. A figure stands on the origin and faces +z, with its limbs hanging straight down. A side is 1 for
/// the right and -1 for the left.
/// </summary>
public static class Anatomy
{
    /// <summary>From the ground to the top of the hair, at middle height.</summary>
    public const float Height = 2.15f;

    public const float ArmX = 0.212f;
    public const float LegX = 0.1f;

    const int LimbBones = Bone.Foot - Bone.Head;

    static readonly (Bone Parent, Vector3 Joint)[] Bones =
    [
        (Bone.Root, default),
        (Bone.Root, new(0, 1, 0)),
        (Bone.Hips, new(0, 1.13f, 0)),
        (Bone.Spine, new(0, 1.32f, 0)),
        (Bone.Chest, new(0, 1.56f, 0)),
        (Bone.Neck, new(0, 1.67f, 0)),
        (Bone.Chest, new(ArmX, 1.465f, 0)),
        (Bone.UpperArm, new(ArmX, 1.19f, 0)),
        (Bone.Forearm, new(ArmX, 0.94f, 0)),
        (Bone.Hand, new(ArmX, 0.845f, 0)),
        (Bone.Fingers, new(ArmX, 0.805f, 0)),
        (Bone.Hand, new(ArmX, 0.895f, 0.025f)),
        (Bone.Hips, new(LegX, 0.96f, 0)),
        (Bone.Thigh, new(LegX, 0.54f, 0)),
        (Bone.Shin, new(LegX, 0.11f, 0)),
    ];

    public static int[] Sides { get; } = [1, -1];

    public static Skeleton Skeleton { get; } = new(
        [.. Bones.Select(bone => (int)bone.Parent), .. Bones[^LimbBones..].Select(bone => Index(bone.Parent, -1))],
        [.. Bones.Select(bone => bone.Joint), .. Bones[^LimbBones..].Select(bone => Mirror(bone.Joint, -1))]);

    /// <summary>The box that no pose leaves.</summary>
    public static Bounds Reach { get; } = new(new Vector3(-0.7f, 0, -0.8f), new Vector3(0.7f, 2.5f, 0.8f));

    public static int Index(Bone bone, int side = 1) => (int)bone + (side < 0 && bone > Bone.Head ? LimbBones : 0);

    public static Vector3 Joint(Bone bone, int side = 1) => Skeleton.Joints[Index(bone, side)];

    public static Vector3 Mirror(Vector3 onTheRight, int side) => onTheRight with { X = onTheRight.X * side };
}
