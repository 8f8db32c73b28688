using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Skinned meshes one after another in one set of buffers, each staying where it was put, so that several figures
/// draw with one call. A mesh that is new or has changed goes after the last one; when there is no room left, the
/// meshes drawn lately are laid out afresh, in larger buffers if they fill half.
/// </summary>
sealed class FigureSheet(VertexArray buffers) : IDisposable
{
    // Some thirty figures at their finest, with room to change their levels.
    const int FirstVertexRoom = 1 << 16;

    // A closed surface has about two triangles for each vertex.
    const int IndicesToAVertex = 6;

    readonly ConditionalWeakTable<Mesh, Place> places = [];
    int vertexRoom;
    int indexRoom;
    int vertexTop;
    int indexTop;

    /// <summary>Where a mesh lies in the buffers, as it was when it was put there; it follows the mesh.</summary>
    public sealed class Place
    {
        public int BaseVertex { get; set; }

        public int FirstIndex { get; set; }

        public int Revision { get; set; }

        public long LastDrawn { get; set; }
    }

    public VertexArray Buffers => buffers;

    /// <summary>
    /// Where the mesh lies, once the buffers hold it as it is now. Putting it there may lay the rest out afresh, which
    /// moves those held before it in this frame, and their places with them.
    /// </summary>
    /// <param name="frameStart">This frame's timestamp; what was held in it stays when the rest are laid out.</param>
    public Place Hold(Mesh mesh, long frameStart)
    {
        if (!places.TryGetValue(mesh, out var place))
        {
            places.Add(mesh, place = new Place { Revision = -1 });
        }

        place.LastDrawn = frameStart;
        if (place.Revision != mesh.Revision)
        {
            Put(mesh, place, frameStart);
        }

        return place;
    }

    /// <summary>Empties the buffers if no mesh on them has been drawn since then; says whether it did.</summary>
    public bool DropUndrawnSince(long timestamp)
    {
        if (vertexRoom == 0 || places.Any(entry => entry.Value.LastDrawn >= timestamp))
        {
            return false;
        }

        places.Clear();
        (vertexRoom, indexRoom, vertexTop, indexTop) = (0, 0, 0, 0);
        buffers.Reserve<Vertex>(0, 0);
        buffers.Reserve<SkinWeights>(1, 0);
        buffers.ReserveIndices(0);
        return true;
    }

    public void Dispose() => buffers.Dispose();

    void Put(Mesh mesh, Place place, long frameStart)
    {
        var (vertices, indices) = (mesh.Vertices.Length, mesh.Indices.Length);
        if (vertexTop + vertices > vertexRoom || indexTop + indices > indexRoom)
        {
            // The mesh's old place is left behind with the others that are not kept.
            place.Revision = -1;
            LayOut(frameStart, vertices, indices);
        }

        Upload(mesh, place);
    }

    // The meshes drawn in this frame or the last few stay; the rest make room, and come back when they are drawn again.
    void LayOut(long frameStart, int newVertices, int newIndices)
    {
        var kept = new List<(Mesh Mesh, Place Place)>();
        var (vertices, indices) = (newVertices, newIndices);
        foreach (var (mesh, place) in places)
        {
            if (place.Revision == mesh.Revision && place.LastDrawn >= frameStart - ShortWhile)
            {
                kept.Add((mesh, place));
                (vertices, indices) = (vertices + mesh.Vertices.Length, indices + mesh.Indices.Length);
            }
            else
            {
                place.Revision = -1;
            }
        }

        vertexRoom = Math.Max(Math.Max(vertexRoom, FirstVertexRoom), vertices * 2);
        indexRoom = Math.Max(Math.Max(indexRoom, FirstVertexRoom * IndicesToAVertex), indices * 2);
        buffers.Reserve<Vertex>(0, vertexRoom);
        MeshStore.DescribeVertices(buffers);
        buffers.Reserve<SkinWeights>(1, vertexRoom);
        MeshStore.DescribeSkin(buffers);
        buffers.ReserveIndices(indexRoom);
        (vertexTop, indexTop) = (0, 0);
        foreach (var (mesh, place) in kept)
        {
            Upload(mesh, place);
        }
    }

    static long ShortWhile => Runtime.Clock.TimestampFrequency / 2;

    void Upload(Mesh mesh, Place place)
    {
        buffers.Put<Vertex>(0, vertexTop, mesh.Vertices);
        buffers.Put<SkinWeights>(1, vertexTop, mesh.Skin);
        buffers.PutIndices(indexTop, mesh.Indices);
        (place.BaseVertex, place.FirstIndex, place.Revision) = (vertexTop, indexTop, mesh.Revision);
        (vertexTop, indexTop) = (vertexTop + mesh.Vertices.Length, indexTop + mesh.Indices.Length);
    }
}
