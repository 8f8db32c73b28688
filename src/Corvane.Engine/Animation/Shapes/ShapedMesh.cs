namespace Corvane.Engine.Animation;

/// <summary>One level of detail of a <see cref="Model"/>: for each blend shape, how far it moves each vertex.</summary>
public sealed record ShapedMesh(Mesh Mesh, Vector3[][] Shapes, float BelowScreenShare)
{
    public static ShapedMesh Join(IReadOnlyList<ShapedMesh> parts)
    {
        var indices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        var (next, offset) = (0, 0);
        foreach (var part in parts)
        {
            foreach (var index in part.Mesh.Indices)
            {
                indices[next++] = index + offset;
            }

            offset += part.Mesh.Vertices.Length;
        }

        var mesh = new Mesh(Chain(part => part.Mesh.Vertices), indices, Chain(part => part.Mesh.Skin!));
        return parts[0] with { Mesh = mesh, Shapes = [.. parts[0].Shapes.Select((_, i) => Chain(p => p.Shapes[i]))] };

        T[] Chain<T>(Func<ShapedMesh, T[]> pick)
        {
            var (all, at) = (new T[offset], 0);
            foreach (var part in parts)
            {
                pick(part).CopyTo(all, at);
                at += part.Mesh.Vertices.Length;
            }

            return all;
        }
    }

    /// <summary>A mesh of its own with the shapes applied; a weight of 100 is the whole shape.</summary>
    public Mesh Shaped(ReadOnlySpan<float> weights)
    {
        var vertices = Mesh.Vertices.AsSpan().ToArray();
        for (var shape = 0; shape < weights.Length; shape++)
        {
            var (moves, share) = (Shapes[shape], weights[shape] / 100);
            for (var i = 0; share != 0 && i < vertices.Length; i++)
            {
                vertices[i].Position += moves[i] * share;
            }
        }

        return new Mesh(vertices, Mesh.Indices, Mesh.Skin);
    }
}
