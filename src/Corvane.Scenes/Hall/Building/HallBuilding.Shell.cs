/*
 * Builds the round enclosure of the hall: the lower and upper wall with its windows and piers, the
 * balcony between them, and the park outside. Walls and Balcony share the heights Soffit and 4.1,
 * which bound the balcony's slab; changing one without the other opens a gap. Bay 9 is the
 * exception throughout: the balcony breaks off there, and the piers beside it start above the
 * slab.
 */
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The round wall and its balcony.
public sealed partial class HallBuilding
{
    const float Soffit = 3.7f;
    const float BalconyEdge = 39.2f;
    const float Eaves = 10.2f;

    // Half of the angle that the street gate takes out of the wall.
    const float GateAngle = 3.75f;

    void Walls()
    {
        // The wall starts just after the gate at bay -1 and ends just before it at bay 11, the
        // same place a full turn later. Its 94 pieces of 3.75 degrees leave out two of the 96 in a
        // whole circle.
        var (from, to) = (Bay(-1) + GateAngle, Bay(11) - GateAngle);
        site.Paint(Plain(Plaster))
            .Lathe([new(WallRadius, Soffit), new(WallRadius, 2.4f), new(WallRadius, 0)], 94, from, to);
        site.Paint(Plain(Navy)).Lathe([new(WallRadius - 0.04f, 0.16f), new(WallRadius - 0.04f, 0)], 94, from, to);
        site.Paint(Plain(Plaster)).Lathe([new(WallRadius, 5.2f), new(WallRadius, 4.1f)], 96, Bay(0), Bay(12));
        // Unlike the wall, the fence goes right round, past the gate too.
        site.FenceArc(41.3f, 43.3f, BayBearing(0), BayBearing(12), 48, Eaves);
        for (var bay = 0; bay < 12; bay++)
        {
            using (site.At(OnBay(bay, 41.2f, 4.1f)))
            {
                // Heights here count from 4.1, so the obstacle spans 3.7 to 4.8, the slab and what
                // stands on its edge. Bay 9 has no balcony to cover.
                if (bay != 9)
                {
                    site.Obstacle(0, Soffit - 4.1f, -1, 21, 1.1f, 2.6f);
                }

                site.Paint(Plain(Plaster)).Block(0, 0, 0.5f, 12.4f, Eaves - 4.1f, 0.9f);
                site.Slats(new Vector3(0, 0, 0.04f), 11.4f, Eaves - 4.1f, 0.48f);
                if (bay is 7 or 8 or 10 or 11)
                {
                    site.Sign(new Vector3(0, 3.2f, -0.1f), 8, 2.4f, "CORVANE", "云上会展中心", Color.White);
                }
            }

            for (var mullion = -2; mullion <= 2; mullion++)
            {
                site.Paint(Plain(Plaster));
                // Five bars, 2.2 degrees apart, divide the window midway between two bays.
                site.Tube([.. ((float[])[5, Eaves]).Select(y => Polar(Bay(bay + 0.5f) + (mullion * 2.2f), 42, y))],
                    0.08f, 4);
            }

            site.Lathe([new(42, 8.5f), new(42, 8.35f)], 3, Bay(bay + 0.25f), Bay(bay + 0.75f));
            site.Tree(
                Polar(Bay(bay + 0.45f), 47), site.Between(8.5f, 10), Planting.Green, bay is >= 7 and <= 10 ? 50 : 0);
            // The piers at 8.5 and 9.5 start just over the slab, at 4.12; the others stand on the
            // floor and reach the soffit.
            using var pier = site.At(OnBay(bay - BitFloat.Half, 41.55f, bay is 9 or 10 ? 4.12f : 0));
            site.Paint(Plain(Navy)).Block(0, 0, 0.25f, 2, bay is 9 or 10 ? 3.1f : Soffit, 0.6f);
            if (bay is not (9 or 10))
            {
                foreach (var side in (int[])[-1, 1])
                {
                    // A turn of 4 degrees at 3 units out follows the curve of the wall, so the
                    // bench keeps its back to it.
                    using var _ = site.At(side * 3, 0, -0.25f, side * 4);
                    site.Slats(new Vector3(0, 0, 0.4f), 3.8f, Soffit);
                    site.Bench(2);
                    site.Light(new Vector3(side * 2.6f, 2.6f, -1), Warmth, 4.5f);
                }
            }
        }
    }

    /// <summary>Lawn and a belt of woods, which the windows show from the terrace.</summary>
    void Park()
    {
        // The lawn lies slightly below zero and starts at 42.5, just outside the last ring of
        // paving.
        site.Paint(Plain(Planting.Green)).Sector(42.5f, 110, -0.04f, 24);
        for (var i = 0; i < 60; i++)
        {
            var color = Color.Lerp(Planting.Green, Teal.Color, site.Between(0, 0.4f));
            // Sixty bushes at 6 degrees close the circle.
            site.Bush(Polar(i * 6, site.Between(72, 84), 2), site.Between(6.5f, 9), color, 0, 0);
        }
    }

    void Balcony()
    {
        // Bay 21 is bay 9 after a full turn, so the balcony leaves a gap of 38.5 degrees around
        // bay 9.
        var (from, to) = (Bay(9) + 20.5f, Bay(21) - 18);
        site.Paint(Plain(Oak)).Lathe([new(BalconyEdge + 0.4f, Soffit), new(WallRadius + 0.3f, Soffit)], 86, from, to);
        site.Paint(Lamplight).Lathe([new(BalconyEdge + 0.2f, Soffit), new(BalconyEdge + 0.4f, Soffit)], 86, from, to);
        // The profile goes along the top, down the edge and back under it to the strip of light,
        // where the oak soffit takes over.
        site.Paint(Plain(Plaster)).Lathe(
            [new(WallRadius, 4.1f), new(BalconyEdge, 4.1f), new(BalconyEdge, Soffit), new(BalconyEdge + 0.2f, Soffit)],
            86,
            from,
            to);
        site.Railing(Landmarks.Curve(86, t => Polar(float.Lerp(from, to, t), BalconyEdge + 0.08f, 4.1f)));
        // The half steps from -1.5 to 7.5 are the ten piers that stand on the floor; 8.5 and 9.5,
        // in the balcony's gap, are left out.
        for (var bay = -1.5f; bay < 8; bay++)
        {
            for (var i = -2; i <= 2; i++)
            {
                var color = i % 2 == 0 ? Planting.Green : Planting.Green * 0.85f;
                site.Bush(Polar(Bay(bay) + (i * 1.5f), 39.3f, 4.2f), site.Between(0.55f, 0.8f), color, 24, 0.36f);
            }

            site.Light(Polar(Bay(bay), 39.6f, 2.8f), Warmth * 0.6f, 7);
            site.Light(Polar(Bay(bay + 0.5f), 37.5f, 3), Warmth * 0.3f, 9);
        }
    }
}
