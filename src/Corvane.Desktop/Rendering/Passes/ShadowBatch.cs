namespace Corvane.Desktop.Rendering;

/// <summary>
/// The shadow casters of a frame, placed in the world on the processor and drawn as one depth-only mesh. A software
/// driver took some 20 µs for each skinned draw, far more than placing its few hundred vertices costs here; an
/// outline needs no normals, and no more than one bone for each vertex.
/// </summary>
sealed class ShadowBatch
{
    // Room for some fifty figures' outlines, so that a crowd coming into range does not allocate. A closed surface has
    // about two triangles for each vertex.
    const int FirstVertexRoom = 1 << 14;
    const int FirstIndexRoom = FirstVertexRoom * 6;

    readonly Matrix4x4[] placed = new Matrix4x4[MeshRenderer.MaxBones];
    Vector3[] positions = new Vector3[FirstVertexRoom];
    int[] indices = new int[FirstIndexRoom];
    int vertexCount;
    int indexCount;

    public bool IsEmpty => indexCount == 0;

    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Clear() => vertexCount = indexCount = 0;

    /// <summary>Places the caster's mesh as its bones and its transform, given here, pose it now.</summary>
    public void Add(in DrawItem caster, in Matrix4x4 toWorld)
    {
        var mesh = caster.Mesh;
        var source = mesh.Vertices;
        Reserve(source.Length, mesh.Indices.Length);
        var poses = PlaceBones(caster, toWorld);
        var skin = poses > 0 ? mesh.Skin : null;
        for (var v = 0; v < source.Length; v++)
        {
            // As the shader does with one bone: the first one holds the vertex alone.
            var pose = skin is null ? toWorld : placed[Math.Min((int)skin[v].Bone0, poses - 1)];
            positions[vertexCount + v] = Vector3.Transform(source[v].Position, pose);
        }

        var from = mesh.Indices;
        for (var i = 0; i < from.Length; i++)
        {
            indices[indexCount + i] = from[i] + vertexCount;
        }

        vertexCount += source.Length;
        indexCount += from.Length;
    }

    /// <summary>Each bone's pose in the world, and their number; 0 for a rigid caster.</summary>
    int PlaceBones(in DrawItem caster, in Matrix4x4 toWorld)
    {
        if (caster.Mesh.Skin is null || caster.Source.Bones is not { Length: > 0 } bones)
        {
            return 0;
        }

        var count = Math.Min(bones.Length, MeshRenderer.MaxBones);
        for (var b = 0; b < count; b++)
        {
            placed[b] = bones[b] * toWorld;
        }

        return count;
    }

    void Reserve(int vertices, int newIndices)
    {
        if (positions.Length < vertexCount + vertices)
        {
            Array.Resize(ref positions, (vertexCount + vertices) * 2);
        }

        if (indices.Length < indexCount + newIndices)
        {
            Array.Resize(ref indices, (indexCount + newIndices) * 2);
        }
    }
}
