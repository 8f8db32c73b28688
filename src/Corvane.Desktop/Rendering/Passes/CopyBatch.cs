using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Draws a run of copies of one small rigid mesh in one material, such as the crowd's contact shadows or a seated
/// crowd's hair, as a single mesh placed on the CPU; and a run of small rigid meshes whose pictures lie in layers of
/// one array, such as the boards of a hall, each vertex saying its layer. A draw call costs a software driver far more
/// than placing a few hundred vertices does.
/// </summary>
sealed class CopyBatch(GL gl, MeshStore meshes)
{
    const int MostVerticesACopy = 512;
    const int FewestCopies = 3;

    readonly VertexArray copy = new(gl);
    readonly VertexArray layeredCopy = new(gl);
    Vertex[] vertices = new Vertex[MostVerticesACopy * 16];
    int[] indices = new int[MostVerticesACopy * 16 * 3];
    Vector3[] layers = new Vector3[MostVerticesACopy * 16];

    /// <summary>Whether copies of the mesh may be drawn as one.</summary>
    public static bool Takes(Mesh mesh) => mesh.Vertices.Length <= MostVerticesACopy && mesh.Skin is null;

    /// <summary>The number of items from <paramref name="first"/> on that can be drawn as one, or 1.</summary>
    public static int RunFrom(ReadOnlySpan<DrawItem> items, int first)
    {
        var (mesh, material) = (items[first].Mesh, items[first].Source.Material);
        if (!Takes(mesh) || !IsRigid(items[first]))
        {
            return 1;
        }

        var end = first + 1;
        while (end < items.Length && items[end].Mesh == mesh && items[end].Source.Material == material
            && IsRigid(items[end]))
        {
            end++;
        }

        return end - first >= FewestCopies ? end - first : 1;
    }

    /// <summary>
    /// The number of items from <paramref name="first"/> on, with the same shader features, whose pictures are layered
    /// and whose materials draw alike but for their pictures, that can be drawn as one; or 1.
    /// </summary>
    public static int LayeredRunFrom(ReadOnlySpan<DrawItem> items, ReadOnlySpan<long> keys, int first)
    {
        var (features, material) = (StateSort.FeaturesIn(keys[first]), items[first].Source.Material);
        if ((features & Features.Layered) == 0 || !IsLayeredCopy(items[first]))
        {
            return 1;
        }

        var end = first + 1;
        while (end < items.Length && StateSort.FeaturesIn(keys[end]) == features && IsLayeredCopy(items[end])
            && DrawsAlike(items[end].Source.Material, material))
        {
            end++;
        }

        return end - first;
    }

    public void Draw(ReadOnlySpan<DrawItem> run, ShaderProgram program)
    {
        var mesh = run[0].Mesh;
        var (vertexCount, indexCount) = (mesh.Vertices.Length * run.Length, mesh.Indices.Length * run.Length);
        MakeRoom(vertexCount, indexCount);
        for (var (i, vertexBase, indexBase) = (0, 0, 0); i < run.Length; i++)
        {
            Place(mesh, run[i].Source.Transform.LocalToWorld, vertexBase, indexBase);
            (vertexBase, indexBase) = (vertexBase + mesh.Vertices.Length, indexBase + mesh.Indices.Length);
        }

        meshes.DrawPlaced(copy, vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount), program);
    }

    /// <summary>
    /// Draws a run that <see cref="LayeredRunFrom"/> found, with the material values of its first item; each mesh's
    /// texture coordinates take its own material's scale and offset, so the shader's are to be left as they are.
    /// </summary>
    /// <param name="layerOf">The layer of an item's picture, and the share of the layer that it fills.</param>
    public void DrawLayered(ReadOnlySpan<DrawItem> run, ShaderProgram program, Func<Texture, Vector3> layerOf)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (ref readonly var item in run)
        {
            vertexCount += item.Mesh.Vertices.Length;
            indexCount += item.Mesh.Indices.Length;
        }

        MakeRoom(vertexCount, indexCount);
        for (var (i, vertexBase, indexBase) = (0, 0, 0); i < run.Length; i++)
        {
            var (mesh, material) = (run[i].Mesh, run[i].Source.Material);
            Place(mesh, run[i].Source.Transform.LocalToWorld, vertexBase, indexBase);
            var (scale, offset, layer) = (material.UvScale, material.UvOffset, layerOf(material.BaseMap!));
            for (var v = vertexBase; v < vertexBase + mesh.Vertices.Length; v++)
            {
                vertices[v].Uv = (vertices[v].Uv * scale) + offset;
                layers[v] = layer;
            }

            (vertexBase, indexBase) = (vertexBase + mesh.Vertices.Length, indexBase + mesh.Indices.Length);
        }

        meshes.DrawPlaced(layeredCopy, vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount), program,
            layers.AsSpan(0, vertexCount));
    }

    static bool IsLayeredCopy(in DrawItem item) => Takes(item.Mesh) && IsRigid(item);

    // What the shader reads of a material, but for its picture and the picture's place on the mesh. The features
    // that the items share say the rest, their maps among them.
    internal static bool DrawsAlike(Material one, Material other) =>
        one == other || (one.BaseColor == other.BaseColor && one.Emission == other.Emission
            && one.Gloss == other.Gloss && one.IsDoubleSided == other.IsDoubleSided && one.Shading == other.Shading);

    // A closed surface has more corners of triangles to each vertex than the room was first made for.
    void MakeRoom(int vertexCount, int indexCount)
    {
        if (vertices.Length < vertexCount)
        {
            (vertices, layers) = (new Vertex[vertexCount * 2], new Vector3[vertexCount * 2]);
        }

        if (indices.Length < indexCount)
        {
            indices = new int[indexCount * 2];
        }
    }

    // Mirrored copies would wind the other way, and bones move a mesh after it is placed. One seen from behind in its
    // plain colour has a colour of its own.
    static bool IsRigid(in DrawItem item) =>
        item.Source.Bones is null && !item.IsPlain && item.Source.Transform.LocalToWorld.GetDeterminant() > 0;

    void Place(Mesh mesh, in Matrix4x4 toWorld, int vertexBase, int indexBase)
    {
        var source = mesh.Vertices;
        for (var v = 0; v < source.Length; v++)
        {
            ref var placed = ref vertices[vertexBase + v];
            placed = source[v];
            placed.Position = Vector3.Transform(source[v].Position, toWorld);
            placed.Normal = Vector3.Normalize(Vector3.TransformNormal(source[v].Normal, toWorld));
        }

        var from = mesh.Indices;
        for (var i = 0; i < from.Length; i++)
        {
            indices[indexBase + i] = from[i] + vertexBase;
        }
    }
}
