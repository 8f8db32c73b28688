/*
 * Checks the seat map of a hall: numbering, geometry, colours and choosing. SeatPlan turns a row
 * and column into a number and the number into a host screen, while SelectSeat places the seats
 * and holds the current choice. Rows and columns count from 1 in SeatPlan and in the list of taken
 * seats, but from 0 in PlaceOf and in the arrays of GetTotalSeats.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Spaces;

public sealed class SeatMapTests : ClientTest
{
    readonly SelectSeat map;
    readonly Button confirm;

    public SeatMapTests()
    {
        map = SeatMapPanel.Build("SelectSeatCanvas", out confirm);
        Scene.Add(map.Owner).Active = true;
        Frame();
    }

    /// <summary>
    /// Numbers run on through rows of 31, 32, 32, 35, 35 and 35 seats. Row 4, seat 35 is therefore
    /// 31 + 32 + 32 + 35 = 130, and the last seat is 200. A row outside 1 to 6 gives -1 for both
    /// values.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(1, 6, 6, 0)]
    [InlineData(2, 1, 32, 0)]
    [InlineData(2, 26, 57, 1)]
    [InlineData(2, 27, 58, 2)]
    [InlineData(4, 35, 130, 2)]
    [InlineData(6, 35, 200, 2)]
    [InlineData(7, 1, -1, -1)]
    [InlineData(0, 5, -1, -1)]
    public void ASeatHasItsNumberAndItsHostScreen(int row, int col, int number, int screen) =>
        Assert.Equal((number, screen), (SeatPlan.Number(row, col), SeatPlan.HostScreenOf(number)));

    [Fact]
    public void ANumberBeyondTheRoomHasNoScreen() => Assert.Equal(-1, SeatPlan.HostScreenOf(201));

    /// <summary>
    /// Seat 15 is the middle of 31, so seats 0 and 30 mirror each other in x and in angle.
    /// </summary>
    [Theory]
    [InlineData(0, -0.35f, 0.36f, -12.8f)]
    [InlineData(15, 0, 0.3207f, 0)]
    [InlineData(30, 0.35f, 0.36f, 12.8f)]
    public void TheFirstRowCurvesAboutTheStage(int index, float x, float y, float turn)
    {
        var (place, angle) = map.PlaceOf(0, index, 31, 1, 1);
        Assert.Equal((x, y, turn), (MathF.Round(place.X, 4), MathF.Round(place.Y, 4), MathF.Round(angle, 1)));
    }

    [Fact]
    public void RowsLieANinthOfTheHeightApartAndSpanOneAngle()
    {
        // The rows are arcs about this point: the end seat (-0.35, 0.36) and the middle seat (0,
        // 0.3207) both lie about 1.579 from it.
        var centre = new Vector2(0, 1.9f);
        var radii = Enumerable.Range(0, 6).Select(row => Vector2.Distance(centre, map.PlaceOf(row, 0, 31, 1, 1).Place));
        Assert.All(radii.Zip(radii.Skip(1)), pair => Assert.Equal(0.111f, pair.Second - pair.First, 0.001f));
        // Rows of 31 and 35 seats begin at the same angle, so the longer row sets its seats closer
        // together.
        Assert.Equal(map.PlaceOf(0, 0, 31, 1, 1).Turn, map.PlaceOf(5, 0, 35, 1, 1).Turn, 0.01f);
    }

    [Fact]
    public void TheRowsAreColouredInThreeBlocks()
    {
        static string Blocks(SeatPlace[] row, SelectSeat map) => string.Concat(row.Select(seat =>
            seat.image.Color == map.A ? 'A' : seat.image.Color == map.B ? 'B' : 'C'));

        var seats = map.GetTotalSeats();
        Assert.Equal(new string('A', 11) + new string('B', 9) + new string('C', 11), Blocks(seats[0], map));
        Assert.Equal(new string('A', 12) + new string('B', 11) + new string('C', 12), Blocks(seats[3], map));
        Assert.Equal([31, 32, 32, 35, 35, 35], seats.Select(row => row.Length));
    }

    [Fact]
    public void ASeatIsChosenOnceTakenOnesAreNotAndAListDropsTheChoice()
    {
        // Row 7 and seat 32 of row 1 do not exist and must be passed over without an error; row 1,
        // seat 3 is seats[0][2].
        map.ShowTakenSeats([new() { row = 1, col = 3 }, new() { row = 7, col = 1 }, new() { row = 1, col = 32 }]);
        var seats = map.GetTotalSeats();
        seats[0][2].Onclick();
        Assert.Null(map.GetCurrentSelectSeat());

        seats[1][0].Onclick();
        Assert.Equal((seats[1][0], true, true), Choice(seats[1][0]));
        seats[1][0].Onclick();
        Assert.Equal((null, false, false), Choice(seats[1][0]));

        seats[5][34].Onclick();
        // A new list, even an empty one, clears the choice and also frees the seats that the list
        // before had taken.
        map.ShowTakenSeats([]);
        Assert.Equal((null, false, false), Choice(seats[5][34]));
        Assert.False(seats[0][2].IsTaken);
    }

    (SeatPlace?, bool, bool) Choice(SeatPlace seat) =>
        (map.GetCurrentSelectSeat(), seat.select.Active, confirm.Interactable);
}
