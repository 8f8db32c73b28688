using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The way into a meeting room: the receptionist's room, its seat map, and the seat that is asked for.
public sealed partial class HallUIMgr
{
    /// <summary>Enters the current room; with none chosen (-1), the street.</summary>
    public Button BtnEnterRoom = null!;

    /// <summary>Usable only while the seat map has a seat chosen.</summary>
    public Button BtnConfirmSeat = null!;

    /// <summary>The room receptionists' panel, which asks for an invitation code.</summary>
    public ReceptionistCanvas receptionist = null!;

    public SelectSeat selectSeat = null!;

    /// <summary>The seat last sent for confirmation.</summary>
    public int curChosenRow, curChosenCol;

    public void CheckPermission()
    {
        UICD.Instance?.Btn_SubmitClickCD(BtnEnterRoom);
        if (Global.curRoomID != -1)
        {
            Run(PHPStreetDataMgr.CheckPermission(Global.curRoomID));
            return;
        }

        NetSystem.Instance.Dispose(true, true);
        ScreenFader.LoadScene(Global.sceneStreet);
    }

    public void ConfirmSeat()
    {
        UICD.Instance?.Btn_SubmitClickCD(BtnConfirmSeat);
        if (selectSeat.GetCurrentSelectSeat() is not { } seat)
        {
            return;
        }

        (curChosenRow, curChosenCol) = (seat.Row, seat.Col);
        Run(PHPDataMgr.ConfirmSeat(curChosenRow, curChosenCol, Global.curRoomID));
    }

    void BindRoomButtons()
    {
        BtnEnterRoom.Clicked += CheckPermission;
        BtnConfirmSeat.Clicked += ConfirmSeat;
        BtnConfirmSeat.Interactable = false;
    }
}
