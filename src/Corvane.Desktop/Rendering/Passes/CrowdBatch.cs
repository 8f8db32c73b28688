using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Draws a run of figures that share a shader, their pictures or the picture array, and their material's values with
/// one call. Their meshes lie on one sheet, each figure's bones come already placed in the world, and the shader finds
/// a figure's bones, and its picture's layer, by the figure's place in the call. A software driver takes some 10 µs to
/// set up each draw, and a hall shows thirty figures.
/// </summary>
sealed unsafe class CrowdBatch
{
    /// <summary>Figures in one call, at most: the shader has room for each one's layer.</summary>
    public const int MostFigures = 32;

    // Full batches that the bones' buffer holds before it is given up for a fresh one: a hall's frame fills about one.
    const int RingBatches = 8;

    readonly GL gl;
    readonly MeshStore meshes;
    readonly uint ring;
    readonly int ringBytes;
    readonly int alignment;
    readonly Vector4[] bones;
    readonly Vector3[] layers = new Vector3[MostFigures];
    readonly uint[] counts = new uint[MostFigures];
    readonly nint[] offsets = new nint[MostFigures];
    readonly int[] baseVertices = new int[MostFigures];
    readonly FigureSheet.Place[] places = new FigureSheet.Place[MostFigures];
    int ringTop;

    CrowdBatch(GL gl, MeshStore meshes, int mostBones)
    {
        (this.gl, this.meshes) = (gl, meshes);
        MostBones = mostBones;
        bones = new Vector4[mostBones * 3];
        alignment = Math.Max(16, gl.GetInteger(GLEnum.UniformBufferOffsetAlignment));
        ringBytes = RingBatches * Align(bones.Length * 16);
        ring = gl.GenBuffer();
        GpuObjects.Created(1);
        gl.BindBuffer(BufferTargetARB.UniformBuffer, ring);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)ringBytes, null, BufferUsageARB.StreamDraw);
    }

    /// <summary>The bones that one call holds for all its figures.</summary>
    public int MostBones { get; }

    /// <summary>What the shader's variants that draw a crowd are to be told before their source.</summary>
    public string Definitions => $"#define CROWD_BONES {MostBones}\n#define FIGURES_PER_DRAW {MostFigures}\n";

    /// <summary>
    /// A batch, if the driver lets a shader tell the draws of one call apart and has room for the bones of a few
    /// figures; without, each figure is its own draw.
    /// </summary>
    public static CrowdBatch? For(GL gl, MeshStore meshes)
    {
        var room = gl.GetInteger(GLEnum.MaxUniformBlockSize) / (3 * 16);
        var mostBones = Math.Min(MostFigures * MeshRenderer.MaxBones, room);
        return gl.IsExtensionPresent("GL_ARB_shader_draw_parameters") && mostBones >= 2 * MeshRenderer.MaxBones
            ? new CrowdBatch(gl, meshes, mostBones)
            : null;
    }

    /// <summary>The number of items from <paramref name="first"/> on that can be drawn as one, or 1.</summary>
    public int RunFrom(ReadOnlySpan<DrawItem> items, ReadOnlySpan<long> keys, int first)
    {
        ref readonly var head = ref items[first];
        var features = StateSort.FeaturesIn(keys[first]);
        if ((features & Features.Skinned) == 0 || !IsFigure(head))
        {
            return 1;
        }

        var (material, bonesHeld) = (head.Source.Material, BonesOf(head));
        var isLayered = (features & Features.Layered) != 0;
        var end = first + 1;
        while (end < items.Length && end - first < MostFigures && StateSort.FeaturesIn(keys[end]) == features
            && IsFigure(items[end]) && DrawsAlike(items[end].Source.Material, material, isLayered)
            && (bonesHeld = Math.Max(bonesHeld, BonesOf(items[end]))) * (end + 1 - first) <= MostBones)
        {
            end++;
        }

        return end - first;
    }

    /// <summary>
    /// Draws a run that <see cref="RunFrom"/> found, with the material values of its first item, which the shader is
    /// to have been given.
    /// </summary>
    /// <param name="layerOf">
    /// For figures whose pictures lie in layers: the layer of an item's picture, and the share of the layer that it
    /// fills.
    /// </param>
    public void Draw(ReadOnlySpan<DrawItem> run, ShaderProgram program, Func<Texture, Vector3>? layerOf)
    {
        // Putting a mesh on the sheet may move those put there before it, in this run too; their places follow.
        var (sheet, stride) = (meshes.Figures, 0);
        for (var i = 0; i < run.Length; i++)
        {
            places[i] = sheet.Hold(run[i].Mesh, meshes.FrameStart);
            stride = Math.Max(stride, BonesOf(run[i]));
        }

        for (var i = 0; i < run.Length; i++)
        {
            ref readonly var item = ref run[i];
            var mesh = item.Mesh;
            counts[i] = (uint)Math.Min(mesh.Indices.Length, meshes.IndexLimit);
            (offsets[i], baseVertices[i]) = (places[i].FirstIndex * sizeof(int), places[i].BaseVertex);
            meshes.Triangles += mesh.Indices.Length / 3;
            Place(item, bones.AsSpan(i * stride * 3));
            if (layerOf is not null)
            {
                layers[i] = layerOf(item.Source.Material.BaseMap!);
            }
        }

        program.SetModel(Matrix4x4.Identity);
        program.Set(Uniform.BoneStride, stride);
        Send(bones.AsSpan(0, run.Length * stride * 3));
        if (layerOf is not null)
        {
            program.Set(Uniform.Layers, layers.AsSpan(0, run.Length));
        }

        var drawn = run.Length;
        sheet.Buffers.DrawMany(counts.AsSpan(0, drawn), offsets.AsSpan(0, drawn), baseVertices.AsSpan(0, drawn));
        meshes.DrawCalls++;
        Array.Clear(places);
    }

    // Each batch's bones go after the last one's, and the buffer is given up for a fresh one when it is full, so that
    // no draw waits for an earlier one that reads them.
    void Send(ReadOnlySpan<Vector4> columns)
    {
        var bytes = columns.Length * 16;
        gl.BindBuffer(BufferTargetARB.UniformBuffer, ring);
        if (ringTop + bytes > ringBytes)
        {
            gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)ringBytes, null, BufferUsageARB.StreamDraw);
            ringTop = 0;
        }

        gl.BufferSubData(BufferTargetARB.UniformBuffer, ringTop, columns);
        gl.BindBufferRange(BufferTargetARB.UniformBuffer, ShaderProgram.CrowdBinding, ring, ringTop, (nuint)bytes);
        ringTop += Align(bytes);
    }

    int Align(int bytes) => (bytes + alignment - 1) / alignment * alignment;

    static int BonesOf(in DrawItem item) => Math.Min(item.Source.Bones!.Length, MeshRenderer.MaxBones);

    // One seen from behind in its plain colour has a colour of its own, and a mirrored one would wind the other way.
    static bool IsFigure(in DrawItem item) =>
        item is { IsPlain: false, Mesh.Skin: not null, Source.Bones: not null }
        && item.Source.Transform.LocalToWorld.GetDeterminant() > 0;

    // The features that the items share say which maps they have; their pictures must be the same ones, or lie in
    // layers that each figure names.
    static bool DrawsAlike(Material one, Material other, bool isLayered) =>
        one == other || (CopyBatch.DrawsAlike(one, other) && one.UvScale == other.UvScale
            && one.UvOffset == other.UvOffset && one.EmissionMap == other.EmissionMap
            && (isLayered || one.BaseMap == other.BaseMap));

    // Each bone as the world sees it.
    static void Place(in DrawItem item, Span<Vector4> columns)
    {
        var (bones, toWorld) = (item.Source.Bones!, item.Source.Transform.LocalToWorld);
        var count = BonesOf(item);
        for (var b = 0; b < count; b++)
        {
            ShaderProgram.PutColumns(bones[b] * toWorld, columns.Slice(b * 3, 3));
        }
    }
}
