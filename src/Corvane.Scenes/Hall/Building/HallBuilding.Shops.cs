/*
 * Fits out three openings in the wall: a boutique, a café and a gate with a street behind glass.
 * Each method takes its placement for its whole length, calls Portal for the frame, adds the fence
 * that Portal leaves to its caller, and then furnishes the space in local coordinates. Boutique
 * uses Garment for the clothes on its rails, and Gate uses DistantShop for the row of fronts that
 * closes the view.
 */
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The boutique, the café and the street gate.
public sealed partial class HallBuilding
{
    void Boutique()
    {
        using var _ = At(HallLayout.Boutique);
        var blush = Color.Hex(0xF2C9C0);
        Portal(3.6f, 2.4f, "换装间", "Boutique");
        site.Paint(Plain(blush))
            .Patch(12, 4, (u, v) => (new Vector3((u - 0.5f) * 7.2f, v * 2.4f, 1.1f), -Vector3.UnitZ));
        site.Light(new Vector3(0, 2, 0.2f), Warmth, 5);
        site.Fence(0, 0.6f, 8.3f, 1.2f, Soffit);
        // The pitch stands the flat disc and its rim upright, 0.05 in front of the back wall.
        using (site.At(new Vector3(0, 1.1f, 1.05f), pitch: -90))
        {
            site.Paint(Lamplight).Sector(0.85f, 0.93f, 0, 32);
            site.Paint(Glow(Color.Hex(0xC9E3EE))).Sector(0, 0.85f, 0, 32);
        }

        foreach (var side in (float[])[-1, 1])
        {
            using var rail = site.At(side * 2.3f, 0, 0.45f);
            site.Paint(Brass).Tube([new(-1, 0, 0), new(-1, 1.2f, 0), new(-0.9f, 1.3f, 0), new(0.9f, 1.3f, 0),
                new(1, 1.2f, 0), new(1, 0, 0)], 0.02f, 4);
            site.Paint(Plain(Oak) with { BlocksLight = false }).Block(0, 1.65f, 0.45f, 2, 0.04f, 0.4f);
            for (var i = 0; i < 5; i++)
            {
                var cloth = Detail(Accents[(i + (side > 0 ? 3 : 0)) % 8]);
                // The folded piles rest on top of the shelf, at 1.69, and are 0.08, 0.14 or 0.2
                // high.
                site.Paint(cloth * 1.1f).Block((i - 2) * 0.38f, 1.69f, 0.42f, 0.28f, 0.08f + (i % 3 * 0.06f), 0.24f);
                // With this pitch the garment's length points down, so its collar sits just under
                // the rail at 1.3.
                using var hanger = site.At(new Vector3((i - 2) * 0.37f, 1.28f, 0), 28, pitch: 90);
                Garment(cloth, i % 2 == 0 ? 0.5f : 0.8f);
            }
        }

        using var rug = site.At(0, 0.009f, -1.7f);
        site.Paint(ground.Of(blush)).Sector(0, 1.35f, 0, 32).Paint(Cyan).Sector(1.35f, 1.5f, 0, 32);
    }

    /// <summary>A shirt or a dress, lying flat with its collar at the origin.</summary>
    void Garment(Finish cloth, float length)
    {
        // These points go down one side from collar to hem. The hem widens with the length: 0.135
        // to a side for 0.5 and 0.216 for 0.8. A length below the armpit, at 0.17, would fold the
        // shape over itself.
        Vector2[] half =
            [new(0.05f, 0), new(0.15f, 0.03f), new(0.26f, 0.17f), new(0.18f, 0.23f), new(0.12f, 0.17f),
                new(length * 0.27f, length)];
        // The mirrored half runs in reverse, from hem to collar, so the outline goes round once
        // without crossing.
        Vector2[] outline = [new(0, 0.06f), .. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        site.Paint(cloth).Extrude(outline, -0.02f, 0.02f);
    }

    void Cafe()
    {
        using var _ = site.At(OnBay(10, 40.6f, 0));
        Portal(3.2f, 2.3f, "咖啡吧", "Café");
        site.Slats(new Vector3(0, 0, 1.1f), 6.4f, 2.3f, 0.16f);
        site.Fence(0, 0.6f, 7.5f, 1.2f, Soffit);
        site.Paint(Plain(Plaster)).Block(0, 1.1f, 0.9f, 5, 0.04f, 0.3f);
        for (var jar = -6; jar <= 6; jar++)
        {
            // Adding 8 keeps the index from going negative: jar -6 takes accent 2, where a plain
            // remainder would be -6 and throw.
            site.Paint(Detail(Accents[(jar + 8) % 8]))
                .Cylinder(new Vector3(jar * 0.36f, 1.14f, 0.88f), 0.07f, site.Between(0.12f, 0.26f), 6);
        }

        site.Desk(5, Teal);
        foreach (var x in (float[])[-3.6f, 0, 3.6f])
        {
            // The lamps hang at half the tables' spacing, which keeps them over the counter.
            site.Pendant(new Vector3(x / 2, 2.3f, 0.3f), 0.5f, 0.12f);
            var exactX = BitFloat.Create(x);
            // The outer tables stand 1.2 nearer than the middle one and turn by 43.2 degrees. The
            // fixed-point pose repeats the same sums and has to change with them.
            using var table = site.At(new Vector3(x, 0, -7 + (MathF.Abs(x) / 3)), x * 12,
                new BitVector3(exactX, 0, BitFloat.Create(-7) + (BitMathUtil.Abs(exactX) / 3)), exactX * 12);
            site.Table(0.36f, 0.42f);
            foreach (var heading in (float[])[90, 270])
            {
                using var chair = site.At(Spot.OnCircle(heading, 0.8f, 0));
                site.Sofa(x == 0 ? Coral : Mustard, 1);
            }
        }
    }

    void Gate()
    {
        using var _ = At(StreetGate);
        Portal(2.4f, 2.6f, "商业街", "Shopping Street");
        // This glass fence closes the opening, so everything beyond it is only for looking at.
        site.Fence(0, 1.1f, 5, 0.8f, Soffit, isGlass: true);
        site.Paint(ground.Of(Teal.Color)).Floor(new Vector3(0, 0.005f, -2), 4, 6, 6);
        foreach (var side in (int[])[-1, 1])
        {
            // The fence matches the jamb that Portal draws: its centre is 2.4 + 0.275, and it is
            // 0.55 wide.
            site.Fence(side * BitFloat.Create(2.675f), 0.65f, 0.55f, 1.3f, Soffit);
            site.PottedPlant(3.5f, 0.1f, 1.4f, side);
            site.Paint(Brass).Block(side * 1.2f, 0, 0.9f, 0.05f, 2.6f, 0.05f)
                .Block(side * 0.08f, 0.5f, 0.86f, 0.03f, 0.6f, 0.03f);
            for (var i = 0; i < 4; i++)
            {
                site.Tree(new Vector3(side * 3.1f, 0, 5 + (i * 4)), 3.8f, Planting.Blossom, 18);
            }
        }

        site.Paint(Glass).Panel(new Vector3(0, 1.3f, 0.9f), 4.8f, 2.6f);
        site.Floor(new Vector3(0, -0.01f, 11.5f), 4.4f, 20, 1.1f, (i, j) => Plain(Stone * (1 - ((i + j) % 2 * 0.05f))));
        for (var i = -3; i <= 3; i++)
        {
            // Shops 3.2 wide at steps of 3.2 make an unbroken row, with heights that repeat as
            // 3.4, 4 and 4.6.
            using var shop = site.At(i * 3.2f, 0, 19.5f);
            DistantShop(Accents[i + 3], 3.4f + ((i + 3) % 3 * 0.6f));
        }
    }

    void DistantShop(Color accent, float height)
    {
        site.Paint(Plain(Color.Lerp(accent, Color.White, 0.7f))).Block(0, 0, 1, 3.2f, height, 2);
        site.Paint(Plain(Plaster)).Block(0, height, 1, 3.3f, 0.18f, 2.2f);
        site.Paint(Lamplight).Panel(new Vector3(0, 0.85f, -0.03f), 2.4f, 1.3f);
        for (var i = -1; i <= 1; i++)
        {
            // The upper windows reach 3.1, so height has to be more than that.
            site.Paint(Plain(Navy * 1.6f)).Panel(new Vector3(i * 0.9f, 2.7f, -0.03f), 0.55f, 0.8f);
        }

        using var awning = site.At(new Vector3(0, 1.7f, -0.3f), pitch: 45);
        for (var stripe = -3; stripe <= 3; stripe++)
        {
            // Odd negative stripes leave -1, not 1; testing against 0 keeps the colours
            // alternating on both sides of the middle.
            site.Paint(Plain(stripe % 2 == 0 ? accent : Color.White))
                .Panel(new Vector3(stripe * 0.4f, 0, 0), 0.4f, 0.9f);
        }
    }
}
