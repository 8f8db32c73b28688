namespace Corvane.Client.Spaces;

/// <summary>
/// The 200 seats of a meeting room: six rows, row 1 nearest the stage. A seat's number, 1 to 200, names its chair and
/// its effects "HYS_" followed by the number.
/// </summary>
public static class SeatPlan
{
    public const int Rows = 6;
    public const int Seats = 200;
    public const string Prefix = "HYS_";

    static readonly int[] RowLengths = [31, 32, 32, 35, 35, 35];
    static readonly int[] Offsets = [0, 31, 63, 95, 130, 165];

    // The first and the last six seats of every row look at the host's side screens.
    const int SideSeats = 6;

    public static int SeatsIn(int row) => row is >= 1 and <= Rows ? RowLengths[row - 1] : 0;

    /// <summary>The seat's number, or -1 for a row outside the plan. The column is not checked.</summary>
    public static int Number(int row, int col) => row is >= 1 and <= Rows ? col + Offsets[row - 1] : -1;

    /// <summary>Whether the map has this seat.</summary>
    public static bool Exists(int row, int col) => col >= 1 && col <= SeatsIn(row);

    /// <summary>The host screen that a seat looks at: 0 left, 1 middle, 2 right; -1 for no seat.</summary>
    public static int HostScreenOf(int number)
    {
        for (var row = Rows; row >= 1; row--)
        {
            var col = number - Offsets[row - 1];
            if (col >= 1 && col <= RowLengths[row - 1])
            {
                return col <= SideSeats ? 0 : col > RowLengths[row - 1] - SideSeats ? 2 : 1;
            }
        }

        return -1;
    }

    /// <summary>The row and column of a seat's number, or (0, 0).</summary>
    public static (int Row, int Col) SeatOf(int number)
    {
        for (var row = Rows; row >= 1; row--)
        {
            var col = number - Offsets[row - 1];
            if (col >= 1 && col <= RowLengths[row - 1])
            {
                return (row, col);
            }
        }

        return (0, 0);
    }
}
