/*
 * Draws the motifs built from plain shapes: tiles, arches, steps, a dotted ball and a block city.
 * Artwork.Draw sets the origin at the box's centre with y pointing down, then calls one of these
 * methods. Later shapes cover earlier ones, so loops run from back to front. Random choices come
 * from one seeded generator, so adding or moving a draw changes everything drawn after it for the
 * same seed.
 */
using SkiaSharp;
using static System.MathF;

namespace Corvane.LocalVenue.Content;

sealed partial class Artwork
{
    /// <summary>
    /// Each shape fits the square from -1 to 1, which Tiles scales to half a tile. The number of
    /// shapes feeds the random choice, so adding one changes existing pictures.
    /// </summary>
    static readonly string[] TileShapes =
    [
        "M-1 -1 H1 A2 2 0 0 1 -1 1Z",
        "M-1 -1 A1 1 0 0 0 1 -1Z M-1 0 A1 1 0 0 0 1 0Z",
        "M-1 1 A2 2 0 0 1 1 -1 A2 2 0 0 1 -1 1Z",
        "M-1 -1 H1 L-1 1Z",
        "M-.7 0 A.7 .7 0 1 0 .7 0 A.7 .7 0 1 0 -.7 0Z",
        "M-1 -1 H1 V-.6 H-1Z M-1 -.2 H1 V.2 H-1Z M-1 .6 H1 V1 H-1Z",
        "M0 -1 A1 1 0 0 0 1 0 A1 1 0 0 0 0 1 A1 1 0 0 0 -1 0 A1 1 0 0 0 0 -1Z",
    ];

    void Tiles()
    {
        const float half = 12.5f;
        SKColor[] colours = [palette.Ground, palette.Near, palette.Far, palette.Mid, palette.Accent];
        // With Bottom at 50 the centres run -37.5, -12.5, 12.5, 37.5 and 62.5; the last row lies
        // outside and is clipped.
        foreach (var y in Range(-Bottom + half, Bottom, 2 * half))
        {
            foreach (var x in Range(-Right + half, Right, 2 * half))
            {
                var back = random.Next(1, 4);
                using var placed = sheet.Place(x, y, half, 90 * random.Next(4));
                // Spills slightly over the tile's edge, so no gap shows between neighbours.
                sheet.Box(-1.01f, -1.01f, 2.02f, 2.02f, colours[back]);
                // Adding 1 to 4 modulo 5 can never give the background's own colour: 3 + 4 wraps
                // to 2.
                sheet.Fill(TileShapes[random.Next(TileShapes.Length)], colours[(back + random.Next(1, 5)) % 5]);
            }
        }
    }

    void Arches()
    {
        const int arches = 7;
        var floor = Math.Min(Bottom - 12, 40);
        for (var arch = 0; arch < arches; arch++)
        {
            // The radius shrinks from 44 to 12.8, so each arch leaves a band of the one before it
            // visible.
            var (r, y) = (44 - (arch * 5.2f), -2 + (arch * 2.4f));
            var shade = 1 - (arch / (arches - 0.6f));
            sheet.Blend($"M{-r} {floor} V{y} A{r} {r} 0 0 1 {r} {y} V{floor}Z", true, palette.Ramp(shade),
                palette.Ramp(shade - 0.1f));
        }

        Sun(0, 13 + (2 * Sin(phase)), 6.5f);
        sheet.Box(-Right, floor, 2 * Right, Bottom, palette.Far);
        sheet.Blend($"M-13 {floor} H13 L46 {Bottom} H-46Z", true, palette.Near, palette.Mid);
        Walker(3, floor + 2, palette.Ink);
    }

    void Steps()
    {
        const int steps = 9;
        var width = 2 * Right / steps;
        Sun(-0.25f * Right, -17, 20);
        for (var step = 0; step < steps; step++)
        {
            var (x, y) = (-Right + (step * width), 38 - (step * 7.5f));
            var shade = 0.4f + (0.6f * step / (steps - 1));
            sheet.Blend($"M{x} {y} h{width + 0.2f} V{Bottom} H{x}Z", true, palette.Ramp(shade),
                palette.Ramp(shade - 0.3f));
            // Step 5 has its top at 38 - 37.5 = 0.5, close to the middle of the picture.
            if (step == 5)
            {
                Walker(x + (width / 2), y, palette.Ink);
            }
        }
    }

    void Halftone()
    {
        foreach (var (row, y) in Range(-48, 48, 3.2f).Index())
        {
            // Odd rows shift by 1.8, half the spacing, which staggers the dots.
            foreach (var x in Range(-48 + (row % 2 * 1.8f), 48, 3.6f))
            {
                // Falls from 1 at the centre to 0 at radius 43, so the dots form a disc. At the
                // centre the light is 0.3 + 0.4 = 0.7 and the dot's radius 1.335.
                var depth = 1 - (((x * x) + (y * y)) / (43 * 43));
                if (depth > 0)
                {
                    var light = Math.Clamp(0.3f + (((x * Cos(phase)) - y) / 110) + (0.4f * Sqrt(depth)), 0.08f, 1);
                    sheet.Disc(x, y, 0.25f + (1.55f * light), palette.Ramp(0.45f + (0.55f * light)));
                }
            }
        }

        sheet.Disc(-29, 27, 10, palette.Accent);
    }

    void City()
    {
        const int blocks = 5;
        const float half = 9.4f;
        Sun(24, -27, 13);
        for (var cell = 0; cell < blocks * blocks; cell++)
        {
            var (i, j) = Math.DivRem(cell, blocks);
            // The limit drops with i + j, so the back corner reaches 52 at most and the front one,
            // where 40 - 44 is cut to 0, only 12.
            var height = Between(4, 12) + (Between(0.2f, 1) * Math.Max(0, 40 - (5.5f * (i + j))));
            using var placed = sheet.Place((i - j) * half, ((i + j) * half / 2) + 3);
            sheet.Fill("M0 -4.7 L9.4 0 0 4.7 -9.4 0Z", palette.Ramp(0.25f));
            if (random.Next(5) == 0)
            {
                sheet.Stroke("M0 0 V-4", palette.Far, 0.7f);
                sheet.Disc(0, -6, 3.4f, palette.Accent);
                continue;
            }

            sheet.Fill($"M-7 0 L0 3.5 v{-height} l-7 -3.5Z", palette.Mid);
            sheet.Fill($"M7 0 L0 3.5 v{-height} l7 -3.5Z", palette.Far);
            sheet.Fill($"M-7 {-height} l7 3.5 7 -3.5 -7 -3.5Z", palette.Ramp(0.42f));
            for (var y = -height + 3; y < -1.5f; y += 3)
            {
                sheet.Stroke($"M-5.6 {y + 0.7f} l4.2 2.1 m2.8 0 l4.2 -2.1", palette.Ground.WithAlpha(150), 0.5f);
            }
        }
    }

    /// <summary>
    /// x and y mark the ground under the feet; the figure rises about 11 units above it.
    /// </summary>
    void Walker(float x, float y, SKColor colour)
    {
        using var placed = sheet.Place(x, y);
        sheet.Disc(0.2f, -10, 1.15f, colour);
        sheet.Fill("M-1 -8.5 H1.2 L1.9 -3.2 H-2.2Z", colour);
        sheet.Stroke("M-.6 -3.5 L-1.4 -.3 M.6 -3.5 L1.5 -.3", colour, 0.7f);
    }
}
