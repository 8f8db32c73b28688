/*
 * Lays out a bench for testing stream players. Viewer and Controls create the widgets and store
 * them in the fields of one VPDemo2 as they go, so that component can drive them; Build then gives
 * it a player that draws into its picture. ReleaseLoop is independent, with a player, a test
 * component and a readout of its own.
 */
using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>The scene "VPDemo": a control panel for one stream player, and the release loop on another.</summary>
public static class PlayerBench
{
    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var panel = new VPDemo2();
        // Building these cards is what fills the panel's fields, so it must come before anything
        // that reads them.
        var sides = Row(Viewer(panel).Flexible(), Column(Controls(panel).Flexible(), ReleaseLoop()).Sized(640));
        var page = Page(sides.Aligned(across: Align.Stretch)).Padded(Spacing.Huge);
        // Moved above the layout, this would pass a null picture, because Viewer assigns outtex.
        panel.vp = new VideoPlugin { OutTexture = panel.outtex };
        load.Root.Add(Layer("VPDemo", order: 10, page).With(panel.vp, panel, new FpsCounter()));
        // There is nothing to wait for; the statement only makes the method an iterator, so its
        // body runs when the loader steps through it.
        yield break;
    }

    static Stack Viewer(VPDemo2 panel) => Card(
        Title("播放器测试", "Stream player").Holding(panel.state = Heading().Colored(Hues.Cyan)),
        // No recess of its own: the card shows round a picture of another shape.
        panel.outtex = new Image { Fit = ImageFit.Contain }.Flexible(),
        Tiles(4, panel.bufferremaintime = Caption(), panel.time = Caption(), panel.framerate = Caption())
            .Holding(panel.resolution = Caption()));

    /// <summary>
    /// Each assignment inside the calls both places a widget and gives it to the panel; dropping
    /// one leaves a control on screen that the panel doesn't know.
    /// </summary>
    static Stack Controls(VPDemo2 panel) => Card(
        Title("控制", "Set, prepare, play", TypeScale.Heading),
        Row(panel.inputurl = Field("地址 Address"), panel.seturl = Button("设置", gloss: "Set").Named("SetUrl")),
        Row(panel.latency = Field("延迟 Latency, ms", limit: 5), panel.setlatency = Button("设置", gloss: "Set")),
        Labelled("音量", panel.volume = Slider(1), labelWidth: 72),
        Tiles(
            columns: 2,
            panel.prepare = Button("准备", gloss: "Prepare"),
            panel.play = Button("播放", Emphasis.Primary, "Play"),
            panel.stop = Button("停止", gloss: "Stop"),
            panel.release = Button("释放", gloss: "Release"),
            panel.addplu = Button("添加", Emphasis.Quiet, "Add player"),
            panel.replu = Button("移除", Emphasis.Quiet, "Remove")),
        panel.removelis = Button("移除监听", Emphasis.Quiet, "Remove listener"));

    /// <summary>
    /// With sto set to true the loop starts as stopped, and ReleaseReadout shows it so until both
    /// stop flags are false.
    /// </summary>
    static Stack ReleaseLoop()
    {
        // Opening a stream stalls the frame, so the loop waits for its button.
        var loop = new VPReleaseTest { vp = new VideoPlugin(), url = Global.Settings.TestHlsUrl, sto = true };
        // The same label is placed in the card and passed to ReleaseReadout, which rewrites it
        // when the count or the running state changes.
        var readout = Caption();
        return Card(
            Title("释放测试", "Release loop", TypeScale.Heading),
            readout,
            Tiles(2, loop.start = Button("开始", gloss: "Start"), loop.stop = Button("结束", gloss: "Stop")))
            .With(loop.vp, loop, new ReleaseReadout(loop, readout));
    }
}
