namespace Corvane.Desktop.Rendering;

/// <summary>A sheet's meshes, one after another in one set of buffers.</summary>
sealed class SheetCopy(VertexArray buffers) : IDisposable
{
    int[] firstIndices = [];
    int[] revisions = [];

    public VertexArray Buffers => buffers;

    /// <summary>Where the mesh's indices begin, once the buffers hold the sheet as it stands.</summary>
    public int FirstIndexOf(Mesh mesh)
    {
        var slot = mesh.SheetSlot;
        if (slot >= revisions.Length || revisions[slot] != mesh.Revision)
        {
            Upload(mesh.Sheet!);
        }

        return firstIndices[slot];
    }

    public void Dispose() => buffers.Dispose();

    // A sheet is laid out once, and again only when a mesh joins it or changes.
    void Upload(MeshSheet sheet)
    {
        var meshes = sheet.Meshes;
        var (vertexCount, indexCount) = (0, 0);
        foreach (var mesh in meshes)
        {
            (vertexCount, indexCount) = (vertexCount + mesh.Vertices.Length, indexCount + mesh.Indices.Length);
        }

        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        (firstIndices, revisions) = (new int[meshes.Count], new int[meshes.Count]);
        (vertexCount, indexCount) = (0, 0);
        for (var m = 0; m < meshes.Count; m++)
        {
            var mesh = meshes[m];
            mesh.Vertices.CopyTo(vertices, vertexCount);
            for (var i = 0; i < mesh.Indices.Length; i++)
            {
                indices[indexCount + i] = mesh.Indices[i] + vertexCount;
            }

            (firstIndices[m], revisions[m]) = (indexCount, mesh.Revision);
            (vertexCount, indexCount) = (vertexCount + mesh.Vertices.Length, indexCount + mesh.Indices.Length);
        }

        buffers.SetIndices(indices);
        buffers.SetVertices<Vertex>(0, vertices);
        MeshStore.DescribeVertices(buffers);
    }
}
