namespace Corvane.Engine.Animation;

/// <summary>
/// One level of detail of a <see cref="Model"/>. Each patch is a run of vertices, with how far each blend shape moves
/// them; joined meshes share their parts' patches, so that only the result of shaping takes new memory.
/// </summary>
public sealed record ShapedMesh(
    (Vertex[] Vertices, Vector3[][] Shapes)[] Patches, int[] Indices, SkinWeights[] Skin, float BelowScreenShare)
{
    public static ShapedMesh Join(ShapedMesh[] parts)
    {
        var indices = new int[parts.Sum(part => part.Indices.Length)];
        var skin = new SkinWeights[parts.Sum(part => part.Skin.Length)];
        var (next, offset) = (0, 0);
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
            {
                indices[next++] = index + offset;
            }

            part.Skin.CopyTo(skin, offset);
            offset += part.Skin.Length;
        }

        return new ShapedMesh([.. parts.SelectMany(part => part.Patches)], indices, skin, parts[0].BelowScreenShare);
    }

    /// <summary>
    /// The vertices with the shapes applied, a weight of 100 being the whole shape. A spare array may be reused.
    /// </summary>
    public Vertex[] Shaped(ReadOnlySpan<float> weights, Vertex[]? spare = null)
    {
        var all = spare?.Length == Skin.Length ? spare : new Vertex[Skin.Length];
        var rest = all.AsSpan();
        foreach (var (vertices, shapes) in Patches)
        {
            vertices.CopyTo(rest);
            for (var shape = 0; shape < weights.Length; shape++)
            {
                var (moves, share) = (shapes[shape], weights[shape] / 100);
                for (var i = 0; share != 0 && i < moves.Length; i++)
                {
                    rest[i].Position += moves[i] * share;
                }
            }

            rest = rest[vertices.Length..];
        }

        return all;
    }
}
