using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

sealed partial class Sculpt
{
    const float Closed = 1;

    /// <summary>
    /// Wraps a form from one height down to another. The ease may change on the way, the edges turn in so that cloth
    /// has a thickness, and folds deepen towards the hem.
    /// </summary>
    public void Wrap(Form form, float top, float bottom, float ease, Paint paint, float? hemEase = null, int folds = 0)
    {
        var rows = Heights(form, top, bottom).Select(y => (Y: y, Tuck: 0f)).ToList();
        if (!paint.IsSkin && !IsFar)
        {
            rows.Add((bottom + 0.002f, 0.03f));
        }

        // A skirt is closed underneath, or one would see through its back.
        if (!paint.IsSkin && !IsFar && !form.IsLimb && bottom < 0.85f)
        {
            rows.Add((bottom + 0.03f, Closed));
        }

        if (!paint.IsSkin && IsClose && top < 1.5f)
        {
            rows.Insert(0, (top + 0.002f, Math.Min(ease, 0.012f)));
        }

        var sides = form.IsLimb ? Pick(12, 6, 4) : Pick(folds > 0 ? folds * 4 : 20, 10, 6);
        var turn = IsFar && !form.IsLimb ? 30 : 0;
        Surface(form.Region, (sides, rows.Count - 1), Place, Tint);

        (float Y, float Tuck) Row(float v) => rows[(int)MathF.Round(v * (rows.Count - 1))];
        float Down(float v) => (top - Row(v).Y) / (top - bottom);
        float Fold(float u, float v) => IsClose && folds > 0 ? Cos(u * folds * 360) * Ramp(1.2f, 0.6f, Row(v).Y) : 0;
        Paint Tint(float u, float v) =>
            paint * ((Row(v).Tuck == Closed ? 0.35f : Row(v).Tuck > 0 ? 0.72f : 1) * Shade(u, v));
        float Shade(float u, float v) => 1 - (0.06f * Down(v)) + (0.07f * Fold(u, v));

        Vector3 Place(float u, float v)
        {
            // A coarse ring lies inside its curve, so it is let out to keep the figure's bulk.
            var room = float.Lerp(ease, hemEase ?? ease, Down(v)) + (Fold(u, v) * 0.016f) + (IsFar ? 0.008f : 0);
            var (y, tuck) = Row(v);
            return tuck == Closed ? new Vector3(0, y + 0.02f, 0) : form.Around((u * 360) + turn, y, room - tuck);
        }
    }

    /// <summary>Wraps an arm from over the shoulder, where the cloth closes, down to a height.</summary>
    public void Sleeve(Form arm, float end, float ease, Paint paint, float? hemEase)
    {
        var (crown, dome) = (arm.Sections[0], arm.Sections[1]);
        var closed = arm with
        {
            Sections =
            [
                new(crown.Y + (ease / 2), -ease, -ease),
                dome with { Y = dome.Y + (ease / 4), Width = dome.Width - (ease / 4), Depth = dome.Depth - (ease / 4) },
                .. arm.Sections[2..],
            ],
        };
        Wrap(closed, closed.Sections[0].Y, end, ease, paint, hemEase);
    }

    /// <summary>A cuff, a belt or a stripe: a wrap too small to be seen from afar.</summary>
    public void Band(Form form, float top, float bottom, float ease, Paint paint)
    {
        if (!IsFar)
        {
            Wrap(form, top, bottom, ease, paint);
        }
    }

    /// <summary>
    /// A piece of cloth on the front of the trunk, with a shaded edge. It is given by rows from the top: a height, and
    /// the x at which it begins and ends.
    /// </summary>
    public void Panel(float ease, Paint paint, params (float Y, float From, float To)[] outline)
    {
        var (rim, steps) = (Pick(1, 0, 0), Pick(3, 1, 1));
        var across = Pick(outline.Max(row => MathF.Abs(row.To - row.From)) > 0.1f ? 4 : 2, 2, 1);
        var down = (outline.Length - 1) * steps;
        var grid = (Columns: across + (2 * rim), Rows: down + (2 * rim));
        var inside = new Vector3(0, outline[0].Y - 0.2f, -0.3f);
        Surface(Region.Trunk, grid, Place, (u, v) => paint * (IsRim(u, v) ? 0.62f : 1), isRing: false, inside);

        bool IsRim(float u, float v) => rim > 0 && (u is 0 or 1 || v is 0 or 1);

        Vector3 Place(float u, float v)
        {
            var (share, at) = (((u * grid.Columns) - rim) / across, ((v * grid.Rows) - rim) / steps);
            var (inX, inY) = (Math.Clamp(share, 0, 1), Math.Clamp(at, 0, outline.Length - 1));
            var i = Math.Min((int)inY, outline.Length - 2);
            var (upper, lower, t) = (outline[i], outline[i + 1], inY - i);
            var (from, to) = (float.Lerp(upper.From, lower.From, t), float.Lerp(upper.To, lower.To, t));
            var x = float.Lerp(from, to, inX) + (u is 0 or 1 ? rim * 0.003f * MathF.Sign((u - 0.5f) * (to - from)) : 0);
            var y = float.Lerp(upper.Y, lower.Y, t) - (v is 0 or 1 ? rim * 0.006f * (v - 0.5f) : 0);
            return Body.Trunk.Front(x, y, ease + (IsFar ? 0.01f : 0) - (IsRim(u, v) ? 0.008f : 0));
        }
    }

    /// <summary>A panel on the right and its mirror image. It is left out from afar.</summary>
    public void PanelPair(float ease, Paint paint, params (float Y, float From, float To)[] outline)
    {
        foreach (var side in IsFar ? [] : Anatomy.Sides)
        {
            Panel(ease, paint, [.. outline.Select(row => (row.Y, row.From * side, row.To * side))]);
        }
    }

    /// <summary>A button on the front of the trunk.</summary>
    public void Stud(float x, float y, float ease, float radius, Paint paint) =>
        Ball(Region.Trunk, Body.Trunk.Front(x, y, ease), new(radius, radius, radius / 2), paint, Pick(7, 0, 0));

    IEnumerable<float> Heights(Form form, float top, float bottom)
    {
        var inner = form.Sections.Where(
            at => at.Y < top - 0.01f && at.Y > bottom + 0.01f && (at.IsKey || !HasKeySectionsOnly));
        var above = top;
        yield return top;
        foreach (var y in inner.Select(section => section.Y).Append(bottom))
        {
            // Close up, a row every few centimetres rounds the shoulders and the seat; the middle level has half.
            var spacing = (y > 1.45f ? 0.03f : 0.07f) * (1 + (2 * detail));
            var steps = IsClose ? (int)MathF.Ceiling((above - y) / spacing) : 1;
            for (var step = 1; step <= steps; step++)
            {
                yield return float.Lerp(above, y, step / (float)steps);
            }

            above = y;
        }
    }
}
