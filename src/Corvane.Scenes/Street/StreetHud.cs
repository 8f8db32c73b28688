using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Street;

/// <summary>The controls over the street, the pavilion's list of films, and the panels that they open.</summary>
static class StreetHud
{
    const float Edge = Spacing.Large;
    const float ListWidth = 520;

    // Low enough to clear the buttons in the top corner.
    const float ListLift = -30;

    /// <param name="highOnly">What the high quality level alone shows.</param>
    public static SceneObject Build(AppManager hub, StreetMgr street, StreetUIMgr hud, VideoScreen films, Image film,
        NewShopCanvas shop, params SceneObject[] highOnly)
    {
        var map = StreetMap.Build();
        shop.miniMap = map;
        var teleport = TeleportPanel.Build(StreetLayout.Teleports);
        var settings = SettingsPanels.Settings();
        settings.castrate = highOnly;
        hub.resetPanel = LoadingScreen.ResetPanel();
        hud.videolisCanvas = FilmList(hud, films);
        hud.fullScreenCanvas = FullScreen(hud, films, film);
        hud.signInCanvas = Pill(Icon(Icons.Ticket, 30, Hues.Cyan), Text("合作方签到", TypeScale.Caption),
            Caption("Partner sign-in"));
        hud.AllUI =
        [
            Layer("JoystickCanvas", 0, street.Joystick = TouchControls(hub)),
            Layer("HudCanvas", 10, Place(hud, map), hub.tools = Tools(hub, hud, settings),
                Actions(hub, hud, teleport), map),
        ];
        hub.canvasJoystick = hud.AllUI[0];
        hud.Help = HelpPanel.Build("Help", HelpPages.Street(), out var closeHelp);
        hud.BtnCloseHelp = closeHelp;
        return new SceneObject("Hud").With([.. hud.AllUI, hud.Help])
            .With(hud.videolisCanvas, hud.fullScreenCanvas, teleport.Owner, settings.Owner, hub.resetPanel.Owner)
            .With(ChatWindow.Build(hub, settings));
    }

    static Widget TouchControls(AppManager hub)
    {
        var pad = Group().Named("ViewPad").Filling().With(new ChangeView());
        hub.walkButton = Joystick().Named("Joystick").Anchored(Anchor.BottomLeft, 110, 110);
        return Group(pad, hub.walkButton);
    }

    /// <summary>The way out, where one is, and the partner sign-in, in one row, so that the map below has the left
    /// edge to itself.</summary>
    static Stack Place(StreetUIMgr hud, Widget map)
    {
        var where = new WhereaboutsPill { place = Heading("品牌街区"), gloss = Caption("Shopping street"), map = map };
        return Row(
            hud.BtnExit = HudButton(Icons.Back, "离开", "Leave").Named("BtnExit"),
            Pill(Icon(Icons.Shop, 34, Hues.Cyan), where.place, where.gloss).With(where),
            hud.signInCanvas)
            .Aligned(across: Align.Start).Spaced(Spacing.Small).Anchored(Anchor.TopLeft, Edge, -Edge);
    }

    static Stack Tools(AppManager hub, StreetUIMgr hud, GraphicQuality settings)
    {
        var zoom = hub.zoomButton = new ZoomButton { slider = Slider().Named("ZoomSlider").Sized(312, 60) };
        var rest = Skins.Hud.Normal with { Ink = Hues.Cyan };
        (zoom.slider.Skin, zoom.slider.Flex) = (new Skin(rest, rest with { Ink = Color.White }, rest, rest), 0);
        return Column(
            Row(
                HudButton(Icons.ZoomIn, "缩放", "Zoom").With(zoom).OnClick(zoom.OnZoomButtonClick),
                NamesSwitch.Build(),
                hub.helpButton = hud.BtnHelp = HudButton(Icons.Help, "帮助", "Help").Named("BtnHelp"),
                hub.settingButton = HudButton(Icons.Settings, "设置", "Settings")
                    .OnClick(settings.OnSettingButtonClick))
                .Spaced(Spacing.Small),
            zoom.slider).Spaced(Spacing.Small).Anchored(Anchor.TopRight, -Edge, -Edge);
    }

    static Stack Actions(AppManager hub, StreetUIMgr hud, TransitionManager teleport)
    {
        var opener = new ControlShow { showGb = teleport.Owner, tip = Group().Hidden() };
        hud.BtnWaveHand = hub.clap = HudButton(Icons.Wave, "挥手", "Wave").OnClick(hub.ClapButtonClick);
        hud.BtnThumbUp = hub.like = HudButton(Icons.Like, "点赞", "Like").OnClick(hub.LikeButtonClick);
        hud.BtnBow = hub.bow = HudButton(Icons.Bow, "鞠躬", "Bow").OnClick(hub.BowButtonClick);
        hub.sitButton = SitButton(hub);
        // The pavilion's own buttons come and go together.
        var filmList = hud.videolisCanvas.Require<VideolisAni>();
        hub.fullScreenButton = Row(
            HudButton(Icons.Menu, "片单", "Films").Named("BtnFilms").OnClick(filmList.BtnOn),
            HudButton(Icons.FullScreen, "全屏", "Full screen").OnClick(hud.FangyingtingFullScreen))
            .Spaced(Spacing.Small).Hidden();
        var transfer = HudButton(Icons.Teleport, "传送", "Teleport").Holding(opener.tip).With(opener)
            .OnClick(opener.OnClick);
        return Row(
            hub.hiButton = Row(hub.clap, hub.like, hub.bow).Spaced(Spacing.Small),
            Row(hub.sitButton, hub.fullScreenButton).Spaced(Spacing.Small),
            hub.transitionButton = Row(transfer))
            .Spaced(Spacing.Large).Anchored(Anchor.BottomRight, -Edge, Edge);
    }

    static Button SitButton(AppManager hub)
    {
        var sit = HudButton(Icons.Sit, "坐下", "Sit").Named("BtnSit").OnClick(hub.SitButtonClick);
        var caption = new SitCaption
        {
            button = sit,
            gloss = sit.Owner.AllBelow<Label>().Last(),
            sitting = ("坐下", "Sit", Icons.Sit),
            standing = ("起立", "Stand", Icons.Stand),
        };
        return sit.With(caption).Hidden();
    }

    /// <summary>The list slides in from the right; the sit button sends it "BtnOn" by its object's name, the
    /// pavilion's film button does too, and its own button slides it out again.</summary>
    static SceneObject FilmList(StreetUIMgr hud, VideoScreen films)
    {
        hud.videoMgr = films;
        hud.txtTitleCount = Caption("(0)");
        var entries = Column().Spaced(Spacing.Small);
        var scroll = Scroll(entries).Sized(height: 340);
        hud.tgVideo = scroll;
        hud.videoItem = () => FilmEntry();
        var list = new VideolisAni();
        var panel = Card(ListWidth,
            Row(Title("放映厅", "Cinema"), hud.txtTitleCount).Aligned(across: Align.End).Spaced(Spacing.Small),
            Caption("选一部影片，坐下来慢慢看"),
            scroll,
            Row(IconButton(Icons.Play, Emphasis.Quiet, 56).Named("FilmsPlay").OnClick(films.StartVideo),
                IconButton(Icons.Stop, Emphasis.Quiet, 56).Named("FilmsStop").OnClick(films.StopVideo),
                Spacer(),
                IconButton(Icons.Right, Emphasis.Quiet, 56).Named("FilmsHide").OnClick(list.BtnOff))
                .Spaced(Spacing.Small)).Anchored(Anchor.Right, -Edge, ListLift);
        var slide = AnimationClip.Of(
            0.35f, t => panel.Position = new Vector2(-Edge + ((1 - t) * (ListWidth + Edge)), ListLift));
        list.aniOnOff = new Animator(new AnimatorState(VideolisAni.State, slide));
        return Layer("VideolistCanvas", 20, panel).With(list.aniOnOff, list).Hidden();
    }

    /// <summary>Its toggle holds the background first and the label second.</summary>
    static SceneObject FilmEntry()
    {
        var toggle = new Toggle { Height = 72 };
        var background = new Image { IsSolid = true, Color = Color.Hex(0xD8D8D9), Alpha = 0.16f };
        toggle.Holding(background.Filling(), Text().Lines(1).Anchored(Anchor.Left, Spacing.Medium));
        toggle.Surface = new Surface(Hues.Navy.WithAlpha(0.6f), 14);
        return Group(toggle).Named("VideoItem").With(new videoItem());
    }

    /// <summary>The big screen's picture over the whole window, with a switch that pauses and resumes it.</summary>
    static SceneObject FullScreen(StreetUIMgr hud, VideoScreen films, Image film)
    {
        var onOff = new VideoOnOff();
        films.vp.Owner.With(onOff);
        return Layer("FangyingtingFullScreen", 70, Page(film.Filling(),
            IconButton(Icons.Pause, Emphasis.Quiet, 60).Named("FullScreenPlay").OnClick(onOff.OnOff)
                .Anchored(Anchor.TopRight, -Edge - 60 - Spacing.Small, -Edge),
            CloseButton().Named("CloseFullScreen").OnClick(hud.FangyingtingCloseScreen)
                .Anchored(Anchor.TopRight, -Edge, -Edge))).Hidden();
    }
}
