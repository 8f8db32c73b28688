namespace Corvane.Engine.Cameras;

/// <summary>
/// A box, in its object's own space, that a <see cref="FreeLookCamera"/> stays in front of, and that hides from the
/// camera whatever stands behind it unless it is glass.
/// </summary>
public sealed class CameraObstacle(Bounds box) : Component
{
    // More than the distance from the eye to a corner of the near plane.
    const float Clearance = 0.2f;
    const float LeastShare = 0.02f;

    static readonly List<CameraObstacle> Shown = [];

    // Where the box stood when last asked, and what follows from that.
    Matrix4x4 placedAt;
    Matrix4x4 toLocal;
    Bounds reach;

    /// <summary>Keeps the camera out, but lets it see through.</summary>
    public bool IsGlass { get; init; }

    /// <summary>The share of the way between two points that is clear of every obstacle.</summary>
    public static float FreeShare(Vector3 from, Vector3 to)
    {
        var share = 1f;
        foreach (var obstacle in Shown)
        {
            share = Math.Min(share, obstacle.ShareBefore(from, to));
        }

        return Math.Max(share, LeastShare);
    }

    /// <summary>Whether a box that is not glass stands across the straight way between two points.</summary>
    public static bool Hides(Vector3 from, Vector3 to)
    {
        foreach (var obstacle in Shown)
        {
            if (!obstacle.IsGlass && obstacle.Crosses(from, to))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);

    float ShareBefore(Vector3 from, Vector3 to)
    {
        if (!IsNear(from, to))
        {
            return 1;
        }

        var start = Vector3.Transform(from, toLocal);

        // The margin shrinks for a target that stands closer than it, or the way would start inside the box.
        var gap = Vector3.Abs(start - box.Nearest(start));
        var margin = Math.Min(Clearance, Math.Max(gap.X, Math.Max(gap.Y, gap.Z)) / 2);
        var (entry, exit) = Passage(start, Vector3.Transform(to, toLocal), margin);
        return entry > 0 && entry <= exit ? entry : 1;
    }

    bool Crosses(Vector3 from, Vector3 to)
    {
        if (!IsNear(from, to))
        {
            return false;
        }

        var (entry, exit) = Passage(Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal), 0);
        return entry <= exit && entry < 1 && exit > 0;
    }

    /// <summary>
    /// The shares of the way, in the box's own space, at which the line through its ends enters and leaves the box
    /// grown by the margin.
    /// </summary>
    (float Entry, float Exit) Passage(Vector3 start, Vector3 end, float margin)
    {
        var (way, grown) = (end - start, new Vector3(margin));
        var (low, high) = ((box.Min - grown - start) / way, (box.Max + grown - start) / way);
        var (enter, leave) = (Vector3.Min(low, high), Vector3.Max(low, high));
        return (Math.Max(enter.X, Math.Max(enter.Y, enter.Z)), Math.Min(leave.X, Math.Min(leave.Y, leave.Z)));
    }

    /// <summary>Whether the box, grown by the clearance, meets the box round the two points.</summary>
    bool IsNear(Vector3 from, Vector3 to)
    {
        // Most obstacles stand still and far from the way, which then need not be turned into their space.
        ref readonly var toWorld = ref Transform.LocalToWorld;
        if (toWorld != placedAt)
        {
            placedAt = toWorld;
            toLocal = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : default;
            reach = box.Grown(Clearance).Transformed(toWorld);
        }

        return reach.Overlaps(new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)));
    }
}
