/*
 * Lays the floor as rings of single tiles, then puts thin inlays over it. The tile loop chooses a
 * pattern by radius: a navy centre, a sunflower of half-tiles, a chequered field with pale paths,
 * and a promenade by the wall. The brass and navy rings come next, at 0.003, and the room lines at
 * 0.004, so that each layer shows over the one below.
 */
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;
using static Corvane.Scenes.Hall.HallLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Hall;

// The stone floor and its inlays.
public sealed partial class HallBuilding
{
    void Paving()
    {
        const int Spokes = 96;
        var (pale, sand, slate) = (Color.Hex(0xF1EBE0), Color.Hex(0xE2D2B6), Color.Hex(0x5F86C2));
        float[] radii =
        [
            3.5f, 4.6f, 5.2f, 5.9f, 6.7f, 7.6f, 8.55f, 9.55f, 10.6f, 11.75f, 13, 14.3f, 15.4f, 16.7f, 18,
            19.5f, 21, 22.5f, 24, 25.5f, 27, 28.5f, 30, 31.5f, 33.1f, 34.4f, 35.6f, 36.8f, 38.1f, 40.2f, 42.4f,
        ];
        for (var ring = 0; ring < radii.Length - 1; ring++)
        {
            var (inner, outer) = (radii[ring], radii[ring + 1]);
            // Inside radius 14.3 a tile takes two spokes, 48 to a ring, or it would be very
            // narrow. The pattern below relies on the same limit of 15.
            var step = outer < 15 ? 2 : 1;
            for (var spoke = 0; spoke < Spokes; spoke += step)
            {
                var (from, to) = (Bay(spoke / 8f), Bay((spoke + step) / 8f));
                Vector3[] corners = [Polar(from, inner), Polar(to, inner), Polar(to, outer), Polar(from, outer)];
                // Each call draws its own shade within two per cent, so neighbouring stones differ
                // a little.
                void Lay(Color stone, params ReadOnlySpan<Vector3> shape) =>
                    site.Paint(ground.Of(stone * site.Between(0.98f, 1.02f))).Polygon(Vector3.UnitY, shape);
                if (inner < 4)
                {
                    Lay(Navy.Color * 1.3f, corners);
                }
                else if (outer < 15)
                {
                    // Half-tiles, turned in turn, make a sunflower of diamonds.
                    var turn = ((spoke / 2) + ring) % 2;
                    // The blend runs from slate at radius 4.6 to sand at 9.6; Math.Min holds it at
                    // sand beyond that.
                    var dark = Color.Lerp(slate, sand, Math.Min(1, (inner - 4.6f) / 5));
                    // The turn picks the diagonal, 0 to 2 or 1 to 3. Either way the first triangle
                    // has both inner corners and the second both outer ones.
                    var (isInnerDark, a, b) = (turn == 0, corners[turn], corners[turn + 2]);
                    Lay(isInnerDark ? dark : pale, a, b, corners[1 - turn]);
                    Lay(isInnerDark ? pale : dark, a, b, corners[3 - turn]);
                }
                else
                {
                    var isPromenade = inner is > 33 and < 38;
                    // Spokes 7 and 0 meet on the axis of a bay, so they form a pale path to it.
                    // The promenade overrides this below.
                    var isPale = inner > 38 || spoke % 8 is 0 or 7;
                    var stone = isPromenade ? sand * 0.97f : isPale ? pale : Stone.Color * 0.96f;
                    var isLight = (ring + spoke) % 2 == 0;
                    Lay(stone * (isLight ? 1 : 0.955f), corners);
                }
            }
        }

        // These are the radii where the pattern changes, so the inlays cover the joints.
        foreach (var radius in (float[])[4.6f, 14.3f, 33.1f, 38.1f])
        {
            site.Paint(ground.Of(Brass.Color)).Sector(radius - 0.13f, radius - 0.06f, 0.003f, 144);
            site.Paint(ground.Of(Navy.Color * 1.4f)).Sector(radius - 0.06f, radius + 0.06f, 0.003f, 144);
        }

        // A line of each room's colour leads from the fountain's court to its door.
        for (var room = 0; room < 8; room++)
        {
            using var _ = site.At(OnBay(room, 0, 0.004f));
            // Centred on 24 and 18 long, the line runs from 15 to 33, just inside the rings at
            // 14.3 and 33.1.
            site.Paint(ground.Of(Accents[room])).Floor(new Vector3(0, 0, 24), 0.14f, 18, 9);
        }
    }
}
