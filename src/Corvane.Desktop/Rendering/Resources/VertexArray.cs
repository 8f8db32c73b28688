using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Buffers of vertices and indices, and the layout in which a shader reads them.</summary>
sealed unsafe class VertexArray(GL gl) : IDisposable
{
    readonly uint handle = gl.GenVertexArray();
    readonly uint[] buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];
    readonly int counted = Count(4);

    /// <summary>The revision of what the buffers hold.</summary>
    public int Revision { get; set; } = -1;

    /// <summary>When a mesh was last drawn from it, as a timestamp of the runtime's clock.</summary>
    public long LastDrawn { get; set; }

    /// <summary>Fills one of two streams; the attributes that are described next lie in it.</summary>
    public void SetVertices<T>(int stream, ReadOnlySpan<T> vertices) where T : unmanaged =>
        Fill(BufferTargetARB.ArrayBuffer, buffers[stream + 1], vertices);

    public void SetIndices(ReadOnlySpan<int> indices) => Fill(BufferTargetARB.ElementArrayBuffer, buffers[0], indices);

    /// <summary>Makes a stream room for so many items, whose contents are then put in with <see cref="Put"/>.</summary>
    public void Reserve<T>(int stream, int count) where T : unmanaged =>
        Allocate(BufferTargetARB.ArrayBuffer, buffers[stream + 1], count * sizeof(T));

    public void ReserveIndices(int count) =>
        Allocate(BufferTargetARB.ElementArrayBuffer, buffers[0], count * sizeof(int));

    /// <summary>Puts items into a stream from the given one on; what else it holds stays.</summary>
    public void Put<T>(int stream, int first, ReadOnlySpan<T> items) where T : unmanaged =>
        Replace(BufferTargetARB.ArrayBuffer, buffers[stream + 1], first * sizeof(T), items);

    public void PutIndices(int first, ReadOnlySpan<int> indices) =>
        Replace(BufferTargetARB.ElementArrayBuffer, buffers[0], first * sizeof(int), indices);

    public void Floats<T>(uint attribute, int count, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), offset);
    }

    public void FourBytes<T>(uint attribute, int offset, bool asShares = true) where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.UnsignedByte, asShares, (uint)sizeof(T), offset);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(handle);
        var start = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start);
    }

    /// <summary>Draws several ranges of indices, each given by its count and its offset in bytes.</summary>
    public void DrawMany(ReadOnlySpan<uint> counts, ReadOnlySpan<nint> offsets)
    {
        gl.BindVertexArray(handle);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
        {
            gl.MultiDrawElements(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)counts.Length);
        }
    }

    /// <summary>
    /// Draws several ranges of indices, each given by its count, its offset in bytes and the vertex that its index 0
    /// stands for. A shader tells the ranges apart by their order in the call.
    /// </summary>
    public void DrawMany(ReadOnlySpan<uint> counts, ReadOnlySpan<nint> offsets, ReadOnlySpan<int> baseVertices)
    {
        gl.BindVertexArray(handle);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
        fixed (int* baseVertex = baseVertices)
        {
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)counts.Length,
                baseVertex);
        }
    }

    /// <summary>One triangle over the whole target, whose corners the shader makes up.</summary>
    public void DrawCover()
    {
        gl.BindVertexArray(handle);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffers(buffers);
        GpuObjects.Deleted(counted);
    }

    static int Count(int objects)
    {
        GpuObjects.Created(objects);
        return objects;
    }

    void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, Revision < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
    }

    void Allocate(BufferTargetARB target, uint buffer, int bytes)
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.DynamicDraw);
    }

    void Replace<T>(BufferTargetARB target, uint buffer, int byteOffset, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(target, buffer);
        gl.BufferSubData(target, byteOffset, data);
    }
}
