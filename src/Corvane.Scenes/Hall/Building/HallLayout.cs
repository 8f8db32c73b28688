using Corvane.Protocol.FixedPoint;
using Corvane.Scenes.Props;
using static Corvane.Engine.Modelling.MeshBuilder;

namespace Corvane.Scenes.Hall;

/// <summary>
/// Where everything in the hall is. The wall has twelve bays: eight doors, then the boutique, the terrace, the café
/// and the street gate. Avenues run from the fountain to the bays, with a stand between each two. In every list,
/// position or room n is at index n - 1.
/// </summary>
public static class HallLayout
{
    public const float FloorY = -0.02f;
    public const float TerraceY = 4.1f;
    public const float WallRadius = 42;
    public const float StairFoot = 15.2f;
    public const float StairHead = 26.2f;
    public const float StairWidth = 4;

    /// <summary>The two stairs climb at this z and at its negative.</summary>
    public const float StairZ = 9.5f;

    public const float TerraceHalfWidth = 14;

    const float PortalRadius = 40.6f;

    public static Spot[] Doors { get; } = Each(8, bay => OnBay(bay, PortalRadius, FloorY));

    public static Spot[] Receptionists { get; } = Each(8, room => Doors[room].Offset(1.9f, 0, -0.9f, 200));

    public static Board[] Plates { get; } =
        Each(8, room => new Board(Doors[room].Offset(-2.75f, 1.45f, 0.2f), 1.6f, 0.9f));

    public static Board[] WarningSigns { get; } =
        Each(8, room => new Board(Doors[room].Offset(0, 1.15f, -0.25f), 1.5f, 0.5f));

    public static Spot[] Stands { get; } = Each(8, stand => OnBay(stand - BitFloat.Half, 19.5f, FloorY));

    /// <summary>The two-sided boards in the gardens behind the stands.</summary>
    public static Spot[] Totems { get; } = Each(8, stand => OnBay(stand - BitFloat.Half, 31, FloorY));

    public static Board[] Adverts { get; } =
    [
        .. Each(16, i => new Board(Stands[i / 2].Offset(i % 2 == 0 ? -2.2f : 2.2f, 1.4f, 0.85f), 1.1f, 1.65f)),
        .. Each(16, i => new Board(Stands[i / 2].Offset(i % 2 == 0 ? 2.2f : -2.2f, 1.4f, 1.15f, 180), 1.1f, 1.65f)),
        .. Each(8, i => new Board(Stands[i].Offset(0, 1.5f, 0.85f), 2.56f, 1.44f)),
        .. Each(8, i => new Board(Stands[i].Offset(0, 1.5f, 1.15f, 180), 2.56f, 1.44f)),
        .. Each(8, i => new Board(Totems[i].Offset(0, 1.3f, -0.1f), 2.4f, 1.35f)),
        .. Each(8, i => new Board(Totems[i].Offset(0, 1.3f, 0.1f, 180), 2.4f, 1.35f)),
    ];

    public static Board[] LedWalls { get; } =
    [
        new(new Spot(StairHead - 0.1f, 2.05f, 0, 90), 5.6f, 3.15f),
        OnUpperWall(2, 8, 4.5f),
        OnUpperWall(4, 8, 4.5f),
        OnUpperWall(0, 8, 4.5f),
        OnUpperWall(1, 10, 2.5f),
        OnUpperWall(5, 10, 2.5f),
    ];

    public static Board[] Billboards { get; } =
        [OnUpperWall(3, 8, 4.5f), OnUpperWall(6, 8, 4.5f), OnUpperWall(9, 8, 4.5f)];

    /// <summary>One between each two bays; the terrace carries two of them.</summary>
    public static Board[] LightBoxes { get; } =
        Each(12, i =>
            new Board(Spot.OnCircle(Bay(i - 0.5f), 41.5f, i is 9 or 10 ? TerraceY + 1.55f : 1.55f), 1.2f, 2.4f));

    /// <summary>Either side of the front desk: the meetings, and how full the rooms are.</summary>
    public static Board[] RoomScreens { get; } =
        [new(new Spot(19.6f, 1.45f, 4.9f, 105), 2.56f, 1.44f), new(new Spot(19.6f, 1.45f, -4.9f, 75), 2.56f, 1.44f)];

    public static Spot FrontDesk { get; } = new(19.5f, FloorY, 0, 90);

    /// <summary>In front of the desk's two ends, where a visitor can walk up to them.</summary>
    public static Spot[] FrontDeskGuides { get; } = [new(18.2f, FloorY, 2.2f, -100), new(18.2f, FloorY, -2.2f, -80)];

    public static Spot Boutique { get; } = OnBay(8, PortalRadius, FloorY);

    /// <summary>The middle of the boutique's rug, which is 1.5 in radius.</summary>
    public static Spot DressingZone { get; } = Boutique.Offset(0, 0, -1.7f);

    public static Spot StreetGate { get; } = OnBay(11, PortalRadius, FloorY);

    /// <summary>Closed loops, one round each stand, with a unit of clear floor on either side.</summary>
    public static Vector3[][] Routes { get; } = Each(8, i => (Vector3[])
    [
        .. new[] { (-1, 8), (-1, 21), (-1, 35), (-0.5f, 35.5f), (0, 35), (0, 21), (0, 8) }
            .Select(((float Bay, float Radius) point) => Polar(Bay(i + point.Bay), point.Radius, FloorY)),
    ]);

    /// <summary>The teleport codes, with what a visitor finds there.</summary>
    public static (int Code, string Name, string Gloss)[] Teleports { get; } =
        [.. Each(8, room => (12 + room, $"{room + 1}号会议室", $"Room {room + 1}")), (20, "观景平台", "Terrace")];

    /// <summary>The heading of a bay's middle; bay 0 holds the first door.</summary>
    public static float Bay(float bay) => 178.7f + (30 * bay);

    /// <summary>The same heading for the shared simulation, where the bay is counted in fixed point.</summary>
    public static Bearing BayBearing(BitFloat bay) => new(Bay(bay.FloatValue), BitFloat.Create(178.7f) + (bay * 30));

    /// <summary>On a circle round the fountain, at a bay's heading.</summary>
    public static Spot OnBay(BitFloat bay, float radius, float y) => Spot.OnCircle(BayBearing(bay), radius, y);

    static Board OnUpperWall(int bay, float width, float height) =>
        new(Spot.OnCircle(Bay(bay), 41.1f, 7.3f), width, height);

    static T[] Each<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
