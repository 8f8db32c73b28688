namespace Corvane.Engine.Animation;

/// <summary>A named clip and the ways out of it. It holds no playback, so many animators can share it.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>The float that multiplies this state's speed. It counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Seconds over which a skeleton blends into this state.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>Tried in order, once a frame.</summary>
    public Transition[] Exits { get; init; } = [];
}
