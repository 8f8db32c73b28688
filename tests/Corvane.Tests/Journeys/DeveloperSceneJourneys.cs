/*
 * Launches the developer scenes one by one and works their controls as a person would, checking
 * the state behind them as well as the text on screen. A test starts with Launch and then finds
 * the scene's components, so it depends on no other test. Results that take time, such as server
 * counts, downloads and video, are awaited; those of a plain click are asserted at once.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;

namespace Corvane.Tests.Journeys;

public sealed class DeveloperSceneJourneys() : Journey(crowd: 4)
{
    [Fact]
    public void TheTransitMonitorListsTheServersAndAClickPicksOne()
    {
        Launch("Transit");
        var port = Venue.Host.GameServers.Street.Port;
        // The pattern asks for exactly two entries with a count of 4 each, the crowd given to the
        // constructor, so a list that is still filling does not pass.
        Until("both servers carry the crowd", () => Scene.FindAll<ServerInfo>() is [{ Num: 4 }, { Num: 4 }]);
        Click($"127.0.0.1:{port}");
        // The click has to hand the chosen server's port to the shared DataManager.
        Assert.Equal(port, DataManager.Instance!.Port);
        Screenshot("dev-transit");
    }

    [Fact]
    public void TheFramedTransportCarriesTheSameList()
    {
        Launch("TransitFramed");
        Until("both servers carry the crowd", () => Scene.FindAll<ServerInfo>() is [{ Num: 4 }, { Num: 4 }]);
        Sees("分帧");
        Screenshot("dev-transit-framed");
    }

    [Fact]
    public void ThePlayerPanelPlaysTheTestStreamAndOutlivesItsPlayer()
    {
        Launch("VPDemo");
        var panel = Scene.Find<VPDemo2>()!;
        Sees("NotReady");
        Click(panel.seturl);
        Click(panel.prepare);
        Sees("Idle");
        Click(panel.play);
        // A texture may exist before anything is drawn into it, so a revision above 0 is awaited
        // as well.
        Until("a picture has arrived", () => panel.outtex.Texture is { Revision: > 0 });
        Screenshot("dev-player");

        // With its player removed, pressing play must leave the picture empty and raise no error;
        // adding a player starts again from "NotReady".
        Click(panel.replu);
        Click(panel.play);
        Assert.Null(panel.outtex.Texture);
        Click(panel.addplu);
        Sees("NotReady");

        var loop = Scene.Find<VPReleaseTest>()!;
        Click(loop.start!);
        Until("the loop has released its player", () => loop.totalrel >= 1);
        Click(loop.stop!);
        // The loop may release another player after the click on stop, so the total is compared
        // with the caption only once it has ended.
        Until("the loop has stopped", () => loop.stoppped);
        Sees($"已释放 {loop.totalrel} 次");
    }

    [Fact]
    public void TheStorageTestFillsItsWallAndKeepsTheTextAndTheClip()
    {
        Launch("Downloads");
        var test = Scene.Find<COSMgrTest>()!;
        Until("the captions show the text", () => test.text.All(label => label.Text.StartsWith("参观须知")));
        // The pictures shown before the download are kept for comparison. The wait below ends when
        // none of them is left in any frame, so a wall that is half filled goes on waiting.
        var placeholders = test.Img.Select(Picture).ToArray();
        Click("GetImages");
        Until("every frame shows its picture", () => test.Img.Select(Picture).SequenceEqual(placeholders) is false
            && test.Img.Select(Picture).Intersect(placeholders).Any() is false);
        Click("GetVideo");
        Until("the clip plays on the screen", () => test._videoPlayer is { IsPlaying: true, Picture: not null });
        Screenshot("dev-downloads");

        // The path is kept so that the same file can be checked before and after clearing, which
        // must also take the picture from the player.
        var kept = Path.Combine(COSMgrTest.localDir, COSMgrTest.VideoFile);
        Assert.True(File.Exists(Path.Combine(COSMgrTest.localDir, COSMgrTest.TextFile)));
        Assert.True(File.Exists(kept));
        Click("ClearVideo");
        Assert.False(File.Exists(kept));
        Assert.Null(test._videoPlayer.Picture);
    }

    [Fact]
    public void TheWorkbenchSeatsItsVisitorAndEachTestPieceAnswersItsControl()
    {
        Launch("Workbench");
        var visitor = Scene.Find<Walking>()!.Owner.Require<Animator>();
        Until("the visitor sits on the chair", () => visitor.CurrentState == "SitIdle");

        var doors = Scene.Find<CollisionAndView>()!;
        Click("Door2");
        // Opening door 2 turns its collider into a trigger that can be walked through, while the
        // first stays solid.
        Assert.Equal([false, true], doors.colliders.Select(door => door.isTrigger));
        Click("WalkPlayer");
        Assert.True(Scene.Find<WalkingPlayer>()!.Owner.Require<Animator>().GetBool("walk"));
        Click("AddModels10");
        Assert.Equal(10, Scene.Find("LoadTest")!.Children.Count);
        Click("TreeTest");
        // The tree test reports its result through the error log, so the line is looked for among
        // the errors taken from there.
        Assert.Contains(TakeErrors(), line => line.StartsWith("KdTree created with", StringComparison.Ordinal));
        Click("FreeLook");
        var rig = Scene.Find<testjingtou>()!;
        // One click gives the second camera priority 10 against 0 and an X of 180; the next click
        // works the same control again before the remaining checks.
        Assert.Equal((0, 10, 180f), (rig.tp1.Priority, rig.tp2.Priority, rig.tp2.X.Value));
        Click("FreeLook");
        var swatch = Scene.Find<VirtualStar>()!.Owner.Require<Widget>();
        Assert.Equal((72f, 72f), (swatch.Width, swatch.Height));
        Screenshot("dev-workbench");

        Click("ReturnBack");
        ArrivesIn("Downloads");
    }

    [Fact]
    public void TheWorkbenchsShortcutNotesTheAddressAndGoesStraightToTheHall()
    {
        Launch("Workbench");
        // The blanks around the address are deliberate: it must arrive in DataManager without
        // them.
        Type(Scene.Find<ButtonEvent>()!.inputField, " 127.0.0.2 ");
        Click("EnterHall");
        ArrivesIn(Global.sceneHall);
        Assert.Equal("127.0.0.2", DataManager.Instance!.Ip);
    }

    /// <summary>
    /// Gives the picture on the mesh below a frame, or null when its material has none.
    /// </summary>
    static Texture? Picture(SceneObject frame) => frame.GetBelow<MeshRenderer>()!.Material.BaseMap;
}
