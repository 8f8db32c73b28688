/*
 * Draws the motifs of landscape, plants, planets and waving lines. Artwork.Draw calls one method
 * after placing the origin at the centre. Phase enters through sines and cosines, so a full turn
 * brings the movement back to its start. Shapes overlap on purpose, so the drawing order decides
 * what is seen.
 */
using static System.MathF;

namespace Corvane.LocalVenue.Content;

sealed partial class Artwork
{
    void Ridges()
    {
        const int layers = 6;
        Sun(Between(-0.4f, 0.4f) * Right, -14 + (2 * Sin(phase)), 19);
        for (var layer = 0; layer < layers; layer++)
        {
            // Layers start at -4 and move down by a sixth of Bottom, each covering the foot of the
            // one before. The random offset keeps their outlines from matching.
            var (level, offset) = (-4 + (layer * Bottom / layers), Between(0, 99));
            // Nearer layers sway further, from 1 unit at the back to 6 in front, which gives
            // depth.
            var sway = Sin(phase) * (1 + layer);
            var outline = Curve(x => level + (7 * Sin(((x + sway) / 17) + offset))
                + (3.5f * Sin(((x + sway) / 7.5f) + (2 * offset))) + Sin((x + sway) / 3.1f));
            var shade = (layer + 1.6f) / (layers + 0.6f);
            // The outline is closed below the box and beyond its sides, where clipping hides the
            // edges.
            sheet.Blend($"{outline} V{Bottom + 9} H{-Right - 1}Z", true, palette.Ramp(shade),
                palette.Ramp(shade - 0.2f));
        }

        for (var bird = 0; bird < 3; bird++)
        {
            using var placed = sheet.Place(-30 + (7 * bird), Between(-38, -28) + Sin(phase + bird), Between(0.6f, 1));
            sheet.Stroke("M-3 -1 Q-1 -2 0 0 Q1 -2 3 -1.5", palette.Ink, 0.5f);
        }
    }

    void Tide()
    {
        const float radius = 14;
        Sun(Between(-0.3f, 0.3f) * Right, -14, 25);
        // Rows are half a radius apart, so each covers most of the row above and leaves scales
        // showing.
        foreach (var (row, y) in Range(8, Bottom + radius, radius / 2).Index())
        {
            var shift = (row % 2 * radius) + (2 * Sin(phase + row));
            // Starts two radii outside the left edge, so even the largest shift of 16 leaves no
            // gap there.
            foreach (var x in Range(-Right - (2 * radius) + shift, Right + radius, 2 * radius))
            {
                var colour = palette.Ramp(0.4f + (0.6f * y / Bottom) + Between(-0.08f, 0.08f));
                sheet.Disc(x, y, radius, colour);
                // Gives rings of 14, 10.8, 7.6, 4.4 and 1.2.
                for (var ring = radius; ring > 1; ring -= 3.2f)
                {
                    sheet.Ring(x, y, ring, ring, palette.Ground, 0.55f);
                }
            }
        }
    }

    void Leaves()
    {
        Sun(0.25f * Right, -20, 20);
        var stems = (int)(Right / 5);
        for (var stem = 0; stem < stems; stem++)
        {
            var depth = (stem + 1f) / stems;
            var colour = palette.Ramp(0.3f + (0.7f * depth));
            var length = (Bottom + 44) * float.Lerp(1, 0.5f, depth);
            // Steps of 0.618 modulo 1 spread the stems without a visible order: the first three
            // stand at -0.85, 0.2 and -0.45 of Right.
            var x = (((stem * 0.618f) % 1 * 2) - 1) * Right * 0.85f;
            using var leaning = sheet.Place(x, Bottom + 3, degrees: Between(-16, 16) + (2 * Sin(phase + stem)));
            sheet.Stroke($"M0 0 V{-length + 14}", colour, 0.7f);
            foreach (var (index, y) in Range(-length + 16, -8, 6.5f).Index())
            {
                // The first leaf points along the stem; the others alternate between 52 and -52
                // degrees.
                var degrees = index == 0 ? 0 : (index % 2 * 104) - 52;
                using var leaf = sheet.Place(0, y, Math.Min(1.15f, 0.7f + (index * 0.05f)), degrees);
                sheet.Fill("M0 0 C-7 -6 -5 -15 0 -22 C5 -15 7 -6 0 0Z", colour);
                sheet.Stroke("M0 -2 V-16", palette.Ground.WithAlpha(110), 0.35f);
            }
        }
    }

    void Bloom()
    {
        const int petals = 14;
        for (var ring = 0; ring < 5; ring++)
        {
            var shade = 0.3f + (0.175f * ring);
            for (var petal = 0; petal < petals; petal++)
            {
                // Each ring turns half a petal, about 12.9 degrees, further than the last, so its
                // petals cover the gaps in the larger ring beneath.
                var degrees = ((petal + (ring / 2f)) * 360 / petals) + (4 * Sin(phase + ring));
                using var placed = sheet.Place(0, 0, 1 - (0.17f * ring), degrees);
                sheet.Blend(
                    "M0 0 C-13 -18 -11 -36 0 -47 C11 -36 13 -18 0 0Z", true, palette.Ramp(shade),
                    palette.Ramp(shade - 0.3f));
            }
        }

        sheet.Disc(0, 0, 5.5f, palette.Accent);
    }

    void Orbits()
    {
        // The count follows the area: a square box, with Right and Bottom at 50, gets 63 stars.
        for (var star = 0; star < Right * Bottom / 40; star++)
        {
            var (x, y) = (Between(-Right, Right), Between(-Bottom, Bottom));
            sheet.Disc(x, y, Between(0.1f, 0.4f), palette.Far.WithAlpha(150));
        }

        sheet.Glow(0, 0, 50, palette.Mid.WithAlpha(140));
        using var tilted = sheet.Place(0, 0, degrees: -24);
        float[] rings = [33, 39, 46, 56];
        // ToArray fixes the angles. Left lazy, the query would draw new random numbers in the
        // second pass, and a moon could appear in both passes or in neither.
        var angles = rings.Select((_, index) => Between(0, 0.8f) + (2.1f * index) + phase).ToArray();
        // The far halves of the rings come first, then the globe, then the near halves, so the
        // rings seem to pass around it.
        foreach (var isInFront in (bool[])[false, true])
        {
            foreach (var (radius, angle) in rings.Zip(angles))
            {
                var arc = $"M{-radius} 0 A{radius} {radius * 0.34f} 0 0 {(isInFront ? 0 : 1)} {radius} 0";
                sheet.Stroke(arc, palette.Far.WithAlpha(210), radius == rings[0] ? 1.4f : 0.35f);
                // With y pointing down, a positive sine is the lower, near half. Each moon is thus
                // drawn in exactly one pass.
                if (Sin(angle) > 0 == isInFront)
                {
                    sheet.Disc(radius * Cos(angle), radius * 0.34f * Sin(angle), (62 - radius) / 9, palette.Accent);
                }
            }

            if (!isInFront)
            {
                sheet.Blend(Circle(0, 0, 25), true, palette.Far, palette.Mid, palette.Near);
            }
        }
    }

    void Threads()
    {
        const int threads = 46;
        var offset = Between(0, 9);
        Sun(0.3f * Right, -19, 12);
        for (var thread = 0; thread < threads; thread++)
        {
            var share = thread / (float)threads;
            // The factor share - 0.5 is zero for the middle thread and changes sign across it, so
            // the threads fan out and cross where the cosine changes sign.
            var outline = Curve(x => 8 + (15 * Sin((x / 26) + offset + (2.6f * share) + phase))
                + (34 * (share - 0.5f) * Cos((x / 41) - offset)) + (22 * (share - 0.5f)));
            sheet.Stroke(outline, palette.Ramp(1 - (0.6f * share)), 0.45f);
        }
    }
}
