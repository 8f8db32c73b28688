using System.Runtime.InteropServices;

namespace Corvane.Engine.UI;

/// <summary>
/// What a widget and all below it wrote into the overlay when last painted, so that a repaint caused elsewhere can
/// copy it instead of laying out its text and shapes again.
/// </summary>
sealed class PaintedCopy
{
    OverlayVertex[] vertices = [];
    int[] indices = [];
    (Texture? Texture, Vector2 ClipMin, Vector2 ClipMax, int IndexCount)[] runs = [];
    int vertexCount;
    int indexCount;
    int runCount;
    int vertexBase;

    /// <summary>How the widget painted itself, and its size, when this was painted.</summary>
    public (PaintState State, Vector2 Size, int Atlas) Painted { get; private set; }

    public bool IsKept { get; private set; }

    /// <summary>Keeps what was written to the overlay from <paramref name="from"/> on.</summary>
    public void Keep(in Painter.Mark from, (PaintState, Vector2, int) painted)
    {
        var (allVertices, allIndices) = (Overlay.Vertices, Overlay.Indices);
        (vertexCount, indexCount, vertexBase) = (allVertices.Count - from.Vertices, allIndices.Count - from.Indices,
            from.Vertices);
        Grow(ref vertices, vertexCount);
        Grow(ref indices, indexCount);
        CollectionsMarshal.AsSpan(allVertices).Slice(from.Vertices, vertexCount).CopyTo(vertices);
        CollectionsMarshal.AsSpan(allIndices).Slice(from.Indices, indexCount).CopyTo(indices);

        // The first run may have joined one that was begun before the widget's.
        runCount = 0;
        foreach (var batch in Overlay.Batches)
        {
            var start = Math.Max(batch.FirstIndex, from.Indices);
            var count = batch.FirstIndex + batch.IndexCount - start;
            if (count > 0)
            {
                Grow(ref runs, runCount + 1);
                runs[runCount++] = (batch.Texture, batch.ClipMin, batch.ClipMax, count);
            }
        }

        (Painted, IsKept) = (painted, true);
    }

    public void Forget() => IsKept = false;

    /// <summary>Writes what was kept into the overlay again.</summary>
    public void Copy()
    {
        var shift = Overlay.Vertices.Count - vertexBase;
        Overlay.Vertices.AddRange(vertices.AsSpan(0, vertexCount));
        var first = Overlay.Indices.Count;
        CollectionsMarshal.SetCount(Overlay.Indices, first + indexCount);
        Shift(indices.AsSpan(0, indexCount), shift, CollectionsMarshal.AsSpan(Overlay.Indices)[first..]);

        var batches = Overlay.Batches;
        foreach (var (texture, clipMin, clipMax, count) in runs.AsSpan(0, runCount))
        {
            if (batches is [.., var last] && last.Texture == texture && last.ClipMin == clipMin
                && last.ClipMax == clipMax && last.FirstIndex + last.IndexCount == first)
            {
                batches[^1] = last with { IndexCount = last.IndexCount + count };
            }
            else
            {
                batches.Add(new OverlayBatch(texture, clipMin, clipMax, first, count));
            }

            first += count;
        }
    }

    static void Shift(ReadOnlySpan<int> from, int by, Span<int> to)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var step = new Vector<int>(by);
            for (; i <= from.Length - Vector<int>.Count; i += Vector<int>.Count)
            {
                (new Vector<int>(from[i..]) + step).CopyTo(to[i..]);
            }
        }

        for (; i < from.Length; i++)
        {
            to[i] = from[i] + by;
        }
    }

    static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }
}
