using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

// The pavement and the row of houses on either side, with a shop in some of their ground floors. Every unit is modelled
// with its front at z = 0, facing -z, and the house behind it.
public sealed partial class StreetBuilding
{
    const float ShopWidth = 8;
    const float ShopHeight = 4.4f;

    static readonly Color SkyInGlass = Color.Hex(0x7C9AC6);

    static readonly Color[] Tones =
    [
        Color.Hex(0xFBF7F0), Color.Hex(0xF1E3CF), Color.Hex(0xE7EEE6), Color.Hex(0xF6E1DA), Color.Hex(0xE8E4F0),
        Color.Hex(0xF4ECD8),
    ];

    void Paving()
    {
        var (pale, warm, slate) = (Color.Hex(0xEFE8DC), Color.Hex(0xDCCDB4), Color.Hex(0x6E7F99));
        // The paving stops where the middle band starts, so that no pixel of the street's floor is drawn twice.
        const float Side = 10.3f;
        const float Slab = 2.0601f;
        foreach (var x in (float[])[6.3f - (Side / 2), 13.7f + (Side / 2)])
        {
            site.Paint(lane.Of(warm)).Floor(new Vector3(x, 0, (SouthEnd + NorthEnd) / 2), Side, NorthEnd - SouthEnd + 4,
                Slab, (i, j) => lane.Of(warm * (((i + j) % 2 == 0) ? 1 : 0.96f)));
        }

        foreach (var z in (float[])[SouthEnd - 1, NorthEnd + 1])
        {
            site.Paint(lane.Of(warm)).Floor(new Vector3(10, 0, z), 7.4f, 2, 2);
        }

        using (site.At(0, 0.004f, 0))
        {
            var sand = Color.Hex(0xE3D3B8);
            // Setts laid in a basket weave: pairs that run along the lane by turns with pairs across it.
            site.Floor(new Vector3(10, 0, (SouthEnd + NorthEnd) / 2), 7.4f, NorthEnd - SouthEnd, 0.925f, (i, j) =>
            {
                var isAlong = ((i / 2) + (j / 2)) % 2 == 0;
                var sett = (isAlong ? pale : sand) * ((isAlong ? i : j) % 2 == 0 ? 1.02f : 0.9f);
                return lane.Of((j % 16 < 2 ? slate : sett) * site.Between(0.98f, 1.02f));
            });
            for (var z = SouthEnd + 16; z < NorthEnd - 10; z += 22)
            {
                using var _ = site.At(new Vector3(10, 0.002f, z));
                site.Paint(lane.Of(slate)).Sector(1.7f, 2.1f, 0, 36);
                site.Paint(lane.Of(Brass.Color)).Sector(2.1f, 2.2f, 0, 36);
                // The rings lie side by side, not on one another, or the nearer would flicker with the farther.
                site.Paint(lane.Of(pale * 1.02f)).Sector(0, 0.5f, 0, 36).Sector(0.62f, 1.7f, 0, 36);
                site.Paint(lane.Of(Color.Hex(0x4A74D8))).Sector(0.5f, 0.62f, 0, 36);
            }

            foreach (var x in (float[])[6.2f, 13.8f])
            {
                site.Paint(lane.Of(Brass.Color)).Floor(new Vector3(x, 0, (SouthEnd + NorthEnd) / 2), 0.12f,
                    NorthEnd - SouthEnd, 4);
            }
        }
    }

    void Frontages()
    {
        ReadOnlySpan<(int Side, float Front, float Heading)> rows = [(0, WestFront, -90), (1, EastFront, 90)];
        foreach (var (side, front, heading) in rows)
        {
            var z = SouthEnd + 1;
            var exactZ = BitFloat.Create(SouthEnd) + 1;
            var unit = 0;
            while (z < NorthEnd - 1)
            {
                var shop = Array.FindIndex(Shops, spot => spot.Position.X == front && MathF.Abs(spot.Position.Z - z
                    - (ShopWidth / 2)) < 0.01f);
                var (width, exactWidth) = shop >= 0 ? (ShopWidth, ShopWidth) : NextWidth(z, exactZ, front);
                if (side == 1 && z + width > GardenSouth && z < GardenNorth)
                {
                    // The garden takes this stretch of the east side, and the house before it ends where it begins.
                    if (z >= GardenSouth)
                    {
                        (z, exactZ) = (GardenNorth, GardenNorth);
                        continue;
                    }

                    (width, exactWidth) = (GardenSouth - z, GardenSouth - exactZ);
                }

                var middle = z + (width / 2);
                var tone = Tones[(unit * 5 + side) % Tones.Length];
                var storeys = (unit * 7 + (side * 3)) % 5;
                var height = 7.5f + (storeys * 0.9f);
                var exactHeight = BitFloat.Create(7.5f) + (BitFloat.Create(0.9f) * storeys);
                var exactMiddle = new BitVector3(front, 0, exactZ + (exactWidth / 2));
                using (site.At(new Vector3(front, 0, middle), heading, exactMiddle, heading))
                {
                    House((width, exactWidth), (height, exactHeight), tone, unit + side, hasShopBelow: shop >= 0);
                }

                z += width;
                exactZ += exactWidth;
                unit++;
            }
        }
    }

    /// <summary>Shops start at their own spots; the houses between them fill what is left.</summary>
    /// <remarks>The width comes once more in fixed point, from the same numbers, for the house's collider.</remarks>
    static (float Width, BitFloat Exact) NextWidth(float z, BitFloat exactZ, float front)
    {
        var next = Shops.Where(spot => spot.Position.X == front && spot.Position.Z - (ShopWidth / 2) >= z - 0.01f)
            .Cast<Spot?>().MinBy(spot => spot!.Value.Position.Z);
        var (end, exactEnd) = next is { } shop
            ? (shop.Position.Z - (ShopWidth / 2), shop.Exact.Origin.z - (BitFloat.Create(ShopWidth) / 2))
            : (NorthEnd - 1, BitFloat.Create(NorthEnd) - 1);
        var (room, exactRoom) = (end - z, exactEnd - exactZ);
        return room < 10 ? (room, exactRoom)
            : room < 16 ? (room / 2, exactRoom / 2)
            : (7 + (MathF.Abs(z) % 3), 7 + (BitMathUtil.Abs(exactZ) % 3));
    }

    /// <summary>A house along x, its front at z = 0. A shop leaves its ground floor open.</summary>
    void House((float, BitFloat) across, (float, BitFloat) tall, Color tone, int variant, bool hasShopBelow)
    {
        var ((width, exactWidth), (height, exactHeight)) = (across, tall);
        var bottom = hasShopBelow ? ShopHeight : 0;
        var wall = Plain(tone) with { Grain = 3 };
        site.Paint(wall).Block(0, bottom, HouseDepth / 2, width, height - bottom, HouseDepth);
        if (hasShopBelow)
        {
            site.Block(0, 0, 7.15f, width, ShopHeight, HouseDepth - 6.3f);
        }

        if (!hasShopBelow)
        {
            site.Fence(
                (0, HouseDepth / 2, width, HouseDepth, height),
                new(0, BitFloat.Create(HouseDepth) / 2, exactWidth, HouseDepth, exactHeight));
        }

        site.Paint(Plain(Stone)).Block(0, height, 0.2f, width + 0.3f, 0.32f, 1);
        site.Paint(Plain(tone * 0.92f)).Block(0, height + 0.32f, 0.45f, width, 0.5f, 0.5f);
        foreach (var edge in (float[])[-1, 1])
        {
            site.Paint(Plain(Stone * 0.97f)).Block(edge * ((width / 2) - 0.15f), 0, -0.06f, 0.3f, height, 0.2f);
        }

        var columns = Math.Max(1, (int)(width / 2.3f));
        for (var floor = 0; floor < 3; floor++)
        {
            var y = (hasShopBelow ? bottom + 1.1f : 3.4f) + (floor * 2.6f);
            if (y + 1.7f > height - 0.3f)
            {
                break;
            }

            for (var c = 0; c < columns; c++)
            {
                var x = ((c + 0.5f) / columns - 0.5f) * (width - 1);
                Window(x, y, variant % 3 == 0, floor == 0 && (c + variant) % 2 == 0);
            }
        }

        if (!hasShopBelow)
        {
            GroundFloor(width, exactWidth, tone, variant);
        }
    }

    void Window(float x, float y, bool isArched, bool hasFlowers)
    {
        // The glass takes the sky in its upper lights, with a streak of light across, under a transom bar.
        site.Paint(Plain(Navy * 1.5f)).Panel(new Vector3(x, y + 0.55f, -0.01f), 1.05f, 1.1f);
        site.Paint(Plain(SkyInGlass)).Panel(new Vector3(x, y + 1.35f, -0.01f), 1.05f, 0.5f);
        site.Paint(Detail(Plaster)).Panel(new Vector3(x, y + 1.1f, -0.035f), 1.05f, 0.05f);
        using (site.At(new Vector3(x + 0.18f, y + 0.6f, -0.015f), roll: -30))
        {
            site.Paint(Glow(SkyInGlass * 0.8f)).Panel(Vector3.Zero, 0.12f, 0.9f);
        }

        site.Paint(Plain(Plaster)).Block(x, y - 0.08f, -0.06f, 1.3f, 0.1f, 0.16f);
        site.Paint(Detail(Plaster)).Block(x, y + 1.6f, -0.04f, 1.2f, 0.08f, 0.1f)
            .Block(x, y, -0.03f, 0.05f, 1.6f, 0.05f);
        if (isArched)
        {
            using var _ = site.At(new Vector3(x, y + 1.6f, -0.03f), pitch: -90);
            site.Paint(Detail(Plaster)).Sector(0.42f, 0.58f, 0, 8, -90, 90);
        }

        if (hasFlowers)
        {
            site.Paint(Detail(Walnut)).Block(x, y - 0.3f, -0.2f, 1.1f, 0.22f, 0.26f);
            for (var i = -2; i <= 2; i++)
            {
                site.Paint(Detail(Leaf(i % 2 == 0 ? Planting.Blossom : Planting.Green)))
                    .Sphere(new Vector3(x + (i * 0.2f), y - 0.04f, -0.2f), 0.12f, 4);
            }
        }
    }

    void GroundFloor(float width, BitFloat exactWidth, Color tone, int variant)
    {
        var hand = variant % 2 == 0 ? -1 : 1;
        var door = hand * ((width / 2) - 1.4f);
        // A panelled door under a lit fanlight.
        site.Paint(Plain(Walnut)).Panel(new Vector3(door, 0.975f, -0.01f), 1.1f, 1.95f);
        site.Paint(Plain(Walnut * 1.2f)).Panel(new Vector3(door, 0.5f, -0.02f), 0.76f, 0.6f)
            .Panel(new Vector3(door, 1.38f, -0.02f), 0.76f, 0.8f);
        site.Paint(Glow(Color.Hex(0xFFE9C2) * 0.85f)).Panel(new Vector3(door, 2.14f, -0.01f), 1.1f, 0.32f);
        site.Paint(Detail(Plaster)).Panel(new Vector3(door, 1.97f, -0.025f), 1.1f, 0.05f);

        // A stone plinth along the foot of the wall, either side of the door, and a string course over the ground
        // floor.
        var (west, east) = (-width / 2, width / 2);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(west, door - 0.75f), (door + 0.75f, east)])
        {
            site.Paint(Plain(Stone * 0.93f)).Block((from + to) / 2, 0, -0.05f, to - from, 0.42f, 0.1f);
        }

        site.Paint(Plain(Stone)).Block(0, 2.8f, -0.06f, width - 0.3f, 0.14f, 0.12f);
        site.Paint(Plain(Stone)).Block(door, 2.3f, -0.08f, 1.5f, 0.18f, 0.18f).Block(door, 0, -0.3f, 1.6f, 0.12f, 0.6f);
        site.Paint(Brass).Sphere(new Vector3(door + 0.4f, 1.1f, -0.04f), 0.04f, 4);
        var exactDoor = ((exactWidth / 2) - BitFloat.Create(1.4f)) * hand;
        var plant = exactDoor + (door > 0 ? -BitFloat.Create(1.1f) : BitFloat.Create(1.1f));
        site.PottedPlantAt(new Vector3(door + (door > 0 ? -1.1f : 1.1f), 0, -0.5f), new BitVector3(plant, 0, -0.5f));

        // A house too narrow for a window beside its door has the door alone.
        var (x, pane) = (-door * 0.6f, Math.Min(3, width - 4));
        if (pane < 1)
        {
            return;
        }

        site.Paint(Glow(Color.Hex(0xFFE9C2) * 0.9f)).Panel(new Vector3(x, 1.5f, -0.01f), pane, 1.4f);
        site.Paint(Plain(tone * 0.8f)).Block(x, 0.7f, -0.08f, Math.Min(3.2f, width - 3.8f), 0.12f, 0.2f);
        LivedInWindow(x, pane, tone, variant);
    }

    /// <summary>Glazing bars, a cafe curtain and a box of flowers over a lit ground-floor window.</summary>
    void LivedInWindow(float x, float pane, Color tone, int variant)
    {
        var curtain = Color.Lerp(Accents[(variant * 3) % Accents.Length], tone, 0.55f);
        site.Paint(Detail(curtain)).Panel(new Vector3(x, 1.08f, -0.015f), pane, 0.56f);
        site.Paint(Detail(curtain * 0.8f)).Block(x, 1.34f, -0.03f, pane, 0.04f, 0.03f);
        site.Paint(Detail(Plaster)).Block(x, 2.16f, -0.05f, pane + 0.2f, 0.1f, 0.12f)
            .Block(x, 1.82f, -0.03f, pane, 0.05f, 0.04f);
        for (var bar = 1; bar < 3; bar++)
        {
            site.Block(x + ((bar / 3f) - 0.5f) * pane, 0.8f, -0.03f, 0.05f, 1.4f, 0.04f);
        }

        foreach (var side in (float[])[-1, 1])
        {
            site.Block(x + (side * (pane + 0.1f) / 2), 0.8f, -0.04f, 0.1f, 1.4f, 0.1f);
        }

        site.Paint(Detail(Walnut)).Block(x, 0.76f, -0.22f, pane * 0.8f, 0.22f, 0.26f);
        for (var i = 0; i < 7; i++)
        {
            var at = x + ((i / 6f) - 0.5f) * pane * 0.74f;
            site.Paint(Detail(Leaf(i % 3 == 1 ? Planting.Green : i % 2 == 0 ? Planting.Blossom : Planting.Gold)))
                .Sphere(new Vector3(at, 1.02f, -0.22f), 0.12f, 4);
        }
    }
}
