/*
 * Assembles the widgets of a guide's panel and hands them to a ReceptionistCanvas, whose methods
 * answer the clicks. The page holds a text, an image and a film in one place, all hidden at first,
 * above a grid for the menu. With a HallUIMgr, Build adds a row for entering the room and an
 * invitation menu. Many fields are assigned inside the expression that lays the widgets out, so
 * they are unset until that part has run.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

/// <summary>The panel beside a guide: a page above a menu. Also the buttons that open it again.</summary>
static class GuidePanel
{
    const float Width = 1240;
    /// <summary>
    /// Four margins narrower than the panel, so centring it over the panel leaves two on either
    /// side; with the panel's own margin it is anchored three from the right.
    /// </summary>
    const float InvitationWidth = Width - (4 * Spacing.Large);
    /// <summary>
    /// The card's width inside its padding, at 16 by 9.
    /// </summary>
    const float PageHeight = (Width - (2 * Spacing.Large)) * 9 / 16;
    const int MenuColumns = 5;

    /// <param name="hud">Given for the rooms' receptionists, whose panel leads into the room.</param>
    public static ReceptionistCanvas Build(string name, string title, string gloss, HallUIMgr? hud = null)
    {
        var blank = Signage.Artwork(3, Hues.NavyLight, gloss: "");
        // A factory, so each call makes a new entry, while the blank picture is made once and
        // shared by the entries.
        var panel = new ReceptionistCanvas { selectItemModel = () => Entry(blank) };
        var film = new Image { Fit = ImageFit.Contain };
        panel.videoPlayer = new ClipPlayer();
        panel.videoPlayer.Surfaces.Add(new ImageSurface(film, picture => film.Texture = picture));
        panel.image = new Image { Fit = ImageFit.Contain };
        panel.image.Surface = film.Surface = Surfaces.Well;
        panel.text = Text(size: 30);
        panel.text.LineHeight = 1.7f;
        panel.textArea = Column(
            panel.title = Heading(size: 52).Colored(Hues.Cyan).Lines(2),
            Divider(),
            Scroll(Column(panel.text))).Padded(Spacing.Huge).Backed(Surfaces.Well).Filling().Hidden();

        // Without a hud, an empty group of no height stands in for the admission row. The panel is
        // attached to the layer itself, which starts hidden.
        panel.canvasGroup = Layer(name, 20, Card(Width,
            Title(title, gloss),
            CloseButton().OnClick(panel.Exit),
            Group(
                panel.textArea,
                panel.image.Sized(Width - (2 * Spacing.Large), PageHeight).Anchored(Anchor.Center).Hidden(),
                film.With(panel.videoPlayer).Filling().Hidden())
                .Sized(height: PageHeight),
            panel.content = Tiles(MenuColumns),
            hud is null ? Group().Sized(height: 0) : Admission(panel, hud))
            .Padded(Spacing.Large).Backed(Surfaces.Solid).Anchored(Anchor.Right, -Spacing.Large)).With(panel).Hidden();
        if (hud is not null)
        {
            // The menu is attached to the canvas group, so this has to follow the assignment
            // above.
            panel.canvasGroup.Holding(panel.inviteMenu = InvitationMenu(panel));
        }

        return panel;
    }

    /// <summary>
    /// Leaves the entry without a picture, where the panel's own factory starts with a blank one.
    /// </summary>
    public static SelectItem Entry() => Entry(null);

    /// <summary>
    /// The button is handed to the hud, not the panel, and no click handler is bound to it here.
    /// </summary>
    static Stack Admission(ReceptionistCanvas panel, HallUIMgr hud) => Row(
        Caption("选好座位即可入场，部分会议需凭邀请码。"), Spacer(),
        hud.BtnEnterRoom = Button("进入会议室", Emphasis.Primary, "Enter the room", Icons.Door).Named("BtnEnterRoom"));

    static Widget InvitationMenu(ReceptionistCanvas panel)
    {
        panel.inviteCode = Field("请输入邀请码", limit: 64, Icons.Ticket).Named("RoomInviteCode");
        // Submitting the field presses the bind button, so both ways run the same handler. The
        // button is created further down; the lambda looks it up only when the field is submitted.
        panel.inviteCode.Submitted += _ => panel.BtnBindIvt?.Click();
        // Over the middle of the reception panel, whose own text it would otherwise leave half covered.
        return Scrim(Card(InvitationWidth,
            Title("邀请码", "Invitation code"),
            CloseButton().OnClick(panel.OnCloseInviteMenuClick),
            Caption("本场会议需凭邀请码入场，请输入您收到的邀请码。"),
            Row(panel.inviteCode),
            panel.errorText = Tip(),
            panel.BtnBindIvt = Button("绑定并入场", Emphasis.Primary, "Redeem", Icons.Check).Named("BtnBindIvt")
                .OnClick(panel.OnBindInviteMenuClick)).Backed(Surfaces.Solid).With(new Entrance())
            .Anchored(Anchor.Right, -Spacing.Large - ((Width - InvitationWidth) / 2))).Named("InviteMenu").Hidden();
    }

    public static SceneObject TalkButtons(AppManager hub) => Layer("TalkCanvas", 10,
        Talk(hub.guideButton = new GuideButton(), "咨询服务台", "Ask the guide"),
        Talk(hub.receptionistButton = new ReceptionistButton(), "咨询接待员", "Ask the receptionist"));

    /// <summary>
    /// Both buttons are anchored to the same spot and start hidden; showing the two at once would
    /// lay one over the other.
    /// </summary>
    static Button Talk(TalkButton talk, string text, string gloss) => Button(text, Emphasis.Primary, gloss, Icons.Chat)
        .With(talk).OnClick(talk.OnClick).Anchored(Anchor.Bottom, 0, 180).Hidden();

    static SelectItem Entry(Texture? picture)
    {
        var item = new SelectItem
        {
            buttonImage = Picture(picture, ImageFit.Cover).Sized(height: 72).Flexible(),
            choose = Outline(Hues.Cyan, 4).Hidden(),
            unChecked = Outline(Hues.Hairline, 1.5f),
        };
        // The frames follow the picture so as to lie over it. The item is attached to the
        // clickable widget, which is how a caller who gets only the item can reach the widget.
        Clickable(item.buttonImage, item.unChecked, item.choose).Padded(4).With(item).OnClick(item.Onclick);
        return item;
    }

    /// <summary>
    /// The fill is left at its default and only the border is set, as the frame goes over a
    /// picture.
    /// </summary>
    static Widget Outline(Color color, float width) => Group().Filling()
        .Backed(new Surface(default, Surfaces.ControlRadius) { Border = color, BorderWidth = width });
}
