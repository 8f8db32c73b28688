/*
 * Grows trees, bushes and ferns leaf by leaf, and builds the pots, beds and troughs that hold
 * them. Tree makes its crown from Bush, and the containers call Tree, Bush and Fern at the height
 * of their soil. Boughs and leaves advance by 137.5 degrees, the golden angle, so they do not line
 * up above each other, and site.Between varies them. Only the containers add fences; a Tree, Bush
 * or Fern placed alone brings none.
 */
using Corvane.Engine.Modelling;
using static Corvane.Engine.Modelling.MeshBuilder;

namespace Corvane.Scenes.Props;

/// <summary>Trees, plants and what they grow in.</summary>
public static class Planting
{
    public static Color Green { get; } = Color.Hex(0x6DB24E);

    public static Color Blossom { get; } = Color.Hex(0xF7B6C6);

    public static Color Gold { get; } = Color.Hex(0xE9C545);

    public static void Tree(this Site site, Vector3 foot, float height, Color foliage, int leavesPerBough = 34)
    {
        // The tree is drawn about 4 high and scaled, so a height of 6 enlarges all its parts by
        // 1.5.
        using var _ = site.At(foot, site.Between(0, 360), height / 4);
        var fork = new Vector3(0.06f, 1.45f, 0);
        site.Paint(Palette.Bark).Tube([Vector3.Zero, new(-0.04f, 0.7f, 0.03f), fork, new(0, 3, 0)], 0.12f, 6, 0.04f);
        for (var i = 0; i < 8; i++)
        {
            var heading = i * 137.5f;
            // The clumps form a dome: the first is 1.15 from the axis at 2.2 up, the last on the
            // axis at 3.46.
            var tip = Polar(heading, 1.15f * MathF.Sqrt(1 - (i / 7f * (i / 7f))), 2.2f + (i * 0.18f));
            if (i < 5)
            {
                // Lowering the knee by 0.15 bends the bough below the straight line from fork to
                // tip.
                var knee = Vector3.Lerp(fork, tip, 0.55f) - new Vector3(0, 0.15f, 0);
                site.Paint(Palette.Bark).Tube([fork - new Vector3(0, 0.2f, 0), knee, tip], 0.055f, 3, 0.02f);
            }

            // Leaf length falls with the root of the count, so the leaf area of a clump stays
            // about the same: 34 leaves are 0.26 long, 72 are 0.18. The + 1 avoids a division by
            // zero when there are no leaves.
            site.Bush(tip, site.Between(0.56f, 0.7f), foliage * (0.9f + (i * 0.025f)), leavesPerBough,
                1.55f / MathF.Sqrt(leavesPerBough + 1));
        }
    }

    /// <summary>A ball of leaves round a darker heart, which is all that is left of it from afar.</summary>
    public static void Bush(this Site site, Vector3 center, float radius, Color color, int leaves, float leafLength)
    {
        var radii = new Vector3(radius, radius * 0.76f, radius);
        // The heart takes the one-sided matt material and stays out of FoliageLayer, so hiding
        // that layer leaves it standing.
        site.Paint(Palette.Leaf(color * 0.86f) with { Material = Finish.Matt })
            .Sphere(center, radii * 0.86f, leaves > 60 ? 8 : 6);
        for (var i = 0; i < leaves; i++)
        {
            // Runs from just under 1 down to just above -0.75, which leaves the underside bare and
            // keeps the root in the next line real.
            var y = 1 - (1.75f * (i + 0.5f) / leaves);
            var outward = Polar((i * 137.5f) + site.Between(-20, 20), MathF.Sqrt(1 - (y * y)), y);
            var along = Vector3.Normalize(outward + Polar(site.Between(0, 360), 0.9f, -0.35f)) * leafLength;
            // Without the offset, a leaf pointing straight outward would give a zero cross
            // product, and normalising that yields NaN.
            var side =
                Vector3.Normalize(Vector3.Cross(along, outward + new Vector3(0.1f, 0.3f, 0))) * leafLength * 0.33f;
            // At 0.88 of the radii the stem starts just outside the heart, which ends at 0.86.
            var stem = center + (outward * radii * 0.88f);
            // One normal for all four corners, leaning outward and up, shades the leaves as parts
            // of a ball and not as separate flat cards.
            var normal = outward + new Vector3(0, 0.6f, 0);
            var leaf = Palette.Leaf(color * site.Between(0.92f, 1.22f));
            site.Paint(leaf with { Layer = Palette.FoliageLayer, BlocksLight = false });
            site.Join(
                site.Point(stem, normal),
                site.Point(stem + (along * 0.45f) + side, normal),
                site.Point(stem + along, normal),
                site.Point(stem + (along * 0.45f) - side, normal));
        }
    }

    /// <summary>A rosette of long, arching leaves.</summary>
    public static void Fern(this Site site, Vector3 foot, float size, int leaves = 11)
    {
        for (var i = 0; i < leaves; i++)
        {
            using var _ = site.At(foot, (i * 137.5f) + site.Between(0, 30), size * site.Between(0.8f, 1.1f));
            // Later leaves stand steeper: the first tip is 0.85 out and 0.35 up, and the last of
            // eleven about 0.26 out and 0.94 up.
            var spread = 0.85f - (0.65f * i / leaves);
            var color = Color.Lerp(Color.Hex(0x2F8553), Color.Hex(0x86C85A), i / (float)leaves);
            site.Paint(Palette.Detail(Palette.Leaf(color)) with { BlocksLight = false });
            int Blade(float x, float t) =>
                site.Point(new Vector3(x, (t * 1.5f) - (t * t * (0.3f + spread)), t * t * spread), Vector3.UnitY);
            // A leaf is a triangle at the foot, a quad and a triangle at the tip; the middle pairs
            // are shared so that the parts join without a seam.
            var (left, right) = (Blade(-0.08f, 0.5f), Blade(0.08f, 0.5f));
            var (upperLeft, upperRight) = (Blade(-0.09f, 0.78f), Blade(0.09f, 0.78f));
            site.Join(Blade(0, 0), left, right);
            site.Join(left, right, upperRight, upperLeft);
            site.Join(upperLeft, upperRight, Blade(0, 1));
        }
    }

    /// <summary>At (side * x, z), on the left (-1) or the right (1).</summary>
    public static void PottedPlant(this Site site, float x, float z, float size = 1, int side = 1)
    {
        // The fence at the end is added inside this scaled frame, so it grows with the pot, whose
        // widest radius it matches.
        using var _ = site.Beside(side, x, 0, z, scale: size);
        site.Paint(Palette.Detail(Palette.Plaster));
        site.Lathe([new(0.13f, 0), new(0.22f, 0.2f), new(0.22f, 0.42f), new(0.18f, 0.42f)], 8);
        site.Paint(Palette.Detail(Palette.Bark * 0.6f)).Sector(0, 0.2f, 0.41f, 8);
        site.Fern(new Vector3(0, 0.38f, 0), 0.8f, 13);
        site.FenceCircle(0.22f);
    }

    /// <summary>A tree in a round bed, with a timber seat all round.</summary>
    public static void TreeSeat(this Site site, float height, Color foliage, float radius = 1.3f)
    {
        // The seat takes the outer 0.36, so a radius of 1.3 leaves a bed of 0.94. The radius must
        // stay above 0.46, or the bed's inner rim has no room.
        var bed = radius - 0.36f;
        site.Paint(Palette.Plain(Palette.Plaster)).Lathe([new(radius - 0.1f, 0), new(radius - 0.06f, 0.22f)], 16);
        site.Lathe([new(bed, 0.28f), new(bed, 0.5f), new(bed - 0.1f, 0.5f)], 16);
        site.Paint(Palette.Plain(Palette.Oak)).Lathe([new(radius, 0.21f), new(radius, 0.28f), new(bed, 0.28f)], 16);
        site.Paint(Palette.Moss).Lathe([new(bed - 0.08f, 0.49f), new(0, 0.6f)], 16);
        // The foot stands on the bed, so the top is 0.5 above the given height. Trees under 5 get
        // more leaves, which Tree makes shorter to match.
        site.Tree(new Vector3(0, 0.5f, 0), height, foliage, height < 5 ? 72 : 44);
        for (var i = 0; i < 3; i++)
        {
            site.Fern(Polar(i * 120, bed * 0.55f, 0.5f), 0.6f, 8);
        }

        site.FenceCircle(radius);
    }

    /// <summary>A trough of shrubs, flowers and ferns, along x.</summary>
    public static void Planter(this Site site, float length, float depth = 0.7f)
    {
        site.Paint(Palette.Plain(Palette.Plaster)).Extrude(Outline.Rounded(length, depth, 0.2f, 2), 0, 0.36f);
        site.Paint(Palette.Moss).Fill(Outline.Rectangle(length - 0.2f, depth - 0.16f), 0.37f);
        // Rounded down: a length of 2 gives 3 plants, at about -0.62, 0 and 0.62. Below 0.55 the
        // count is 0 and the loop, with its division, does not run.
        var count = (int)(length / 0.55f);
        for (var i = 0; i < count; i++)
        {
            var foot = new Vector3((((i + 0.5f) / count) - 0.5f) * (length - 0.15f), 0.37f, 0);
            if (i % 2 == 1)
            {
                site.Fern(foot, 0.75f, 9);
                continue;
            }

            // Only even places get here, so the row repeats green shrub, fern, lilac shrub, fern.
            var color = i % 4 == 2 ? Color.Hex(0xB79BE0) : Green * 0.9f;
            site.Bush(foot + new Vector3(0, 0.13f, 0), site.Between(0.28f, 0.34f), color, 22, 0.15f);
        }

        site.Fence(0, 0, length, depth);
    }
}
