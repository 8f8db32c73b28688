namespace Corvane.Engine.Animation;

/// <summary>One posed skeleton. The skinned renderers of a figure share its <see cref="Bones"/>.</summary>
public sealed class Rig(Skeleton skeleton, Bounds reach) : Component
{
    static readonly List<Frustum> Views = [];

    readonly SkeletonPose pose = new(skeleton.Count);
    readonly SkeletonPose held = new(skeleton.Count);
    readonly List<(int Bone, Transform Follower)> mounts = [];
    bool isPosed;

    /// <summary>Each bone's matrix from the rest pose to the current one.</summary>
    public Matrix4x4[] Bones { get; } = [.. Enumerable.Repeat(Matrix4x4.Identity, skeleton.Count)];

    /// <summary>The box that no pose leaves.</summary>
    public Bounds Reach => reach;

    /// <summary>Makes a child of this object follow a bone. What hangs below it is modelled in the rest pose.</summary>
    public void Mount(int bone, SceneObject follower) => mounts.Add((bone, follower.Transform));

    /// <summary>Where a joint is now, in the world.</summary>
    public Vector3 Joint(int bone) => Transform.ToWorld(Vector3.Transform(skeleton.Joints[bone], Bones[bone]));

    internal static void NoteCameras()
    {
        Views.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            Views.Add(new Frustum(Camera.All[i].View * Camera.All[i].Projection));
        }
    }

    /// <summary>Keeps the pose to blend from. False if there is none, because nobody was looking.</summary>
    internal bool HoldPose()
    {
        held.Mix(pose, pose, 0);
        return isPosed;
    }

    internal void Show(SkeletalClip clip, float position, float blend)
    {
        // The first pose is always made: cameras move after animation, and a cut must not show the rest pose.
        if (isPosed && !IsWatched())
        {
            return;
        }

        isPosed = true;
        clip.Sample(position, pose);
        if (blend < 1)
        {
            pose.Mix(held, pose, blend * blend * (3 - (2 * blend)));
        }

        for (var i = SkeletonPose.ShiftedBone; i < Bones.Length; i++)
        {
            var joint = skeleton.Joints[i];
            var local = Matrix4x4.CreateFromQuaternion(pose.Turns[i]);
            local.Translation = joint - Vector3.TransformNormal(joint, local)
                + (i == SkeletonPose.ShiftedBone ? pose.Shift : default);
            Bones[i] = local * Bones[skeleton.Parents[i]];
        }

        foreach (var (bone, follower) in mounts)
        {
            follower.LocalPosition = Bones[bone].Translation;
            follower.LocalRotation = Quaternion.CreateFromRotationMatrix(Bones[bone]);
        }
    }

    bool IsWatched()
    {
        var box = reach.Transformed(Transform.LocalToWorld);
        foreach (var view in Views)
        {
            if (view.Touches(box))
            {
                return true;
            }
        }

        return Views.Count == 0;
    }
}
