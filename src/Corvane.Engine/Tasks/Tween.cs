namespace Corvane.Engine;

/// <summary>
/// The timing of a change over time. Each kind of change is a frame task, and takes its starting value when the delay
/// is over: <c>Run(new Tween(1, Ease.QuadIn) { Delay = 3 }.Rotate(Transform, x: 0))</c>.
/// </summary>
public readonly record struct Tween(float Seconds, Ease Ease = Ease.Linear)
{
    public float Delay { get; init; }

    /// <summary>Runs after the last step, unless the task was stopped.</summary>
    public Action? Then { get; init; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased share done, and last with exactly 1.</summary>
    public IEnumerable<Wait> Drive(Action<float> apply) => Steps(() => apply);

    public IEnumerable<Wait> Move(Transform target, Vector3 to) => Steps(() =>
    {
        var from = target.Position;
        return share => target.Position = Vector3.Lerp(from, to, share);
    });

    /// <summary>Moves at an even pace along a smooth curve through the points.</summary>
    public IEnumerable<Wait> Follow(
        Transform target, IReadOnlyList<Vector3> points, bool facePath = false, Transform? lookAt = null) => Steps(() =>
    {
        var path = new Spline(points);
        return share =>
        {
            target.Position = path.PointAt(share);
            if (lookAt is not null)
            {
                target.LookAt(lookAt.Position);
            }
            else if (facePath)
            {
                target.Rotation = Rotations.Looking(path.DirectionAt(share));
            }
        };
    });

    /// <summary>Turns the given Euler angles the short way round, and keeps the others.</summary>
    public IEnumerable<Wait> Rotate(Transform target, float? x = null, float? y = null, float? z = null) => Steps(() =>
    {
        var from = target.Euler;
        var turn = new Vector3(
            Rotations.Difference(from.X, x ?? from.X),
            Rotations.Difference(from.Y, y ?? from.Y),
            Rotations.Difference(from.Z, z ?? from.Z));
        return share => target.Euler = from + (turn * share);
    });

    public IEnumerable<Wait> Fade(Color from, Color to, Action<Color> apply) =>
        Drive(share => apply(Color.Lerp(from, to, share)));

    IEnumerable<Wait> Steps(Func<Action<float>> begin)
    {
        if (Delay > 0)
        {
            yield return Wait.Seconds(Delay);
        }

        var apply = begin();
        for (var elapsed = 0f; elapsed < Seconds - 1e-5f; elapsed += Time.Delta)
        {
            apply(Shape(elapsed / Seconds));
            yield return Wait.Frame;
        }

        apply(1);
        Then?.Invoke();
    }

    float Shape(float t) => Ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.Smooth => t * t * (3 - (2 * t)),
        _ => t,
    };
}
