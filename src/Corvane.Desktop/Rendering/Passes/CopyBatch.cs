using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Draws a run of copies of one small rigid mesh in one material, such as the crowd's contact shadows or a seated
/// crowd's hair, as a single mesh placed on the CPU. A draw call costs a software driver far more than placing a few
/// hundred vertices does.
/// </summary>
sealed class CopyBatch(GL gl, MeshStore meshes)
{
    const int MostVerticesACopy = 512;
    const int FewestCopies = 3;

    readonly VertexArray copy = new(gl);
    Vertex[] vertices = new Vertex[MostVerticesACopy * 16];
    int[] indices = new int[MostVerticesACopy * 16 * 3];

    /// <summary>Whether copies of the mesh may be drawn as one.</summary>
    public static bool Takes(Mesh mesh) => mesh.Vertices.Length <= MostVerticesACopy && mesh.Skin is null;

    /// <summary>The number of items from <paramref name="first"/> on that can be drawn as one, or 1.</summary>
    public static int RunFrom(ReadOnlySpan<DrawItem> items, int first)
    {
        var (mesh, material) = (items[first].Mesh, items[first].Source.Material);
        if (!Takes(mesh) || !IsPlain(items[first]))
        {
            return 1;
        }

        var end = first + 1;
        while (end < items.Length && items[end].Mesh == mesh && items[end].Source.Material == material
            && IsPlain(items[end]))
        {
            end++;
        }

        return end - first >= FewestCopies ? end - first : 1;
    }

    public void Draw(ReadOnlySpan<DrawItem> run, ShaderProgram program)
    {
        var mesh = run[0].Mesh;
        var (vertexCount, indexCount) = (mesh.Vertices.Length * run.Length, mesh.Indices.Length * run.Length);

        // A closed surface has more corners of triangles to each vertex than the room was first made for.
        if (vertices.Length < vertexCount)
        {
            vertices = new Vertex[vertexCount * 2];
        }

        if (indices.Length < indexCount)
        {
            indices = new int[indexCount * 2];
        }

        for (var i = 0; i < run.Length; i++)
        {
            Place(mesh, run[i].Source.Transform.LocalToWorld, i);
        }

        meshes.DrawPlaced(copy, vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount), program);
    }

    // Mirrored copies would wind the other way, and bones move a mesh after it is placed.
    static bool IsPlain(in DrawItem item) =>
        item.Source.Bones is null && item.Source.Transform.LocalToWorld.GetDeterminant() > 0;

    void Place(Mesh mesh, in Matrix4x4 toWorld, int copyNumber)
    {
        var (source, vertexBase) = (mesh.Vertices, copyNumber * mesh.Vertices.Length);
        for (var v = 0; v < source.Length; v++)
        {
            ref var placed = ref vertices[vertexBase + v];
            placed = source[v];
            placed.Position = Vector3.Transform(source[v].Position, toWorld);
            placed.Normal = Vector3.Normalize(Vector3.TransformNormal(source[v].Normal, toWorld));
        }

        var (from, indexBase) = (mesh.Indices, copyNumber * mesh.Indices.Length);
        for (var i = 0; i < from.Length; i++)
        {
            indices[indexBase + i] = from[i] + vertexBase;
        }
    }
}
