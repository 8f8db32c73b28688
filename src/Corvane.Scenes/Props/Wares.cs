/*
 * Models small goods out of lathed profiles, tubes, blocks and panels, added to a Site in its
 * current frame. A call to Paint sets the colour for the shapes after it, until the next Paint, so
 * the order of statements decides what is coloured how. Parts that need another position or tilt
 * are drawn inside a scope from site.At, which puts the frame back when it is disposed. The front
 * is towards -z, and labels and bands sit a few thousandths proud of the surface below so that the
 * two do not coincide. No method here asks for a collider itself.
 */
using Corvane.Engine.Modelling;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Props;

/// <summary>
/// Goods for shop windows and shelves, each standing at the origin and about one unit tall. Round ones take the
/// number of segments, so that a shelf of them stays cheap.
/// </summary>
public static class Wares
{
    static readonly Color Celadon = Color.Hex(0x9CCBB4);
    static readonly Color Kraft = Color.Hex(0xC9A477);
    static readonly Color Crust = Color.Hex(0xC9803A);
    static readonly Color Cream = Color.Hex(0xFFF6E6);
    static readonly Color Berry = Color.Hex(0xD9384A);
    static readonly Color Cobalt = Color.Hex(0x2E5BA8);
    static readonly Color Vinyl = Color.Hex(0x1D1F2B);

    public static void Teapot(this Site site, int segments)
    {
        // Profile points are (radius, height). This one starts and ends at radius 0, which closes
        // the pot, and takes in the lid and its knob.
        site.Paint(Detail(Celadon)).Lathe(
            [new(0, 0), new(0.3f, 0), new(0.44f, 0.16f), new(0.46f, 0.36f), new(0.36f, 0.56f), new(0.18f, 0.62f),
                new(0.12f, 0.72f), new(0.04f, 0.74f), new(0.05f, 0.8f), new(0, 0.82f)], segments);
        // The spout keeps the celadon paint, and starts inside the body, about 0.45 wide at that
        // height, so that the joint is hidden.
        site.Tube([new(-0.4f, 0.3f, 0), new(-0.62f, 0.48f, 0), new(-0.74f, 0.66f, 0)], 0.08f, 5, 0.04f);
        site.Paint(Detail(Oak)).Tube(
            [new(-0.26f, 0.6f, 0), new(-0.22f, 0.9f, 0), new(0, 1.02f, 0), new(0.22f, 0.9f, 0), new(0.26f, 0.6f, 0)],
            0.03f, 4);
    }

    public static void Caddy(this Site site, int segments, Color color)
    {
        site.Paint(Detail(color)).Cylinder(Vector3.Zero, 0.26f, 0.62f, segments);
        // The lid starts at 0.6, below the body's top at 0.62, and is 0.01 wider, so it covers the
        // edge.
        site.Paint(Detail(Brass)).Cylinder(new Vector3(0, 0.6f, 0), 0.27f, 0.16f, segments);
        site.Paint(Detail(Cream)).Cylinder(new Vector3(0, 0.2f, 0), 0.265f, 0.24f, segments);
    }

    public static void Cup(this Site site, int segments, Color color)
    {
        site.Paint(Detail(Cream)).Lathe([new(0, 0), new(0.4f, 0), new(0.42f, 0.04f), new(0, 0.05f)], segments);
        // At the rim the profile folds inward and drops from 0.42 to 0.36, giving a recessed,
        // closed surface instead of a hollow cup.
        site.Paint(Detail(color)).Lathe(
            [new(0, 0.05f), new(0.16f, 0.05f), new(0.27f, 0.2f), new(0.3f, 0.42f), new(0.25f, 0.42f),
                new(0.1f, 0.36f), new(0, 0.36f)], segments);
        site.Tube([new(0.27f, 0.34f, 0), new(0.42f, 0.3f, 0), new(0.28f, 0.14f, 0)], 0.03f, 4);
    }

    public static void CoffeeBag(this Site site, Color label)
    {
        site.Paint(Detail(Kraft)).Block(0, 0, 0, 0.46f, 0.7f, 0.26f, 0.04f);
        site.Paint(Detail(Kraft * 0.9f)).Block(0, 0.7f, 0, 0.48f, 0.12f, 0.06f);
        // The bag is 0.26 deep, so its front lies at z = -0.13. The label at -0.135 and the strip
        // at -0.137 must move with it if the depth changes.
        site.Paint(Detail(label)).Panel(new Vector3(0, 0.38f, -0.135f), 0.34f, 0.3f);
        site.Paint(Detail(Cream)).Panel(new Vector3(0, 0.38f, -0.137f), 0.2f, 0.06f);
    }

    public static void Jar(this Site site, int segments)
    {
        site.Paint(Detail(Walnut * 0.7f)).Cylinder(Vector3.Zero, 0.24f, 0.6f, segments, 0.05f);
        site.Paint(Detail(Cream)).Cylinder(new Vector3(0, 0.16f, 0), 0.245f, 0.24f, segments);
        site.Paint(Detail(Oak)).Cylinder(new Vector3(0, 0.6f, 0), 0.2f, 0.1f, segments);
    }

    /// <summary>A vase of three flowers on arching stems.</summary>
    public static void Posy(this Site site, int segments, Color vase, Color bloom)
    {
        site.Paint(Detail(vase)).Lathe(
            [new(0, 0), new(0.16f, 0), new(0.22f, 0.18f), new(0.16f, 0.4f), new(0.12f, 0.46f), new(0, 0.46f)],
            segments);
        for (var i = 0; i < 3; i++)
        {
            // The lean is -0.16, 0 and 0.16, which puts the heads at x = -0.224, 0 and 0.224, with
            // the middle one 0.1 higher.
            var lean = (i - 1) * 0.16f;
            var head = new Vector3(lean * 1.4f, 0.9f + (i % 2 * 0.1f), (i - 1) * 0.04f);
            site.Paint(Detail(Moss)).Tube([new(lean * 0.3f, 0.4f, 0), new(lean, 0.66f, 0), head], 0.02f, 3);
            site.Paint(Detail(Color.Lerp(bloom, Cream, i == 1 ? 0.3f : 0)));
            // A lathe turns about the frame's own axis, so the frame moves to the head. The scope
            // ends with each pass, and the next stem starts from the vase again.
            using var _ = site.At(head);
            site.Lathe([new(0, -0.02f), new(0.09f, 0.02f), new(0.11f, 0.12f), new(0.06f, 0.16f)], segments);
        }
    }

    public static void PotPlant(this Site site, int segments, Color pot)
    {
        site.Paint(Detail(pot)).Lathe(
            [new(0, 0), new(0.18f, 0), new(0.26f, 0.34f), new(0.28f, 0.34f), new(0.28f, 0.4f), new(0, 0.4f)],
            segments);
        site.Fern(new Vector3(0, 0.38f, 0), 0.55f, segments + 1);
    }

    /// <summary>Books standing spine out, of a few heights, with a band across each spine.</summary>
    public static void Books(this Site site, int count, int seed)
    {
        Color[] covers = [Navy.Color, Teal.Color, Coral.Color, Mustard.Color, Cream, Walnut.Color];
        // Starts half a row to the left, counting 0.1 a book, which centres the row roughly:
        // widths average 0.1 and each gap adds 0.01.
        var x = -0.1f * count / 2;
        for (var i = 0; i < count; i++)
        {
            // Remainders vary the books without a random source, so a seed gives the same row each
            // time. For i = 1 and seed = 2 the width is 0.08, the height 0.78 and the cover
            // Mustard.
            var width = 0.08f + ((i + seed) % 3 * 0.02f);
            var height = 0.7f + ((i * 7 + seed) % 4 * 0.08f);
            // The seed must not be negative: % keeps the sign, and the index would fall below
            // zero.
            var cover = covers[(i + seed) % covers.Length];
            site.Paint(Detail(cover)).Block(x + (width / 2), 0, 0, width, height, 0.5f);
            // Cream covers get a navy band instead of brass. The spine's front is at z = -0.25,
            // just behind the band.
            site.Paint(Detail(cover == Cream ? Navy.Color : Brass.Color))
                .Panel(new Vector3(x + (width / 2), height * 0.7f, -0.252f), width * 0.8f, 0.05f);
            x += width + 0.01f;
        }
    }

    public static void BookStack(this Site site, int segments)
    {
        Color[] covers = [Teal.Color, Cream, Coral.Color];
        for (var i = 0; i < 3; i++)
        {
            // Each book is 0.1 thick and 0.06 narrower than the one below; the middle one is
            // shifted by 0.02.
            site.Paint(Detail(covers[i])).Block(0.02f * (i % 2), i * 0.1f, 0, 0.62f - (i * 0.06f), 0.1f, 0.44f);
        }

        site.Paint(Detail(Cobalt)).Sphere(new Vector3(0, 0.62f, 0), 0.22f, segments);
        site.Paint(Detail(Brass)).Tube([new(0, 0.3f, 0), new(0, 0.38f, 0)], 0.03f, 4);
    }

    public static void Headphones(this Site site, int segments, Color color)
    {
        site.Paint(Detail(Ink)).Cylinder(Vector3.Zero, 0.2f, 0.08f, segments);
        site.Tube([new(0, 0.08f, 0), new(0, 0.36f, 0)], 0.03f, 4);
        var arc = new Vector3[7];
        for (var i = 0; i < arc.Length; i++)
        {
            // SinCosPi counts in half turns, so i / 6f sweeps 180 degrees, from (0.3, 0.52) over
            // the top at 0.88 to (-0.3, 0.52).
            var (sin, cos) = float.SinCosPi(i / 6f);
            arc[i] = new Vector3(cos * 0.3f, 0.52f + (sin * 0.36f), 0);
        }

        site.Paint(Detail(color)).Tube(arc, 0.035f, 4);
        foreach (var side in (float[])[-1, 1])
        {
            // The roll lays the cylinder's axis along x; starting at -0.06 centres its 0.12 length
            // on the end of the band.
            using var _ = site.At(new Vector3(side * 0.36f, 0.46f, 0), roll: 90);
            site.Paint(Detail(color)).Cylinder(new Vector3(0, -0.06f, 0), 0.13f, 0.12f, segments, 0.03f);
        }
    }

    public static void Speaker(this Site site, int segments)
    {
        site.Paint(Detail(Walnut)).Block(0, 0, 0, 0.5f, 0.8f, 0.4f, 0.03f);
        site.Paint(Detail(Cream)).Panel(new Vector3(0, 0.4f, -0.201f), 0.44f, 0.74f);
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(0.24f, 0.16f), (0.6f, 0.08f)])
        {
            // The pitch turns the frame's y axis to the front, so profile heights become distance
            // out of the box: the cone stands 0.03 proud and dips to 0.02 at its centre.
            using var _ = site.At(new Vector3(0, y, -0.2f), pitch: -90);
            site.Paint(Detail(Ink)).Lathe([new(radius, 0), new(radius * 0.4f, 0.03f), new(0, 0.02f)], segments);
        }
    }

    public static void Record(this Site site, int segments, Color sleeve)
    {
        site.Paint(Detail(sleeve)).Block(0.1f, 0, 0.05f, 0.74f, 0.74f, 0.03f);
        // This scope lasts to the end of the method, so the upright sleeve has to be drawn before
        // it.
        using var _ = site.At(new Vector3(-0.08f, 0.34f, -0.02f), pitch: -90);
        site.Paint(Detail(Vinyl)).Cylinder(Vector3.Zero, 0.33f, 0.015f, segments + 4);
        site.Paint(Detail(Mustard)).Cylinder(new Vector3(0, 0.016f, 0), 0.1f, 0.005f, segments);
    }

    public static void Vase(this Site site, int segments, Color glaze)
    {
        site.Paint(Detail(Cream)).Lathe(
            [new(0, 0), new(0.16f, 0), new(0.2f, 0.1f), new(0.3f, 0.5f), new(0.28f, 0.72f), new(0.12f, 0.86f)],
            segments);
        // The neck begins at the point where the body's profile ends, (0.12, 0.86), so the colour
        // changes without a gap.
        site.Paint(Detail(glaze)).Lathe(
            [new(0.12f, 0.86f), new(0.08f, 0.94f), new(0.1f, 1), new(0.06f, 1), new(0.05f, 0.9f)], segments);
        // The body is 0.3 at its widest, at height 0.5, so an outer radius of 0.305 keeps the band
        // visible there.
        site.Ring(0.28f, 0.305f, 0.42f, 0.58f, segments);
    }

    public static void Bowls(this Site site, int segments, Color glaze)
    {
        for (var i = 0; i < 3; i++)
        {
            // Radii are 0.42, 0.34 and 0.26. Each bowl is 0.21 tall but sits only 0.14 above the
            // last, so they nest.
            var (r, y) = (0.42f - (i * 0.08f), i * 0.14f);
            site.Paint(Detail(i == 1 ? Cream : glaze)).Lathe(
                [new(0, y), new(r * 0.45f, y), new(r, y + 0.2f), new(r * 0.92f, y + 0.21f), new(0, y + 0.06f)],
                segments);
        }
    }

    public static void Plate(this Site site, int segments, Color glaze)
    {
        site.Paint(Detail(Walnut)).Block(0, 0, 0.1f, 0.5f, 0.06f, 0.2f);
        // At -90 the plate would stand upright; -80 leans it back by 10 degrees. The stand is
        // drawn first, to stay level.
        using var _ = site.At(new Vector3(0, 0.42f, 0.05f), pitch: -80);
        site.Paint(Detail(Cream)).Cylinder(Vector3.Zero, 0.4f, 0.03f, segments + 4);
        site.Paint(Detail(glaze)).Ring(0.3f, 0.38f, 0.03f, 0.035f, segments + 4);
        site.Cylinder(new Vector3(0, 0.03f, 0), 0.12f, 0.005f, segments);
    }

    public static void DomeLamp(this Site site, int segments, Color shade)
    {
        site.Paint(Detail(Cream)).Cylinder(Vector3.Zero, 0.2f, 0.06f, segments, 0.02f);
        site.Tube([new(0, 0.06f, 0), new(0, 0.5f, 0)], 0.025f, 4);
        site.Paint(Lamplight).Sphere(new Vector3(0, 0.52f, 0), 0.09f, 6);
        site.Paint(Detail(shade)).Lathe(
            [new(0.36f, 0.44f), new(0.34f, 0.56f), new(0.26f, 0.72f), new(0.12f, 0.8f), new(0, 0.82f)], segments);
        // A glowing disc just inside the shade's lower rim, 0.35 against 0.36, closes the opening
        // from below.
        site.Paint(Lamplight).Lathe([new(0, 0.45f), new(0.35f, 0.45f)], segments);
    }

    public static void Lantern(this Site site, int segments)
    {
        site.Paint(Detail(Oak)).Cylinder(Vector3.Zero, 0.16f, 0.05f, segments);
        site.Tube([new(0, 0.05f, 0), new(0, 0.2f, 0)], 0.02f, 4);
        site.Paint(Lamplight).Sphere(new Vector3(0, 0.52f, 0), 0.33f, segments);
        site.Paint(Detail(Oak)).Ring(0.32f, 0.345f, 0.5f, 0.54f, segments);
    }

    public static void Loaf(this Site site, int segments)
    {
        // The half height of 0.22 exceeds the centre's 0.18, so the loaf sinks 0.04 below the
        // ground and rests on a broad base.
        site.Paint(Detail(Crust)).Sphere(new Vector3(0, 0.18f, 0), new Vector3(0.42f, 0.22f, 0.26f), segments);
        site.Paint(Detail(Color.Lerp(Crust, Cream, 0.55f)));
        for (var i = -1; i <= 1; i++)
        {
            site.Sphere(new Vector3(i * 0.2f, 0.38f, 0), new Vector3(0.04f, 0.025f, 0.18f), 4);
        }
    }

    public static void Croissant(this Site site, int segments)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // Both halves start at the same middle point and overlap there; side mirrors the tip,
            // which curves to the back.
            site.Paint(Detail(Crust * 1.08f)).Tube(
                [new(0, 0.14f, -0.1f), new(side * 0.22f, 0.13f, -0.04f), new(side * 0.36f, 0.1f, 0.12f)], 0.14f,
                segments, 0.04f);
        }
    }

    public static void Cake(this Site site, int segments)
    {
        site.Paint(Detail(Cream)).Lathe(
            [new(0, 0), new(0.14f, 0), new(0.08f, 0.18f), new(0.44f, 0.2f), new(0.44f, 0.23f), new(0, 0.23f)],
            segments);
        site.Paint(Detail(Color.Hex(0xF4C9A0))).Cylinder(new Vector3(0, 0.23f, 0), 0.34f, 0.14f, segments);
        site.Paint(Detail(Cream)).Cylinder(new Vector3(0, 0.37f, 0), 0.35f, 0.08f, segments, 0.03f);
        site.Paint(Detail(Berry));
        for (var i = 0; i < 5; i++)
        {
            // Five berries 72 degrees apart. The icing ends at 0.45, so a centre at 0.48 with
            // radius 0.06 sinks them in by half a radius.
            site.Sphere(MeshBuilder.Polar(i * 72, 0.22f, 0.48f), 0.06f, 5);
        }
    }
}
