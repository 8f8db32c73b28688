using Corvane.Client.Spaces;
using Corvane.Engine.Modelling;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>
/// Where things stand in the meeting room: inside x ±10, z from the screen wall at -15 to the back wall, y up to 7.
/// The rows are gentle arcs round a point far behind the stage, raked towards the back, in the seat map's blocks.
/// </summary>
static class RoomLayout
{
    public const float FloorY = -0.02f;
    public const float BackWall = 6.6f;
    public const float SideWall = 10;
    public const float Ceiling = 7;
    public const float ScreenWall = -15;
    public const float StageFront = -10.6f;
    public const float StageHeight = 0.62f;

    /// <summary>Every row rises by this much over the one before it.</summary>
    public const float Rise = 0.3f;

    /// <summary>The chair's point is where its sitter's hips rest, this far above the tier.</summary>
    public const float HipHeight = 0.4f;

    public const float Pitch = 0.46f;
    public const float Aisle = 0.9f;
    public const float RowDepth = 1.2f;

    public static readonly Vector3 ArcCentre = new(0, 0, -34);
    public const float FirstRadius = 30;

    /// <summary>The last seat index of block A and of block B, per row, as on the seat map.</summary>
    static readonly (int A, int B)[] Blocks = [(10, 19), (10, 20), (10, 20), (11, 22), (11, 22), (11, 22)];

    public static float Radius(int row) => FirstRadius + ((row - 1) * RowDepth);

    public static float TierY(int row) => FloorY + ((row - 1) * Rise);

    /// <summary>The chair of a seat: its point, and its heading about the arc's centre in degrees.</summary>
    public static (Vector3 Point, float Heading) Chair(int row, int col)
    {
        var count = SeatPlan.SeatsIn(row);
        var (a, b) = Blocks[row - 1];
        var index = col - 1;
        var gaps = index > b ? 2 : index > a ? 1 : 0;
        var along = (index * Pitch) + (gaps * Aisle) - ((((count - 1) * Pitch) + (2 * Aisle)) / 2);
        var heading = float.RadiansToDegrees(along / Radius(row));
        var point = ArcCentre + MeshBuilder.Polar(heading, Radius(row), TierY(row) + HipHeight);
        return (point, heading);
    }

    /// <summary>The angle of the gap between two blocks, where the aisles run.</summary>
    public static float AisleHeading(int row, int gap)
    {
        var (a, b) = Blocks[row - 1];
        var last = gap == 0 ? a + 1 : b + 1;
        var (before, _) = Chair(row, last);
        var (after, _) = Chair(row, last + 1);
        var middle = (before + after) / 2 - ArcCentre;
        return float.RadiansToDegrees(MathF.Atan2(middle.X, middle.Z));
    }
}
