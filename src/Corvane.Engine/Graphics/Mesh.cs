namespace Corvane.Engine;

/// <summary>Triangles, clockwise when seen from their front. Any thread may build one.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, SkinWeights[]? skin = null) => Replace(vertices, indices, skin);

    public Vertex[] Vertices { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>One entry a vertex, or null for a rigid mesh.</summary>
    public SkinWeights[]? Skin { get; private set; }

    /// <summary>Follows the vertices; widen it for a mesh that its bones carry further.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>The box of the vertices as they stand, however far <see cref="Bounds"/> is widened.</summary>
    public Bounds VertexBounds { get; private set; }

    /// <summary>Grows with every change, which tells the renderer to upload the mesh again.</summary>
    public int Revision { get; private set; }

    /// <summary>The buffer that the renderer keeps it in with others, if any.</summary>
    public MeshSheet? Sheet { get; internal set; }

    /// <summary>Its place in <see cref="Sheet"/>.</summary>
    public int SheetSlot { get; internal set; }

    public void Replace(Vertex[] vertices, int[] indices, SkinWeights[]? skin = null)
    {
        if (skin is not null && Sheet is not null)
        {
            throw new InvalidOperationException("A mesh on a sheet stays rigid.");
        }

        (Vertices, Indices, Skin) = (vertices, indices, skin);
        NoteChange();
    }

    /// <summary>Call this after writing into <see cref="Vertices"/>.</summary>
    public void NoteChange()
    {
        var bounds = Vertices.Length > 0 ? Bounds.Empty : default;
        foreach (ref var vertex in Vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = VertexBounds = bounds;
        Revision++;
    }
}
