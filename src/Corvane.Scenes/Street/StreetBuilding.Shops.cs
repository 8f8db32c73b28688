/*
 * Builds the ground floor of each shop on the street, from walls and glass to counter, shelves and
 * lights, and records where its keeper stands. Shopfronts sets the modelling frame to one street
 * position at a time, and Shopfront works inside that frame, handing over to Display, Awning and
 * Interior, which calls Shelves. The position's index travels down through these calls and picks
 * the name, colours, awning pattern and wares. Nested frames last until their using ends, so the
 * coordinates in a method are relative to whatever frame its caller has open.
 */
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Props.Palette;
using static Corvane.Scenes.Street.StreetLayout;

namespace Corvane.Scenes.Street;

// The shops' ground floors: a front with windows, an awning and a sign, and a counter with shelves inside.
public sealed partial class StreetBuilding
{
    /// <summary>
    /// Walls, floor and shelves follow this depth, but the counter at 3.4 and the keeper at 4.6 are
    /// set by hand and stay put if it changes.
    /// </summary>
    const float ShopDepth = 6;

    /// <summary>The names over the doors, in the order of the street positions.</summary>
    internal static readonly (string Name, string Gloss)[] ShopNames =
    [
        ("半山茶事", "Hillside Tea"), ("早岛咖啡", "Early Isle Coffee"), ("拾花记", "Petal Diary"),
        ("纸上远方", "Paper Horizons"), ("回声实验室", "Echo Workshop"), ("青窑", "Blue Kiln"),
        ("晚灯", "Evening Lamp"), ("麦田来信", "Wheatfield Post"),
    ];

    void Shopfronts()
    {
        // The same index reads Shops, Accents and ShopNames, so a new street position needs an
        // entry in all three.
        for (var i = 0; i < Shops.Length; i++)
        {
            using (At(Shops[i]))
            {
                Shopfront(i, Accents[i]);
            }

            // Worked out from the shop's own position rather than the open frame: 4.6 in lies
            // between the counter at 3.4 and the back wall at 6, and the half turn faces the
            // keeper to the door.
            Keepers.Add(Shops[i].Offset(0, 0, 4.6f, 180));
        }
    }

    /// <summary>Modelled with its front at z = 0, facing -z, and its back wall at z = 6.</summary>
    void Shopfront(int index, Color accent)
    {
        var half = ShopWidth / 2;
        var tint = Color.Lerp(accent, Color.White, 0.82f);
        site.Paint(lane.Of(index % 2 == 0 ? Oak.Color : Color.Hex(0xC9B79C)))
            .Floor(new Vector3(0, 0.006f, ShopDepth / 2), ShopWidth - 0.6f, ShopDepth, 0.6f);
        site.Paint(Plain(tint) with { Grain = 2 }).Block(-half + 0.15f, 0, ShopDepth / 2, 0.3f, ShopHeight, ShopDepth)
            .Block(half - 0.15f, 0, ShopDepth / 2, 0.3f, ShopHeight, ShopDepth)
            .Block(0, 0, ShopDepth + 0.15f, ShopWidth, ShopHeight, 0.3f);
        site.Paint(Plain(Plaster)).Block(0, ShopHeight - 0.14f, ShopDepth / 2, ShopWidth, 0.14f, ShopDepth);
        // Each wall's centre is worked out again in BitFloat for its collider: 0.15 in from either
        // side, and 6 + 0.15 for the back. A wall that moves needs its block, its float tuple and
        // its exact box changed together, or visitors will be stopped where nothing is drawn.
        var (exactHalf, exactDepth) = (BitFloat.Create(ShopWidth) / 2, BitFloat.Create(ShopDepth));
        var (side, back) = (exactHalf - BitFloat.Create(0.15f), exactDepth + BitFloat.Create(0.15f));
        site.Fence((-half + 0.15f, ShopDepth / 2, 0.3f, ShopDepth, ShopHeight),
            new(-side, exactDepth / 2, 0.3f, ShopDepth, ShopHeight));
        site.Fence((half - 0.15f, ShopDepth / 2, 0.3f, ShopDepth, ShopHeight),
            new(side, exactDepth / 2, 0.3f, ShopDepth, ShopHeight));
        site.Fence((0, ShopDepth + 0.15f, ShopWidth, 0.3f, ShopHeight), new(0, back, ShopWidth, 0.3f, ShopHeight));

        // The front: piers, two display windows either side of the door, and the sign band over them.
        site.Paint(Plain(accent * 0.8f)).Block(-half + 0.2f, 0, 0.1f, 0.4f, ShopHeight, 0.4f)
            .Block(half - 0.2f, 0, 0.1f, 0.4f, ShopHeight, 0.4f);
        foreach (var hand in (int[])[-1, 1])
        {
            // Glass 2.1 wide round 2.65 runs from 1.6 to 3.7, which leaves the doorway between the
            // posts at 1.55. The collider is a little wider, 1.5 to 3.8, so the way in is 3 wide.
            var x = hand * 2.65f;
            site.Paint(Plain(Stone)).Block(x, 0, 0.1f, 2.1f, 0.55f, 0.3f);
            site.Paint(Glass).Panel(new Vector3(x, 1.8f, 0.05f), 2.1f, 2.5f);
            // Only the outer edge gets an upright, at 2.65 + 1.05 = 3.7; the door post drawn after
            // the loop closes the inner one.
            site.Paint(Plain(Navy)).Block(x, 3.05f, 0.08f, 2.2f, 0.08f, 0.12f)
                .Block(x, 0.55f, 0.08f, 2.2f, 0.06f, 0.12f)
                .Block(x + (hand * 1.05f), 0.55f, 0.08f, 0.07f, 2.5f, 0.1f);
            site.Fence((x, 0.15f, 2.3f, 0.3f, 3), new(BitFloat.Create(2.65f) * hand, 0.15f, 2.3f, 0.3f, 3),
                isGlass: true);
            Display(x, accent, index, hand > 0 ? 1 : 0);
        }

        site.Paint(Plain(Navy)).Block(-1.55f, 0, 0.08f, 0.08f, 3.05f, 0.12f).Block(1.55f, 0, 0.08f, 0.08f, 3.05f, 0.12f)
            .Block(0, 3.05f, 0.08f, 3.2f, 0.08f, 0.12f);
        // Shops 1, 4 and 7 get a navy band with cyan lettering, the others their accent with
        // white. The band's face is at z = -0.06, so the sign at -0.08 sits just clear of it.
        site.Paint(Plain(index % 3 == 1 ? Navy : accent)).Block(0, 3.2f, 0.05f, ShopWidth - 0.2f, 1.05f, 0.22f);
        var ink = index % 3 == 1 ? Cyan.Color : Color.White;
        site.Sign(new Vector3(0, 3.72f, -0.08f), 5.2f, 0.9f, ShopNames[index].Name, ShopNames[index].Gloss, ink);
        Awning(accent, index);
        Interior(accent, index);
    }

    void Awning(Color accent, int index)
    {
        var stripes = index % 2 == 0;
        foreach (var side in (float[])[-1, 1])
        {
            using var _ = site.At(new Vector3(side * 2.65f, 2.75f, -0.55f), pitch: -62);
            for (var stripe = -3; stripe <= 3; stripe++)
            {
                var white = stripes && stripe % 2 != 0;
                // Even shops alternate plaster and accent. Odd shops vary only the shade: the
                // remainder keeps the stripe's sign, so from -3 to 3 the factors run 0.8, 0.9,
                // 0.8, 0.9, 1, 0.9, 1.
                site.Paint(Plain(white ? Plaster : (Finish)(accent * (stripes ? 1 : 0.9f + (stripe % 2 * 0.1f)))))
                    .Panel(new Vector3(stripe * 0.32f, 0, 0), 0.32f, 1.2f);
            }

            // Seven stripes of 0.32 make the 2.24 width, and the strip covers the panels' edge at
            // -0.6.
            site.Paint(Plain(accent * 0.85f)).Block(0, -0.62f, 0, 2.24f, 0.14f, 0.02f);
        }
    }

    void Interior(Color accent, int index)
    {
        using (Prop(new Vector3(0, 0, 3.4f)))
        {
            site.Desk(2.4f, accent);
        }

        Shelves(index, accent);

        // A hair in front of the back wall's face at z = 6, since two surfaces in one plane would
        // flicker, and behind the shelves, which end at 5.95.
        site.Paint(Plain(Color.Lerp(accent, Color.White, 0.6f)))
            .Panel(new Vector3(0, 2.1f, ShopDepth - 0.01f), 7, 3.6f);
        foreach (var x in (float[])[-2, 2])
        {
            site.Pendant(new Vector3(x, ShopHeight - 0.14f, 2.2f), 1, 0.2f);
        }

        site.Light(new Vector3(0, 2.8f, 3), Warmth * 1.2f, 6);
        site.PottedPlantAt(-3.2f, 1);
    }
}
