/*
 * Checks how the street's panels block the visitor's movement and when the counter's clip plays.
 * The constructor puts a shop, a prompt, a dialog, a clip canvas and the shop panel into one
 * scene. The panels share one counter of blocks in NetSystem, which the tests read directly: each
 * open panel may add one, and closing has to take it back.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Client.Net;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Scenes.Street;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Spaces;

public sealed class StreetPanelTests : ClientTest
{
    readonly ShopTipCanvas prompt = new();
    readonly ExhibitionCanvas dialog = new();
    readonly VideoCanvas clip = new() { videoPlayer = new ClipPlayer(), bg = new Widget() };
    readonly NewShopCanvas panel;

    public StreetPanelTests()
    {
        panel = ShopPanel.Build();
        // The tests look this shop up by its id, 2, in the panel's dictionary, so it has to be in
        // the scene before the frame runs.
        Scene.Add(new SceneObject("Shop").With(new GoodsManager { id = 2 }));
        Scene.Add(new SceneObject("Prompt").With(prompt));
        Scene.Add(new SceneObject("Dialog").With(dialog));
        Scene.Add(new SceneObject("Clip").With(clip, clip.videoPlayer).With(clip.bg.Owner));
        Scene.Add(panel.Owner);
        Frame();
    }

    static int Holds => ControlBlocks(NetSystem.Instance);

    [Fact]
    public void EachModalPanelHoldsTheVisitorOnceWhileItIsOpen()
    {
        (Action Open, Action Close)[] panels =
        [
            (() => prompt.OnActive(panel.goodsManagersDic[2]), prompt.OnNoClick),
            (dialog.OnActive, dialog.OnNoClick),
            (clip.OnActive, clip.OnClose),
        ];
        foreach (var (open, close) in panels)
        {
            // Closing a panel that was never opened must not push the counter below zero, and the
            // doubled calls that follow must not count twice.
            close();
            Assert.Equal(0, Holds);
            open();
            open();
            Assert.Equal(1, Holds);
            close();
            close();
            Assert.Equal(0, Holds);
        }

        Assert.True(clip.bg.Active);
    }

    [Fact]
    public void AcceptingThePromptLeavesOnlyTheShopPanelsHold()
    {
        prompt.OnActive(panel.goodsManagersDic[2]);
        prompt.OnYesClick();
        // One hold is left, not two: the prompt has given its own back and the shop panel has
        // taken one.
        Assert.Equal((1, true, false), (Holds, panel.isActive, prompt.Owner.IsShown));

        // State 1 is the detail view, so the first exit only returns to the shelf and the second
        // closes the panel.
        panel.state = 1;
        panel.OnExitClick();
        Assert.Equal((1, true), (Holds, panel.isActive));
        panel.OnExitClick();
        Assert.Equal((0, false), (Holds, panel.isActive));
        // The hold ends at once, but the panel's object stays visible a little longer, so time has
        // to pass before it is hidden.
        Pass(0.6);
        Assert.False(panel.Owner.IsShown);
    }

    [Fact]
    public void TheCountersClipIsWaitedForOnlyUntilItFailsOrTheCanvasCloses()
    {
        // A file that is no clip: the canvas shows its picture instead.
        clip.file_path = Path.Combine(DataFolder, "page.mp4");
        File.WriteAllText(clip.file_path, "<html>404</html>");
        clip.OnActive();
        Await(() => clip.videoPlayer.HasFailed);
        Frame();
        Assert.True(clip.bg.Active);
        clip.OnClose();

        // Closed before the clip is ready, the canvas starts nothing when it is.
        clip.file_path = Path.Combine(DataFolder, "counter.mp4");
        // Makes a real one-second clip, so ffmpeg must be on the path of the machine that runs the
        // tests.
        using (var ffmpeg = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i",
            "color=c=red:s=32x32:d=1", "-pix_fmt", "yuv420p", clip.file_path]))
        {
            ffmpeg.WaitForExit();
        }

        clip.OnActive();
        clip.OnClose();
        // Preparation goes on after the close, so the test waits until the clip is ready and gives
        // the canvas one frame in which it could wrongly start it.
        Await(() => clip.videoPlayer.IsPrepared);
        Frame();
        Assert.False(clip.videoPlayer.IsPlaying);

        clip.OnActive();
        Await(() => clip.videoPlayer.IsPlaying);
        Assert.False(clip.bg.Active);
        clip.OnClose();
    }

    /// <summary>
    /// Gives a reference to a private field of NetSystem. The name and the int type must match the
    /// field exactly, or the call fails at run time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "controlAble")]
    static extern ref int ControlBlocks(NetSystem system);
}
