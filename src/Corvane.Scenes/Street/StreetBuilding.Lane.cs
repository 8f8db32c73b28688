/*
 * Models the street's furniture, garden and big screen into the shared site builder. What is seen
 * and what blocks the way are laid separately: Block, Cylinder and their like draw, while Fence
 * and FenceCircle add the colliders. Anything moved or resized here therefore needs its fence
 * changed with it. Positions along the pavements are worked out twice, in floats for the picture
 * and in fixed point for the fences, and the two must agree. Lamps asks the two IsIn tests which
 * spots to leave empty, and Garden hands its back wall to GardenWall.
 */
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

// What stands on the pavements: lamps, trees, benches and planters, the garden, and the big screen at the north end.
public sealed partial class StreetBuilding
{
    /// <summary>
    /// Distance between neighbouring spots on one pavement. Lamps steps by half of it, as it
    /// changes sides at each step.
    /// </summary>
    const float LampPitch = 14;

    void Lamps()
    {
        var n = 0;
        // The count goes up even when a spot is skipped, so a gap changes neither the pattern nor
        // the fixed-point position, which is worked out from n and not from z. Sides alternate,
        // and kinds go in pairs: n = 0 and 1 are lamps, 2 and 3 are trees with benches, 4 and 5
        // lamps again.
        for (var z = SouthEnd + 9; z < NorthEnd - 6; z += LampPitch / 2, n++)
        {
            var x = n % 2 == 0 ? 5.3f : 14.7f;
            var foot = new BitVector3(x, 0, BitFloat.Create(SouthEnd) + 9 + (BitFloat.Create(LampPitch) / 2 * n));
            if (IsInFrontOfShop(x, z, 2.6f) || IsInGarden(x, z))
            {
                continue;
            }

            if (n % 4 < 2)
            {
                StreetLamp(new Vector3(x, 0, z), foot);
            }
            else
            {
                site.Paint(Plain(Stone)).Cylinder(new Vector3(x, 0, z), 0.85f, 0.45f, 14, 0.05f);
                site.Paint(ground.Of(Color.Hex(0x7A5B43))).Sector(0, 0.78f, 0.46f, 12);
                // Picks n = 2, 10, 18 and so on. These are even, so blossom stands on the west
                // pavement alone.
                var foliage = n % 8 == 2 ? Planting.Blossom : Planting.Green;
                site.Tree(new Vector3(x, 0.45f, z), site.Between(4.4f, 5.4f), foliage, 16);
                using (site.At(new Vector3(x, 0, z), 0, foot, 0))
                {
                    site.FenceCircle(0.85f);
                }

                // The bench is set 0.2 further from the lane than the tree and turned by its side
                // of the street. The drawn position below repeats this offset, so change both
                // together.
                var (aside, yaw) = x < 10 ? (-0.2f, 90) : (0.2f, -90);
                var bench = foot + new BitVector3(aside, 0, 2.3f);
                using (Prop(new Vector3(x + (x < 10 ? -0.2f : 0.2f), 0, z + 2.3f), yaw, bench))
                {
                    site.Bench(1.5f);
                }
            }
        }
    }

    GroundLight ground => lane;

    static bool IsInFrontOfShop(float x, float z, float reach) => Shops.Any(spot =>
        MathF.Abs(spot.Position.Z - z) < reach && MathF.Abs(spot.Position.X - x) < 4);

    /// <summary>
    /// Covers the east side only, with both ends left out. The range is written in numbers, so it
    /// has to follow GardenSouth and GardenNorth if they move.
    /// </summary>
    static bool IsInGarden(float x, float z) => x > 10 && z is > 26 and < 48;

    void StreetLamp(Vector3 foot, BitVector3 exactFoot)
    {
        var toLane = foot.X < 10 ? 1 : -1;
        site.Paint(Plain(Navy)).Cylinder(foot, 0.16f, 0.3f, 10, 0.04f);
        site.Tube([foot, foot + new Vector3(0, 4.3f, 0), foot + new Vector3(toLane * 0.2f, 4.6f, 0),
            foot + new Vector3(toLane * 0.75f, 4.6f, 0)], 0.05f, 5);
        // Hangs the head over the arm's end: the cap spans heights 4.57 to 4.68, which hides the
        // tip of the tube at 4.6.
        var head = foot + new Vector3(toLane * 0.78f, 4.35f, 0);
        using (site.At(head))
        {
            site.Paint(Navy).Lathe([new(0, 0.33f), new(0.28f, 0.26f), new(0.24f, 0.22f), new(0, 0.22f)], 10);
            site.Paint(Lamplight).Lathe([new(0.2f, 0.22f), new(0.12f, 0), new(0, -0.02f)], 10);
        }

        site.Paint(Cyan).Block(foot.X, 2.2f, foot.Z, 0.05f, 1.2f, 0.2f);
        site.Light(head, Warmth * 1.1f, 8);
        using (site.At(foot, 0, exactFoot, 0))
        {
            site.FenceCircle(0.16f);
        }
    }

    void Garden()
    {
        const float Front = EastFront - 0.3f;
        const float Middle = (GardenSouth + GardenNorth) / 2;
        const float Length = GardenNorth - GardenSouth;
        // Lifts the lawn just clear of the ground, so that two surfaces at one height do not
        // flicker.
        using (site.At(0, 0.003f, 0))
        {
            site.Paint(lane.Of(Color.Hex(0x8DBA6A))).Floor(new Vector3(Front + 3.3f, 0, Middle), 6.6f, Length, 2,
                (i, j) => lane.Of(Color.Hex(0x8DBA6A) * site.Between(0.95f, 1.04f)));
        }

        site.Paint(Plain(Stone)).Block(Front, 0, Middle, 0.5f, 0.55f, Length);
        var (south, north) = (BitFloat.Create(GardenSouth), BitFloat.Create(GardenNorth));
        var front = BitFloat.Create(EastFront) - BitFloat.Create(0.3f);
        // Runs the kerb's whole length, and is the one fence that this method and GardenWall ask
        // for themselves.
        site.Fence(front, (south + north) / 2, 0.5f, north - south, 0.6f);
        for (var i = 0; i < 5; i++)
        {
            // Trees stand 4 apart, from 2 to 18 past the south end, in two staggered rows 2 apart.
            // The bushes fill the gaps between them.
            var z = GardenSouth + 2 + (i * 4);
            var foliage = i % 2 == 0 ? Planting.Blossom : Planting.Green;
            site.Tree(new Vector3(Front + 2.2f + (i % 2 * 2), 0, z), site.Between(5.5f, 7), foliage, 30);
            site.Bush(new Vector3(Front + 0.6f, 0.6f, z + 2), 0.55f, Planting.Green * 0.9f, 24, 0.3f);
            site.Bush(new Vector3(Front + 0.7f, 0.55f, z + 1), 0.35f, Planting.Gold, 12, 0.25f);
        }

        // A pergola of timber over the garden's path.
        for (var i = 0; i < 6; i++)
        {
            var z = GardenSouth + 2 + (i * 3.2f);
            site.Paint(Plain(Oak)).Block(Front + 4.5f, 0, z, 0.2f, 3.2f, 0.2f)
                .Block(Front + 1.5f, 0, z, 0.2f, 3.2f, 0.2f)
                .Block(Front + 3, 3.2f, z, 3.6f, 0.18f, 0.22f);
        }

        site.Paint(Plain(Walnut)).Block(Front + 4.5f, 3.38f, Middle, 0.14f, 0.14f, Length - 3)
            .Block(Front + 1.5f, 3.38f, Middle, 0.14f, 0.14f, Length - 3);
        // The wall is 0.6 thick, so its face lies at Front + 6.5 and covers the last 0.1 of the
        // lawn.
        GardenWall(Front + 6.8f, Middle, Length);
    }

    // The garden's back wall: plaster between stone piers, with a trellis on each bay and ivy climbing it.
    void GardenWall(float x, float middle, float length)
    {
        const float Bay = 4;
        site.Paint(Plain(Plaster) with { Grain = 4 }).Block(x, 0, middle, 0.6f, 3.2f, length + 0.4f);
        site.Paint(Plain(Stone)).Block(x - 0.05f, 3.2f, middle, 0.8f, 0.16f, length + 0.6f);
        // Includes the north end, so that a length which is a multiple of Bay gets a pier at both
        // ends. The piers and bays run between the layout's own bounds, so middle and length must
        // describe that same stretch.
        for (var z = GardenSouth; z <= GardenNorth; z += Bay)
        {
            site.Paint(Plain(Stone)).Block(x - 0.35f, 0, z, 0.3f, 3.4f, 0.5f);
        }

        for (var bay = GardenSouth + (Bay / 2); bay < GardenNorth; bay += Bay)
        {
            for (var k = -3; k <= 3; k++)
            {
                // Uprights stand 0.01 clear of the wall's face at x - 0.3, and the rails lie a
                // little further out, across them.
                site.Paint(Plain(Oak)).Block(x - 0.33f, 0.5f, bay + (k * 0.45f), 0.04f, 2.4f, 0.05f);
            }

            foreach (var y in (float[])[0.9f, 1.7f, 2.5f])
            {
                site.Paint(Plain(Oak)).Block(x - 0.35f, y, bay, 0.04f, 0.05f, 3);
            }

            foreach (var along in (float[])[site.Between(-1.2f, -0.5f), site.Between(0.4f, 1.1f)])
            {
                var height = site.Between(1.6f, 2.6f);
                // Stacks clumps that shrink as they climb. A height of 2 gives four, at 0.3, 0.75,
                // 1.2 and 1.65, with sizes from about 0.4 down to 0.29.
                for (var up = 0.3f; up < height; up += 0.45f)
                {
                    var drift = along + site.Between(-0.2f, 0.2f);
                    site.Bush(new Vector3(x - 0.42f, up, bay + drift), 0.42f - (up * 0.08f),
                        Planting.Green * site.Between(0.75f, 0.95f), 10, 0.22f);
                }
            }
        }
    }

    void Screen()
    {
        const float Width = 16;
        const float Height = 9;
        // Holds until the method ends, so the numbers below are measured from the screen's spot,
        // with the building behind z = 0 and the stage before it. The layout's name is written in
        // full because BigScreen alone is the member set below.
        using var _ = At(StreetLayout.BigScreen);
        site.Paint(Plain(Plaster) with { Grain = 4 }).Block(0, 0, 3, 26, 14, 6);
        // Fence takes x, z, width, depth and height, where Block above takes x, y, z, width,
        // height and depth.
        site.Fence(0, 3, 26, 6, 14);
        site.Paint(Plain(Navy)).Block(0, 1.6f, -0.2f, Width + 0.8f, Height + 0.8f, 0.4f);
        site.Paint(Cyan).Block(0, 1.45f, -0.42f, Width + 0.6f, 0.08f, 0.06f)
            .Block(0, 2 + Height + 0.42f, -0.42f, Width + 0.6f, 0.08f, 0.06f);
        // The picture lies 0.01 before the frame's face at -0.4, so the frame does not hide it,
        // and leaves a border of 0.4 all round. The artwork is given the same 16 to 9 proportion,
        // so it is not stretched.
        BigScreen = site.Picture("StreetScreen", new Vector3(0, 2 + (Height / 2), -0.41f), Width, Height,
            Signage.Artwork(Width / Height, Color.Hex(0x2F8F9D), "品牌街区", "The Brand Street"));
        site.Sign(new Vector3(0, 12.3f, -0.02f), 10, 1.6f, "品牌街区", "The Brand Street", Navy.Color);

        // A low stage before the screen: an oak deck on a stone plinth with a navy fascia, a step with a brass
        // nosing along its long side, and oak battens from the deck up to the screen's frame.
        site.Paint(Plain(Stone)).Block(0, 0, -2.5f, 18, 0.27f, 4).Block(0, 0, -4.8f, 16, 0.15f, 0.6f);
        site.Paint(Plain(Navy)).Block(0, 0.05f, -4.52f, 17.4f, 0.16f, 0.04f);
        site.Paint(Brass).Block(0, 0.15f, -5.1f, 16, 0.02f, 0.04f);
        using (site.At(0, 0.27f, 0))
        {
            site.Floor(new Vector3(0, 0, -2.5f), 18, 4, 0.5f,
                (i, _) => ground.Of(Oak.Color * ((i % 2) == 0 ? 1 : 0.93f)));
        }

        site.Paint(Cyan).Block(0, 0.3f, -4.45f, 17.6f, 0.03f, 0.06f);
        site.Slats(new Vector3(0, 0.3f, -0.42f), Width + 0.8f, 1.12f, 0.3f);
        site.Light(new Vector3(0, 3.5f, -4), Warmth * 0.6f, 8);
        // One fence covers both deck and step, from z = -5.1 to -0.5, at the deck's height.
        site.Fence(0, -2.8f, 18, 4.6f, 0.3f);
        foreach (var side in (int[])[-1, 1])
        {
            site.Tree(new Vector3(side * 11.5f, 0, -3), 6.5f, Planting.Green, 30);
            site.Paint(Plain(Stone)).Cylinder(new Vector3(side * 11.5f, 0, -3), 1, 0.5f, 14);
            using (site.Beside(side, 11.5f, 0, -3))
            {
                site.FenceCircle(1);
            }
        }
    }
}
