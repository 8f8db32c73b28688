using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;
using Corvane.Scenes.Props;
using static Corvane.Scenes.MeetingRoom.RoomLayout;
using static Corvane.Scenes.Props.Palette;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>
/// The conference hall: a raked, carpeted auditorium in warm wood and pale plaster, a stage under a wall of screens,
/// and 200 upholstered chairs. Everything here is baked; the chairs' points are left behind as named markers.
/// </summary>
public sealed partial class RoomBuilding
{
    static readonly Finish Carpet = Color.Hex(0x2C3566);
    static readonly Finish CarpetAisle = Color.Hex(0x3B4A86);
    static readonly Finish Upholstery = Color.Hex(0x1F6F8B);
    static readonly Finish Panelling = Color.Hex(0xC89462);

    readonly Site site = new("MeetingRoom") { ChunkSize = 8 };

    public SceneObject Root => site.Root;

    /// <summary>One marker per seat, "HYS_" and its number, in the order of the numbers.</summary>
    public SceneObject Chairs { get; } = new("Chairs");

    public Site Site => site;

    public Wait Build(SceneLoad load, float share) => Wait.For(Steps(load, share));

    public static Atmosphere Indoors() => new()
    {
        ToSun = Vector3.Normalize(new Vector3(0.2f, 0.95f, 0.25f)),
        Sunlight = new Color(0.08f, 0.07f, 0.06f),
        LightFromAbove = new Color(0.86f, 0.84f, 0.88f),
        LightFromBelow = new Color(0.78f, 0.7f, 0.64f),
        Zenith = Color.Hex(0x1B2148),
        Horizon = Color.Hex(0x2A3364),
        Haze = Color.Hex(0x1E2550),
        HazeStart = 30,
        HazeEnd = 160,
    };

    IEnumerable<Wait> Steps(SceneLoad load, float share)
    {
        Action[] parts = [Floors, Walls, Roof, Stage, Seating, Back];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i]();
            yield return load.Reached(share * 0.5f * (i + 1) / parts.Length);
        }

        Lamps();
        yield return site.Bake(Indoors());
        yield return load.Reached(share);
    }

    void Floors()
    {
        // The flat floor before the stage, then one tier for each row, each with its riser.
        var outer = BackWall - ArcCentre.Z + 0.3f;
        site.Paint(Carpet).Floor(new Vector3(0, FloorY, (StageFront + BackWall) / 2), 2 * SideWall,
            BackWall - StageFront, 1);
        for (var row = 1; row <= SeatPlan.Rows; row++)
        {
            var inner = Radius(row) - (RowDepth / 2);
            var (y, below) = (TierY(row), row == 1 ? FloorY : TierY(row - 1));
            using var _ = site.At(ArcCentre);
            site.Paint(Carpet).Ring(inner, outer, below, y, 28, -Sweep, Sweep);
            site.Paint(Plain(Lamplight)).Sector(inner - 0.02f, inner + 0.03f, y + 0.004f, 28, -Sweep, Sweep);
        }

        // Before the first row the carpet is laid in arcs that echo the rows, edged with lines of light.
        using (site.At(ArcCentre))
        {
            var (first, band) = (FirstRadius, Sweep * 0.9f);
            site.Paint(CarpetAisle).Sector(first - 4.4f, first - 2.6f, FloorY + 0.004f, 28, -band, band);
            site.Paint(Plain(Lamplight)).Sector(first - 4.66f, first - 4.58f, FloorY + 0.005f, 28, -band, band);
            site.Paint(Plain(Lamplight)).Sector(first - 2.42f, first - 2.34f, FloorY + 0.005f, 28, -band, band);
            site.Paint(Cyan).Sector(first - 1.28f, first - 1.22f, FloorY + 0.005f, 28, -Sweep, Sweep);

            // Nearer the stage the floor is oak, its boards laid in arcs like the rows, and a line of light ends it.
            for (var board = 0; board < 4; board++)
            {
                var inner = first - 7.4f + (board * 0.6f);
                var finish = board % 2 == 0 ? Plain(Oak) : Plain(Oak * 0.9f);
                site.Paint(finish).Sector(inner, inner + 0.58f, FloorY + 0.003f, 28, -band, band);
            }

            site.Paint(Plain(Lamplight)).Sector(first - 5.02f, first - 4.96f, FloorY + 0.005f, 28, -band, band);
        }

        for (var gap = 0; gap < 2; gap++)
        {
            using var _ = site.At(ArcCentre);
            for (var row = 1; row <= SeatPlan.Rows; row++)
            {
                var heading = AisleHeading(row, gap);
                var (near, far) = (Radius(row) - (RowDepth / 2), Radius(row) + (RowDepth / 2));
                site.Paint(CarpetAisle).Sector(near, far, TierY(row) + 0.006f, 2, heading - 1.3f, heading + 1.3f);
            }
        }
    }

    void Lamps()
    {
        foreach (var x in (float[])[-7, -2.4f, 2.4f, 7])
        {
            foreach (var z in (float[])[-12.5f, -7.5f, -2.5f, 2.5f])
            {
                site.Light(new Vector3(x, 6.3f, z), Warmth * 1.5f, 10);
            }
        }

        site.Light(new Vector3(0, 3, -9), new Color(0.2f, 0.36f, 0.45f), 8);
    }
}
