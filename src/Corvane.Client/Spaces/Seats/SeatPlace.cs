using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>One seat of the seat map: free with both marks hidden, chosen or taken with one of them shown.
/// </summary>
public sealed class SeatPlace : Component
{
    /// <summary>The chosen mark.</summary>
    public Widget select = null!;

    /// <summary>The taken mark.</summary>
    public Widget disable = null!;

    /// <summary>Coloured by the seat's block.</summary>
    public Image image = null!;

    public SelectSeat selectSeat = null!;

    int row;
    int col;

    public int Row => row;

    public int Col => col;

    public bool IsTaken => disable.Active;

    public void SetInfo(SelectSeat selectSeat, int row, int col) => (this.selectSeat, this.row, this.col) =
        (selectSeat, row, col);

    public void IsChoose(bool isChosen) => select.Active = isChosen;

    public void Occupied() => (select.Active, disable.Active) = (false, true);

    public void Freed() => select.Active = disable.Active = false;

    public void Onclick()
    {
        if (!disable.Active)
        {
            selectSeat.ChooseSeat(this);
        }
    }

    protected override void OnCreate() => Freed();
}
