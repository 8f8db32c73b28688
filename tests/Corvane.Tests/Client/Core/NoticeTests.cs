/*
 * Covers the messages and panels that lie over a scene: toasts, the version dialog, the permission
 * list, the exit panel and the frame rate label. Tests move time with Pass and read the widgets'
 * state. The Back button tests turn on Global.openUIType, the shared mark of which panel is open:
 * it decides what a press closes, and a closing panel must not wipe a mark that another has set.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class NoticeTests : ClientTest
{
    /// <summary>
    /// C# runs this initialiser before the constructor of ClientTest, so building the panel cannot
    /// rely on what that constructor sets up.
    /// </summary>
    readonly Notice notice = Scene.Add(NoticePanel.Build()).Require<Notice>();

    [Fact]
    public void AToastClosesThreeSecondsAfterTheFirstOfTwo()
    {
        notice.ShowNotice("一");
        Pass(2);
        // The second text replaces the first but does not restart the clock: at 2.9 s it is still
        // shown, at 3.1 s it is gone. A restart would have kept it until 5 s.
        notice.ShowNotice("二");
        Pass(0.9);
        Assert.Equal((true, "二"), (notice.PanNotice.IsShown, notice.TxtContent.Text));

        Pass(0.2);
        Assert.False(notice.PanNotice.IsShown);
    }

    [Fact]
    public void TheVersionDialogWaitsForItsButtonAndSurvivesItsAction()
    {
        notice.ShowNoticeForVersionError("旧版本", () => throw new IOException("boom"));
        // Well past the three seconds of a toast, to show that this dialog has no timer.
        Pass(5);
        Assert.True(notice.BtnVersionErrorConfirm.IsReachable);

        notice.BtnVersionErrorConfirm.Click();
        // The action throws, yet the dialog still closes and the error is reported.
        Assert.False(notice.PanNoticeForVersionError.IsShown);
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void MissingPermissionsAreListedByName()
    {
        notice.NoticeOnUngrantedPermission([CheckPermission.ReadStorage, "other", "android.permission.INTERNET"]);
        // The unknown "other" adds an empty name but keeps its separator, hence the two marks in a
        // row.
        Assert.Equal("未获取到存储读写权限、、网络通信权限,请前往“设置”—>“应用权限”中授权", notice.TxtContent.Text);
    }

    [Fact]
    public void TheMousesBackButtonClosesWhicheverPanelIsOpen()
    {
        var esc = Scene.Add(ExitPanel.Build()).Require<Esc>();
        // A second exit panel does not survive being added while the first is there.
        Assert.False(Scene.Add(ExitPanel.Build()).IsAlive);
        var guide = Scene.Add(new SceneObject("GuideCanvas").With(new GuidePanel()));

        Global.openUIType = OpenUIType.qiantai;
        PressBack();
        Assert.False(guide.IsShown);

        esc.OpenEscPanel();
        PressBack();
        Assert.Equal((OpenUIType.none, false), (Global.openUIType, esc.EscPanel.IsShown));
    }

    [Fact]
    public void APanelThatOpensOverTheExitPanelKeepsItsMarkWhenTheExitPanelCloses()
    {
        var esc = Scene.Add(ExitPanel.Build()).Require<Esc>();
        var guide = Scene.Add(new SceneObject("GuideCanvas").With(new GuidePanel()));
        esc.OpenEscPanel();
        // Stands for a panel opening on top: the mark no longer belongs to the exit panel, so
        // BtnClose must leave it for the next Back press.
        Global.openUIType = OpenUIType.qiantai;

        esc.BtnClose();
        Assert.Equal((OpenUIType.qiantai, false), (Global.openUIType, esc.EscPanel.IsShown));
        PressBack();
        Assert.False(guide.IsShown);
    }

    [Fact]
    public void TheFrameRateIsShownOnceASecond()
    {
        var label = Scene.Add(new Label().With(new Fps_Pellor1()).Owner).Require<Label>();
        Pass(0.9);
        Assert.Empty(label.Text);

        Pass(0.2);
        // Fifty frames a second fits a Pass that advances 0.02 s at a time.
        Assert.Equal("FPS:  50.0", label.Text);
    }

    void PressBack()
    {
        Input.Post(new InputEvent(InputEventKind.MouseDown) { Button = MouseButton.Back });
        Input.Post(new InputEvent(InputEventKind.MouseUp) { Button = MouseButton.Back });
        Frame();
    }

    sealed class GuidePanel : Component
    {
        /// <summary>
        /// Nothing in this class calls Exit; the tests see it run when Back hides the object.
        /// </summary>
        void Exit() => Owner.Active = false;
    }
}
