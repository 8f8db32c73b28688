/*
 * Turns boxes and pictures into coloured, textured triangles. Box and Picture first call Shape,
 * which stores the snapped rectangle, corner radius and point count that the later steps read, so
 * one shape is finished before the next begins. Outline then appends one ring of vertices, and
 * Strip joins it to the ring written just before. Box works from back to front: shadow, fill,
 * border.
 */
namespace Corvane.Engine.UI;

// A rounded box is a set of nested outlines with strips between them. Its edge fades over one pixel, so it needs
// neither a texture nor multisampling.
public sealed partial class Painter
{
    const int MostCornerPoints = 20;

    // For each number of points a corner has, the directions of all four corners' points, so that a frame's many
    // boxes take no sines.
    static readonly Vector2[][] Bends = [.. Enumerable.Range(0, MostCornerPoints + 1).Select(BendsOf)];

    Rect box;
    /// <summary>
    /// The rectangle over which texture coordinates and the vertical colour blend run from 0 to 1.
    /// Picture sets it before calling Shape, which overwrites it with the box when there is no
    /// texture.
    /// </summary>
    Rect mapping;
    float radius;
    int cornerPoints;

    float HalfPixel => 0.5f / PixelsPerUnit;

    public void Box(Rect area, in Surface surface)
    {
        var below = surface.FillBelow ?? surface.Fill;
        var isFilled = surface.Fill.A > 0 || below.A > 0;
        var hasBorder = surface is { Border.A: > 0, BorderWidth: > 0 };
        if (!(isFilled || hasBorder) || !Shape(area, surface.Radius, null))
        {
            return;
        }

        if (surface is { Shadow.A: > 0, ShadowSize: > 0 })
        {
            Shade(surface.Shadow, surface.ShadowSize);
        }

        if (isFilled)
        {
            Fill(surface.Fill, below);
        }

        if (hasBorder)
        {
            // Rounded to whole pixels but never under one: 0.2 units at 2 pixels per unit is 0.4
            // pixels, which becomes 1 pixel, or 0.5 units.
            var width = Math.Max(1, MathF.Round(surface.BorderWidth * PixelsPerUnit)) / PixelsPerUnit;
            var clear = surface.Border.WithAlpha(0);
            // This innermost ring gets no Strip, because it starts a new chain and must not be
            // joined to the fill's last ring.
            Outline(-width - HalfPixel, clear, clear);
            Strip(Outline(-width + HalfPixel, surface.Border, surface.Border));
            Strip(Outline(-HalfPixel, surface.Border, surface.Border));
            Strip(Outline(HalfPixel, clear, clear));
        }
    }

    /// <summary>Shows, within an area, a picture whose whole would cover <paramref name="whole"/>.</summary>
    public void Picture(Rect area, Texture texture, Rect whole, Color tint, float cornerRadius = 0)
    {
        mapping = whole;
        if (Shape(area, cornerRadius, texture))
        {
            Fill(tint, tint);
        }
    }

    bool Shape(Rect area, float cornerRadius, Texture? texture)
    {
        if (area.IsEmpty)
        {
            return false;
        }

        var min = Snap(area.Min);
        // Keeps at least one pixel each way, so a thin line does not vanish when both its edges
        // snap together.
        box = new Rect(min, Vector2.Max(Snap(area.Max), min + new Vector2(2 * HalfPixel)));
        mapping = texture is null ? box : mapping;
        radius = Math.Min(cornerRadius, Math.Min(box.Size.X, box.Size.Y) / 2);
        // Larger corners get more points: a radius of 16 pixels gives (int)(4 * 1.3) + 2 = 7. A
        // square corner needs just one.
        cornerPoints = radius > 0
            ? Math.Clamp((int)(MathF.Sqrt(radius * PixelsPerUnit) * 1.3f) + 2, 3, MostCornerPoints)
            : 1;
        Use(texture);
        return true;
    }

    void Fill(Color above, Color below)
    {
        var isCrisp = radius <= 0 && IsUpright;
        var first = Outline(isCrisp ? 0 : -HalfPixel, above, below);
        // A fan around the first vertex, which works because the outline is convex.
        for (var i = 2; i < cornerPoints * 4; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        if (!isCrisp)
        {
            Strip(Outline(HalfPixel, above.WithAlpha(0), below.WithAlpha(0)));
        }
    }

    void Shade(Color color, float size)
    {
        const int Steps = 4;
        // Only rings outside this one are joined, so the shadow leaves the box's middle empty. It
        // is half as strong at the top as at the bottom.
        Outline(-HalfPixel, color * new Color(1, 1, 1, 0.5f), color);
        for (var step = 1; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            var alpha = color.A * MathF.Pow(1 - share, 2.4f);
            Strip(Outline(size * share, color.WithAlpha(alpha / 2), color.WithAlpha(alpha)));
        }
    }

    /// <summary>Adds the box's outline, moved outward by a distance, and returns its first vertex.</summary>
    int Outline(float outward, Color above, Color below)
    {
        var first = Overlay.Vertices.Count;
        // The corner centres stay put while the radius absorbs the move. With radius 4, moving by
        // -6 gives bend 0 and a sharp corner; its points coincide, but their number still matches
        // the neighbouring ring.
        var bend = cornerPoints > 1 ? Math.Max(0, radius + outward) : 0;
        var centers = box.Grown(outward - bend);
        var bends = Bends[cornerPoints];
        for (var corner = 0; corner < 4; corner++)
        {
            var center = new Vector2(
                corner is 0 or 3 ? centers.Max.X : centers.Min.X, corner < 2 ? centers.Max.Y : centers.Min.Y);
            for (var i = 0; i < cornerPoints; i++)
            {
                var point = center + (bends[(corner * cornerPoints) + i] * bend);
                var share = (point - mapping.Min) / mapping.Size;
                // Local y runs up while texture rows run down, hence the flip. The clamp serves
                // rings that lie outside the mapping.
                Put(point, new Vector2(share.X, 1 - share.Y), Color.Lerp(below, above, Math.Clamp(share.Y, 0, 1)));
            }
        }

        return first;
    }

    static Vector2[] BendsOf(int points)
    {
        var bends = new Vector2[points * 4];
        for (var corner = 0; corner < 4; corner++)
        {
            for (var i = 0; i < points; i++)
            {
                var (sin, cos) = MathF.SinCos((corner + (i / Math.Max(1f, points - 1))) * MathF.PI / 2);
                bends[(corner * points) + i] = new Vector2(cos, sin);
            }
        }

        return bends;
    }

    /// <summary>Joins an outline to the one before it.</summary>
    void Strip(int outer)
    {
        // Both rings must have this many vertices and be adjacent in the overlay, as the inner one
        // is found by subtraction.
        var count = cornerPoints * 4;
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            Triangle(outer - count + i, outer + i, outer + next);
            Triangle(outer - count + i, outer + next, outer - count + next);
        }
    }
}
