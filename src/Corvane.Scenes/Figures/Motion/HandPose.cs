namespace Corvane.Scenes.Figures;

/// <summary>
/// A right hand, against the chest at rest; a left one is its mirror image. The vectors after the wrist's place say
/// which way the fingers, the palm and the elbow point.
/// </summary>
readonly record struct HandPose(Vector3 Wrist, Vector3 Fingers, Vector3 Palm, Vector3 Elbow)
{
    public static HandPose Hanging { get; } =
        new(new(0.315f, 0.965f, 0.035f), new(0.12f, -1, 0.2f), new(-1, 0, -0.25f), new(0.3f, 0, -1)) { Curl = 20 };

    public static HandPose OnLap { get; } =
        new(new(0.15f, 1.1f, 0.24f), new(-0.15f, -0.15f, 1), new(0, -1, 0), new(0.7f, -0.3f, -1)) { Curl = 14 };

    /// <summary>Degrees at each of the fingers' two joints.</summary>
    public float Curl { get; init; }

    /// <summary>Degrees away from the fingers.</summary>
    public float Thumb { get; init; } = -12;

    /// <summary>On its way the wrist swings forward, clear of the body.</summary>
    public HandPose Toward(HandPose other, float share) => new(
        Vector3.Lerp(Wrist, other.Wrist, share)
            + (Vector3.UnitZ * share * (1 - share) * Vector3.Distance(Wrist, other.Wrist)),
        Vector3.Lerp(Fingers, other.Fingers, share) + (Vector3.UnitZ * share * (1 - share) * 2),
        Vector3.Lerp(Palm, other.Palm, share),
        Vector3.Lerp(Elbow, other.Elbow, share))
    {
        Curl = float.Lerp(Curl, other.Curl, share),
        Thumb = float.Lerp(Thumb, other.Thumb, share),
    };

    public HandPose Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };
}
