namespace Corvane.Engine.Navigation;

/// <summary>A level floor with boxes on it. Heights are ignored: every obstacle has to be walked round.</summary>
public sealed class NavigationArea(Bounds floor, params Bounds[] obstacles)
{
    // Turning points lie this far outside an obstacle's clearance, so that a leg along its side is not a hit.
    const float Slack = 0.01f;

    /// <summary>
    /// The turning points of the shortest way for a walker of that radius, ending with the destination; none if
    /// there is no way. A walker who starts too close to an obstacle may leave it.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to, float radius)
    {
        to.Y = from.Y;
        if (!Covers(floor, to, 0))
        {
            return [];
        }

        List<Vector3> points = [from, to, .. obstacles.SelectMany(box => Corners(box, radius + Slack, from.Y))
            .Where(corner => Covers(floor, corner, -radius))];
        var cameFrom = new Dictionary<int, int>();
        var open = new PriorityQueue<(int Point, int Previous), float>([((0, 0), 0)]);
        while (!cameFrom.ContainsKey(1) && open.TryDequeue(out var step, out var length))
        {
            if (!cameFrom.TryAdd(step.Point, step.Previous))
            {
                continue;
            }

            var here = points[step.Point];
            for (var next = 1; next < points.Count; next++)
            {
                if (!cameFrom.ContainsKey(next) && IsClear(here, points[next], radius, isFirst: step.Point == 0))
                {
                    open.Enqueue((next, step.Point), length + Vector3.Distance(here, points[next]));
                }
            }
        }

        List<Vector3> path = [];
        for (var point = 1; point != 0 && cameFrom.TryGetValue(point, out var previous); point = previous)
        {
            path.Insert(0, points[point]);
        }

        return path;
    }

    static Vector3[] Corners(Bounds box, float margin, float y)
    {
        var (min, max) = (box.Min - new Vector3(margin), box.Max + new Vector3(margin));
        return [new(min.X, y, min.Z), new(max.X, y, min.Z), new(max.X, y, max.Z), new(min.X, y, max.Z)];
    }

    static bool Covers(Bounds box, Vector3 point, float margin) =>
        point.X >= box.Min.X - margin && point.X <= box.Max.X + margin
        && point.Z >= box.Min.Z - margin && point.Z <= box.Max.Z + margin;

    static bool Crosses(Bounds box, Vector3 from, Vector3 to, float margin)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis <= 2; axis += 2)
        {
            var run = to[axis] - from[axis];
            var (a, b) = ((box.Min[axis] - margin - from[axis]) / run, (box.Max[axis] + margin - from[axis]) / run);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }

        return enter < leave;
    }

    bool IsClear(Vector3 from, Vector3 to, float radius, bool isFirst) =>
        !obstacles.Any(box => Crosses(box, from, to, isFirst && Covers(box, from, radius) ? 0 : radius));
}
