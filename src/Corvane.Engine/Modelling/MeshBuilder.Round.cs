namespace Corvane.Engine.Modelling;

// Turned and swept shapes. A profile faces to the right of its direction: one that climbs faces outward.
public partial class MeshBuilder
{
    /// <summary>Turns a profile of (radius, y) round the y axis. Its sharp corners stay sharp.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int segments = 12, float from = 0, float to = 360) => Loft(
        profile,
        closed: false,
        segments,
        step => (Vector3.Zero, Polar(float.Lerp(from, to, step / (float)segments), 1), Vector3.UnitY));

    /// <summary>A level ring, or a sector of one, that faces up.</summary>
    public MeshBuilder Sector(float inner, float outer, float y, int segments, float from = 0, float to = 360) =>
        Lathe([new(outer, y), new(inner, y)], segments, from, to);

    /// <summary>A solid ring, or a sector of one with closed ends; the bevel runs along its top.</summary>
    public MeshBuilder Ring(
        float inner, float outer, float bottom, float top, int segments, float from = 0, float to = 360, float bevel =
            0)
    {
        Vector2[] crown = bevel > 0
            ? [new(outer, top - bevel), new(outer - bevel, top), new(inner + bevel, top), new(inner, top - bevel)]
            : [new(outer, top), new(inner, top)];
        Vector2[] section = [new(outer, bottom), .. crown, new(inner, bottom)];
        if (MathF.Abs(to - from) < 360)
        {
            var turn = MathF.CopySign(90, to - from);
            Polygon(Polar(from - turn, 1), Array.ConvertAll(section, point => Polar(from, point.X, point.Y)));
            Polygon(Polar(to + turn, 1), Array.ConvertAll(section, point => Polar(to, point.X, point.Y)));
        }

        return Lathe(bottom > 0 ? [.. section, section[0]] : section, segments, from, to);
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int segments = 12, float bevel = 0)
    {
        using var _ = At(foot);
        Vector2[] crown =
            bevel > 0 ? [new(radius, height - bevel), new(radius - bevel, height)] : [new(radius, height)];
        return Lathe([new(0, 0), new(radius, 0), .. crown, new(0, height)], segments);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int segments = 10) =>
        Sphere(center, new Vector3(radius), segments);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int segments = 10)
    {
        using var _ = Within(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        var rows = Math.Max(3, segments * 2 / 3);
        return Patch(segments, rows, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(v);
            var point = Polar(u * 360, sin, cos);
            return (point, point);
        });
    }

    /// <summary>A round rod along a path, which tapers if it is given a second radius. Its ends are open.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, float? endRadius = null)
    {
        var frames = FramesAlong(path);
        return Patch(sides, path.Count - 1, (u, v) =>
        {
            var (origin, right, up) = frames[(int)MathF.Round(v * (path.Count - 1))];
            var (sin, cos) = float.SinCosPi(u * 2);
            var outward = (right * cos) + (up * sin);
            return (origin + (outward * float.Lerp(radius, endRadius ?? radius, v)), outward);
        });
    }

    /// <summary>Draws a closed, anticlockwise section of (right, up) along a path. Its ends are open.</summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> section, IReadOnlyList<Vector3> path)
    {
        var frames = FramesAlong(path);
        return Loft(section, closed: true, path.Count - 1, step => frames[step]);
    }

    /// <summary>Any surface, from its point and normal at (u, v), which run from 0 to 1.</summary>
    public MeshBuilder Patch(int columns, int rows, Func<float, float, (Vector3 Point, Vector3 Normal)> surface)
    {
        var first = vertices.Count;
        for (var n = 0; n < (columns + 1) * (rows + 1); n++)
        {
            var (row, column) = Math.DivRem(n, columns + 1);
            var uv = new Vector2(column / (float)columns, row / (float)rows);
            var (point, normal) = surface(uv.X, uv.Y);
            Point(point, normal, uv);
            if (row > 0 && column > 0)
            {
                Join(first + n, first + n - 1, first + n - columns - 2, first + n - columns - 1);
            }
        }

        return this;
    }

    static (Vector3 Origin, Vector3 Right, Vector3 Up)[] FramesAlong(IReadOnlyList<Vector3> path)
    {
        var frames = new (Vector3 Origin, Vector3 Right, Vector3 Up)[path.Count];
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);

            // A steep path takes its roll from the frame before, so that it does not twist.
            var isSteep = MathF.Abs(ahead.Y) > 0.8f;
            var hint = i > 0 ? frames[i - 1].Up : isSteep ? Vector3.UnitZ : Vector3.UnitY;
            hint = !isSteep && hint.Y > 0.5f ? Vector3.UnitY : hint;
            var right = Vector3.Normalize(Vector3.Cross(hint, ahead));
            frames[i] = (path[i], right, Vector3.Cross(ahead, right));
        }

        return frames;
    }

    MeshBuilder Loft(
        IReadOnlyList<Vector2> profile, bool closed, int steps, Func<int, (Vector3, Vector3, Vector3)> frameAt)
    {
        foreach (var (i, j, from, to) in Outline.Edges(profile, closed))
        {
            Patch(steps, 1, (u, v) =>
            {
                var (origin, right, up) = frameAt((int)MathF.Round(u * steps));
                var (point, normal) = v == 0 ? (profile[i], from) : (profile[j], to);
                return (origin + (right * point.X) + (up * point.Y), (right * normal.X) + (up * normal.Y));
            });
        }

        return this;
    }
}
