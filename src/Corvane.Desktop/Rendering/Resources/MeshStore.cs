using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws meshes, and uploads each when it is new or has changed.</summary>
sealed class MeshStore(GL gl)
{
    public GpuCopies<Mesh, VertexArray> Copies { get; } = new(() => new VertexArray(gl));

    public GpuCopies<MeshSheet, SheetCopy> Sheets { get; } = new(() => new SheetCopy(new VertexArray(gl)));

    /// <summary>Where figures' meshes lie when several figures are drawn with one call.</summary>
    public FigureSheet Figures => figures ??= new FigureSheet(new VertexArray(gl));

    /// <summary>Cuts every mesh short, for timing the calls without the vertices behind them.</summary>
    public int IndexLimit { get; set; } = int.MaxValue;

    FigureSheet? figures;
    uint[] counts = new uint[64];
    (nint Start, uint Count, int Rank)[] ranges = new (nint, uint, int)[64];
    nint[] starts = new nint[64];

    public int DrawCalls { get; set; }

    /// <summary>When this frame began, as a timestamp of the runtime's clock.</summary>
    public long FrameStart { get; set; }

    public int Triangles { get; set; }

    /// <summary>The shader features that skin a renderer's mesh, if it has bones.</summary>
    public static Features Skinning(in DrawItem item, int bonesPerVertex) =>
        item.Mesh.Skin is null || item.Source.Bones is null
            ? Features.None
            : Features.Skinned | bonesPerVertex switch
            {
                <= 1 => Features.None,
                2 => Features.TwoBones,
                _ => Features.FourBones,
            };

    public void Draw(in DrawItem item, ShaderProgram program)
    {
        var mesh = item.Mesh;
        VertexArray copy;
        var firstIndex = 0;
        if (mesh.Sheet is { } sheet)
        {
            var onSheet = Sheets.Of(sheet);
            (copy, firstIndex) = (onSheet.Buffers, onSheet.FirstIndexOf(mesh));
        }
        else if ((copy = Copies.Of(mesh)).Revision != mesh.Revision)
        {
            Upload(mesh, copy);
        }

        copy.LastDrawn = FrameStart;
        program.SetModel(item.Source.Transform.LocalToWorld);
        if (item.Source.Bones is { } bones)
        {
            program.SetBones(bones);
        }

        copy.Draw(firstIndex, Math.Min(mesh.Indices.Length, IndexLimit));
        DrawCalls++;
        Triangles += mesh.Indices.Length / 3;
    }

    /// <summary>Draws meshes of one sheet that stand in one place, with one call.</summary>
    public void DrawRun(ReadOnlySpan<DrawItem> run, ShaderProgram program)
    {
        var copy = Sheets.Of(run[0].Mesh.Sheet!);
        copy.Buffers.LastDrawn = FrameStart;
        if (counts.Length < run.Length)
        {
            (counts, starts) = (new uint[run.Length * 2], new nint[run.Length * 2]);
        }

        // A mesh that changed lays the sheet out again, which may move those before it.
        foreach (ref readonly var item in run)
        {
            copy.FirstIndexOf(item.Mesh);
        }

        for (var i = 0; i < run.Length; i++)
        {
            var mesh = run[i].Mesh;
            counts[i] = (uint)mesh.Indices.Length;
            starts[i] = copy.FirstIndexOf(mesh) * sizeof(int);
            Triangles += mesh.Indices.Length / 3;
        }

        var joined = Join(counts.AsSpan(0, run.Length), starts.AsSpan(0, run.Length));
        for (var i = 0; i < joined; i++)
        {
            counts[i] = Math.Min(counts[i], (uint)IndexLimit);
        }

        program.SetModel(run[0].Source.Transform.LocalToWorld);
        copy.Buffers.DrawMany(counts.AsSpan(0, joined), starts.AsSpan(0, joined));
        DrawCalls++;
    }

    /// <summary>
    /// Makes ranges that follow one another in the buffer one, which a driver draws for the cost of one, and gives
    /// their number. The joined ranges keep the order of their nearest part, so that near surfaces still hide far ones
    /// early.
    /// </summary>
    internal int Join(Span<uint> counts, Span<nint> starts)
    {
        if (ranges.Length < counts.Length)
        {
            ranges = new (nint, uint, int)[counts.Length * 2];
        }

        var all = ranges.AsSpan(0, counts.Length);
        for (var i = 0; i < all.Length; i++)
        {
            all[i] = (starts[i], counts[i], i);
        }

        all.Sort();
        var joined = 0;
        foreach (var range in all)
        {
            ref var last = ref all[Math.Max(joined - 1, 0)];
            if (joined > 0 && last.Start + (last.Count * sizeof(int)) == range.Start)
            {
                last = (last.Start, last.Count + range.Count, Math.Min(last.Rank, range.Rank));
            }
            else
            {
                all[joined++] = range;
            }
        }

        var kept = all[..joined];
        kept.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        for (var i = 0; i < kept.Length; i++)
        {
            (starts[i], counts[i]) = (kept[i].Start, kept[i].Count);
        }

        return joined;
    }

    /// <summary>Frees the copies of meshes that have not been drawn since that timestamp; says whether there were any.
    /// </summary>
    public bool DropUndrawnSince(long timestamp) =>
        0 < Copies.Drop(timestamp, static (_, copy, since) => copy.LastDrawn < since)
            + Sheets.Drop(timestamp, static (_, sheet, since) => sheet.Buffers.LastDrawn < since)
        | figures?.DropUndrawnSince(timestamp) == true;

    /// <summary>Draws vertices that are already in place in the world, from a buffer that they fill.</summary>
    /// <param name="layers">For each vertex, which layer of the picture array it reads, if any.</param>
    public void DrawPlaced(
        VertexArray copy,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        ShaderProgram program,
        ReadOnlySpan<Vector3> layers = default)
    {
        copy.SetIndices(indices);
        copy.SetVertices(0, vertices);
        DescribeVertices(copy);
        if (!layers.IsEmpty)
        {
            copy.SetVertices(1, layers);
            copy.Floats<Vector3>(LayerAttribute, count: 3, offset: 0);
        }

        copy.Revision = 0;
        program.SetModel(Matrix4x4.Identity);
        copy.Draw(0, Math.Min(indices.Length, IndexLimit));
        DrawCalls++;
        Triangles += indices.Length / 3;
    }

    /// <summary>
    /// Draws bare positions that are already in place in the world, for a pass that needs no more. Either span may be
    /// left empty, for the buffers to draw what they hold from the last call.
    /// </summary>
    public void DrawPlaced(
        VertexArray copy,
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> indices,
        int indexCount,
        ShaderProgram program)
    {
        if (!indices.IsEmpty)
        {
            copy.SetIndices(indices);
        }

        if (!positions.IsEmpty)
        {
            copy.SetVertices(0, positions);
            copy.Floats<Vector3>(0, count: 3, offset: 0);
        }

        copy.Revision = 0;
        program.SetModel(Matrix4x4.Identity);
        copy.Draw(0, Math.Min(indexCount, IndexLimit));
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    /// <summary>Where the shader reads which layer of the picture array a vertex's picture lies in.</summary>
    public const uint LayerAttribute = 7;

    public static void DescribeVertices(VertexArray copy)
    {
        copy.Floats<Vertex>(0, count: 3, offset: 0);
        copy.Floats<Vertex>(1, count: 3, offset: 12);
        copy.Floats<Vertex>(2, count: 2, offset: 24);
        copy.FourBytes<Vertex>(3, offset: 32);
        copy.FourBytes<Vertex>(4, offset: 36);
    }

    /// <summary>Says where the bones and their weights lie in the second stream.</summary>
    public static void DescribeSkin(VertexArray copy)
    {
        copy.FourBytes<SkinWeights>(5, offset: 0, asShares: false);
        copy.FourBytes<SkinWeights>(6, offset: 4);
    }

    static void Upload(Mesh mesh, VertexArray copy)
    {
        copy.SetIndices(mesh.Indices);
        copy.SetVertices<Vertex>(0, mesh.Vertices);
        DescribeVertices(copy);
        if (mesh.Skin is { } skin)
        {
            copy.SetVertices<SkinWeights>(1, skin);
            DescribeSkin(copy);
        }

        copy.Revision = mesh.Revision;
    }
}
