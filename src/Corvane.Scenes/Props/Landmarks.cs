/*
 * Models a flared column and a fountain, and offers Curve, which samples a function at segments +
 * 1 points for tubes. Fountain works in the measures of a pool of radius 4 and lets a scaled frame
 * fit them to the radius asked for. Petal draws each blade in that frame, taking its surface and
 * both its edge tubes from one function so that they meet.
 */
using Corvane.Engine.Modelling;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Props;

/// <summary>Columns and the fountain.</summary>
public static class Landmarks
{
    /// <summary>A round column on a brass foot, which flares to carry what is above it.</summary>
    public static void Column(this Site site, float radius, float height)
    {
        site.Paint(Brass).Lathe([new(radius * 1.15f, 0), new(radius * 1.15f, 0.14f), new(radius, 0.14f)], 10);
        // The foot is 0.14 high whatever the column's height, while the flare starts at 0.76 of
        // it, so a column must be taller than about 0.19 for the profile to keep rising.
        site.Paint(Plain(Plaster)).Lathe(
            [new(radius, 0.14f), new(radius, height * 0.76f), new(radius * 1.4f, height * 0.91f),
                new(radius * 2.8f, height)],
            10);
        site.FenceCircle(radius, height);
    }

    /// <summary>A round pool with jets, and in it petals that wind up round a globe of light.</summary>
    public static void Fountain(this Site site, float radius)
    {
        // Added before the scaled frame opens, since radius is already in full size and would be
        // scaled a second time inside it.
        site.FenceCircle(radius);
        // A radius of 6 gives 1.5, so the rim drawn from 3.6 to 4 comes out from 5.4 to 6.
        var unit = radius / 4;
        using var _ = site.At(Vector3.Zero, scale: unit);
        site.Paint(Cyan).Lathe([new(3.9f, 0), new(3.9f, 0.07f)], 48);
        site.Paint(Plain(Plaster)).Ring(3.6f, 4, 0.07f, 0.32f, 48, bevel: 0.05f);
        // Each band of water is 0.42 wide but starts only 0.4 after the last, and lies 0.001
        // higher, so the overlaps show no gap and do not share a plane.
        for (var ring = 0; ring < 6; ring++)
        {
            site.Paint(Plain(Water) * (ring % 2 == 0 ? 1.06f : 0.96f));
            site.Sector(1.2f + (ring * 0.4f), 1.62f + (ring * 0.4f), 0.24f + (ring * 0.001f), 32);
        }

        site.Paint(Plain(Navy)).Lathe([new(1.25f, 0.2f), new(1.3f, 0.5f)], 32);
        site.Paint(Plain(Plaster)).Lathe([new(1.3f, 0.5f), new(1.6f, 0.62f), new(1.6f, 0.68f), new(1.45f, 0.68f)], 32);
        site.Paint(Plain(Water)).Sector(0, 1.46f, 0.67f, 32);
        site.Paint(Glass with { Color = Color.Hex(0xE4FBFF, 0.4f) }).Lathe([new(1.7f, 0.24f), new(1.62f, 0.66f)], 32);
        for (var jet = 0; jet < 16; jet++)
        {
            site.Paint(Glass with { Color = Color.Hex(0xF2FEFF, 0.55f) });
            // A jet starts at 3.4 and lands at 2.0, outside the glass at 1.7. Its height is 0.24
            // at both ends and 0.89 halfway.
            site.Tube(
                Curve(7, t => Polar(jet * 22.5f, 3.4f - (1.4f * t), 0.24f + (2.6f * t * (1 - t)))), 0.014f, 3, 0.035f);
        }

        for (var petal = 0; petal < 6; petal++)
        {
            Petal(site, petal * 60, 3.8f, 1.3f);
        }

        var heart = new Vector3(0, 2.85f, 0);
        site.Paint(Glow(Color.Hex(0xE9FFFF))).Sphere(heart, 0.68f, 18);
        site.Light(heart, new Color(0.15f, 0.4f, 0.45f), 5 * unit);
        foreach (var tilt in (float[])[18, -24])
        {
            using var orbit = site.At(heart, tilt * 2, pitch: tilt, roll: tilt / 2);
            // The tilt also sets the radius, 1.93 for 18 and 2.21 for -24, which keeps the two
            // orbits apart.
            site.Paint(tilt > 0 ? Cyan : Brass).Tube(Curve(36, t => Polar(t * 360, 2.05f - (tilt / 150))), 0.03f, 4);
        }
    }

    /// <summary>A blade that winds up round the axis, from deep blue to light, with a gilt edge.</summary>
    static void Petal(Site site, float heading, float height, float girth)
    {
        const int Steps = 20;
        // Here t runs from foot to tip and side from -1 to 1 across the blade, which turns 150
        // degrees on its way. The radius starts at 0.78, swells to about 0.28 + girth near t =
        // 0.62 and closes in again at the tip. The 1.001 leaves a sliver of width at t = 1, under
        // one degree to each side.
        Vector3 Edge(float t, float side) => Polar(
            heading + (t * 150) + (side * 27 * MathF.Sqrt(1.001f - t) * (1 - (0.45f * float.SinPi(t)))),
            0.28f + (0.5f * MathF.Pow(1 - t, 7)) + (girth * MathF.Pow(float.SinPi(MathF.Pow(t, 1.3f) * 0.93f), 2)),
            0.66f + (t * height));
        site.Paint(Brass with { Color = Color.Hex(0xFFD98A) }).Tube(Curve(Steps, t => Edge(t, 1)), 0.04f, 4, 0.015f);
        site.Paint(Cyan).Tube(Curve(Steps, t => Edge(t, -1)), 0.022f, 3, 0.012f);
        // Cyan comes from Glow, which sets BlocksLight to false, so the broad surface has to turn
        // it on again.
        site.Paint(Cyan with { BlocksLight = true });
        // The two faces need opposite normals and different colours, so each gets its own corners.
        foreach (var facing in (float[])[1, -1])
        {
            var (outer, inner) = (Color.Hex(0x1C2F86), Color.Hex(0x1F7FD0));
            // Squaring t keeps the lower part dark for longer: halfway up, the colour has gone
            // only a quarter of the way to the light blue.
            int Corner(float t, float side) => site.Point(
                Edge(t, side),
                Edge(t, 0) with { Y = 0 } * facing,
                color: Color.Lerp(facing > 0 ? outer : inner, Color.Hex(0x4FDDF2), t * t) * (1 + (side * 0.16f)));
            for (var step = 0f; step < Steps; step++)
            {
                var (low, high) = (step / Steps, (step + 1) / Steps);
                site.Join(Corner(low, -1), Corner(low, 1), Corner(high, 1), Corner(high, -1));
            }
        }
    }

    /// <summary>The points of a curve as t runs from 0 to 1.</summary>
    public static Vector3[] Curve(int segments, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, segments + 1).Select(step => pointAt(step / (float)segments))];
}
