using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>
/// A picture that fills a box of any shape. It is drawn around the box's centre, in units that make the shorter side
/// 100 long. A motif that moves is back at its start after a phase of one full turn.
/// </summary>
sealed partial class Artwork(Sheet sheet, SKRect box, Palette palette, int seed, float phase = 0)
{
    readonly Random random = new(seed);

    float Unit => Math.Min(box.Width, box.Height) / 100;

    float Right => box.Width / Unit / 2;

    float Bottom => box.Height / Unit / 2;

    public void Draw(Motif motif)
    {
        using var clipped = sheet.Within(box);
        using var placed = sheet.Place(box.MidX, box.MidY, Unit);
        Action draw = motif switch
        {
            Motif.Ridges => Ridges,
            Motif.Tiles => Tiles,
            Motif.Arches => Arches,
            Motif.Threads => Threads,
            Motif.Orbits => Orbits,
            Motif.Halftone => Halftone,
            Motif.City => City,
            Motif.Leaves => Leaves,
            Motif.Tide => Tide,
            Motif.Bloom => Bloom,
            _ => Steps,
        };
        draw();
    }

    static string Circle(float x, float y, float r) =>
        $"M{x - r} {y} a{r} {r} 0 1 0 {2 * r} 0 a{r} {r} 0 1 0 {-2 * r} 0Z";

    static IEnumerable<float> Range(float from, float to, float step) =>
        Enumerable.Range(0, (int)MathF.Ceiling((to - from) / step) + 1).Select(index => from + (index * step));

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>The graph of a function, across the whole width.</summary>
    string Curve(Func<float, float> height) =>
        "M" + string.Join(' ', Range(-Right - 1, Right + 1, 1.5f).Select(x => $"{x:F2} {height(x):F2}"));

    void Sun(float x, float y, float radius)
    {
        // The glow ends inside the box, whose edge would otherwise show.
        var reach = Math.Min(radius * 2.2f, y + Bottom);
        sheet.Glow(x, y, reach, palette.Accent.WithAlpha((byte)(palette.Accent.Alpha / 4)));
        sheet.Disc(x, y, radius, palette.Accent);
    }
}
