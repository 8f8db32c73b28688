namespace Corvane.Engine.Navigation;

/// <summary>Walks its object to a destination, round the obstacles of an area. With no way there, it waits.</summary>
public sealed class NavigationAgent(NavigationArea area) : Component
{
    const float TurnRate = 8;

    List<Vector3> path = [];

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    public float Radius { get; init; } = 0.2f;

    /// <summary>How far the object is lifted off the floor.</summary>
    public float BaseOffset
    {
        get;
        set
        {
            Transform.Position += Vector3.UnitY * (value - field);
            field = value;
        }
    }

    /// <summary>Null stops the agent. Setting the same place again costs nothing.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                path = value is { } place ? area.FindPath(Transform.Position, place, Radius) : [];
            }
        }
    }

    protected override void OnFrame()
    {
        if (path.Count == 0)
        {
            return;
        }

        var here = Transform.Position;
        var next = path[0] with { Y = here.Y };
        var reached = Motion.Toward(here, next, Speed * Time.Delta);
        Transform.Position = reached;
        if (reached == next)
        {
            path.RemoveAt(0);
        }
        else
        {
            var heading = Rotations.Looking(next - here);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, Motion.Damping(TurnRate));
        }
    }
}
