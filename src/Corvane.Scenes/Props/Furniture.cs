/*
 * Models seats, tables and a counter round the origin of the site's current frame. A paint stays
 * in force until the next Paint call, so shapes without one of their own depend on the order of
 * the calls. Each piece ends with a fence for its footprint, and Lounge sets whole pieces into
 * frames of their own.
 */
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Props;

/// <summary>Seats, tables and counters.</summary>
public static class Furniture
{
    public static void Bench(this Site site, float length = 1.6f)
    {
        // Three slats 0.12 deep at -0.135, 0 and 0.135 leave gaps of 0.015 and span 0.39, just
        // inside the fence's 0.4.
        for (var slat = -1; slat <= 1; slat++)
        {
            site.Paint(Detail(Oak * site.Between(0.94f, 1.04f))).Block(0, 0.23f, slat * 0.135f, length, 0.05f, 0.12f);
        }

        site.Paint(Detail(Plaster)).Block(-length * 0.36f, 0, 0, 0.12f, 0.23f, 0.36f);
        site.Block(length * 0.36f, 0, 0, 0.12f, 0.23f, 0.36f);
        site.Fence(0, 0, length, 0.4f);
    }

    /// <summary>With one seat it is an armchair.</summary>
    public static void Sofa(this Site site, Finish cloth, int seats = 3)
    {
        var length = seats * 0.46f;
        site.Paint(Detail(Walnut)).Block(0, 0, 0, length, 0.08f, 0.42f);
        site.Paint(Detail(cloth * 0.92f)).Block(0, 0.08f, 0.22f, length + 0.2f, 0.46f, 0.14f, 0.05f);
        foreach (var side in (float[])[-1, 1])
        {
            site.Block(side * (length + 0.12f) / 2, 0.07f, -0.02f, 0.13f, 0.33f, 0.54f, 0.05f);
        }

        for (var seat = 0; seat < seats; seat++)
        {
            // Centres the row of seats: three of them stand at -0.46, 0 and 0.46.
            site.Paint(Detail(cloth))
                .Block(((seat + 0.5f) * 0.46f) - (length / 2), 0.08f, -0.06f, 0.46f, 0.2f, 0.48f, 0.05f);
        }

        // The block closes the cushion's turned frame before the fence is added, which would
        // otherwise be turned and shifted too.
        using (site.At(new Vector3((length / 2) - 0.2f, 0.38f, 0.1f), 14, pitch: 18))
        {
            site.Paint(Detail(Plaster)).Box(Vector3.Zero, new Vector3(0.26f, 0.24f, 0.09f), 0.04f);
        }

        // The length is worked out again in fixed point instead of being converted from the float,
        // so it does not depend on float arithmetic. The 0.25 covers the arms, whose outer faces
        // lie 0.125 beyond each end of the seats; three seats give 1.63.
        site.Fence(0, 0, (BitFloat.Create(0.46f) * seats) + BitFloat.Create(0.25f), 0.6f, 1);
    }

    public static void Table(this Site site, float radius, float height)
    {
        site.Paint(Detail(Brass)).Lathe([new(radius * 0.5f, 0), new(0.03f, 0.04f), new(0.03f, height - 0.03f)], 8);
        site.Paint(Detail(Plaster)).Lathe([new(radius, height - 0.035f), new(radius, height), new(0, height)], 14);
        // The product is formed once in float and once in fixed point. At 0.9 of the radius, the
        // table's rim reaches past its fence.
        site.FenceCircle(radius * 0.9f, BitFloat.Create(radius) * BitFloat.Create(0.9f));
    }

    /// <summary>A counter with a lit plinth and a timber top, along x.</summary>
    public static void Desk(this Site site, float length, Finish front)
    {
        site.Paint(Cyan).Block(0, 0, 0, length - 0.3f, 0.06f, 0.36f);
        site.Paint(Plain(front)).Extrude(Outline.Rounded(length, 0.48f, 0.2f), 0.06f, 0.52f);
        site.Paint(Plain(Oak)).Extrude(Outline.Rounded(length + 0.08f, 0.56f, 0.24f), 0.52f, 0.57f);
        site.Fence(0, 0, length, 0.52f);
    }

    /// <summary>A sofa and two armchairs round a table, on a round rug 2.1 in radius.</summary>
    public static void Lounge(this Site site, Finish cloth, Finish armchairs, GroundLight? floor = null)
    {
        // Takes the given floor light first, then the site's own, and leaves the colour as it is
        // when there is neither.
        Finish Rug(Color color) => (floor ?? site.Ground)?.Of(color) ?? color;
        site.Paint(Rug(Color.Lerp(cloth.Color, Color.White, 0.62f))).Sector(0, 1.9f, 0.009f, 24);
        site.Paint(Rug(cloth.Color)).Sector(1.9f, 2.1f, 0.009f, 24);
        // The table's height of 0.26 is also the height of the fern's foot, so change them
        // together.
        site.Table(0.42f, 0.26f);
        site.Fern(new Vector3(0, 0.26f, 0), 0.25f, 7);
        foreach (var heading in (float[])[0, -105, 105])
        {
            // Disposed at the end of each pass, so every seat is placed from the lounge's centre
            // and not from the seat before it.
            using var _ = site.At(Spot.OnCircle(heading, 1.2f, 0));
            site.Sofa(heading == 0 ? cloth : armchairs, heading == 0 ? 3 : 1);
        }

        site.FloorLamp(1.15f, 1.2f);
        site.PottedPlant(-1.25f, 1.15f);
    }
}
