/*
 * Draws tea and coffee things, tableware and baked goods, as the part of StillLife that holds
 * goods for the table. Like the other goods they stand on y = 0 and rise into negative y, and rely
 * on Stage for position and scale. Handles, spouts and stems are painted before the vessels that
 * hide their ends, and patterns, labels and icing after the surfaces they lie on. Steam, Leaf,
 * Label and Blossom supply the repeated details.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

sealed partial class StillLife
{
    public void Teapot()
    {
        // The handle's ends at -48 lie inside the body, which is painted later and covers them.
        sheet.Stroke("M-22 -48 C-26 -92 26 -92 22 -48", Wood, 3.5f);
        sheet.Body("M-28 -14 C-44 -18 -40 -38 -52 -46 L-44 -48 C-36 -42 -36 -34 -26 -34Z", palette.Far);
        sheet.Body("M-20 0 C-44 -12 -38 -48 -16 -52 H16 C38 -48 44 -12 20 0Z", palette.Far);
        sheet.Body("M-17 -52 Q0 -64 17 -52Z", palette.Mid);
        sheet.Disc(0, -60, 3.5f, Wood);
        Leaf(-2, -14, 0.9f, 35, palette.Near);
        Leaf(-2, -14, 0.7f, -30, palette.Near);
    }

    public void Caddy()
    {
        sheet.Body("M-24 -66 H24 V-3 Q0 3 -24 -3Z", palette.Mid);
        // The lid comes down to -64, past the body's top at -66, so no gap opens between them.
        sheet.Body("M-25.5 -80 Q0 -85 25.5 -80 V-64 Q0 -61 -25.5 -64Z", Wood);
        Label(0, -54, 20, 42, "云雾");
        Leaf(26, 0, 0.9f, 65, Green);
        Leaf(26, 0, 0.7f, 25, Green);
    }

    public void Cup()
    {
        sheet.Body("M-44 -8 H44 Q34 1 0 1 Q-34 1 -44 -8Z", palette.Far);
        sheet.Stroke("M28 -42 C50 -46 48 -18 22 -20", Cream, 5);
        sheet.Body("M-33 -48 H33 C33 -22 24 -8 12 -7 H-12 C-24 -8 -33 -22 -33 -48Z", Cream);
        // The second oval is smaller and half a unit lower, which leaves the first one showing as
        // the cup's rim.
        sheet.Oval(0, -48, 33, 7, SKColors.White);
        sheet.Oval(0, -47.5f, 29, 5, 0xFF9A5F32);
        sheet.Stroke("M-28 -31 Q0 -22 28 -31", palette.Mid, 3);
        Steam(-60);
    }

    public void Beans()
    {
        sheet.Body("M-24 -80 H24 L29 -12 26 0 H-26 L-29 -12Z", palette.Far);
        sheet.Box(-25, -86, 50, 9, palette.Mid, 1.5f);
        Label(0, -62, 30, 44, "日晒");
        foreach (var (x, degrees) in new[] { (-36, 20), (33, -25), (43, 30) })
        {
            using var placed = sheet.Place(x, -2, degrees: degrees);
            sheet.Oval(0, 0, 5.5f, 3.8f, 0xFF5A3420);
            sheet.Stroke("M-4.5 0 q2 -1.5 4.5 0 t4.5 0", Wood, 0.7f);
        }
    }

    public void Dripper()
    {
        sheet.Stroke("M20 -44 C44 -48 42 -16 27 -16", Cream, 3.5f);
        sheet.Body("M-15 -54 H15 L29 -12 Q31 0 20 0 H-20 Q-31 0 -29 -12Z", Cream);
        sheet.Body("M-21 -27 H21 L26 -11 Q27 -3 19 -3 H-19 Q-27 -3 -26 -11Z", 0xFF6B3D22);
        sheet.Fill("M-30 -92 H30 L20 -76 H-20Z", Cream);
        // The cone's tip at -57 disappears behind the collar painted next, which spans -59 to -53.
        // The drop below it hangs between the collar and the liquid's surface at -27.
        sheet.Body("M-28 -85 H28 L9 -57 H-9Z", palette.Mid);
        sheet.Box(-22, -59, 44, 6, Wood, 2);
        sheet.Oval(0, -40, 1.6f, 2.8f, 0xFF6B3D22);
    }

    public void Vase()
    {
        sheet.Stroke("M0 -64 Q2 -84 22 -98 M5 -81 Q-6 -88 -16 -90", Dark, 1.2f);
        // The first and third blossoms sit on the ends of the two twigs. The vase is painted
        // afterwards and hides the foot of the branch.
        foreach (var (x, y) in new[] { (22, -98), (12, -90), (-16, -90), (-6, -87), (6, -80) })
        {
            Blossom(x, y, 0.42f, palette.Accent);
        }

        sheet.Body("M-13 0 C-18 -20 -40 -52 -6 -60 V-66 H-9 V-69 H9 V-66 H6 V-60 C40 -52 18 -20 13 0Z", palette.Far);
        sheet.Stroke("M-23 -38 q6 -6 11.5 0 t11.5 0 11.5 0 11.5 0 M-20 -30 q5 -5 10 0 t10 0 10 0 10 0", Cream, 1.1f);
    }

    public void Bowls()
    {
        // Goes from the top bowl down, so that each lower bowl hides the foot of the one above.
        // The middle bowl stands at -22 with a scale of 0.85, while the rim of the lowest is at
        // -34.
        foreach (var (tier, colour) in new[] { (2, palette.Mid), (1, Cream), (0, palette.Far) })
        {
            using var placed = sheet.Place(0, -tier * 22, 1 - (0.15f * tier));
            sheet.Box(-14, -5, 28, 5, Wood, 1);
            sheet.Body("M-44 -34 H44 C42 -14 26 -4 14 -4 H-14 C-26 -4 -42 -14 -44 -34Z", colour);
            sheet.Stroke("M-42 -29 H42", palette.Near, 1.2f);
        }
    }

    public void Plate()
    {
        sheet.Disc(0, -46, 43, Cream);
        sheet.Ring(0, -46, 39, 39, palette.Far, 3);
        sheet.Ring(0, -46, 35, 35, palette.Mid, 0.7f);
        // Shrinks the artwork's half-width from 50 to 32, inside the ring of radius 35. The block
        // ends the placement early because the stand below is drawn in plain units.
        using (sheet.Place(0, -46, 0.64f))
        {
            new Artwork(sheet, new SKRect(-50, -50, 50, 50), palette, 1).Draw(Motif.Bloom);
        }

        sheet.Stroke("M-20 -12 L-24 -1 H24 L20 -12", Wood, 4);
    }

    public void Loaf()
    {
        sheet.Box(-50, -7, 100, 7, 0xFF8A5A36, 3.5f);
        sheet.Blend("M-40 -7 C-54 -30 -28 -58 0 -58 C28 -58 54 -30 40 -7Z", true, 0xFFA85A26, Crust, 0xFFEFC07A);
        sheet.Fill("M-30 -26 q4 -16 16 -22 q-4 14 -16 22 M-10 -24 q4 -19 17 -27 q-3 17 -17 27", Cream);
        sheet.Fill("M11 -22 q4 -16 15 -22 q-3 14 -15 22", Cream);
        Steam(-66);
    }

    public void Croissant()
    {
        sheet.Body("M-50 -8 H50 Q40 1 0 1 Q-40 1 -50 -8Z", Cream);
        // Runs from the tips inward, so each fold overlaps its outer neighbour and the middle one
        // lies on top.
        foreach (var fold in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            var size = 1 - (Math.Abs(fold) * 0.17f);
            // The square bends the row into an arc: the middle fold sits at -33 in full size, and
            // the third sits 37.5 to the side at -15.9, turned by 45 degrees and scaled to 0.49.
            using var placed = sheet.Place(fold * 12.5f, -33 + (fold * fold * 1.9f), size, fold * 15);
            sheet.Body("M-13 -19 Q0 -29 13 -19 Q15 4 7 19 Q0 23 -7 19 Q-15 4 -13 -19Z", Crust);
        }
    }

    public void Cake()
    {
        sheet.Body("M-46 -22 H46 V-18 H7 Q4 -6 18 0 H-18 Q-4 -6 -7 -18 H-46Z", palette.Far);
        sheet.Body("M-35 -62 H35 V-22 H-35Z", 0xFFF1C27D);
        sheet.Box(-35, -37, 70, 5, 0xFFD9485F);
        // Six arcs, each 12 wide, lead from the right edge at 36 back to -36. Another width or
        // count would miss the left edge, and the closing line would cut across.
        var drips = string.Concat(Enumerable.Repeat(" a6 7 0 0 1 -12 0", 6));
        sheet.Body($"M-36 -62 q0 -4 4 -4 H32 q4 0 4 4 V-52{drips}", Cream);
        foreach (var x in (int[])[-22, 0, 22])
        {
            sheet.Body($"M{x - 7} -66 q0 -11 7 -15 q7 4 7 15Z", 0xFFD9384F);
        }
    }
}
