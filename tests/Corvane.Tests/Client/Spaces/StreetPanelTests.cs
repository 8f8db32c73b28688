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
        Assert.Equal((1, true, false), (Holds, panel.isActive, prompt.Owner.IsShown));

        panel.state = 1;
        panel.OnExitClick();
        Assert.Equal((1, true), (Holds, panel.isActive));
        panel.OnExitClick();
        Assert.Equal((0, false), (Holds, panel.isActive));
        Pass(0.6);
        Assert.False(panel.Owner.IsShown);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "controlAble")]
    static extern ref int ControlBlocks(NetSystem system);
}
