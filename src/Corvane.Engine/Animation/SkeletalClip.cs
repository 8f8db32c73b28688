namespace Corvane.Engine.Animation;

/// <summary>Evenly spaced poses; the last is the pose at the clip's very end.</summary>
public sealed class SkeletalClip(float length, SkeletonPose[] frames) : AnimationClip(length)
{
    public void Sample(float position, SkeletonPose into)
    {
        var exact = position * (frames.Length - 1);
        var index = Math.Min((int)exact, frames.Length - 2);
        into.Mix(frames[index], frames[index + 1], exact - index);
    }

    internal override void Show(Animator animator, float position) =>
        animator.Rig?.Show(this, position, animator.Blend);
}
