namespace Corvane.Engine.Animation;

/// <summary>Each bone's turn against its parent, and how far one bone is moved from its place.</summary>
public sealed class SkeletonPose(int bones)
{
    /// <summary>The bone that <see cref="Shift"/> moves. The root stays on the ground, with the shadow.</summary>
    public const int ShiftedBone = 1;

    public Quaternion[] Turns { get; } = [.. Enumerable.Repeat(Quaternion.Identity, bones)];

    public Vector3 Shift { get; set; }

    public void Mix(SkeletonPose from, SkeletonPose to, float share)
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, share);
        for (var i = 0; i < Turns.Length; i++)
        {
            Turns[i] = Quaternion.Lerp(from.Turns[i], to.Turns[i], share);
        }
    }
}
