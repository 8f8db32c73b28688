/*
 * Models a round court and bakes its light, for the gallery and for the storage test, which both
 * then look up its camera. Build lays the floor, calls Arcade for the curved colonnade and Furnish
 * for the seats, planting and hedge, and bakes last. The methods draw through one Site, whose At
 * sets a local origin until it is disposed, so the using scopes decide where each piece lands.
 */
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.Developer;

/// <summary>A sunlit garden court that shows off the modelling kit, the props and the baked light.</summary>
public static class GalleryCorner
{
    /// <summary>Adds the court, its atmosphere and a camera that looks at it.</summary>
    public static Wait Build(SceneObject parent)
    {
        // The corner at -12 and the size of 24 centre the ground on the origin, matching the floor
        // below.
        var ground = new GroundLight(new Vector3(-12, 0, -12), new Vector2(24, 24), 24);
        var site = new Site("GalleryCorner") { Ground = ground };
        site.Floor(Vector3.Zero, 24, 24, 1, (_, _) => ground.Of(Stone.Color * site.Between(0.97f, 1.03f)));
        site.Paint(ground.Of(Navy.Color)).Sector(2.3f, 2.45f, 0.004f, 48);
        Arcade(site);
        site.Fountain(1.7f);
        Furnish(site);

        var air = Daylight();
        var camera = new SceneObject("Camera").At(new Vector3(1.2f, 1.7f, -9)).With(new Camera());
        camera.Transform.LookAt(new Vector3(0, 1.55f, 2));
        parent.With(site.Root.With(air), camera);
        // Baking comes after all the modelling, and the caller must yield the returned wait before
        // it relies on the result.
        return site.Bake(air);
    }

    static void Arcade(Site site)
    {
        // The arc of 225 degrees is nine bays of 25, which leaves 135 degrees open.
        site.Paint(Plaster).Ring(9.5f, 9.8f, 0, 3.4f, 30, -112.5f, 112.5f);
        site.Paint(Plaster).Ring(7.6f, 9.9f, 3.4f, 3.85f, 45, -112.5f, 112.5f, 0.06f);
        site.Paint(Cyan).Ring(7.57f, 7.6f, 3.46f, 3.51f, 45, -112.5f, 112.5f);
        for (var bay = -4; bay <= 4; bay++)
        {
            // A column stands at the edge between bays, half a bay on: bay 0 is centred on 0 and
            // its column is at 12.5. The block ends this origin before the bay sets its own.
            using (site.At(Spot.OnCircle((bay * 25) + 12.5f, 7.9f, 0)))
            {
                site.Column(0.17f, 3.4f);
            }

            // This origin lasts to the end of the pass, so the trough and seat below are placed
            // half a unit from the bay's centre.
            using var _ = site.At(Spot.OnCircle(bay * 25, 9.3f, 0));
            site.Pendant(new Vector3(0, 3.4f, -1), 0.55f);
            site.Bush(new Vector3(site.Between(-1, 1), 4, -1.2f), 0.6f, Planting.Green, 60, 0.22f);
            // Bays -4, -2, 0, 2 and 4 get slats and a planter, the other four a screen and a
            // bench. Comparing with 0 matters, as -3 % 2 is -1 in C#.
            if (bay % 2 == 0)
            {
                site.Slats(Vector3.Zero, 3.2f, 3.4f, 0.16f);
                using var trough = site.At(0, 0, -0.5f);
                site.Planter(3);
            }
            else
            {
                var picture = Signage.Artwork(16 / 9f, bay < 0 ? Teal.Color : Coral.Color);
                site.Screen("Screen", new Vector3(0, 1.65f, 0), 2.88f, 1.62f, picture);
                using var seat = site.At(0, 0, -0.5f);
                site.Bench(2);
            }
        }
    }

    static void Furnish(Site site)
    {
        using (site.At(-4, 0, -0.6f, -40))
        {
            site.Lounge(Teal, Mustard);
        }

        using (site.At(4.3f, 0, 1.2f))
        {
            site.TreeSeat(3.6f, Planting.Blossom);
        }

        using (site.At(3.6f, 0, -2.2f, 25))
        {
            site.Desk(1.7f, Navy);
            site.Sign(new Vector3(0, 0.3f, -0.25f), 1, 0.3f, "欢迎", "Welcome", Color.White);
        }

        site.Paint(Plain(Planting.Green)).Sector(11.9f, 40, 0.01f, 36);
        for (var i = 0; i < 13; i++)
        {
            // Thirteen steps of 27.7 degrees nearly close the circle: the last tree is at 340.4,
            // 27.6 short of the first.
            site.Tree(MeshBuilder.Polar((i * 27.7f) + 8, 13.5f), site.Between(6.5f, 8), Planting.Green, 60);
        }

        // A hedge closes the side that the arcade leaves open.
        for (var heading = 108; heading <= 252; heading += 6)
        {
            // The opening runs from 112.5 to 247.5 degrees, so the hedge from 108 to 252 overlaps
            // each end of the arcade by 4.5.
            site.Bush(MeshBuilder.Polar(heading, 15.5f, 0.9f), site.Between(1.6f, 2), Planting.Green * 0.9f, 90, 0.35f);
        }
    }
}
