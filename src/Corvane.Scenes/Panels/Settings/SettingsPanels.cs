/*
 * Builds two dialogs for choosing the picture quality: Settings, which starts hidden and adds
 * chat, sign-out and advanced controls, and FirstRun, which offers the quality alone. Both pass a
 * tile factory to Options, which stores the three results in the chooser's low, medium and high.
 * The factories end in Option, which wires one tile. A level is both the value given to the tile
 * and its index into Levels.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The two panels of a space on which the visitor chooses the picture's quality.</summary>
public static class SettingsPanels
{
    const int Order = 40;

    /// <summary>
    /// Indexed by QualitySetting.Low, Medium and High, so each row must stay at the position of its
    /// level's value. The last two texts are shown by AdvisedOption only.
    /// </summary>
    static readonly (string Name, string Gloss, string OnAndroid, string Elsewhere)[] Levels =
    [
        ("流畅", "Low", "适合入门机型", "适合集成显卡"),
        ("均衡", "Medium", "适合大多数手机", "适合大多数设备"),
        ("精美", "High", "适合旗舰机型", "适合独立显卡"),
    ];

    public static GraphicQuality Settings()
    {
        var panel = new GraphicQuality();
        // Created before the layout because the button below both carries it as a component and
        // calls it when clicked.
        var advanced = new QualityPanelOnOff();
        var chat = new ToggleGroup();
        Layer("SettingCanvas", Order, Dialog(920,
            Title("设置", "Settings"),
            Caption("画质  Picture quality"),
            Options(panel, level => Option(new QualitySelection(), level, Caption(Levels[level].Gloss))),
            Caption("聊天消息  Chat"),
            Tabs(panel.tuisongOn = Tab("开启", chat, "On"), panel.tuisongOff = Tab("关闭", chat, "Off")),
            Divider(),
            Row(
                Button("退出登录", Emphasis.Quiet, "Sign out").OnClick(panel.LogOut),
                Button("高级", gloss: "Advanced").With(advanced).OnClick(advanced.OpenQualityPanel),
                Button("确定", Emphasis.Primary, "OK").Named("ConfirmSettings").Flexible()
                    .OnClick(panel.OnConfirmClick))))
            .With(panel).Hidden();
        (panel.txtTuisongOn, panel.txtTuisongOff) = (panel.tuisongOn.Label!, panel.tuisongOff.Label!);
        // The two tabs reach the panel's fields while the dialog's arguments are evaluated, so
        // handlers, labels and skins have to be set after it.
        panel.tuisongOn.Changed = _ => panel.RestoreChat();
        panel.tuisongOff.Changed = _ => panel.ForbidChat();

        // The panel colours the two labels itself, and the muted ink of a tab would dim them further.
        panel.tuisongOn.Skin = panel.tuisongOff.Skin = Skins.Bare with { Selected = Skins.Primary };
        return panel;
    }

    /// <summary>Shown on the first visit only.</summary>
    public static GraphicQualityStart FirstRun()
    {
        // Nothing here decides whether this is a first visit, and unlike in Settings the layer is
        // not hidden.
        var panel = new GraphicQualityStart();
        Layer("QualityStartCanvas", Order + 1, Dialog(920,
            Title("选择画质", "Choose the picture quality"),
            Options(panel, AdvisedOption),
            Caption("之后可以在“设置”中更改  You can change this later in the settings"),
            Button("确定", Emphasis.Primary, "OK").Named("ConfirmQuality").OnClick(panel.OnConfirmClick)))
            .With(panel);
        return panel;
    }

    /// <summary>
    /// The factory must have attached the selection to its tile before Owner is read, since that is
    /// how the tile gets into the grid.
    /// </summary>
    static Grid Options(QualityChooser panel, Func<int, QualitySelection> option) => Tiles(3,
        (panel.low = option(QualitySetting.Low)).Owner,
        (panel.medium = option(QualitySetting.Medium)).Owner,
        (panel.high = option(QualitySetting.High)).Owner);

    static QualitySelection AdvisedOption(int level)
    {
        // The three texts are stored in the option while the arguments are evaluated, so the same
        // labels are shown as notes and kept for recolouring.
        var option = new QualitySelectionStart { defaultColor = Hues.Muted, selectedColor = Color.White };
        return Option(option, level,
            option.text1 = Text(Levels[level].Gloss, TypeScale.Caption),
            option.text2 = Caption(Levels[level].OnAndroid),
            option.text3 = Caption(Levels[level].Elsewhere));
    }

    static QualitySelection Option(QualitySelection option, int level, params ReadOnlySpan<SceneObject> notes)
    {
        (option.level, option.defaultSprite, option.selectedSprite) = (level, Marks.Unchecked, Marks.Checked);
        var content = Column(option.image = Icon(Marks.Unchecked, 44), Heading(Levels[level].Name)).Holding(notes);
        // The finished tile is not returned. It is reached through option.Owner, so With(option)
        // must stay in this chain.
        Choice(null, content.Spaced(4).Aligned(across: Align.Center)).Padded(Spacing.Medium)
            .Named(Levels[level].Name).With(option).OnClick(option.OnClick);
        return option;
    }
}
