/*
 * Builds the hall once for each test and checks it as a place to walk in and to look at. The
 * walking tests work on the flat plan, x and z, with the colliders gathered after loading:
 * IsBlocked tests one point, and Reachable floods outwards from the arrivals with it. The others
 * check that doors and boards are independent of each other, and count the triangles drawn from
 * chosen views.
 */
using Corvane.Client.Sim;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.LocalVenue.GameServer;
using Corvane.Scenes.Hall;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes.Hall;

public sealed class HallBuildingTests : EngineTest
{
    const float BodyRadius = 0.3f;

    static readonly Vector2[] RoomTeleports =
    [
        new(0.7f, -36.9f), new(-17.5f, -32.4f), new(-31.5f, -19.1f), new(-36.8f, -0.9f),
        new(-32.4f, 17.6f), new(-19.3f, 31.4f), new(-0.8f, 36.8f), new(17.7f, 32.3f),
    ];

    static readonly Vector2 TerraceTeleport = new(27.62f, -9.5f);

    readonly HallBuilding hall = new();
    readonly List<CustomCollider2D> colliders;

    public HallBuildingTests()
    {
        // The scene builds this very instance, so its doors and boards can be read from the field
        // once loading is done.
        Scene.Register("Hall", load => [hall.Build(load)]);
        var load = Scene.Load("Hall");
        Await(() => load.IsDone);
        colliders = Scene.FindAll<CustomCollider2D>();
    }

    [Fact]
    public void TeleportsArrivalsAndRoutesAreClear()
    {
        // A grid of 200 points one unit apart, x from 7 to 14 and z from -12 to 12.
        var arrivals = Enumerable.Range(0, 8 * 25).Select(i => new Vector2(7 + (i % 8), (i / 8) - 12));
        // Each route is a closed loop: the modulo joins its last point to its first. A leg is
        // sampled at 60 points without its end, which the next leg supplies, so a leg of 30 units
        // is tested every half unit.
        var lanes = HallLayout.Routes.Select(route => Array.ConvertAll(route, Flat))
            .Concat(SpacePlan.Hall.Routes)
            .SelectMany(route => route.SelectMany((from, i) => Enumerable.Range(0, 60)
                .Select(step => Vector2.Lerp(from, route[(i + 1) % route.Length], step / 60f))));

        Assert.DoesNotContain([.. RoomTeleports, TerraceTeleport, .. arrivals], point => IsBlocked(point, 0.5f));
        Assert.DoesNotContain(lanes, point => IsBlocked(point, SpacePlan.LaneHalfWidth));
    }

    [Fact]
    public void TheHallIsClosedAndOnlyTheStairsLeadToTheTerrace()
    {
        Vector2[] places =
        [
            .. RoomTeleports,
            .. HallLayout.Receptionists.Concat(HallLayout.FrontDeskGuides).Select(spot => Flat(spot.Position)),
            Flat(HallLayout.DressingZone.Position),
            Flat(HallLayout.StreetGate.Position),
        ];

        var everywhere = Reachable(useStairs: true);
        var groundFloor = Reachable(useStairs: false);

        Assert.DoesNotContain(everywhere, cell => (cell / 4).Length() > HallLayout.WallRadius);
        // Places must be rounded to whole cells to match the set: the terrace teleport at (27.62,
        // -9.5) becomes the cell (110, -38).
        Assert.All(places, place => Assert.Contains(Vector2.Round(place * 4), groundFloor));
        Assert.Contains(Vector2.Round(TerraceTeleport * 4), everywhere);
        Assert.DoesNotContain(Vector2.Round(TerraceTeleport * 4), groundFloor);
    }

    [Fact]
    public void ADoorOpensAloneAndEveryBoardCanShowItsOwnPicture()
    {
        MeshRenderer[] boards = [.. hall.Adverts, .. hall.LedWalls, .. hall.LightBoxes, .. hall.Billboards];

        hall.Doors[2].Require<Animator>().Play("OpenDoor");
        Pass(2);

        Assert.Equal([2], Enumerable.Range(0, 8).Where(i => hall.Doors[i].Children[0].Transform.LocalEuler.Y > 1));
        // Boards that shared a material would change picture together and bring this count below
        // 85.
        Assert.Equal(64 + 6 + 12 + 3, boards.Select(board => board.Material).Distinct().Count());
    }

    [Fact]
    public void TheViewsThatVisitorsMeetStayWithinTheTriangleBudget()
    {
        (string Name, Vector3 Feet, float Yaw)[] views =
        [
            ("fountain", new(11, 0, 1), -92), ("desk", new(11, 0, -1), 80), ("door", new(-36.8f, 0, -0.9f), 268),
            ("terrace", new(27.62f, 4.1f, -9.5f), -75), ("stand", new(-12.2f, 0, -9.2f), 215),
                ("garden", new(-30, 0, 17), 20),
            ("gate", new(18, 0, -31), 138), ("boutique", new(31, 0, 19), 58),
        ];
        var head = Scene.Add(new SceneObject("Head"));
        var rig = new FreeLookCamera { Follow = head.Transform };
        var camera = new Camera();
        Scene.Add(new SceneObject("Rig").With(rig));
        Scene.Add(new SceneObject("Camera").With(camera, new CameraBrain(), new PostProcessVolume()));
        foreach (var (name, feet, yaw) in views)
        {
            head.Transform.Position = feet + new Vector3(0, 0.9f, 0);
            rig.X.Value = yaw;
            // Gives the camera time to follow the head to its new place and heading before the
            // picture is taken.
            Pass(0.1);
            Screenshots.Save($"hall-building-{name}");
            // The lower bound catches a view that shows next to nothing, which would otherwise
            // pass as cheap.
            Assert.InRange(Screenshots.Host.DrawOffscreen().Triangles, 1_000, 120_000);
        }
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    bool IsBlocked(Vector2 point, float margin, bool withZones = false) => colliders.Exists(collider =>
    {
        // A cheap rejection first: the box runs from its own origin to (length, width), so no
        // corner lies farther off than the two added together.
        if ((collider.isTrigger && !withZones)
            || Vector2.Distance(Flat(collider.Transform.Position), point) > collider.length + collider.width + margin)
        {
            return false;
        }

        var local = Flat(collider.Transform.ToLocal(new Vector3(point.X, 0, point.Y)));
        // Clamping gives the box's nearest point, or the point itself when it is inside, at
        // distance 0. For a box of 2 by 1, the local point (3, 0.5) is nearest to (2, 0.5), so a
        // margin must exceed 1 to block it.
        var nearest = Vector2.Clamp(local, Vector2.Zero, new Vector2(collider.length, collider.width));
        return Vector2.Distance(local, nearest) < margin;
    });

    /// <summary>The cells, a quarter of a unit wide, that one can walk to from where visitors arrive.</summary>
    HashSet<Vector2> Reachable(bool useStairs)
    {
        // Cell (40, 0) is the point (10, 0), among the arrivals. Cells stay whole numbers, so set
        // lookups compare exactly.
        HashSet<Vector2> reached = [new(40, 0)];
        var frontier = new Queue<Vector2>(reached);
        // The limit of 60 units ends the search if the hall has a gap; the cells reached outside
        // then fail the test instead of the flood running on for ever.
        while (frontier.TryDequeue(out var cell) && cell.Length() < 60 * 4)
        {
            foreach (var next in (Vector2[])[cell + Vector2.UnitX, cell - Vector2.UnitX, cell + Vector2.UnitY,
                cell - Vector2.UnitY])
            {
                // Without the stairs, trigger zones count as walls too, which shuts the way up.
                // With them, only solid colliders stop the walker.
                if (!reached.Contains(next) && !IsBlocked(next / 4, BodyRadius / 2, withZones: !useStairs))
                {
                    reached.Add(next);
                    frontier.Enqueue(next);
                }
            }
        }

        return reached;
    }
}
