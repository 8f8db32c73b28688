namespace Corvane.Engine.Animation;

/// <summary>A motion of a fixed length in seconds. Positions within it run from 0 to 1.</summary>
public abstract class AnimationClip(float length)
{
    public float Length => length;

    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>
    /// A clip for a door or a panel: <paramref name="show"/> puts things where they are at a position.
    /// </summary>
    public static AnimationClip Of(float length, Action<float> show, params AnimationEvent[] events) =>
        new Scripted(length, show) { Events = events };

    public static AnimationClip Looping(float length, Action<float> show) =>
        new Scripted(length, show) { Loops = true };

    internal abstract void Show(Animator animator, float position);

    sealed class Scripted(float length, Action<float> show) : AnimationClip(length)
    {
        internal override void Show(Animator animator, float position) => show(position);
    }
}
