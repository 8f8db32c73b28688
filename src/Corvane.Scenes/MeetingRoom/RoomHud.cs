/*
 * Lays out the controls over the meeting room and hands them to the objects that drive them. Build
 * creates the buttons, stores them in the fields of the hud, the controller and the player, and
 * stacks them in numbered layers. The settings panel comes first because its button and the chat
 * both need it, and the full-screen button must exist before its labels can be read for the feed.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>The controls over the room: the way out, the greetings, the stream, full screen, the help page.
/// </summary>
static class RoomHud
{
    /// <summary>
    /// Offsets count right and up from the anchor, so a top or right corner takes -Edge and a
    /// bottom or left one takes Edge.
    /// </summary>
    const float Edge = Spacing.Large;

    // A HUD tile with a gloss.
    const float TileWidth = 108;

    public static SceneObject Build(
        AppManager hub, MeetingRoomUIMgr hud, VPDemo controller, ChangeCloth cloth, VideoPlugin player)
    {
        var settings = SettingsPanels.Settings();
        controller.SpriteFullScreen = Icons.FullScreen;
        controller.SpriteCloseFullScreen = Icons.ExitFullScreen;
        hud.BtnClap = HudButton(Icons.Clap, "鼓掌", "Clap").Named("BtnClap");
        hud.BtnThumbUp = HudButton(Icons.Like, "点赞", "Like").Named("BtnThumbUp");
        var farHiding = HudToggle(Icons.Eye, "近景", "Near only").Named("HideFar");
        // The toggle is on when far people are hidden, so on hides them and off brings them back.
        farHiding.Changed = isOn =>
        {
            if (isOn)
            {
                cloth.HideFarPeople();
            }
            else
            {
                cloth.ShowFarPeople();
            }
        };
        controller.DdStreaming = Dropdown().Named("DdStreaming").Sized(260);
        // The screen fills the middle of a seat's view, so only its corners hold controls; the rest waits below.
        var top = Layer("RoomHudCanvas", 10,
            hud.BtnExitRoom = HudButton(Icons.Back, "返回大厅", "Back to hall").Named("BtnExitRoom")
                .Anchored(Anchor.TopLeft, Edge, -Edge),
            Row(
                farHiding,
                hud.BtnHelp = HudButton(Icons.Help, "帮助", "Help"),
                HudButton(Icons.Settings, "设置", "Settings").OnClick(settings.OnSettingButtonClick))
                .Aligned(across: Align.Start).Spaced(Spacing.Small)
                .Anchored(Anchor.TopRight, -Edge - TileWidth - Spacing.Small, -Edge),
            Row(
                Pill(Icon(Icons.Sit, 34, Hues.Cyan), Heading(SeatText()), Caption("Meeting room")).Named("SeatPill"),
                Pill(Icon(Icons.Signal, 30, Hues.Cyan), Caption("线路 Stream"), controller.DdStreaming))
                .Aligned(across: Align.Center).Spaced(Spacing.Small).Anchored(Anchor.BottomLeft, Edge, Edge),
            Row(hud.BtnClap, hud.BtnThumbUp).Spaced(Spacing.Small).Anchored(Anchor.BottomRight, -Edge, Edge));
        // Full screen fades the chat.
        var chat = ChatWindow.Build(hub, settings);
        // The name must match the layer that ChatWindow.Build creates; if it is not found, this
        // line throws.
        controller.chatGroup = chat.Find("ChatCanvas", includeHidden: true)!.Require<Widget>();
        hud.Help = Layer("Help", 30, Dialog(1280 + (2 * Spacing.Huge),
            Title("会议室指南", "In the meeting room"),
            Column([.. HelpPages.Room().Select(page => Picture(page).Sized(1280, 1280 / HelpPages.Aspect).Owner)]),
            hud.BtnCloseHelp = Button("开始参会", Emphasis.Primary, "Let's go").Named("CloseHelp"))).Hidden();
        // The picture starts disabled inside a layer that is itself not hidden, so enabling the
        // image is enough to show it.
        player.OutTexture = new Image { Fit = ImageFit.Contain, Surface = new Surface(Color.Black) }.Filling();
        player.OutTexture.Enabled = false;
        // The picture covers the room and its controls; only the way back out of it stays above.
        var toggle = Layer("FullScreenToggle", 20,
            controller.BtnFullScreen = HudButton(Icons.FullScreen, "全屏", "Full screen").Named("BtnFullScreen")
                .Anchored(Anchor.TopRight, -Edge, -Edge));
        // The button's first label is its caption and its last is the gloss. With a single label
        // both would be the same one, and with none the indexing below throws.
        var words = controller.BtnFullScreen.Owner.AllBelow<Label>(includeHidden: true).ToList();
        var full = Layer("FullScreen", 15, player.OutTexture)
            .With(new FullScreenFeed
            {
                image = player.OutTexture,
                toggle = controller.BtnFullScreen,
                caption = words[0],
                gloss = words[^1],
            });
        // Help, the full-screen picture, settings and chat are not in this list, so code that goes
        // through AllUI does not touch them.
        hud.AllUI = [top, toggle];
        return new SceneObject("Hud").With(top, hud.Help, full, toggle, settings.Owner, chat);
    }

    /// <summary>
    /// Read once while the HUD is built, so a later change of seat does not alter the pill. Row 3,
    /// seat 7 gives "第 3 排 7 座"; a row of 0 or less gives the plain room name.
    /// </summary>
    static string SeatText() => Global.curRow > 0 ? $"第 {Global.curRow} 排 {Global.curCol} 座" : "会议室";
}
