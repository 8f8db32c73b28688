/*
 * Furnishes the open floor in two passes that share the site builder. Exhibition sets eight stands
 * and their totems; Stand builds one booth and calls Canopy for its roof and Exhibit for its
 * sculpture. Gardens adds the fountain, trees, benches and lounges around them. The stand number
 * picks the accent, the lettering, the kind of roof and the side that the furniture goes to.
 * Nested placements make the coordinates local, so each must end before the next piece is measured
 * from the stand.
 */
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// What breaks up the floor: the stands, the fountain, the gardens and the lounges.
public sealed partial class HallBuilding
{
    static readonly (string Name, string Gloss)[] Themes =
    [
        ("智能科技", "Technology"), ("文化创意", "Culture"), ("智慧出行", "Mobility"), ("设计家居", "Design"),
        ("绿色能源", "Energy"), ("未来教育", "Learning"), ("健康生活", "Wellbeing"), ("数字城市", "Cities"),
    ];

    void Exhibition()
    {
        for (var stand = 0; stand < 8; stand++)
        {
            using (At(Stands[stand]))
            {
                Stand(stand);
            }

            using var _ = At(Totems[stand]);
            Pylon(2.75f, 2.2f);
        }
    }

    void Stand(int number)
    {
        // The ink has to suit the face that Canopy draws: kind 0 is white and takes navy letters,
        // while the navy and accent faces take white ones.
        var (accent, ink) = (Accents[number], number % 3 == 0 ? Navy.Color : Color.White);
        site.Paint(ground.Of(Color.Lerp(accent, Color.White, 0.5f))).Fill(Outline.Rounded(6.8f, 5.4f, 1.2f, 5), 0.005f);
        site.Paint(new Finish(accent) { Grain = 1.4f }).Block(0, 0, 1, 6.2f, 2.6f, 0.3f);
        site.Fence(0, 1, 6.5f, 0.45f, 2.6f);
        site.Light(new Vector3(-1.5f, 2.1f, -0.5f), Warmth * 0.8f, 4);
        site.Light(new Vector3(1.5f, 2.1f, -0.5f), Warmth * 0.8f, 4);
        using (site.At(0, 0, 0.3f))
        {
            Canopy(number % 3, accent);
            // This covers 2.55 to 3.2 for each of the three kinds, although the arches of the
            // vault rise to 3.5.
            site.Obstacle(0, 2.55f, 0, 6.8f, 0.65f, 3.2f);
            // A second pass turned by 180 degrees puts the same sign on the back. The canopy's
            // faces lie at 1.6 for each kind, so 1.62 keeps the lettering just in front.
            foreach (var yaw in (float[])[0, 180])
            {
                using var _ = site.At(Vector3.Zero, yaw);
                site.Sign(
                    new Vector3(0, 2.9f, -1.62f), 2.4f, 0.54f, Themes[number].Name, Themes[number].Gloss, ink);
            }
        }

        foreach (var side in (int[])[-1, 1])
        {
            for (var fin = 0; fin < 4; fin++)
            {
                site.Paint(Plain(Oak)).Block(side * 3.15f, 0, 1 - (fin * 0.4f), 0.16f, 2.6f, fin == 0 ? 0.36f : 0.08f);
            }

            // One fence from z = -0.25 to 1.05 takes in the row of fins, so there are no gaps
            // between them to get caught in.
            site.Fence(side * BitFloat.Create(3.15f), 0.4f, 0.2f, 1.3f, 1);
        }

        // Even and odd stands are mirror images: the plant and desk go to one hand and the exhibit
        // to the other.
        var hand = number % 2 == 0 ? 1 : -1;
        site.PottedPlant(2.75f, -0.9f, 1.1f, hand);
        using (site.Beside(hand, 1.7f, 0, -1.5f))
        {
            site.Desk(1.3f, Plaster);
        }

        using (site.Beside(hand, -2, 0, -1.3f))
        {
            Exhibit(number, accent);
        }

        using var back = site.At(0, 0, 1.6f, 180);
        site.Bench(2.2f);
    }

    /// <summary>A roof garden, a pergola or a vault; each has a face to the front and back for the lettering.</summary>
    void Canopy(int kind, Color accent)
    {
        // The roof garden is complete in itself and returns early; the code below serves only the
        // pergola and the vault.
        if (kind == 0)
        {
            site.Paint(Plain(Color.White)).Extrude(Outline.Rounded(6.8f, 3.2f, 1, 5), 2.6f, 3.2f);
            site.Paint(Lamplight).Extrude(Outline.Rounded(6.6f, 3, 0.9f, 5), 2.55f, 2.6f);
            // Ceiling and moss each lie 0.01 off the slab surface next to them, so that they do
            // not flicker against it.
            site.Paint(Plain(Oak)).Fill(Outline.Rounded(6.3f, 2.7f, 0.75f, 5), 2.54f, facesUp: false);
            site.Paint(Moss).Fill(Outline.Rounded(6.4f, 2.8f, 0.8f, 5), 3.21f);
            for (var i = 0; i < 7; i++)
            {
                site.Bush(
                    new Vector3((i - 3) * 0.85f, 3.25f, -0.95f), site.Between(0.35f, 0.5f), Planting.Green, 26, 0.2f);
            }

            return;
        }

        foreach (var z in (float[])[-1.55f, 1.55f])
        {
            site.Paint(Plain(kind == 1 ? Navy : accent * 0.9f)).Block(0, 2.6f, z, kind == 1 ? 6.8f : 3.4f, 0.6f, 0.1f);
            site.Paint(kind == 1 ? Cyan : Lamplight).Block(0, 2.56f, z, kind == 1 ? 6.8f : 3.4f, 0.04f, 0.1f);
        }

        for (var i = 0; i < (kind == 1 ? 15 : 7); i++)
        {
            if (kind == 1)
            {
                // Fifteen beams, 0.45 apart, run from x = -3.15 to 3.15 and so end over the fins
                // of the stand.
                site.Paint(Plain(Oak)).Block((i - 7) * 0.45f, 2.6f, 0, 0.1f, 0.3f, 3);
            }
            else
            {
                // Half a turn of cosine and sine gives the arch: it starts at x = -3.15 and height
                // 2.55, peaks at 3.5 in the middle and comes down at 3.15.
                var arch = Landmarks.Curve(12, t => new Vector3(
                    -3.15f * float.CosPi(t), 2.55f + (0.95f * float.SinPi(t)), (i - 3) * 0.47f));
                site.Paint(Plain(i % 2 == 0 ? Color.White : Oak)).Tube(arch, 0.09f, 4);
            }
        }

        // These two bearers lie over the fins, at x = 3.15 on either side, and take the outer
        // beams or the feet of the arches.
        site.Paint(Plain(Oak)).Block(-3.15f, 2.5f, 0, 0.2f, 0.14f, 3.1f).Block(3.15f, 2.5f, 0, 0.2f, 0.14f, 3.1f);
    }

    /// <summary>A small sculpture on a plinth.</summary>
    void Exhibit(int number, Color accent)
    {
        site.Paint(Detail(Plaster)).Cylinder(Vector3.Zero, 0.3f, 0.5f);
        site.FenceCircle(0.3f);
        using (site.At(new Vector3(0, 0.78f, 0), pitch: 90))
        {
            // Two turns round with three waves in radius and height give a trefoil knot. At t = 0
            // and t = 1 the radius is 0.26 and the height 0, so the ends meet.
            var knot = Landmarks.Curve(24, t =>
                Polar(t * 720, 0.2f + (0.06f * float.CosPi(t * 6)), 0.1f * float.SinPi(t * 6)));
            site.Paint(Detail(Brass)).Tube(knot, 0.025f, 4);
        }

        site.IsFaceted = true;
        site.Paint(Detail(accent * 1.15f)).Sphere(new Vector3(0, 0.78f, 0), 0.12f, 4 + (number % 3));
        // The flag belongs to the shared builder, so it is put back, or later shapes would be
        // faceted too.
        site.IsFaceted = false;
    }

    void Gardens()
    {
        site.Fountain(4);
        for (var stand = 0; stand < 8; stand++)
        {
            // These are the bearings between bays, from -0.5 to 6.5. Dome's masts stand on them at
            // radius 27.4, which is why the tree and the lounge further out keep about 3 to either
            // side.
            var heading = BayBearing(stand - BitFloat.Half);
            using (site.At(Spot.OnCircle(heading, 12, 0)))
            {
                if (stand is 0 or 2 or 5 or 7)
                {
                    site.TreeSeat(3.5f, stand is 2 or 5 ? Planting.Blossom : Planting.Green);
                }
                else
                {
                    site.Planter(2.8f);
                    using var _ = site.At(0, 0, -0.62f);
                    site.Bench(2.4f);
                }
            }

            using var garden = site.At(Spot.OnCircle(heading, 27, 0));
            var hand = stand % 2 == 0 ? 1 : -1;
            using (site.Beside(hand, 3, 0, 0))
            {
                site.TreeSeat(site.Between(4.2f, 4.7f), stand % 3 == 1 ? Planting.Gold : Planting.Green, 1.5f);
            }

            using var lounge = site.Beside(hand, -2.9f, 0, 0.2f, 70);
            site.Lounge(Accents[stand], Plaster);
        }

        foreach (var side in (int[])[-1, 1])
        {
            // The exact z is mirrored in fixed point and goes in beside the float one. The two
            // describe the same place, so a change to one needs the same change to the other.
            var (across, yaw) = (BitFloat.Create(16.5f) * side, side > 0 ? 20 : 160);
            using (site.At(new Vector3(16.5f, 0, side * 16.5f), yaw, new BitVector3(16.5f, 0, across), yaw))
            {
                site.Lounge(side > 0 ? Teal : Navy * 1.4f, Mustard);
            }

            foreach (var (x, z, height) in ((float, float, float)[])[(21.5f, 14.6f, 4.6f), (23.5f, 22.5f, 5.8f)])
            {
                var exactZ = BitFloat.Create(z) * side;
                using var _ = site.At(new Vector3(x, 0, side * z), 0, new BitVector3(x, 0, exactZ), 0);
                site.TreeSeat(height, height < 5 ? Planting.Blossom : Planting.Green);
            }
        }
    }
}
