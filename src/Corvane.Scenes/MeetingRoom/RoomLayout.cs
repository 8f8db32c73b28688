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
    public const float StageFront = -9.2f;
    public const float StageHeight = 0.62f;

    /// <summary>The front row stands this high on a tier of its own, so that its level view passes under the controls.
    /// </summary>
    public const float FirstTier = 0.35f;

    /// <summary>Every row rises by this much over the one before it.</summary>
    public const float Rise = 0.32f;

    /// <summary>The chair's point is where its sitter's hips rest, this far above the tier.</summary>
    public const float HipHeight = 0.4f;

    // The seat's eye looks straight down the room, so the blocks are narrow and the rows stand well back from the
    // screen: from the end of the front row the screen's far edge is 45 degrees aside, where a 16:9 view reaches 46.
    public const float Pitch = 0.44f;
    public const float Aisle = 0.75f;
    public const float RowDepth = 1.1f;

    /// <summary>
    /// The main screen's centre and width; its picture is 16:9. It hangs low on the stage's wall, so that a seat's
    /// level view takes in the top of the picture below the controls.
    /// </summary>
    public static readonly Vector3 ScreenCentre = new(0, 3.65f, ScreenWall + 0.32f);

    public const float ScreenWidth = 9.6f;

    // A chair round its point, facing -z: the seat, the back's cushion and shell, the stem and foot, and the arm on the
    // right, which the last chair of a row also has on the left.
    public static readonly Bounds ChairSeat = Part(0, -0.1f, -0.09f, 0.38f, 0.08f, 0.36f);
    public static readonly Bounds ChairCushion = Part(0, -0.05f, 0.12f, 0.38f, 0.5f, 0.07f);
    public static readonly Bounds ChairShell = Part(0, -0.07f, 0.17f, 0.4f, 0.56f, 0.03f);
    public static readonly Bounds ChairStem = Part(0, -HipHeight, 0.02f, 0.07f, HipHeight - 0.1f, 0.07f);
    public static readonly Bounds ChairFoot = Part(0, -HipHeight, 0.02f, 0.3f, 0.02f, 0.3f);
    public static readonly Bounds ChairArm = Part(0.221f, -HipHeight, -0.02f, 0.05f, HipHeight + 0.28f, 0.4f);

    public static readonly Vector3 ArcCentre = new(0, 0, -54);
    public const float FirstRadius = 52.5f;

    /// <summary>How far round the arc's centre, either way, the tiers and the carpet's arcs run, in degrees.</summary>
    public const float Sweep = 12;

    /// <summary>The last seat index of block A and of block B, per row, as on the seat map.</summary>
    static readonly (int A, int B)[] Blocks = [(10, 19), (10, 20), (10, 20), (11, 22), (11, 22), (11, 22)];

    public static float Radius(int row) => FirstRadius + ((row - 1) * RowDepth);

    public static float TierY(int row) => FloorY + FirstTier + ((row - 1) * Rise);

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

    /// <summary>A box by its foot's centre and its size.</summary>
    static Bounds Part(float x, float y, float z, float width, float height, float depth) =>
        Bounds.Around(new Vector3(x, y + (height / 2), z), new Vector3(width, height, depth));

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
