/*
 * Assembles the hall's screen controls and connects them to the hub, the hall manager and the UI
 * manager. Build first creates the teleport, settings, invitation and partner objects, because the
 * button rows bind their handlers to them. It then lays out a touch layer and a HUD layer through
 * the private methods, and returns them under one root with the panels. Many widgets are assigned
 * to manager fields in the middle of a layout expression, so moving an expression also moves the
 * moment its field is filled.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

/// <summary>The controls over the hall, and the panels that they open.</summary>
public static class HallHud
{
    const float Edge = Spacing.Large;

    /// <param name="highOnly">What the high quality level alone shows.</param>
    public static SceneObject Build(AppManager hub, HallMgr hall, HallUIMgr hud, params SceneObject[] highOnly)
    {
        var teleport = TeleportPanel.Build(HallLayout.Teleports);
        HallDoors.Tag(teleport, hud);
        var settings = SettingsPanels.Settings();
        // The settings panel receives the very objects that the caller also places in the scene.
        settings.castrate = highOnly;
        var invitation = InvitationPanels.Entry();
        var partner = new NFTPHPMgr();
        // These labels and the buttons in HallDoors.Tag come from the same walk over the tiles, so
        // an index means the same tile in both. The limits differ, though: RoomCount here, the
        // number of doors there.
        hall.txtRoomName = [.. teleport.Owner.AllBelow<Transition>().Take(HallMgr.RoomCount)
            .Select(tile => tile.Owner.GetBelow<Label>()!)];
        hub.resetPanel = LoadingScreen.ResetPanel();
        // The order matters: index 0 is the touch layer and index 1 the HUD, and the lines below
        // pick them by number.
        hud.AllUI =
        [
            Layer("JoystickCanvas", 0, hall.Joystick = TouchControls(hub)),
            Layer("HudCanvas", 10,
                Place(hub), hub.tools = Tools(hub, hud, settings, invitation, partner), Actions(hub, hud, teleport)),
        ];
        hub.canvasJoystick = hud.AllUI[0];
        hud.AllUI[1].Holding(HallMap.Build());
        hud.HelpPC = HelpPanel.Build("HelpPC", HelpPages.Hall(forDesktop: true), out hud.BtnCloseHelpPC);
        hud.Help = HelpPanel.Build("Help", HelpPages.Hall(forDesktop: false), out hud.BtnCloseHelp);
        return new SceneObject("Hud").With([.. hud.AllUI, hud.HelpPC, hud.Help])
            .With(invitation.Owner, InvitationPanels.Notice(hud), PartnerPanels.Build(partner))
            .With(teleport.Owner, settings.Owner, hub.resetPanel.Owner, SettingsPanels.FirstRun().Owner)
            .With(ChatWindow.Build(hub, settings));
    }

    /// <summary>
    /// The joystick is kept on the hub as well as in the group, and the group itself goes to the
    /// hall manager as its Joystick.
    /// </summary>
    static Widget TouchControls(AppManager hub)
    {
        var pad = Group().Named("ViewPad").Filling().With(new ChangeView());
        hub.walkButton = Joystick().Named("Joystick").Anchored(Anchor.BottomLeft, 110, 110);
        return Group(pad, hub.walkButton);
    }

    /// <summary>
    /// The hub's log text sits at the end of this row, in the danger colour, so messages written to
    /// it appear beside the hall's name.
    /// </summary>
    static Stack Place(AppManager hub) => Row(
        HudButton(Icons.Back, "返回", "Back").OnClick(GoBack),
        Pill(Icon(Icons.Pin, 34, Hues.Cyan), Heading("会展大厅"), Caption("Exhibition hall")),
        hub.logText = Text(size: TypeScale.Caption).Colored(Hues.Danger))
        .Aligned(across: Align.Start).Spaced(Spacing.Small).Anchored(Anchor.TopLeft, Edge, -Edge);

    static Stack Tools(
        AppManager hub, HallUIMgr hud, GraphicQuality settings, InviteCode invitation, NFTPHPMgr partner)
    {
        // One slider serves two places: the zoom component on the button holds it, while the
        // layout puts it below the row of buttons.
        var zoom = hub.zoomButton = new ZoomButton { slider = Slider().Named("ZoomSlider").Sized(312, 60) };
        var rest = Skins.Hud.Normal with { Ink = Hues.Cyan };
        (zoom.slider.Skin, zoom.slider.Flex) = (new Skin(rest, rest with { Ink = Color.White }, rest, rest), 0);
        // The check-in handler reads partner.nftCanvas when it is clicked. That field is still
        // unset while this column is built, since PartnerPanels.Build fills it later, so passing
        // the canvas itself here would not work.
        return Column(
            Row(
                HudButton(Icons.ZoomIn, "缩放", "Zoom").With(zoom).OnClick(zoom.OnZoomButtonClick),
                HudButton(Icons.Ticket, "邀请码", "Invite").OnClick(invitation.OnInviteCodeButtonClick),
                HudButton(Icons.Check, "签到", "Check in").Named("BtnNft").OnClick(() => partner.nftCanvas.Active = true),
                NamesSwitch.Build(),
                hub.helpButton = hud.BtnHelp = HudButton(Icons.Help, "帮助", "Help"),
                hub.settingButton = HudButton(Icons.Settings, "设置", "Settings")
                    .OnClick(settings.OnSettingButtonClick))
                .Spaced(Spacing.Small),
            zoom.slider).Spaced(Spacing.Small).Anchored(Anchor.TopRight, -Edge, -Edge);
    }

    static Stack Actions(AppManager hub, HallUIMgr hud, TransitionManager teleport)
    {
        // The hint looks like a control, so it is one: it opens the panel, as the button that it points at does.
        var hint = HudPill(Text("直达会议室", TypeScale.Caption), Caption("Jump to a room"),
            Icon(Icons.Down, 24, Hues.Cyan)).Named("TeleportHint").Sized(372).Anchored(Anchor.TopRight, 0, 68);
        // The opener gets the panel to show and the hint as its tip. The hint and the teleport
        // button both call its OnClick, so they act alike, and the street button uses it too.
        var opener = new ControlShow { showGb = teleport.Owner, tip = hint };
        hint.OnClick(opener.OnClick);
        // Each gesture button is stored twice, on the UI manager and on the hub, so both act on
        // one object.
        hud.BtnWaveHand = hub.clap = HudButton(Icons.Wave, "挥手", "Wave").OnClick(hub.ClapButtonClick);
        hud.BtnThumbUp = hub.like = HudButton(Icons.Like, "点赞", "Like").OnClick(hub.LikeButtonClick);
        hud.BtnBow = hub.bow = HudButton(Icons.Bow, "鞠躬", "Bow").OnClick(hub.BowButtonClick);
        // The button holds the hint, so hiding the button hides the hint with it. Both this button
        // and the street button start hidden.
        hud.BtnTransition = HudButton(Icons.Teleport, "传送", "Teleport").Holding(hint).With(opener)
            .OnClick(opener.OnClick).Hidden();
        var toStreet = HudButton(Icons.Shop, "商业街", "Street").Named("BtnGotoStreet").OnClick(opener.GotoStreet);
        hud.enterStreetUICanvas = toStreet.Hidden();

        // Panels hide the groups and the operator the buttons, so neither undoes the other.
        return Row(
            hub.hiButton = Row(hub.clap, hub.like, hub.bow).Spaced(Spacing.Small),
            hub.transitionButton = Row(toStreet, hud.BtnTransition).Spaced(Spacing.Small))
            .Spaced(Spacing.Large).Anchored(Anchor.BottomRight, -Edge, Edge);
    }

    // With no panel left to close, going back means leaving.
    static void GoBack()
    {
        // With no Esc instance, either branch does nothing.
        if (Global.openUIType == OpenUIType.none)
        {
            Esc.Instance?.OpenEscPanel();
        }
        else
        {
            Esc.Instance?.EscClick();
        }
    }
}
