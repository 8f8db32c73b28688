/*
 * Builds the loading screen, the connection failure dialog and the reconnecting dialog. Build
 * fills a ScreenFader with pictures and help pages, then makes the widgets and stores in it those
 * it is to drive. The layers are stacked by Order: reconnecting at 99, loading at 100, failure at
 * 101.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The scene changer with its screen: a picture of the space, help pages and the progress bar.</summary>
public static class LoadingScreen
{
    const int Order = 100;
    const float CardWidth = 1400;

    public static SceneObject Build()
    {
        // Filled before the layers are made, because they read BgHall, the first hall help page
        // and connectFailurePanel from it.
        var fader = new ScreenFader
        {
            playerModel = VisitorTemplate.Player,
            BgHall = Backdrops.Hall(),
            BgStreet = Backdrops.Street(),
            BgMeetingRoom = Backdrops.MeetingRoom(),
            SpritesHelpHall = HelpPages.Hall(),
            SpritesHelpRoom = HelpPages.Room(),
            connectFailurePanel = new ConnectFailurePanel(),
        };
        var dots = Row(Dot(), Dot(), Dot()).Spaced(Spacing.Tiny);
        var percent = Heading("0%", TypeScale.Body).Colored(Hues.Cyan);
        // A function, so the dots are gathered when the fader calls it, and each call begins a new
        // pulse.
        fader.timeline = () => Pulse(dots.Owner.AllBelow<Widget>()[1..]);
        fader.loadingCanvasGroup = Layer("LoadingCanvas", Order,
            Page(fader.backGround = new Image { Texture = fader.BgHall, Fit = ImageFit.Cover }),
            Column(
                Heading("CORVANE", TypeScale.Display).Centered(),
                Text("云上会展  Virtual exhibitions and conferences").Colored(Hues.Cyan).Centered())
                .Spaced(0).Anchored(Anchor.Top, y: -Spacing.Large),
            Column(
                (fader.ImgHelp = new Image { Texture = fader.SpritesHelpHall[0] })
                    .Sized(CardWidth, CardWidth / HelpPages.Aspect).Backed(Surfaces.Hud),
                Row(Text("正在加载"), Caption("Loading"), dots, Spacer(), percent),
                fader.slider = Slider())
                .Sized(CardWidth).Anchored(Anchor.Bottom, y: 64)).With(new LoadScenePanel());
        // Starts transparent but not hidden, unlike the failure dialog.
        fader.loadingCanvasGroup.Alpha = 0;
        (fader.slider.BlocksPointer, fader.slider.Flex) = (false, 0);
        // Runs only on a change, which is why the label is created with "0%". The share is a
        // fraction: 0.456 shows as 46%.
        fader.slider.Changed = share => percent.Text = $"{share * 100:0}%";

        // One above the loading screen, so a failure while loading is not covered by it.
        var failure = Layer("ConnectFailurePanel", Order + 1, Dialog(720,
            Title("连接失败", "Connection failed"),
            fader.connectFailurePanel.tipText = Text(),
            Caption("即将返回登录页  Returning to the sign-in")));
        return new SceneObject("ScreenFader").With(fader)
            .With(fader.loadingCanvasGroup, failure.With(fader.connectFailurePanel).Hidden());
    }

    /// <summary>
    /// The dialog is built hidden and its component returned. At one below Order, the loading
    /// screen covers it.
    /// </summary>
    public static ResetPanel ResetPanel()
    {
        var panel = new ResetPanel();
        Layer("ResetPanel", Order - 1, Dialog(720,
            Title("正在重新连接", "Reconnecting"),
            Text("连接已重置，即将重新进入大厅"),
            Button("退出", Emphasis.Quiet, "Quit").OnClick(panel.QuitGame))).With(panel).Hidden();
        return panel;
    }

    static Widget Dot() => new Widget().Sized(10, 10).Backed(new Surface(Hues.Cyan, Surface.Round));

    static IEnumerable<Wait> Pulse(List<Widget> dots)
    {
        // The loop has no end of its own; the yield in each round hands control back until the
        // next frame, and whoever runs the sequence must stop it.
        while (true)
        {
            for (var i = 0; i < dots.Count; i++)
            {
                // Alpha swings between 0.2 and 1, so a dot never vanishes. Subtracting i makes
                // each dot trail the one before, and the pulse runs along the row.
                dots[i].Alpha = 0.6f + (0.4f * MathF.Sin((Time.Now * 4) - i));
            }

            yield return Wait.Frame;
        }
    }
}
