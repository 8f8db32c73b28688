/*
 * Models the login backdrop from code and bakes it into one site. Build lays the ground, then adds
 * the rotunda, the court and the skyline, and returns the wait for the bake, which must come after
 * the last shape. The site's At scopes shift the origin until they are disposed, so the
 * coordinates inside them are local. Heading 0 points along +z, behind the rotunda, and 180
 * towards the fountain and the camera.
 */
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Login;

/// <summary>The venue from outside, at dusk: a lit rotunda behind a fountain, between blossoming trees.</summary>
static class Forecourt
{
    static readonly Vector3 Rotunda = new(0, 0, 15);

    public static Wait Build(SceneObject parent)
    {
        // The light map starts at (-24, -18) and spans 48 each way, so it ends at (24, 30). The
        // floor, centred on (0, 6) with the same size, covers exactly that area; move or resize
        // both together.
        var ground = new GroundLight(new Vector3(-24, 0, -18), new Vector2(48, 48), 10);
        var site = new Site("Forecourt") { Ground = ground };
        site.Floor(new Vector3(0, 0, 6), 48, 48, 1.5f, (_, _) => ground.Of(Stone.Color * site.Between(0.95f, 1.03f)));
        // The moss reaches far beyond the floor and lies 0.05 lower, so it does not cut through
        // it.
        site.Paint(Moss).Sector(0, 150, -0.05f, 24);
        using (site.At(Rotunda))
        {
            Building(site);
        }

        Court(site, ground);
        Skyline(site);
        var air = Dusk();
        parent.With(site.Root.With(air, new PostProcessVolume { Bloom = 0.9f, Vignette = 0.25f }));
        return site.Bake(air);
    }

    static Atmosphere Dusk() => new()
    {
        ToSun = Vector3.Normalize(new Vector3(-0.75f, 0.42f, -0.5f)),
        Sunlight = new Color(0.50f, 0.33f, 0.20f),
        LightFromAbove = new Color(0.46f, 0.49f, 0.70f),
        LightFromBelow = new Color(0.58f, 0.50f, 0.56f),
        Zenith = Color.Hex(0x1F3A8F),
        Horizon = Color.Hex(0xF7B99C),
        Haze = Color.Hex(0xC9A5B5),
        HazeStart = 28,
        HazeEnd = 170,
        Clouds = 0,
    };

    static void Building(Site site)
    {
        for (var step = 0; step < 3; step++)
        {
            // Three steps narrow from 10.2 to 9.4 and rise to 0.3, the floor height of the lower
            // storey and of the columns.
            site.Paint(Plaster).Ring(7, 10.2f - (step * 0.4f), step * 0.1f, (step + 1) * 0.1f, 48);
        }

        // The heights build on each other: 0.3 + 2.9 puts the roof at 3.2, and its 0.5 slab ends
        // at 3.7, where the upper storey begins.
        Storey(site, radius: 7.4f, floor: 0.3f, height: 2.9f, eaves: 2, bays: 36);
        Storey(site, radius: 5.8f, floor: 3.7f, height: 1.7f, eaves: 1.3f, bays: 30);
        site.Paint(Plaster).Sphere(new Vector3(0, 5.8f, 0), new Vector3(5.2f, 2.7f, 5.2f), 40);
        // Ten columns, at 72, 96 and so on to 288. None falls on 180: the nearest stand at 168 and
        // 192, which leaves the doorway open.
        for (var heading = 72; heading <= 288; heading += 24)
        {
            using (site.At(Spot.OnCircle(heading, 8.8f, 0.3f)))
            {
                site.Column(0.13f, 2.9f);
            }

            site.Light(MeshBuilder.Polar(heading + 10, 8.4f, 2.2f), Warmth * 0.8f, 6);
            site.Bush(MeshBuilder.Polar(heading + 10, 8.4f, 3.85f), 0.55f, Planting.Green, 40, 0.26f);
        }

        Doorway(site);
        site.Paint(Navy).Block(0, 2.95f, -9.45f, 5.2f, 1.25f, 0.3f, 0.06f);
        site.Sign(new Vector3(0, 3.58f, -9.62f), 4.4f, 1.05f, "CORVANE", "云上会展中心", Cyan.Color);
        // The screens hang 24 degrees to either side of the doorway, and the added 180 turns each
        // one about on its spot.
        foreach (var (heading, accent) in new[] { (204f, Coral), (156f, Teal) })
        {
            using var _ = site.At(MeshBuilder.Polar(heading, 7.7f), heading + 180);
            site.Screen("Screen", new Vector3(0, 1.7f, 0), 1.92f, 1.08f, Signage.Artwork(16 / 9f, accent.Color));
        }
    }

    /// <summary>A band of lit glass under a white roof whose edge carries a line of light.</summary>
    static void Storey(Site site, float radius, float floor, float height, float eaves, int bays)
    {
        var roof = floor + height;
        var bay = 360f / bays;
        for (var i = 0; i < bays; i++)
        {
            // Each bay gets its own random brightness, so the band reads as separate windows.
            site.Paint(Glow(Color.Hex(0xF2C084) * site.Between(0.74f, 0.98f)))
                .Ring(radius - 0.1f, radius, floor, roof, 1, i * bay, (i + 1) * bay);
            site.Paint(Plain(Walnut)).Cylinder(MeshBuilder.Polar(i * bay, radius, floor), 0.06f, height, 4);
        }

        site.Paint(Plain(Walnut)).Ring(radius, radius + 0.04f, roof - 0.6f, roof - 0.54f, bays);
        // The slab reaches 2.5 inwards as well as out to the eaves. Below, it starts at 4.9,
        // inside the upper storey's radius of 5.8, so no gap opens between the storeys.
        site.Paint(Plaster).Ring(radius - 2.5f, radius + eaves, roof, roof + 0.5f, 48, bevel: 0.08f);
        site.Paint(Cyan).Ring(radius + eaves, radius + eaves + 0.03f, roof + 0.12f, roof + 0.18f, 48);
    }

    static void Court(Site site, GroundLight ground)
    {
        // The rings lie 0.004 above the floor so that they do not share its plane.
        site.Paint(ground.Of(Navy.Color)).Sector(2.3f, 2.42f, 0.004f, 48).Sector(4.1f, 4.16f, 0.004f, 64);
        site.Fountain(1.7f);
        site.Light(new Vector3(0, 1, 0), new Color(0.15f, 0.4f, 0.45f), 5);
        foreach (var side in new[] { -1, 1 })
        {
            using (site.At(side * 6.4f, 0, 1.5f))
            {
                site.TreeSeat(3.8f, Planting.Blossom);
            }

            using (site.At(side * 9.5f, 0, 3.2f, side * -20))
            {
                site.Planter(2.6f);
            }

            // Five bollards a side, from 35 to 155 degrees, mirrored by the sign. The circle stays
            // open around 0 and 180, on the way to the door.
            for (var heading = 35; heading <= 155; heading += 30)
            {
                Bollard(site, MeshBuilder.Polar(side * heading, 4.5f));
            }

            for (var i = 0; i < 6; i++)
            {
                // Odd trees stand 7 further back, which makes a zigzag: the first three have z 6,
                // 14.5 and 9. The last has x 23.5, just inside the floor's edge at 24.
                var foot = new Vector3(side * (11.5f + (i * 2.4f)), 0, 6 + (i % 2 * 7) + (i * 1.5f));
                site.Tree(foot, site.Between(5, 7), i % 3 == 1 ? Planting.Gold : Planting.Green, 26);
            }
        }
    }

    static void Bollard(Site site, Vector3 foot)
    {
        // The parts stack without gaps: post to 0.36, lamp to 0.48, cap above. The light sits at
        // 0.7, clear of the cap.
        site.Paint(Ink).Cylinder(foot, 0.055f, 0.36f, 8).Cylinder(foot with { Y = 0.48f }, 0.065f, 0.03f, 8);
        site.Paint(Lamplight).Cylinder(foot with { Y = 0.36f }, 0.05f, 0.12f, 8);
        site.Light(foot with { Y = 0.7f }, Warmth, 2);
    }

    static void Doorway(Site site)
    {
        site.Paint(Navy).Block(0, 0.3f, -7.45f, 2.7f, 2.25f, 0.5f, 0.05f);
        // Each leaf runs from 0.04 to 1.12 off the centre, leaving a dark gap of 0.08 between
        // them. At z -7.71 they stand 0.01 before the frame's face at -7.70.
        foreach (var side in new[] { -1, 1 })
        {
            site.Paint(Glow(Color.Hex(0xF5D29C))).Panel(new Vector3(side * 0.58f, 1.33f, -7.71f), 1.08f, 2);
            site.Paint(Brass).Block(side * 0.16f, 0.8f, -7.75f, 0.04f, 0.6f, 0.04f);
        }
    }

    static void Skyline(Site site)
    {
        for (var heading = -60; heading <= 70; heading += 5)
        {
            var (width, height) = (site.Between(4, 7), site.Between(9, 24));
            using var _ = site.At(MeshBuilder.Polar(heading, site.Between(75, 105)), heading + site.Between(-25, 25));
            site.Paint(Plain(Color.Hex(0x6672B0))).Block(0, 0, 0, width, height, width, 0.3f);
            // Window strips start at 3 and stop 1 below the roof: a tower 9 high gets four, at 3,
            // 4.5, 6 and 7.5.
            for (var y = 3f; y < height - 1; y += 1.5f)
            {
                // The strip shifts by at most 0.4 of the free width, so it stays on the wall: with
                // width 5 and lit 2 it moves up to 1.2, where 1.5 would reach the edge.
                var lit = width * site.Between(0.2f, 0.8f);
                site.Paint(Lamplight * 0.85f)
                    .Panel(new Vector3((width - lit) * site.Between(-0.4f, 0.4f), y, (-width / 2) - 0.05f), lit, 0.3f);
            }
        }
    }
}
