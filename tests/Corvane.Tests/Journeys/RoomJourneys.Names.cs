/*
 * Switches the names on in the hall, then checks that they show over all 200 seats of a full room.
 */
using Corvane.Client.Core;

namespace Corvane.Tests.Journeys;

public sealed partial class RoomJourneys
{
    [Fact]
    public void TheNamesSwitchedOnInTheHallStandOverEverySeat()
    {
        EnterHall();
        Click("BtnNames");
        AskForSeats(room: 2);
        // The seat chosen next is left free, so the visitor completes the house.
        Venue.FillRoom(2, except: (3, 14));
        ChooseSeat(row: 3, col: 14);
        Click("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);
        Click("CloseHelp");
        Until("the visitor is seated", () => Room.m_characterOb is { IsShown: true });
        // The count is needed as well, because All is true for an empty dictionary.
        Until("every seat has its name", () => Room.dicCharacterNameOb.Count == 200
            && Room.dicCharacterNameOb.Values.All(label => label.IsShown));
        Spend(4);
        LabelsAreReadableOverTheirHeads(Room.dicCharacterNameOb.Values);
        Screenshot("room-names");

        // A slow room reminds the visitor once of the lower level.
        SeesWhileSlow("全屏播放或降低画质来获取更流畅的体验");
    }
}
