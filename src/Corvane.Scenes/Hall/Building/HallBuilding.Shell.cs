using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The floor, the wall, its balcony and the dome.
public sealed partial class HallBuilding
{
    const float Soffit = 3.7f;
    const float BalconyEdge = 39.2f;
    const float Eaves = 10.2f;

    // Half of the angle that the street gate takes out of the wall.
    const float GateAngle = 3.75f;

    void Paving()
    {
        const int Spokes = 96;
        var (pale, sand, slate) = (Color.Hex(0xF1EBE0), Color.Hex(0xDCCDB4), Color.Hex(0xA9B8CC));
        float[] radii =
        [
            3.5f, 4.5f, 4.65f, 5.5f, 6.45f, 7.5f, 8.65f, 9.9f, 11.25f, 12.7f, 14.2f, 14.35f, 14.8f, 14.95f, 16.5f, 18,
            19.5f, 21, 22.5f, 24, 25.5f, 27, 28.5f, 30, 31.5f, 33, 33.2f, 34.4f, 35.6f, 36.8f, 38, 38.2f, 40.2f, 42.4f,
        ];
        for (var ring = 0; ring < radii.Length - 1; ring++)
        {
            var (inner, outer) = (radii[ring], radii[ring + 1]);
            var step = outer < 15 ? 2 : 1;
            for (var spoke = 0; spoke < Spokes; spoke += step)
            {
                var (from, to) = (Bay(spoke / 8f), Bay((spoke + step) / 8f));
                Vector3[] corners = [Polar(from, inner), Polar(to, inner), Polar(to, outer), Polar(from, outer)];
                void Lay(Color stone, params ReadOnlySpan<Vector3> shape) =>
                    site.Paint(ground.Of(stone * site.Between(0.98f, 1.02f))).Polygon(Vector3.UnitY, shape);
                if (outer - inner < 0.3f)
                {
                    Lay(inner is > 14 and < 14.5f ? Brass.Color : Navy.Color * 1.3f, corners);
                }
                else if (inner > 4.6f && outer < 14.3f)
                {
                    // Half-tiles, turned in turn, make a sunflower of diamonds.
                    var turn = ((spoke / 2) + ring) % 2;
                    var dark = Color.Lerp(slate, sand, (inner - 4.6f) / 8);
                    var (isInnerDark, a, b) = (turn == 0, corners[turn], corners[turn + 2]);
                    Lay(isInnerDark ? dark : pale, a, b, corners[1 - turn]);
                    Lay(isInnerDark ? pale : dark, a, b, corners[3 - turn]);
                }
                else
                {
                    var isWalk = inner is > 33 and < 38 || (inner < 33 && spoke % 8 is 0 or 7);
                    var isLight = (ring + spoke) % 2 == 0;
                    Lay((isWalk ? pale : Stone.Color * 0.96f) * (isLight ? 1 : 0.965f), corners);
                }
            }
        }

        // A line of each room's colour leads from the fountain's court to its door.
        for (var room = 0; room < 8; room++)
        {
            using var _ = site.At(Spot.OnCircle(Bay(room), 0, 0.004f));
            site.Paint(ground.Of(Accents[room])).Floor(new Vector3(0, 0, 24), 0.14f, 18, 9);
        }
    }

    void Walls()
    {
        var (from, to) = (Bay(-1) + GateAngle, Bay(11) - GateAngle);
        site.Paint(Plain(Plaster))
            .Lathe([new(WallRadius, Soffit), new(WallRadius, 2.4f), new(WallRadius, 0)], 94, from, to);
        site.Paint(Plain(Navy)).Lathe([new(WallRadius - 0.04f, 0.16f), new(WallRadius - 0.04f, 0)], 94, from, to);
        site.Paint(Plain(Plaster)).Lathe([new(WallRadius, 5.2f), new(WallRadius, 4.1f)], 96, Bay(0), Bay(12));
        site.FenceArc(41.3f, 43.3f, Bay(0), Bay(12), 48, Eaves);
        for (var bay = 0; bay < 12; bay++)
        {
            using (site.At(Spot.OnCircle(Bay(bay), 41.2f, 4.1f)))
            {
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
                site.Tube([.. ((float[])[5, Eaves]).Select(y => Polar(Bay(bay + 0.5f) + (mullion * 2.2f), 42, y))],
                    0.08f, 4);
            }

            site.Lathe([new(42, 8.5f), new(42, 8.35f)], 3, Bay(bay + 0.25f), Bay(bay + 0.75f));
            site.Tree(Polar(Bay(bay + 0.45f), 47), site.Between(8.5f, 10), Planting.Green, 0);
            using var pier = site.At(Spot.OnCircle(Bay(bay - 0.5f), 41.55f, bay is 9 or 10 ? 4.12f : 0));
            site.Paint(Plain(Navy)).Block(0, 0, 0.25f, 2, bay is 9 or 10 ? 3.1f : Soffit, 0.6f);
            if (bay is not (9 or 10))
            {
                foreach (var side in (float[])[-1, 1])
                {
                    using var _ = site.At(side * 3, 0, -0.25f, side * 4);
                    site.Slats(new Vector3(0, 0, 0.4f), 3.8f, Soffit);
                    site.Bench(2);
                    site.Light(new Vector3(side * 2.6f, 2.6f, -1), Warmth, 4.5f);
                }
            }
        }
    }

    void Balcony()
    {
        var (from, to) = (Bay(9) + 20.5f, Bay(21) - 18);
        site.Paint(Plain(Oak)).Lathe([new(BalconyEdge + 0.4f, Soffit), new(WallRadius + 0.3f, Soffit)], 86, from, to);
        site.Paint(Lamplight).Lathe([new(BalconyEdge + 0.2f, Soffit), new(BalconyEdge + 0.4f, Soffit)], 86, from, to);
        site.Paint(Plain(Plaster)).Lathe(
            [new(WallRadius, 4.1f), new(BalconyEdge, 4.1f), new(BalconyEdge, Soffit), new(BalconyEdge + 0.2f, Soffit)],
            86,
            from,
            to);
        site.Railing(Landmarks.Curve(86, t => Polar(float.Lerp(from, to, t), BalconyEdge + 0.08f, 4.1f)));
        for (var bay = -1.5f; bay < 8; bay++)
        {
            for (var i = -2; i <= 2; i++)
            {
                var color = i % 2 == 0 ? Planting.Green : Planting.Green * 0.85f;
                site.Bush(Polar(Bay(bay) + (i * 1.5f), 39.3f, 4.2f), site.Between(0.55f, 0.8f), color, 24, 0.36f);
            }

            site.Light(Polar(Bay(bay), 39.6f, 2.8f), Warmth * 0.8f, 7);
        }
    }

    void Dome()
    {
        const float Oculus = 7;
        static Vector3 OnDome(float heading, float radius) =>
            Polar(heading, radius, Eaves + 0.5f + (9.5f * (1 - (radius * radius / (41.5f * 41.5f)))));
        site.Paint(Plain(Plaster));
        site.Lathe([new(40.4f, Eaves + 0.9f), new(40.4f, Eaves), new(42.4f, Eaves)], 72);
        site.Paint(Cyan).Lathe([new(40.35f, Eaves + 0.14f), new(40.35f, Eaves)], 72);
        site.Paint(Plain(Color.White));
        for (var rib = 0; rib < 72; rib++)
        {
            var twist = rib % 2 == 0 ? 50 : -50;
            site.Tube(
                Landmarks.Curve(10, t => OnDome(Bay(rib / 2 / 3f) + (twist * t), float.Lerp(41, Oculus, t))), 0.24f, 3,
                    0.13f);
        }

        site.Tube(Landmarks.Curve(36, t => OnDome(t * 360, Oculus)), 0.45f, 4);
        for (var bay = 0; bay < 12; bay++)
        {
            if (bay is 9 or 10)
            {
                continue;
            }

            // A mast branches like a tree, and its tips carry the four crossings of the ribs above it.
            var heading = Bay(bay - 0.5f);
            var foot = Polar(heading, 27.4f);
            foreach (var (turn, radius) in ((float, float)[])[(0, 30.8f), (0, 24), (-5, 27.4f), (5, 27.4f)])
            {
                var tip = OnDome(heading + turn, radius);
                var branch =
                    Landmarks.Curve(5, t => Vector3.Lerp(foot, tip, t * t) with { Y = float.Lerp(7, tip.Y, t) });
                site.Paint(Plain(Plaster)).Tube(branch, 0.22f, 5, 0.12f);
            }

            using var _ = site.At(foot, heading);
            site.Tube([Vector3.Zero, new(0, 4, 0), new(0, 8.2f, 0)], 0.36f, 10, 0.24f);
            site.Paint(Brass).Lathe([new(0.42f, 0), new(0.42f, 0.3f), new(0.3f, 0.3f)], 10);
            site.FenceCircle(0.42f);
        }
    }
}
