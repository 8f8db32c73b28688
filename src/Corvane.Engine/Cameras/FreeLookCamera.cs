namespace Corvane.Engine.Cameras;

/// <summary>Orbits a target, and comes closer where a <see cref="CameraObstacle"/> would hide it.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    // The orbit's angle above the target in degrees, and its share of the distance, from bottom to top.
    static readonly Vector2 LowOrbit = new(-6, 0.6f);
    static readonly Vector2 MiddleOrbit = new(9, 1);
    static readonly Vector2 HighOrbit = new(55, 1.3f);

    // A target that moves further than this in a frame was put there, and the camera does not trail it.
    const float Leap = 2;
    const float HeightRate = 9;
    const float RetreatRate = 3;

    Vector3? pivot;
    float freeShare = 1;

    /// <summary>Without it the camera stays where it is.</summary>
    public Transform? Follow { get => field.IfAlive(); set; }

    /// <summary>The heading of the view in the world, in degrees.</summary>
    public CameraAxis X { get; } = new("Mouse X", speed: 2.5f);

    /// <summary>From 0, below the target and looking up, to 1, high above it.</summary>
    public CameraAxis Y { get; } = new("Mouse Y", speed: -0.02f) { Value = 0.5f };

    /// <summary>From the target, at the middle of the vertical axis.</summary>
    public float Distance { get; set; } = 5;

    /// <summary>How far below the picture's centre the target is kept; 1 is the bottom edge.</summary>
    public float Headroom { get; set; } = 0.28f;

    protected override void Move()
    {
        var (across, up) = (X.TakeStep(), Y.TakeStep());
        if (Follow is not { Position: var target })
        {
            pivot = null;
            base.Move();
            return;
        }

        X.Value = Rotations.Wrap(X.Value + across);
        Y.Value = Math.Clamp(Y.Value + up, 0, 1);

        // Only the height trails, which takes the jolt out of stairs and jumps.
        var hasLeapt = pivot is not { } last || Vector3.Distance(last, target) > Leap;
        var height = hasLeapt ? target.Y : float.Lerp(pivot!.Value.Y, target.Y, Motion.Damping(HeightRate));
        var center = target with { Y = height };
        pivot = center;

        var orbit = Y.Value < 0.5f
            ? Vector2.Lerp(LowOrbit, MiddleOrbit, Y.Value * 2)
            : Vector2.Lerp(MiddleOrbit, HighOrbit, (Y.Value * 2) - 1);
        var arm = Vector3.Transform(-Vector3.UnitZ * Distance * orbit.Y, Rotations.FromEuler(orbit.X, X.Value, 0));
        var free = CameraObstacle.FreeShare(center, center + arm);
        freeShare = hasLeapt || free < freeShare ? free : float.Lerp(freeShare, free, Motion.Damping(RetreatRate));
        Transform.Position = center + (arm * freeShare);

        var aside = LookAt is { } other ? other.Position - target : Vector3.Zero;
        var lift = MathF.Atan(Headroom * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        Transform.Rotation = Rotations.Looking(aside - (arm * freeShare))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -lift);
    }
}
