using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The rows are arcs about a centre above the first row; each seat faces it.
public sealed partial class SelectSeat
{
    /// <summary>The arc's centre lies (originY + 0.5) container heights above the pivot.</summary>
    public float originY = 1.4f;

    /// <summary>The first seat of row 1, in container widths left of the pivot and heights above it.</summary>
    public float startOffsetX = 0.35f;

    public float startOffsetY = 0.36f;

    public int row1Num = 31, row2Num = 32, row3Num = 32, row4Num = 35, row5Num = 35, row6Num = 35;

    public float minZoom = 1;
    public float maxZoom = 5;

    /// <summary>The left, middle and right blocks.</summary>
    public Color A = Color.Bytes(254, 180, 106), B = Color.Bytes(106, 217, 254), C = Color.Bytes(255, 128, 218);

    /// <summary>Per row from 0, the last index of block A and of block B.</summary>
    public Dictionary<int, (int A, int B)> limits = new()
    {
        [0] = (10, 19),
        [1] = (10, 20),
        [2] = (10, 20),
        [3] = (11, 22),
        [4] = (11, 22),
        [5] = (11, 22),
    };

    readonly List<(int Count, Widget Row)> numToRow = [];
    SeatPlace[][] totalSeats = [];
    float width;
    float height;

    // The pan stops at these three seats: (1, 1), (6, 1) and the last of row 6.
    Widget leftUp = null!, leftDown = null!, rightDown = null!;

    /// <summary>Where a seat of the map lies, and its turn in degrees, in a container of the given size.</summary>
    public (Vector2 Place, float Turn) PlaceOf(int rowIndex, int seatIndex, int count, float width, float height)
    {
        var centre = new Vector2(0, (originY + 0.5f) * height);
        var first = new Vector2(-startOffsetX * width, startOffsetY * height);
        var step = Vector2.Normalize(first - centre) * height / 9;
        var start = first + (rowIndex * step);
        var half = MathF.Atan2(-start.X, centre.Y - start.Y);
        var angle = 2 * half / (count - 1) * seatIndex;
        var (sin, cos) = MathF.SinCos(angle);
        var (dx, dy) = (start.X - centre.X, start.Y - centre.Y);
        var place = new Vector2(centre.X + (dx * cos) - (dy * sin), centre.Y + (dx * sin) + (dy * cos));
        return (place, float.RadiansToDegrees(MathF.Atan2(place.X, centre.Y - place.Y)));
    }

    void Build()
    {
        numToRow.AddRange(
            [(row1Num, row1), (row2Num, row2), (row3Num, row3), (row4Num, row4), (row5Num, row5), (row6Num, row6)]);
        (width, height) = (seats.Width ?? seats.Size.X, seats.Height ?? seats.Size.Y);
        slider.Min = minZoom;
        slider.Max = maxZoom;
        slider.SetSilently(minZoom);
        slider.Changed = value => nextScale = value;
        seats.Scale = new Vector2(minZoom);
        nextScale = minZoom;

        var side = width / 45;
        totalSeats = new SeatPlace[numToRow.Count][];
        for (var r = 0; r < numToRow.Count; r++)
        {
            var (count, row) = numToRow[r];
            totalSeats[r] = new SeatPlace[count];
            for (var i = 0; i < count; i++)
            {
                var seat = seatModel();
                var (place, turn) = PlaceOf(r, i, count, width, height);
                var widget = seat.Owner.Require<Widget>();
                (widget.Width, widget.Height, widget.Anchor) = (side, side, Anchor.Center);
                (widget.Position, widget.Rotation) = (place, turn);
                seat.image.Color = i <= limits[r].A ? A : i <= limits[r].B ? B : C;
                seat.SetInfo(this, r + 1, i + 1);
                row.Owner.Add(seat.Owner);
                totalSeats[r][i] = seat;
            }
        }

        leftUp = totalSeats[0][0].Owner.Require<Widget>();
        leftDown = totalSeats[^1][0].Owner.Require<Widget>();
        rightDown = totalSeats[^1][^1].Owner.Require<Widget>();
    }
}
