namespace Corvane.Engine.Modelling;

/// <summary>
/// Collects shapes, each in the current finish and the current frame of reference. Angles are headings in degrees:
/// 0 is +z and 90 is +x. Any one thread may use a builder.
/// </summary>
public partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<Face> faces = [];
    Matrix4x4 normalFrame = Matrix4x4.Identity;

    public Finish Finish { get; private set; } = Color.White;

    /// <summary>From the current frame of reference to the model's.</summary>
    public Matrix4x4 Frame
    {
        get;
        private set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            normalFrame = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    /// <summary>Gives curved shapes a normal for each facet.</summary>
    public bool IsFaceted { get; set; }

    internal List<Vertex> Vertices => vertices;

    internal List<Face> Faces => faces;

    /// <summary>The point at a heading and a distance from the origin.</summary>
    public static Vector3 Polar(float heading, float radius, float y = 0)
    {
        var (sin, cos) = float.SinCosPi(heading / 180);
        return new Vector3(sin * radius, y, cos * radius);
    }

    public MeshBuilder Paint(Finish finish)
    {
        Finish = finish;
        return this;
    }

    /// <summary>Moves the frame of reference until the result is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0) => Within(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(position));

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    public Scope Within(Matrix4x4 frame)
    {
        var scope = new Scope(this, Frame);
        Frame = frame * Frame;
        return scope;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var turned = Vector3.TransformNormal(normal, normalFrame);
        turned = turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.UnitY;
        vertices.Add(new Vertex(Vector3.Transform(position, Frame), turned, uv, color ?? Finish.Color));
        return vertices.Count - 1;
    }

    /// <summary>Joins three points, in any order: the triangle faces the way of their normals.</summary>
    public void Join(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var normal = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (normal.LengthSquared() < 1e-18f)
        {
            return;
        }

        if (Vector3.Dot(normal, p.Normal + q.Normal + r.Normal) < 0)
        {
            (b, c, q, r, normal) = (c, b, r, q, -normal);
        }

        if (IsFaceted)
        {
            normal = Vector3.Normalize(normal);
            (a, b, c) = (vertices.Count, vertices.Count + 1, vertices.Count + 2);
            vertices.AddRange([p with { Normal = normal }, q with { Normal = normal }, r with { Normal = normal }]);
        }

        faces.Add(new Face(a, b, c, Finish));
    }

    public void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    /// <summary>Everything so far as one mesh, with the finishes' colours in its vertices and no baked light.</summary>
    public Mesh ToMesh() => new([.. vertices], [.. faces.SelectMany(face => new[] { face.A, face.B, face.C })]);

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }

    internal readonly record struct Face(int A, int B, int C, Finish Finish);
}
