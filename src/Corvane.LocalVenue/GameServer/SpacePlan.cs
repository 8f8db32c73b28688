namespace Corvane.LocalVenue.GameServer;

/// <summary>
/// What a game server knows of a space, as (x, z): where visitors appear and where the crowd strolls.
/// </summary>
/// <param name="ArrivalYaw">The heading of a new visitor, in degrees.</param>
/// <param name="Routes">
/// Closed loops. The server knows no walls, so the scene keeps <see cref="LaneHalfWidth"/> clear on either side.
/// </param>
public sealed record SpacePlan(Vector2 ArrivalMin, Vector2 ArrivalMax, int ArrivalYaw, Vector2[][] Routes)
{
    public const float FloorHeight = -0.02f;
    public const float LaneHalfWidth = 1;

    public static SpacePlan Hall { get; } = new(new(9, -5), new(13, 5), -90,
    [
        [new(8.2f, -10), new(8.2f, -3), new(8.2f, 4), new(8.2f, 10), new(12.5f, 9), new(12.5f, -9)],
        [.. Ring(7.5f, 350, 5)],
        [.. Ring(37, 180, 388), .. Ring(35, 388, 180)],
        [.. Ring(8, 208.7f, 328.7f), .. Ring(35, 328.7f, 208.7f)],
        [new(9, 10.5f), new(8.5f, 2), new(9, -6), new(11, -10.5f), new(10.5f, 0)],
    ]);

    public static SpacePlan Street { get; } = new(new(10.37f, -51.6f), new(10.37f, -51.6f), 0,
    [
        [new(11, -49), new(11, -38), new(11, -26), new(9.4f, -24), new(9.4f, -36), new(9.4f, -47)],
        [.. Line(10.8f, -45, 35), .. Line(9.3f, 35, -45)],
        [.. Line(10.8f, 25, 110), .. Line(9.3f, 110, 25)],
    ]);

    /// <summary>Points on a circle round the origin, between two headings.</summary>
    static IEnumerable<Vector2> Ring(float radius, float from, float to) => Steps(from, to, 13)
        .Select(float.DegreesToRadians)
        .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius);

    static IEnumerable<Vector2> Line(float x, float from, float to) =>
        Steps(from, to, 10).Select(z => new Vector2(x, z));

    static IEnumerable<float> Steps(float from, float to, float about)
    {
        var count = (int)MathF.Round(MathF.Abs(to - from) / about);
        return Enumerable.Range(0, count + 1).Select(step => float.Lerp(from, to, step / (float)count));
    }
}
