namespace Corvane.Engine.Cameras;

/// <summary>
/// A point of view that draws nothing itself. The <see cref="CameraBrain"/> moves the real camera to the one with
/// the highest priority; among equals, to the one that was shown or given its priority last.
/// </summary>
public class VirtualCamera : Component
{
    static readonly List<VirtualCamera> Shown = [];

    public int Priority
    {
        get;
        set
        {
            if (field != value && Shown.Remove(this))
            {
                Shown.Add(this);
            }

            field = value;
        }
    } = 10;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Kept in view; without it the camera looks along its object's +z.</summary>
    public Transform? LookAt { get => field.IfAlive(); set; }

    internal Shot Shot => new(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>Moves every virtual camera for this frame, and returns the one that is to be seen.</summary>
    internal static VirtualCamera? MoveAll()
    {
        VirtualCamera? first = null;
        foreach (var camera in Shown)
        {
            camera.Move();
            first = first?.Priority > camera.Priority ? first : camera;
        }

        return first;
    }

    protected virtual void Move()
    {
        if (LookAt is { } target)
        {
            Transform.LookAt(target.Position);
        }
    }

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);
}
