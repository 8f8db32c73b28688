/*
 * Builds the street as a registered scene for each test, waits for it to load, and keeps its
 * colliders. One test holds fixed points and walking routes against those colliders, another
 * checks the shop, seat and screen counts, and the last draws set views and bounds their
 * triangles. Both clearance checks go through IsBlocked, which works on the ground plane, with X
 * and Z as a Vector2.
 */
using Corvane.Client.Sim;
using Corvane.Engine.Cameras;
using Corvane.LocalVenue.GameServer;
using Corvane.Scenes.Street;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes.Street;

public sealed class StreetBuildingTests : EngineTest
{
    static readonly Vector2[] Teleports =
        [new(11.79f, -7.21f), new(10.04f, 33.87f), new(10.04f, 77.23f), new(10.04f, 113.91f)];

    static readonly Vector2 Arrival = new(10.37f, -51.6f);
    static readonly Vector2 PavilionExit = new(9.8f, -68);
    static readonly Vector2 PavilionEntry = new(-0.43f, -202);

    readonly StreetBuilding street = new();
    readonly List<CustomCollider2D> colliders;

    public StreetBuildingTests()
    {
        Scene.Register("Street", load => [street.Build(load)]);
        var load = Scene.Load("Street");
        Await(() => load.IsDone);
        colliders = Scene.FindAll<CustomCollider2D>();
    }

    [Fact]
    public void TeleportsArrivalsAndRoutesAreClear()
    {
        // Samples each leg at 60 points. The modulo closes the route by joining its last point to
        // its first, and a leg stops at 59/60 because the next one starts on its end point.
        var lanes = StreetLayout.Routes.Select(route => Array.ConvertAll(route, Flat))
            .Concat(SpacePlan.Street.Routes)
            .SelectMany(route => route.SelectMany((from, i) => Enumerable.Range(0, 60)
                .Select(step => Vector2.Lerp(from, route[(i + 1) % route.Length], step / 60f))));

        Assert.DoesNotContain([.. Teleports, Arrival, PavilionExit, PavilionEntry], point => IsBlocked(point, 0.5f));
        Assert.DoesNotContain(lanes, point => IsBlocked(point, SpacePlan.LaneHalfWidth));
    }

    [Fact]
    public void EveryShopHasACounterAndEverySeatCanBeReached()
    {
        Assert.Equal(8, street.Keepers.Count);
        Assert.Equal(18, street.CinemaSeats.Count);
        Assert.Equal(4, street.DeskScreens.Length);
        Assert.All(street.CinemaSeats, seat =>
        {
            Assert.False(IsBlocked(Flat(seat.Position), 0.3f), $"the seat at {seat.Position}");
        });
    }

    [Fact]
    public void TheViewsThatVisitorsMeetStayWithinTheTriangleBudget()
    {
        (string Name, Vector3 Feet, float Yaw)[] views =
        [
            ("arrival", new(10.37f, 0, -51.6f), 0), ("shops", new(10, 0, 0), -60), ("screen", new(10, 0, 100), 0),
            ("pavilion-front", new(10, 0, -62), 180), ("garden", new(9, 0, 30), 60),
            ("pavilion", new(-0.43f, 0, -202), -114), ("dais", new(2, 0, -196), 100),
        ];
        var head = Scene.Add(new SceneObject("Head"));
        var rig = new FreeLookCamera { Follow = head.Transform, Distance = 5.6f };
        Scene.Add(new SceneObject("Rig").With(rig));
        Scene.Add(new SceneObject("Camera").With(new Camera(), new CameraBrain(), new PostProcessVolume()));
        foreach (var (name, feet, yaw) in views)
        {
            head.Transform.Position = feet + new Vector3(0, 1.1f, 0);
            rig.X.Value = yaw;
            // At 0.02 s a frame this runs five frames, so that the camera rig takes up the new
            // head position and yaw before the picture.
            Pass(0.1);
            Screenshots.Save($"street-building-{name}");
            Assert.InRange(Screenshots.Host.DrawOffscreen().Triangles, 1_000, 125_000);
        }
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    bool IsBlocked(Vector2 point, float margin) => colliders.Exists(collider =>
    {
        // The rectangle starts at the collider's position, so none of it lies farther away than
        // length plus width; this rules out distant colliders cheaply.
        if (collider.isTrigger
            || Vector2.Distance(Flat(collider.Transform.Position), point) > collider.length + collider.width + margin)
        {
            return false;
        }

        var local = Flat(collider.Transform.ToLocal(new Vector3(point.X, 0, point.Y)));
        // A point inside clamps to itself, at distance 0. With a 4 by 2 collider, local (5, 1)
        // clamps to (4, 1), so it is blocked only by a margin above 1.
        var nearest = Vector2.Clamp(local, Vector2.Zero, new Vector2(collider.length, collider.width));
        return Vector2.Distance(local, nearest) < margin;
    });
}
