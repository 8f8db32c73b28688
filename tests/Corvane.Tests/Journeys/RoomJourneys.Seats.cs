using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

// The front, middle and back rows, each from its two ends and its middle, in a full house.
public sealed partial class RoomJourneys
{
    const int OwnRow = 3;
    const int OwnCol = 16;

    /// <summary>Each row's seats and the names of their pictures, as one sits facing the stage.</summary>
    static readonly (int Row, int Col, string Name)[] Views =
    [
        (1, 31, "room-row-1-left"), (1, 16, "room-row-1"), (1, 1, "room-row-1-right"),
        (3, 32, "room-row-3-left"), (3, 17, "room-row-3"), (3, 1, "room-row-3-right"),
        (6, 35, "room-row-6-left"), (6, 18, "room-row-6"), (6, 1, "room-row-6-right"),
    ];

    [Fact]
    public void FromTheEndsAndTheMiddleOfTheRowsTheScreenShowsTheStreamPastAFullHouse()
    {
        EnterHall();
        AskForSeats(room: 1);
        Venue.FillRoom(1, except: (OwnRow, OwnCol));
        ChooseSeat(OwnRow, OwnCol);
        Click("BtnConfirmSeat");
        ArrivesIn(Global.sceneRoom);
        Click("CloseHelp");
        Until("the visitor is seated", () => Room.m_characterOb is { IsShown: true });
        Until("the camera looks level at the seat", () =>
            MathF.Abs(MathF.IEEERemainder(Camera.Main!.Transform.Euler.X, 360)) < 0.01f
            && Vector3.Distance(Camera.Main.Transform.Position, Room.player.Transform.Position + EyeOverSeat) < 0.01f);
        Until("the stream plays", () => StreamPicture() is not null && !VPDemo.Instance!.kvScreenA1.Active);
        var screen = VideoPlugin.Instance!.GoNoHostScreen!.Require<MeshRenderer>();
        Assert.True(screen.Owner.IsShown);

        var (row, col) = (OwnRow, OwnCol);
        foreach (var view in Views)
        {
            (row, col) = MoveTo(view.Row, view.Col, from: (row, col));
            var shot = Screenshot(view.Name);
            var window = new Rect(Vector2.Zero, Screen.Size);
            foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            {
                var seen = ScreenView.At(screen, corner.X, corner.Y);
                Assert.True(window.Contains(seen), $"From ({row}, {col}) the screen's corner {corner} is at {seen}.");
            }

            var controls = MeetingRoomUIMgr.Instance!.AllUI.SelectMany(layer => layer.Owner.Children)
                .Where(control => control.IsShown).Select(control => control.Require<Widget>().ScreenRect);
            var covered = ScreenView.Under(screen, controls);
            Assert.True(covered is null, $"From ({row}, {col}) a control covers the screen at {covered}.");

            var unlike = ScreenView.Unlike(shot, screen, StreamPicture()!);
            Assert.True(unlike.Count == 0, $"From ({row}, {col}) the screen differs from the stream in {unlike.Count}"
                + $" of its parts:\n{string.Join('\n', unlike)}");
        }
    }

    /// <summary>
    /// Changes places with the occupant of another seat, as the room places both, and puts the camera at the new seat's
    /// eye as the seat's own flight would.
    /// </summary>
    (int Row, int Col) MoveTo(int row, int col, (int Row, int Col) from)
    {
        var chair = Room.GetChairByRowCol(row, col)!;
        var (left, own) = (Room.GetChairByRowCol(from.Row, from.Col)!, Global.dicUserInfoRoom[Global.userID]);
        var other = Global.dicUserInfoRoom.Values.Single(record => (record.row, record.col) == (row, col));
        Room.dicCharacterInRoom[other.user_id].Transform.Position = left.Transform.Position - InChair(other.sex);
        Room.player.Transform.Position = chair.Transform.Position - InChair(own.sex);
        CameraCtrl.Instance!.SetCamPlayerPos();

        // The seat's pill names the seat that the visit began in; the picture names the seat that it shows.
        Scene.Find("SeatPill")!.GetBelow<Label>()!.Text = $"第 {row} 排 {col} 座";
        return (row, col);
    }

    static readonly Vector3 EyeOverSeat = new(0, 0.98f, -0.32f);

    static Vector3 InChair(int sex) => sex == 1 ? new Vector3(0, 0.4f, 0.3f) : new Vector3(0, 0.5f, 0.3f);
}
