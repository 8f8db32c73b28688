using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>
/// The makings of a hair style. A place on the head is (the angle round it from the front, the angle up from ear
/// height, the distance off the scalp).
/// </summary>
readonly struct Coiffure(Sculpt s, Paint color)
{
    static readonly Vector3 Core = BareParts.HeadCenter - new Vector3(0, 0.05f, 0);

    Paint Sheen => (color * 1.5f).Toward(0xFFF0DC, 0.1f);

    /// <summary>Below ear height hair falls straight, 0.004 units for each degree.</summary>
    public static Vector3 Place(Vector3 at)
    {
        var (up, radii) = (MathF.Max(at.Y, 0), BareParts.HeadRadii + new Vector3(at.Z));
        var unit = new Vector3(Sin(at.X) * Cos(up), Sin(up), Squared(Cos(at.X), 0.9f) * Cos(up));
        return BareParts.HeadCenter + (unit * radii) + new Vector3(0, MathF.Min(at.Y, 0) * 0.004f, 0);
    }

    /// <summary>Covers the scalp from a hairline at the forehead, round the ears and down to the nape.</summary>
    public void Cap(float forehead, float volume, float sideburn = -12)
    {
        var (self, paint, isClose) = (this, color, s.IsClose);
        var spare = s.Pick(0, 8, 22) / 1000f;
        s.Surface(Region.Hair, (s.Pick(48, 14, 7), s.Pick(9, 4, 3)), Point, Tint);

        float Hairline(float around) =>
            float.Lerp(forehead, sideburn, Ramp(46, 74, around))
            + ((6 - sideburn) * Ramp(76, 86, around))
            - (50 * Ramp(94, 128, around));

        float Groove(float u) => isClose ? MathF.Abs(Sin(u * 180 * 16)) : 0.7f;

        Paint Tint(float u, float v) =>
            (paint * (0.8f + (0.2f * Groove(u)) - (0.2f * Ramp(0.7f, 1, v))))
            .Toward(self.Sheen, Bump(0.4f, 0.22f, v) * 0.4f * Groove(u));

        Vector3 Point(float u, float v)
        {
            var around = Rotations.Difference(0, u * 360);
            var up = float.Lerp(90, Hairline(MathF.Abs(around)), 1 - MathF.Pow(1 - v, 1.35f));
            var full = (volume * float.Lerp(0.6f, 1, Ramp(0, 50, up))) + (0.007f * Groove(u) * Ramp(0, 0.3f, v));
            var nape = Ramp(0, -50, up) * (MathF.Abs(around) > 90 ? 0.095f : 0.04f);
            return Place(new Vector3(around, up, (v == 1 ? (spare / 2) - 0.004f : full + spare) - nape));
        }
    }

    /// <summary>
    /// A lock that swells from its root and ends in a point. Only a bold one is kept at the near level.
    /// </summary>
    public void Lock(Vector3 root, Vector3 via, Vector3 tip, float width, bool isBold = true)
    {
        var (from, to) = (Place(root), Place(tip));
        var bend = (2 * Place(via)) - ((from + to) / 2);
        Strand(t => Bezier(from, bend, to, t), new Vector2(width, width * 0.48f), s.Pick(6, isBold ? 4 : 0, 0));
    }

    public void Strand(Func<float, Vector3> path, Vector2 radii, int sides)
    {
        var (paint, sheen) = (color, Sheen);
        s.Tube(Region.Hair, (sides, s.Pick(8, 3, 2)), path, Girth, Tint, Core);

        Vector2 Girth(float t) => radii * MathF.Pow(MathF.Abs(Sin(180 * MathF.Pow(t, 0.8f))), 0.65f);
        Paint Tint(float u, float t) => (paint * (0.86f + (0.2f * Cos(u * 360))))
            .Toward(sheen, Bump(0.42f, 0.3f, t) * 0.55f * MathF.Max(0, Cos(u * 360)));
    }

    /// <summary>Long hair round the back and the sides, turned under at its end.</summary>
    public void Fall(float from, float sideEnd, float backEnd, float wave)
    {
        var (paint, sheen, isClose, edge) = (color, Sheen, s.IsClose, s.Pick(44, 11, 5));
        var rows = s.Pick(12, 5, 3);
        s.Surface(Region.Hair, (edge + 2, rows + 1), Point, Tint, isRing: false);

        float Across(float u) => Math.Clamp(((u * (edge + 2)) - 1) / edge, 0, 1);
        float Groove(float u) => isClose ? MathF.Abs(Sin(Across(u) * 180 * 11)) : 0.7f;
        bool IsInner(float u, float v) => u is 0 or 1 || v == 1;
        Paint Tint(float u, float v) => (paint * (IsInner(u, v) ? 0.5f : 0.74f + (0.28f * Groove(u)) - (0.1f * v)))
            .Toward(sheen, Bump(0.2f, 0.16f, v) * 0.4f * Groove(u));

        Vector3 Point(float u, float v)
        {
            var (around, down) = (float.Lerp(from, 360 - from, Across(u)), Math.Min(v * (rows + 1) / rows, 1));
            var end = float.Lerp(sideEnd, backEnd, Bump(180, 100, around)) - (5 * Groove(u));
            var up = float.Lerp(52, end, down);
            var lift = 0.026f + (0.016f * Ramp(0, 0.4f, down)) + (0.014f * Groove(u)) + (wave * Sin(up * 4.5f))
                - (0.05f * Ramp(0.72f, 1.05f, down)) - (0.05f * Ramp(-45, -110, up));
            return Place(new Vector3(around, v == 1 ? up + 6 : up, IsInner(u, v) ? -0.15f : lift));
        }
    }

    public void Curl(Vector3 at, float size, int sides) => s.Ball(
        Region.Hair, Place(at), new(size, size * 0.9f, size), color * (1.05f + (0.1f * Sin(at.X * 7))), sides);
}
