using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.LocalVenue.Store;

namespace Corvane.Tests.Journeys;

// A seat in a meeting room, the live picture on its screen, and the way back to the hall.
public sealed partial class WholeVisitJourney
{
    const int Room = 1;

    // Per channel, out of 255: what a moving picture changes in its screen between two looks, and a still one not.
    const double Playing = 6;

    static HallUIMgr Hud => HallUIMgr.Instance!;

    static ChangeCloth Seated => MeetingRoomUIMgr.Instance!.PeopleInit;

    void Seat()
    {
        WalkUpToReceptionist(Room);
        Until("the seat map is open", () => Hud.selectSeat.Owner.IsShown);
        var (row, col) = FreeSeat();
        Tap(Hud.selectSeat.GetTotalSeats()[row - 1][col - 1].Owner.Require<Button>());
        Photograph("seat");
        Tap("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);

        // A newcomer reads the room's help first; closing it starts the flight down to the seat.
        Tap("CloseHelp");
        Until("the visitor is seated", () => Seated.m_characterOb is { IsShown: true });
        var eye = Seated.player.Transform.Position + new Vector3(0, 0.98f, -0.32f);
        Until("the camera is at the seat and looks level", () =>
            Vector3.Distance(Camera.Main!.Transform.Position, eye) < 0.01f
            && MathF.Abs(MathF.IEEERemainder(Camera.Main.Transform.Euler.X, 360)) < 0.01f);
        Assert.Equal((Room, row, col), (Global.curRoomID, Global.curRow, Global.curCol));
    }

    void Stream()
    {
        Until("the stream plays here", () => PackagedPlayer.Instance!.Picture is not null
            && !VPDemo.Instance!.kvScreenA1.Active);
        Photograph("stream");

        // Where this process's camera sees the screen; the window's camera is at the same seat.
        var screen = VideoPlugin.Instance!.GoNoHostScreen!.Require<MeshRenderer>();
        Assert.True(screen.Owner.IsShown);
        var middle = ScreenView.Inside(screen);
        Assert.True(new Rect(Vector2.Zero, WindowSize).Intersect(middle) == middle, $"The screen lies at {middle}.");

        // The key visual stands still, and so does a stream that has stopped: only a playing one moves.
        var before = Window.Capture();
        Until("the window's screen moves", () =>
        {
            if (sinceGlance.Elapsed < Glance)
            {
                return false;
            }

            sinceGlance.Restart();
            var now = Window.Capture();
            (lastDifference, before) = (Difference(now, before, middle, everyCell: false), now);
            return lastDifference > Playing;
        });
    }

    void Back()
    {
        Tap("BtnExitRoom");
        HallAppears();
        Assert.Equal(("hall", 0), (Global.region, Global.curRoomID));
        Photograph("back");
    }

    /// <summary>A seat in the middle block that neither venue's crowd holds.</summary>
    (int Row, int Col) FreeSeat()
    {
        foreach (var (row, col) in new[] { (3, 16), (3, 15), (3, 17), (4, 18), (2, 16) })
        {
            var seat = new Seat(Room, row, col);
            if (Venue.Inspect(state => state.Holder(seat)) is null
                && shared.Inspect(state => state.Holder(seat)) is null)
            {
                return (row, col);
            }
        }

        throw new InvalidOperationException("Every seat in the middle of the room is taken.");
    }
}
