/*
 * Makes the gallery's cards of working controls: buttons, fields, choices and gestures. Each
 * method creates its widgets, joins them with small handlers held in closures, and returns a
 * Section for Build to place. Apart from the click cooldown, which goes through UICD.Instance, the
 * cards share no state and can be built in any order.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

public static partial class Gallery
{
    static Stack Buttons()
    {
        var primary = Button("进入会场", Emphasis.Primary, "Enter", Icons.Door).Named("Primary");
        primary.OnClick(() =>
        {
            // The instance comes from the UICD that Build adds to the gallery's layer; with none
            // there, the click is only logged.
            UICD.Instance?.Btn_SubmitClickCD(primary);
            Log.Info("Gallery: the primary button was clicked.");
        });

        // One object is both attached to the button and called by its click, so the sprite that
        // changes is that button's.
        var flip = new UIButtonChange { defaultSprite = Icons.Volume, changeSprite = Icons.Mute };
        // The button is kept in a variable because ButtonDelay must refer to the same one that it
        // is attached to.
        var late = IconButton(Icons.Clock).Disabled();
        return Section(
            "按钮",
            "Buttons",
            primary,
            Tiles(
                columns: 2,
                Button("普通"),
                Button("次要", Emphasis.Quiet),
                Button("退出", Emphasis.Danger),
                Button("停用").Disabled()),
            Row(
                IconButton(Icons.Play, Emphasis.Primary),
                IconButton(Icons.Volume).Named("Flip").With(flip).OnClick(flip.ChangeSprite),
                late.With(new ButtonDelay { button = late }),
                IconButton(Icons.Like, Emphasis.Quiet),
                IconButton(Icons.More, Emphasis.Bare)).Aligned(Align.Center));
    }

    static Stack Fields()
    {
        var name = Field("昵称 Nickname", limit: 24, Icons.User).Named("Nickname");
        var message = Field("说点什么…").Named("Message");
        var tip = Text("已发送 Sent", TypeScale.Caption).Colored(Hues.Success).With(new TipControl())
            .Anchored(Anchor.TopRight, -28, -36).Hidden();
        // The tip starts hidden and is only switched on here; nothing in this method hides it
        // again.
        var send = IconButton(Icons.Send, Emphasis.Primary).OnClick(() => tip.Active = true);
        name.EditBegan = () => Log.Info("Gallery: typing.");
        name.Submitted = text => Log.Info($"Gallery: hello, {text}.");
        message.Text = "很高兴见到你 👋";
        // Submitting the text goes through the button's click, so keyboard and button share one
        // path and a change to send serves both.
        message.Submitted = _ => send.Click();
        var server = Dropdown("1号服务器", "2号服务器", "3号服务器").Named("Server");
        return Section("输入", "Fields", name, Row(message, send).Spaced(Spacing.Small), server, tip);
    }

    static Stack Choices()
    {
        // Separate groups keep the choice of a tab from clearing the choice of quality. The
        // toggles for music and subtitles have no group, so each switches alone.
        var (tabs, quality) = (new ToggleGroup(), new ToggleGroup());
        var progress = ProgressBar(0.64f);
        // The slider takes its start from the bar, so both show 0.64 before the first move; after
        // that the slider drives the bar.
        var slider = Slider(progress.FillAmount);
        slider.Changed = value => progress.FillAmount = value;
        return Section(
            "选择",
            "Choices",
            Tabs(Tab("大厅", tabs, isOn: true), Tab("街区", tabs), Tab("会场", tabs)),
            Tiles(3, Toggle("流畅", group: quality), Toggle("均衡", true, quality), Toggle("精美", group: quality)),
            Tiles(3, Toggle("音乐", isOn: true), Toggle("字幕"), Toggle("停用").Disabled()),
            Labelled("音量", slider, labelWidth: 72),
            Labelled("进度", progress, labelWidth: 72));
    }

    static Stack Gestures()
    {
        // The label is made first because the three handlers write to it and the pad then wraps
        // it, so a gesture is reported where it was made.
        var report = Caption("单击、双击\n或长按").Centered();
        var gestures = new ButtonExtension
        {
            onClick = () => report.Text = "单击\nClick",
            onDoubleClick = () => report.Text = "双击\nDouble click",
            onPress = () => report.Text = "长按\nLong press",
        };
        var pad = Clickable(report).Named("GesturePad").Sized(height: 150).Flexible().With(gestures);
        return Section("手势", "Gestures", Row(Joystick(150), pad));
    }
}
