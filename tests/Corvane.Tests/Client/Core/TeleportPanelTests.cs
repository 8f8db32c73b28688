/*
 * Tests confirming a jump in the teleport panel, from clicked destination to the bytes in the
 * hub's action queue. The hub must be in the scene before the confirm, and the pavilion rows also
 * need the street HUD. With a destination chosen, the panel closes, clears the open-panel mark and
 * shows other players again; with none, it stays as it was. Leaving the pavilion is separate and
 * happens in both cases.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class TeleportPanelTests : UiTest
{
    /// <param name="picks">The destinations clicked before the confirm, in order: 1 or 2.</param>
    [Theory]
    [InlineData(new int[] { 1 }, false, new byte[] { 12 }, false)]
    [InlineData(new int[] { }, false, new byte[] { }, true)]
    [InlineData(new int[] { 1, 2 }, false, new byte[] { 13 }, false)]
    [InlineData(new int[] { 2, 2 }, false, new byte[] { }, true)]
    [InlineData(new int[] { 1 }, true, new byte[] { 12, ControlFlags.LeavePavilion }, false)]
    [InlineData(new int[] { }, true, new byte[] { ControlFlags.LeavePavilion }, true)]
    public void ConfirmingQueuesTheChosenJumpAndLeavesThePavilion(
        int[] picks, bool inPavilion, byte[] queued, bool staysOpen)
    {
        var hub = new AppManager();
        Scene.Add(new SceneObject("Hub").With(hub));
        if (inPavilion)
        {
            Scene.Add(new SceneObject("StreetHud").With(Street()));
            // Set after the HUD is in place, and expected to be cleared by the confirm even when
            // no destination is chosen.
            Global.isOstrel = true;
        }

        // Picks are places in this list, counted from 1, while the queue receives the first value:
        // pick 2 queues 13.
        var panel = TeleportPanel.Build([(12, "一号门", "Door 1"), (13, "二号门", "Door 2")]);
        Scene.Add(new Canvas().Holding(panel.Owner));
        Global.openUIType = OpenUIType.chuansong;
        panel.Owner.Active = true;
        // Begins as false, so a true at the end shows that closing the panel turned it back on.
        RenderSystem.Instance.isShowOtherPlayers = false;
        Frame();

        foreach (var pick in picks)
        {
            // A second destination replaces the first, so picks 1 and 2 queue just 13. Clicking
            // the same one twice takes the choice back and queues nothing.
            Click(panel.Owner.AllBelow<Transition>().Find(item => item.ID == pick)!.Owner.Require<Widget>());
        }

        panel.OnConfirmClick();
        // Order counts: the jump goes in ahead of LeavePavilion.
        Assert.Equal(queued, hub.actionQueue.ToArray());
        Assert.Equal(staysOpen, panel.Owner.Active);
        Assert.Equal(staysOpen ? OpenUIType.chuansong : OpenUIType.none, Global.openUIType);
        Assert.Equal(!staysOpen, RenderSystem.Instance.isShowOtherPlayers);
        Assert.False(Global.isOstrel);
    }

    /// <summary>
    /// Fills the HUD's references with bare objects, so that leaving the pavilion has something to
    /// work on.
    /// </summary>
    static StreetUIMgr Street() => new()
    {
        BtnWaveHand = new Button(),
        BtnThumbUp = new Button(),
        BtnBow = new Button(),
        BtnExit = new Button(),
        ostrelLoadingObj = new SceneObject("Loading"),
        signInCanvas = new SceneObject("SignIn"),
        videolisCanvas = new SceneObject("Videos"),
    };
}
