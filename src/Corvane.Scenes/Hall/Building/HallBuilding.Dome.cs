/*
 * Draws the roof lattice and its masts into the shared site builder. Dome sets its ribs and branch
 * tips with one height function, so that they meet on one surface, and calls Banners inside each
 * mast's own placement. A Paint call stays in effect until the next, and a placement lasts until
 * it is disposed, so the order of statements decides both colour and position.
 */
using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The lattice of the roof, and the masts that carry it.
public sealed partial class HallBuilding
{
    void Dome()
    {
        const float Oculus = 7;
        // The height is 0.5 above the eaves at radius 41.5 and grows with the square of the way
        // in; at the oculus, radius 7, it comes to about 19.9.
        static Vector3 OnDome(float heading, float radius) =>
            Polar(heading, radius, Eaves + 0.5f + (9.5f * (1 - (radius * radius / (41.5f * 41.5f)))));
        site.Paint(Plain(Plaster));
        site.Lathe([new(40.4f, Eaves + 0.9f), new(40.4f, Eaves), new(42.4f, Eaves)], 72);
        site.Paint(Cyan).Lathe([new(40.35f, Eaves + 0.14f), new(40.35f, Eaves)], 72);
        site.Paint(Plain(Color.White));
        for (var rib = 0; rib < 72; rib++)
        {
            // Ribs 0 and 1 share a starting bearing, since rib / 2 is a whole division, and twist
            // 50 degrees in opposite ways, so the pairs cross.
            var twist = rib % 2 == 0 ? 50 : -50;
            site.Tube(
                Landmarks.Curve(10, t => OnDome(Bay(rib / 2 / 3f) + (twist * t), float.Lerp(41, Oculus, t))), 0.24f, 3,
                    0.13f);
        }

        site.Tube(Landmarks.Curve(36, t => OnDome(t * 360, Oculus)), 0.45f, 4);
        for (var bay = 0; bay < 12; bay++)
        {
            // The bearings 8.5 and 9.5, either side of bay 9, stay free of masts.
            if (bay is 9 or 10)
            {
                continue;
            }

            // A mast branches like a tree, and its tips carry the four crossings of the ribs above it.
            var bearing = BayBearing(bay - BitFloat.Half);
            var (heading, foot) = (bearing.Degrees, Polar(bearing.Degrees, 27.4f));
            foreach (var (turn, radius) in ((float, float)[])[(0, 30.8f), (0, 24), (-5, 27.4f), (5, 27.4f)])
            {
                var tip = OnDome(heading + turn, radius);
                // The way out goes by t squared but the height evenly: halfway up, a branch is a
                // quarter of the way out.
                var branch =
                    Landmarks.Curve(5, t => Vector3.Lerp(foot, tip, t * t) with { Y = float.Lerp(7, tip.Y, t) });
                site.Paint(Plain(Plaster)).Tube(branch, 0.22f, 5, 0.12f);
            }

            using var _ = site.At(Spot.OnCircle(bearing, 27.4f, 0));
            site.Tube([Vector3.Zero, new(0, 4, 0), new(0, 8.2f, 0)], 0.36f, 10, 0.24f);
            site.Paint(Brass).Lathe([new(0.42f, 0), new(0.42f, 0.3f), new(0.3f, 0.3f)], 10);
            site.FenceCircle(0.42f);
            Banners(Accents[bay % 8]);
        }
    }

    /// <summary>A swallow-tailed pair, either side of a mast.</summary>
    void Banners(Color color)
    {
        site.Paint(Brass).Tube([new(-1.25f, 7.3f, 0), new(1.25f, 7.3f, 0)], 0.035f, 4);
        using var _ = site.At(new Vector3(0, 7.25f, 0), pitch: 90);
        foreach (var side in (float[])[-1, 1])
        {
            var (inner, outer) = (side * 0.42f, side * 1.2f);
            site.Paint(Plain(side < 0 ? color : Navy.Color * 1.5f));
            // The middle of the lower edge stops at 2.2 and its corners at 2.6, which cuts the
            // tail.
            site.Extrude([new(inner, 0), new(outer, 0), new(outer, 2.6f), new(side * 0.81f, 2.2f), new(inner, 2.6f)],
                -0.01f, 0.01f);
        }
    }
}
