namespace Corvane.Engine.Modelling;

/// <summary>Flat outlines and profiles, for a <see cref="MeshBuilder"/> to extrude, turn or sweep.</summary>
public static class Outline
{
    // Edges that meet at less than about 40 degrees are shaded as one curve.
    const float SmoothCosine = 0.76f;

    /// <summary>Points on a circle from one heading to another, both included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(step => MeshBuilder.Polar(float.Lerp(from, to, step / (float)segments), radius))
            .Select(point => center + new Vector2(point.X, point.Z)),
    ];

    public static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2),
            new(-width / 2, depth / 2)];

    /// <summary>The radius is less than half of either side.</summary>
    public static Vector2[] Rounded(float width, float depth, float radius, int segments = 3) =>
    [
        .. Rectangle(width - (2 * radius), depth - (2 * radius))
            .SelectMany((center, i) => Arc(center, radius, 270 - (90 * i), 180 - (90 * i), segments)),
    ];

    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float by) =>
    [
        .. outline.Select((point, i) =>
        {
            var (before, after) = (NormalOf(outline, i + outline.Count - 1), NormalOf(outline, i));
            return point - ((before + after) * by / Math.Max(0.2f, 1 + Vector2.Dot(before, after)));
        }),
    ];

    /// <summary>Each edge's two points, and the normal at either end.</summary>
    internal static IEnumerable<(int I, int J, Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> line,
        bool closed)
    {
        var count = closed ? line.Count : line.Count - 1;
        Vector2 Blend(int edge, int neighbour)
        {
            var own = NormalOf(line, edge);
            var other = closed || (neighbour >= 0 && neighbour < count) ? NormalOf(line, neighbour + line.Count) : own;
            return Vector2.Dot(own, other) > SmoothCosine ? Vector2.Normalize(own + other) : own;
        }

        return Enumerable.Range(0, count).Select(i => (i, (i + 1) % line.Count, Blend(i, i - 1), Blend(i, i + 1)));
    }

    /// <summary>Clips ears until none is left.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var turn = MathF.Sign(Area(outline));
        float Side(int a, int b, int p) => turn * Vector2.Cross(outline[b] - outline[a], outline[p] - outline[a]);
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            bool Holds(int p) =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
            misses++;
            if (Side(a, b, c) >= 0 && !left.Exists(Holds))
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
        }
    }

    static Vector2 NormalOf(IReadOnlyList<Vector2> line, int edge)
    {
        var along = line[(edge + 1) % line.Count] - line[edge % line.Count];
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }
}
