/*
 * Assembles the gallery over the garden court. Build waits for the court to be baked, takes the
 * camera from it, and lays out cards from the section methods of this class in three columns. Two
 * toggles show or hide the cards and the meters, and other buttons raise a notice or the sample
 * dialog. Everything goes on a single layer together with the UICD that the primary button looks
 * up.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>A developer's scene that shows every widget beside a lit corner of architecture.</summary>
public static partial class Gallery
{
    const float Edge = 40;

    // Turns the court's middle into the part of the window that the cards leave free.
    const float CameraTurn = -26;

    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        // The court has to come first, since the next line looks for the camera that it adds and
        // fails without one.
        yield return GalleryCorner.Build(load.Root);
        var camera = load.Root.GetBelow<Camera>(includeHidden: true)!.Owner;
        var cards = Row(
            Column(Masthead().Flexible(), Buttons(), Fields()).Flexible(),
            Column(Choices(), Typography().Flexible()).Flexible(),
            Column(Lists().Flexible(), Gestures()).Sized(400))
            .Aligned(across: Align.Stretch).Named("Cards").Sized(1440).Anchored(Anchor.LeftEdge, Edge);
        cards.Margin = (0, Edge);

        var dialog = SampleDialog();
        var showCards = HudToggle(Icons.Eye, "控件", "Widgets").Named("ShowCards");
        showCards.Changed = shown =>
        {
            cards.Active = shown;
            // The turn is relative, so it keeps whatever the user has dragged: showing adds -26
            // and hiding adds 26. It returns to the same heading only if Changed alternates
            // between the two; a repeated value would let the camera drift.
            camera.Transform.Euler += Vector3.UnitY * (shown ? CameraTurn : -CameraTurn);
        };
        // Set after the handler is in place, so that the first showing also turns the camera.
        showCards.IsOn = true;

        // The meters ping and write text once a second, so the scene is only idle without them.
        var meters = Meters().Hidden();
        var showMeters = HudToggle(Icons.Signal, "性能", "Meters").Named("ShowMeters");
        showMeters.Changed = shown => meters.Active = shown;

        // The notice button does nothing while there is no Notice instance; the dialog is built
        // once and only shown again.
        var tools = Tiles(
            columns: 2,
            HudButton(Icons.Bell, "提示", "Toast").OnClick(() => Notice.Instance?.ShowNotice("欢迎来到 Corvane")),
            HudButton(Icons.Chat, "对话框", "Dialog").OnClick(() => dialog.Active = true),
            showMeters,
            showCards).Anchored(Anchor.TopRight, -Edge, -Edge);
        // Order matters in this list: the turning pad lies behind the cards and tools so that they
        // get their clicks, and the dialog comes last to cover them all.
        load.Root.Add(Layer("Gallery", order: 10, TurningPad(camera), cards, meters, tools, dialog).With(new UICD()));
        load.Completed += () => Log.Info("Gallery: open.");
    }

    static Stack Masthead() => Card(Row(
        Icon(Icons.Star, 76).Padded(16).Backed(Skins.Primary.Normal with { Radius = 22 }),
        Column(Heading("Corvane", TypeScale.Title), Caption("控件陈列 Widget gallery")).Spaced(0)))
        .Aligned(Align.Center);

    static Stack Section(string title, string gloss, params ReadOnlySpan<SceneObject> children) =>
        Card(Title(title, gloss, TypeScale.Heading)).Holding(children).Spaced(16).Padded(28);

    static Stack Meters()
    {
        // The rate's label carries its own meter; the reminder suggests a lower quality, once, if the scene is slow.
        var frameRate = Text("", TypeScale.Caption).With(new Fps_Pellor1());
        // The address is the machine itself, so the meter works without a network. PingUI writes
        // into the label that is placed in the pill below.
        var ping = new PingUI { showPingText = Text("", TypeScale.Caption), IP = "127.0.0.1" };
        return Pill(
            Icon(Icons.Monitor, 28, Hues.Cyan), frameRate, Icon(Icons.Signal, 28, Hues.Cyan), ping.showPingText)
            .With(ping, new Fps_Pellor()).Anchored(Anchor.BottomRight, -Edge, Edge);
    }

    /// <summary>Dragging the scene turns the camera.</summary>
    static Widget TurningPad(SceneObject camera)
    {
        // The camera is handed over by name and not by reference, so renaming it after this point
        // would break the link.
        var turner = new RoundClickEvent { objName = camera.Name, roundRate = 0.03f };
        return Group().Named("TurningPad").With(turner, turner.NewPad());
    }

    static Widget SampleDialog()
    {
        Button[] exits = [Button("取消", gloss: "Cancel"), Button("确定", Emphasis.Primary, "OK"), CloseButton()];
        var dialog = Dialog(
            width: 720,
            Title("对话框", "Dialog"),
            Text("对话框会遮住后面的一切，直到你作出选择。").Padded((0, Spacing.Small)),
            Row(exits[0].Flexible(), exits[1].Flexible()),
            exits[2]).Named("SampleDialog").Hidden();
        // All three exits do the same, and are wired only now because their handler needs the
        // finished dialog.
        Array.ForEach(exits, exit => exit.OnClick(() => dialog.Active = false));
        return dialog;
    }
}
