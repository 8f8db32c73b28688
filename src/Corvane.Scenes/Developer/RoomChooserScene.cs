/*
 * Adds a room chooser to the sign-in screen. Build waits for LoginScene to finish, then fills the
 * fields of one OBMgr with the room list, the invitation dialog and the seat map, and attaches it
 * to the layer of the list. The handlers reach their widgets through that object, so they may be
 * written before the widgets exist.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Login;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>
/// The scene "RoomChooser": the sign-in screen with a room list beside it, which checks a room, asks for its code and
/// opens its seat map, without taking a seat.
/// </summary>
public static class RoomChooserScene
{
    const int Rooms = 8;

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        yield return Wait.For(LoginScene.Build(load));
        // The panel hands back its own button through done, which can be wired only once
        // selectSeat is known.
        var chooser = new OBMgr { selectSeat = SeatMapPanel.Build("ChooserSeatCanvas", out var done, "完成", "Done") };
        done.OnClick(chooser.selectSeat.OnDoneClick);
        chooser.Rooms = Tiles(2, [.. Enumerable.Range(1, Rooms).Select(room => RoomButton(room).Owner)]);
        chooser.InfIvtCode = Field("请输入邀请码", limit: 64, Icons.Ticket).Named("ChooserInviteCode");
        // The bind button is created further down; the lambda looks it up on submission, whereas a
        // direct method reference would fail here on null.
        chooser.InfIvtCode.Submitted += _ => chooser.BtnBindIvtCode.Click();
        chooser.PanChooseRoom = Card(560,
            Title("选择会议室", "Choose a room"),
            Caption("登录后选择会议室，查看空座。"),
            chooser.Rooms).Anchored(Anchor.Right, -Spacing.Huge).Named("PanChooseRoom");
        // PanBindIvtCode is assigned only after the whole dialog is built, so the close button
        // reads it at the click. Layer 40 puts the dialog over the room list at 20.
        chooser.PanBindIvtCode = Layer("ChooserInvitation", 40, Dialog(720,
            Title("邀请码", "Invitation code"),
            CloseButton().OnClick(() => chooser.PanBindIvtCode.Active = false),
            Caption("这间会议室需凭邀请码进入。"),
            Row(chooser.InfIvtCode),
            chooser.TipBindIvtCode = Tip().Hidden(),
            chooser.BtnBindIvtCode = Button("绑定", Emphasis.Primary, "Redeem").Named("BtnBindIvtCode"))).Hidden();
        load.Root.With(Layer("RoomChooser", 20, chooser.PanChooseRoom).With(chooser), chooser.PanBindIvtCode,
            chooser.selectSeat.Owner);
    }

    static Button RoomButton(int room) =>
        Button($"{room}号会议室", Emphasis.Normal, $"Room {room}", Icons.Door).Named($"Room{room}").Flexible();
}
