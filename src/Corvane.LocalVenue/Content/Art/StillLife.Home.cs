/*
 * Draws flowers, books, sound equipment and lamps from hand-placed outlines, as the part of
 * StillLife that holds goods for the home. The methods assume that Stage has already moved the
 * canvas, so that y = 0 is the table and negative y goes up. Each paints from back to front, and
 * reordering the strokes changes what hides what. The colours come partly from the shop's palette
 * and partly from the fixed ones in StillLife. Leaf, Label and Blossom are the shared pieces.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

sealed partial class StillLife
{
    public void Tulips()
    {
        Leaf(-3, -36, 1.4f, -42, Green);
        Leaf(3, -36, 1.4f, 46, Green);
        var heads = new[] { (-22, -72, palette.Mid), (23, -70, palette.Accent), (0, -82, palette.Far) };
        // The middle head comes last so that it lies over its neighbours. Its x also serves as the
        // tilt in degrees, so the head at -22 leans 22 to the left and the one at 0 stands
        // upright.
        foreach (var (x, y, colour) in heads)
        {
            sheet.Stroke($"M0 -36 Q{x / 3} -56 {x} {y}", Green, 1.6f);
            using var placed = sheet.Place(x, y, degrees: x);
            sheet.Body("M0 2 C-12 2 -11 -12 -9 -19 L-4 -13 0 -21 4 -13 9 -19 C11 -12 12 2 0 2Z", colour);
        }

        // The pot reaches up to -42 and so hides the point at -36 where stems and leaves meet.
        sheet.Body("M-11 -42 H11 C8 -30 30 -14 14 0 H-14 C-30 -14 -8 -30 -11 -42Z", Cream);
    }

    public void Bouquet()
    {
        // The back of the wrapping goes first, then the flowers; the two cream folds follow and
        // cover the lower stems.
        sheet.Body("M-40 -62 L0 -76 40 -62 5 -16 12 0 H-12 L-5 -16Z", Wood);
        foreach (var degrees in (int[])[-55, -25, 20, 52])
        {
            Leaf(degrees / 3f, -64, 1.4f, degrees, Green);
        }

        Blossom(-20, -66, 1.1f, palette.Mid);
        Blossom(20, -66, 1.1f, palette.Accent);
        Blossom(0, -78, 1.2f, palette.Far);
        Blossom(0, -57, 1.1f, SKColors.White);
        sheet.Body("M-36 -58 L20 -36 5 -16 H-5Z", Cream);
        sheet.Body("M36 -58 L-14 -28 -5 -16 H5Z", Cream);
        sheet.Stroke("M0 -17 c-22 -14 -20 12 0 0 c22 -14 20 12 0 0", palette.Far, 2);
    }

    public void PotPlant()
    {
        foreach (var degrees in (int[])[-58, 56, -30, 28, 0])
        {
            using var leaning = sheet.Place(0, -30, degrees: degrees);
            // Leaning stems are shorter. The division is a whole-number one: 58 degrees takes off
            // 14 and leaves 16, while the upright stem keeps 30. It is drawn last and brightest,
            // in front of the others.
            var stem = 30 - (Math.Abs(degrees) / 4);
            sheet.Stroke($"M0 0 V{-stem}", Green, 1.3f);
            Leaf(0, -stem + 2, 1.7f, 0, Palette.Mix(Green, Dark, Math.Abs(degrees) / 160f));
        }

        sheet.Body("M-19 -28 H19 L14 0 H-14Z", palette.Mid);
        sheet.Box(-22, -34, 44, 8, palette.Far, 2);
    }

    public void Book()
    {
        // The pages reach 33 on the right and the cover only 29, so a strip 4 wide stays visible
        // as the book's thickness.
        sheet.Box(-27, -86, 60, 84, Cream, 2);
        sheet.Box(-32, -89, 61, 89, palette.Near, 2);
        new Artwork(sheet, new SKRect(-27, -64, 29, 0), Palette.Clay, 4).Draw(Motif.Ridges);
        sheet.Box(-27, -89, 56, 25, Cream);
        sheet.Box(-32, -89, 6, 89, palette.Accent, 1);
        sheet.Text("远山集", 1, -71, 13, Dark, Face.Serif, SKTextAlign.Center);
    }

    public void BookSet()
    {
        // Needs one cover for each character of the title string below.
        SKColor[] covers = [palette.Far, palette.Mid, palette.Accent, Wood];
        foreach (var (index, title) in "春夏秋冬".Index())
        {
            // The remainder makes the heights uneven without chance: tops fall at -84, -77, -82
            // and -75. Books are 18.5 wide on a step of 20, which leaves gaps of 1.5.
            var (x, top) = (-39 + (20 * index), -84 + (index * 7 % 12));
            sheet.Body($"M{x} {top} h18.5 V0 H{x}Z", covers[index]);
            sheet.Stroke($"M{x + 2} -9 h14.5 M{x + 2} -13 h14.5", Cream, 0.8f);
            Label(x + 9.2f, top + 10, 13, 24, $"{title}");
        }
    }

    public void Notebook()
    {
        sheet.Box(-36, -82, 56, 82, palette.Mid, 4);
        sheet.Box(9, -82, 3.5f, 82, Dark);
        Label(-12, -68, 18, 34, "手记");
        using var leaning = sheet.Place(36, 0, degrees: -9);
        sheet.Body("M-3 -74 H3 V-12 H-3Z", palette.Accent);
        sheet.Fill("M-3 -12 H3 L0 0Z", Cream);
    }

    public void Headphones()
    {
        sheet.Stroke("M-34 -36 C-42 -104 42 -104 34 -36", palette.Far, 5);
        sheet.Stroke("M-23 -76 Q0 -96 23 -76", palette.Accent, 8);
        foreach (var side in (int[])[-1, 1])
        {
            using var placed = sheet.Place(side * 28, -24, degrees: side * 10);
            // The side mirrors the offsets: on the right this box spans -1 to 15, on the left -15
            // to 1. The next one is shifted toward the head and drawn over it.
            sheet.Box((side * 7) - 8, -17, 16, 34, palette.Far, 8);
            sheet.Box((side * -4) - 7, -22, 14, 44, palette.Accent, 7);
        }
    }

    public void Speaker()
    {
        sheet.Stroke("M-18 -10 l-3 9 M18 -10 l3 9", Dark, 3);
        sheet.Box(-29, -90, 58, 81, Wood, 7);
        sheet.Box(-25, -86, 50, 73, Cream, 4);
        foreach (var (y, radius) in new[] { (-37, 19f), (-71, 8f) })
        {
            sheet.Disc(0, y, radius, Dark);
            sheet.Ring(0, y, radius * 0.75f, radius * 0.75f, palette.Mid, 1);
            sheet.Disc(0, y, radius * 0.3f, palette.Accent);
        }
    }

    public void Record()
    {
        sheet.Disc(16, -37, 34, Dark);
        foreach (var groove in (int[])[18, 22, 26, 30])
        {
            sheet.Ring(16, -37, groove, groove, Cream.WithAlpha(70), 0.4f);
        }

        sheet.Disc(16, -37, 12, palette.Accent);
        // The sleeve spans -52 to 20 and is drawn after the disc, so the record seems to slide out
        // to its right.
        new Artwork(sheet, new SKRect(-52, -72, 20, 0), Palette.Rose, 2).Draw(Motif.Tiles);
    }

    public void DomeLamp()
    {
        sheet.Glow(0, -46, 52, Light.WithAlpha(200));
        sheet.Body("M-5 -54 H5 C6 -24 12 -10 20 0 H-20 C-12 -10 -6 -24 -5 -54Z", Cream);
        sheet.Body("M-40 -52 C-38 -98 38 -98 40 -52Z", palette.Accent);
        sheet.Oval(0, -52, 40, 3, Light);
    }

    public void Lantern()
    {
        sheet.Glow(0, -50, 60, Light.WithAlpha(170));
        sheet.Stroke("M-12 -20 L-20 -1 M12 -20 L20 -1 M0 -18 V-2", Wood, 2.2f);
        sheet.Blend("M-12 -16 C-46 -26 -46 -78 -12 -88 H12 C46 -78 46 -26 12 -16Z", true, Cream, Light, 0xFFFFB868);
        for (var y = -80; y < -20; y += 7)
        {
            // Half the lantern's width at this height, from an ellipse centred on -52. It gives 37
            // in the middle and 25 at y = -80. The loop must stay within 38 of the centre, or the
            // root is of a negative number.
            var half = 37 * MathF.Sqrt(1 - MathF.Pow((y + 52) / 38f, 2));
            sheet.Stroke($"M{-half} {y} Q0 {y + 5} {half} {y}", Wood.WithAlpha(130), 0.6f);
        }

        sheet.Box(-13, -91, 26, 4, Wood, 1);
    }

    public void DeskLamp()
    {
        sheet.Blend("M-34 -62 L-6 -54 8 0 H-62Z", true, Light.WithAlpha(190), Light.WithAlpha(10));
        sheet.Stroke("M24 -4 L38 -52 -8 -84", Wood, 3.5f);
        sheet.Disc(38, -52, 4, palette.Far);
        sheet.Body("M6 0 q0 -8 18 -8 t18 8Z", palette.Far);
        using var tilted = sheet.Place(-13, -82, degrees: 16);
        // The shade ends at 24, the bulb's centre, and is painted over it, so only the lower half
        // of the bulb shows. The tilt applies to both.
        sheet.Disc(0, 24, 7, Light);
        sheet.Body("M-6 -6 H6 V3 Q20 9 21 24 H-21 Q-20 9 -6 3Z", palette.Far);
    }

    void Blossom(float x, float y, float size, SKColor colour)
    {
        for (var petal = 0; petal < 6; petal++)
        {
            // Turning the canvas by 60 degrees a time lets one oval, 7 above the centre, serve for
            // all six petals.
            using var placed = sheet.Place(x, y, size, 60 * petal);
            sheet.Oval(0, -7, 4.6f, 6, colour);
        }

        // Drawn outside the petals' placement, so its radius has to be multiplied by the size
        // here.
        sheet.Disc(x, y, 3.4f * size, Light);
    }
}
