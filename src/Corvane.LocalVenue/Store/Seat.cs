using System.Text.Json.Serialization;

namespace Corvane.LocalVenue.Store;

/// <summary>Rows and columns count from 1.</summary>
sealed record Seat(int Room, int Row, int Col)
{
    public const int PerRoom = 200;

    static readonly int[] RowLengths = [31, 32, 32, 35, 35, 35];

    [JsonIgnore]
    public bool Exists => Row >= 1 && Row <= RowLengths.Length && Col >= 1 && Col <= RowLengths[Row - 1];

    public static IEnumerable<Seat> AllOf(int room) =>
        RowLengths.SelectMany((length, row) => Enumerable.Range(1, length).Select(col => new Seat(room, row + 1, col)));
}
