using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

/// <summary>
/// The seat map: six curved rows of a room's 200 seats, in three coloured blocks, with the taken ones marked. It holds
/// at most one chosen seat; the visitor zooms with a pinch, the wheel or the slider, and pans by dragging.
/// </summary>
public sealed partial class SelectSeat : Component
{
    /// <summary>The panel's canvas; pinch points are measured in it.</summary>
    public Canvas canvasRectTransform = null!;

    /// <summary>Makes the seat that is copied 200 times.</summary>
    public Func<SeatPlace> seatModel = null!;

    public Slider slider = null!;

    /// <summary>The six row containers, nearest the stage first.</summary>
    public Widget row1 = null!, row2 = null!, row3 = null!, row4 = null!, row5 = null!, row6 = null!;

    /// <summary>Holds the six rows; it is zoomed and panned.</summary>
    public Widget seats = null!;

    /// <summary>The confirm button that the choice enables, where a hall's HUD has none.</summary>
    public Button? BtnConfirmSeat;

    SeatPlace? currentSelectSeat;

    public SeatPlace? GetCurrentSelectSeat() => currentSelectSeat.IfAlive();

    /// <summary>The seat of (row, col) at [row - 1][col - 1].</summary>
    public SeatPlace[][] GetTotalSeats() => totalSeats;

    /// <summary>Chooses a seat, or drops the choice when it is the chosen one.</summary>
    public void ChooseSeat(SeatPlace seat)
    {
        var isSame = seat == currentSelectSeat;
        currentSelectSeat?.IsChoose(false);
        currentSelectSeat = isSame ? null : seat;
        currentSelectSeat?.IsChoose(true);
        if ((HallUIMgr.Instance?.BtnConfirmSeat ?? BtnConfirmSeat) is { } confirm)
        {
            confirm.Interactable = !isSame;
        }
    }

    /// <summary>
    /// Opens the map with the seats of a list marked taken, and no seat chosen. A listed seat that the map lacks is
    /// passed over.
    /// </summary>
    public void ShowTakenSeats(List<SeatInfo> taken)
    {
        Owner.Active = true;
        foreach (var row in totalSeats)
        {
            foreach (var seat in row)
            {
                seat.Freed();
            }
        }

        if (currentSelectSeat is { } chosen)
        {
            ChooseSeat(chosen);
        }

        foreach (var seat in taken)
        {
            if (SeatPlan.Exists(seat.row, seat.col))
            {
                totalSeats[seat.row - 1][seat.col - 1].Occupied();
            }
            else
            {
                Log.Warning($"The map has no seat in row {seat.row}, column {seat.col}.");
            }
        }
    }

    /// <summary>Puts the map back in the middle and hides it; zoom, marks and choice stay.</summary>
    public void OnReturnClick()
    {
        seats.Position = Vector2.Zero;
        Owner.Active = false;
    }

    public void OnDoneClick()
    {
        if (GetCurrentSelectSeat() is { } seat)
        {
            Log.Info($"{seat.Row}  {seat.Col}");
        }
    }

    protected override void OnCreate() => Build();
}
