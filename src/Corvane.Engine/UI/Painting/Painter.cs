using System.Runtime.InteropServices;

namespace Corvane.Engine.UI;

/// <summary>Writes a widget's shapes, given in its local units, into the <see cref="Overlay"/>.</summary>
public sealed partial class Painter
{
    const float EyeDistance = 600;

    internal PaintState State { get; set; }

    /// <summary>Counts the repaints.</summary>
    internal int Repaints { get; private set; }

    /// <summary>How far the overlay had been written at a moment.</summary>
    internal Mark Here => new(Overlay.Vertices.Count, Overlay.Indices.Count);

    /// <summary>A corner with depth shrinks towards this point, as if seen from the eye's distance.</summary>
    internal Vector2 VanishingPoint { get; set; }

    public Color Ink => State.Ink;

    float PixelsPerUnit => Math.Max(1e-3f, new Vector2(State.Matrix.M11, State.Matrix.M12).Length());

    bool IsUpright => State.Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    // Glyphs are rastered for a few scales only, so that a widget which grows or shrinks does not flood the atlas.
    float RasterScale => Ui.PixelsPerUnit * Math.Max(0.25f, MathF.Round(PixelsPerUnit / Ui.PixelsPerUnit * 4) / 4);

    /// <summary>Narrows the clip for the rest of this widget and for its children.</summary>
    public void ClipTo(Rect area)
    {
        var pixels = area.Transformed(State.Matrix);
        State = State with
        {
            Clip = State.Clip.Intersect(new Rect(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max))),
        };
    }

    /// <summary>Draws a vector sprite in the largest square that the area holds.</summary>
    public void Icon(Rect area, Sprite sprite, Color color)
    {
        var side = Math.Min(area.Size.X, area.Size.Y);
        var pixels = Math.Clamp((int)MathF.Round(side * RasterScale), 1, Atlas.LargestRaster);
        var square = Rect.At(Snap(area.Center - new Vector2(side / 2)), new Vector2(pixels / RasterScale));
        Stamp(Atlas.Find(sprite, pixels), new GlyphQuad(square), color);
    }

    internal void Begin()
    {
        Overlay.Clear();
        Atlas.TrimIfFull();
        Repaints++;
        State = new PaintState(Matrix3x2.Identity, 1, Color.White, new Rect(Vector2.Zero, Screen.Size));
    }

    internal bool Shows(Rect area) => !area.Transformed(State.Matrix).Intersect(State.Clip).IsEmpty;

    /// <summary>
    /// Rasters a glyph whose pen stands at a point, and gives the quad that shows it pixel for pixel.
    /// </summary>
    internal (AtlasEntry Entry, GlyphQuad Quad) Raster(Glyph glyph, float size, Vector2 pen)
    {
        var pixels = Math.Clamp(MathF.Round(size * RasterScale * 4) / 4, 1, Atlas.LargestRaster);
        var snapped = Snap(pen);
        var thirds = glyph.IsWide ? 0 : (int)MathF.Round((pen.X - snapped.X) * PixelsPerUnit * 3);
        var entry = Atlas.Find(glyph, pixels, Math.Clamp(thirds, -1, 1));
        var scale = pixels < Atlas.LargestRaster ? RasterScale : pixels / size;
        return (entry, new GlyphQuad(Rect.At(snapped + (entry.Offset / scale), entry.Size / scale)));
    }

    internal void Stamp(in AtlasEntry entry, in GlyphQuad quad, Color color)
    {
        var first = Overlay.Vertices.Count;
        Use(entry.Page);
        Put(Project(quad[0]), entry.Uv.Min, color);
        Put(Project(quad[1]), new Vector2(entry.Uv.Max.X, entry.Uv.Min.Y), color);
        Put(Project(quad[2]), entry.Uv.Max, color);
        Put(Project(quad[3]), new Vector2(entry.Uv.Min.X, entry.Uv.Max.Y), color);
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    static void Triangle(int a, int b, int c)
    {
        Overlay.Indices.Add(a);
        Overlay.Indices.Add(b);
        Overlay.Indices.Add(c);
        ref var batch = ref CollectionsMarshal.AsSpan(Overlay.Batches)[^1];
        batch = batch with { IndexCount = batch.IndexCount + 3 };
    }

    Vector2 Project(Vector3 corner) => corner.Z == 0
        ? corner.AsVector2()
        : Vector2.Lerp(VanishingPoint, corner.AsVector2(), EyeDistance / Math.Max(1, EyeDistance + corner.Z));

    Vector2 Snap(Vector2 point)
    {
        var pixel = Vector2.Transform(point, State.Matrix);
        return IsUpright
            ? point + ((Vector2.Round(pixel) - pixel) / new Vector2(State.Matrix.M11, State.Matrix.M22))
            : point;
    }

    void Use(Texture? texture)
    {
        var clip = State.Clip with { Max = Vector2.Max(State.Clip.Min, State.Clip.Max) };
        if (Overlay.Batches is not [.., var last] || last.Texture != texture
            || new Rect(last.ClipMin, last.ClipMax) != clip)
        {
            Overlay.Batches.Add(new OverlayBatch(texture, clip.Min, clip.Max, Overlay.Indices.Count, 0));
        }
    }

    void Put(Vector2 point, Vector2 uv, Color color) => Overlay.Vertices.Add(
        new OverlayVertex(Vector2.Transform(point, State.Matrix), uv, color.WithAlpha(color.A * State.Alpha)));

    internal readonly record struct Mark(int Vertices, int Indices);
}
