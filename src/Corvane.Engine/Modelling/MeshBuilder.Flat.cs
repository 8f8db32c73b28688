namespace Corvane.Engine.Modelling;

// Shapes with flat faces. An outline is a list of (x, z), in either direction.
public partial class MeshBuilder
{
    /// <summary>A convex polygon that faces the given way.</summary>
    public MeshBuilder Polygon(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        normal = Vector3.Dot(normal, facing) < 0 ? -normal : normal;
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            Point(corner, normal);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>An upright rectangle that faces -z, and shows the whole of a texture or a part of it.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Vector2 uvMin = default, Vector2? uvMax = null)
    {
        int Corner(float u, float v) => Point(
            center + new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0),
            -Vector3.UnitZ,
            Vector2.Lerp(uvMin, uvMax ?? Vector2.One, new Vector2(u, v)));
        Join(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return this;
    }

    /// <summary>A level rectangle of tiles, each in the finish that its column and row are given.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth, float tile, Func<int, int, Finish>? paint = null)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width / tile), (int)MathF.Ceiling(depth / tile));
        Vector3 Corner(float i, float j) =>
            center + new Vector3(((i / columns) - 0.5f) * width, 0, ((j / rows) - 0.5f) * depth);
        for (var n = 0; n < columns * rows; n++)
        {
            var (j, i) = Math.DivRem(n, columns);
            Paint(paint?.Invoke(i, j) ?? Finish);
            Polygon(Vector3.UnitY, Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1));
        }

        return this;
    }

    /// <summary>A box that stands on the point (x, y, z).</summary>
    public MeshBuilder Block(float x, float y, float z, float width, float height, float depth, float bevel = 0) =>
        Box(new Vector3(x, y + (height / 2), z), new Vector3(width, height, depth), bevel);

    /// <summary>12 triangles, or 44 with a bevel, which is shaded as if it were round.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        // Each of the eight corners has a vertex on each of its three faces.
        var first = vertices.Count;
        for (var n = 0; n < 24; n++)
        {
            var (corner, axis) = Math.DivRem(n, 3);
            var sign = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            var normal = Vector3.Zero.WithElement(axis, sign[axis]);
            Point(center + (sign * ((size / 2) - new Vector3(bevel))) + (normal * bevel), normal);
        }

        int Of(int corner, int axis) => first + (corner * 3) + axis;
        for (var n = 0; n < 24; n++)
        {
            var (corner, axis) = Math.DivRem(n, 3);
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (u, v) = (1 << next, 1 << last);
            if ((corner & (u | v)) == 0)
            {
                Join(Of(corner, axis), Of(corner | u, axis), Of(corner | u | v, axis), Of(corner | v, axis));
            }

            if (bevel > 0 && (corner & v) == 0)
            {
                Join(Of(corner, axis), Of(corner | v, axis), Of(corner | v, next), Of(corner, next));
            }

            if (bevel > 0 && axis == 0)
            {
                Join(Of(corner, 0), Of(corner, 1), Of(corner, 2));
            }
        }

        return this;
    }

    /// <summary>Fills an outline, which may be concave, at one height.</summary>
    public MeshBuilder Fill(IReadOnlyList<Vector2> outline, float y, bool facesUp = true)
    {
        var first = vertices.Count;
        foreach (var corner in outline)
        {
            Point(new Vector3(corner.X, y, corner.Y), facesUp ? Vector3.UnitY : -Vector3.UnitY);
        }

        foreach (var (a, b, c) in Outline.Triangulate(outline))
        {
            Join(first + a, first + b, first + c);
        }

        return this;
    }

    /// <summary>A prism over an outline, with a bevel round its top.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float bottom, float top, float bevel = 0)
    {
        Vector2[] rim = [.. Outline.Area(outline) > 0 ? outline : outline.Reverse()];
        var inset = Outline.Inset(rim, bevel);
        static Vector3 Lift(Vector2 point, float y) => new(point.X, y, point.Y);
        foreach (var (i, j, from, to) in Outline.Edges(rim, closed: true))
        {
            var (a, b) =
                (Point(Lift(rim[i], top - bevel), Lift(from, 0)), Point(Lift(rim[j], top - bevel), Lift(to, 0)));
            Join(a, b, Point(Lift(rim[j], bottom), Lift(to, 0)), Point(Lift(rim[i], bottom), Lift(from, 0)));
            if (bevel > 0)
            {
                Join(a, b, Point(Lift(inset[j], top), Vector3.UnitY), Point(Lift(inset[i], top), Vector3.UnitY));
            }
        }

        return Fill(inset, top).Fill(rim, bottom, facesUp: false);
    }
}
