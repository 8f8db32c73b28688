using Corvane.Scenes.Props;

namespace Corvane.Scenes.Street;

/// <summary>
/// Where everything in the street is. The lane runs along z at x = 10, between shop fronts at x = 3 and x = 17; the
/// pavilion closes its south end and the big screen its north end. The pavilion's hall is a room of its own, far
/// south, around (-0.43, -202).
/// </summary>
public static class StreetLayout
{
    public const float FloorY = -0.02f;
    public const float WestFront = 3;
    public const float EastFront = 17;
    public const float SouthEnd = -76;
    public const float NorthEnd = 121;

    /// <summary>The stretch of the east side that the garden takes instead of houses.</summary>
    public const float GardenSouth = 27;

    public const float GardenNorth = 47;

    /// <summary>How far the houses reach back from their fronts.</summary>
    public const float HouseDepth = 8;

    /// <summary>A figure is 1.36 tall here, against the 1.1 for which the shared props are made.</summary>
    public const float PropScale = 1.24f;

    /// <summary>The raised floor of the pavilion's hall.</summary>
    public const float DaisY = 0.42f;

    public static Vector2 PavilionCenter { get; } = new(-0.43f, -202);

    /// <summary>The shop at street position n is at index n - 2. West fronts face +x, east ones -x.</summary>
    public static Spot[] Shops { get; } =
    [
        West(-44), East(-30), West(-7), East(12), West(40), East(55), West(77), East(96),
    ];

    public static Spot PavilionDoor { get; } = new(10, FloorY, SouthEnd, 180);

    /// <summary>Facing up the street, a few steps in front of the door.</summary>
    public static Spot PavilionKeeper { get; } = new(10, FloorY, -73.6f, 0);

    public static Spot BigScreen { get; } = new(10, FloorY, NorthEnd, 0);

    /// <summary>The link billboards A, B and C, on the pavements, facing the lane.</summary>
    public static (string Key, Spot Place)[] LinkBillboards { get; } =
    [
        ("A", new Spot(5.6f, FloorY, -58, -90)), ("B", new Spot(14.4f, FloorY, 26, 90)),
        ("C", new Spot(5.6f, FloorY, 64, -90)),
    ];

    /// <summary>The teleport codes, with what a visitor finds there.</summary>
    public static (int Code, string Name, string Gloss)[] Teleports { get; } =
    [
        (48, "拾花记", "Flower shop"), (49, "街心花园", "Garden"), (50, "晚灯", "Lamp shop"),
        (51, "大屏广场", "Big screen"),
    ];

    /// <summary>Closed loops along the lane, a unit clear of everything on either side.</summary>
    public static Vector3[][] Routes { get; } =
    [
        Loop(8.8f, 11.4f, -62, -20), Loop(8.6f, 11.2f, -30, 20), Loop(9, 11.6f, 10, 60),
        Loop(8.7f, 11.3f, 45, 90), Loop(8.9f, 11.5f, 80, 112), Loop(8.5f, 11.7f, -40, 40),
        Loop(8.8f, 11.2f, 30, 105), Loop(9.2f, 11, -66, 0),
    ];

    static Spot West(float z) => new(WestFront, FloorY, z, -90);

    static Spot East(float z) => new(EastFront, FloorY, z, 90);

    static Vector3[] Loop(float west, float east, float south, float north) =>
    [
        new(east, FloorY, south), new(east, FloorY, (south + north) / 2), new(east, FloorY, north),
        new(west, FloorY, north), new(west, FloorY, (south + north) / 2), new(west, FloorY, south),
    ];
}
