/*
 * Calls VPDemo's methods directly, without any stream, and reads the outcome from its flags, its
 * scene objects and the static Global. The constructor builds the controller with all the parts
 * these calls touch and lets one frame pass before a test begins. Tests whose outcome depends on
 * the screen or the host set both in Global first, since the controller takes them from there and
 * not from arguments.
 */
using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Video;

public sealed class StreamControllerTests : ClientTest
{
    readonly VPDemo controller;

    public StreamControllerTests()
    {
        // The picture starts disabled, which is the state the second full-screen press has to
        // bring back.
        var player = new VideoPlugin { OutTexture = new Image { Enabled = false } };
        controller = new VPDemo
        {
            vp = player,
            kvScreenA1 = new SceneObject("A1"),
            kvScreenA1Full = new SceneObject("A1Full"),
            kvScreenA1host = new SceneObject("Host"),
            kvScreenA1hostFull = new SceneObject("HostFull"),
            kvScreenA2 = new SceneObject("A2"),
            kvScreenA2Full = new SceneObject("A2Full"),
            chatGroup = new Widget(),
            DdStreaming = new Dropdown(() => new ScrollView(new Stack()), _ => new Toggle()),
            BtnFullScreen = new Button { Image = new Image() },
            SpriteFullScreen = new Sprite("M0 0h1"),
            SpriteCloseFullScreen = new Sprite("M0 0v1"),
        };
        Scene.Add(new SceneObject("CanvasUITest").With(player, controller).With(player.OutTexture.Owner));
        Frame();
        // Set after the first frame, so that nothing the controller does in that frame can replace
        // it.
        controller.outimg = player.OutTexture;
    }

    /// <summary>
    /// Only A1 has a visual of its own for the host: status 1 picks it there, but changes nothing
    /// on A2.
    /// </summary>
    [Theory]
    [InlineData("A2", 1, "A2")]
    [InlineData("A1", 1, "Host")]
    [InlineData("A1", 0, "A1")]
    public void TheKeyVisualIsTheScreensOwn(string screen, int host, string shown)
    {
        (Global.curScreenID, Global.HostStatus) = (screen, host);
        SceneObject[] all = [controller.kvScreenA1, controller.kvScreenA1host, controller.kvScreenA2];
        // With all of them hidden first, one that is active afterwards was shown by KVScreen.
        foreach (var visual in all)
        {
            visual.Active = false;
        }

        controller.KVScreen(true);
        Assert.Equal([shown], all.Where(visual => visual.Active).Select(visual => visual.Name));
    }

    [Fact]
    public void ThePlaySequenceHearsOfThePreparationAndTheRelease()
    {
        Assert.Equal((true, false), (controller.isRelease, controller.isPrepare));
        // The arguments are the state left and the state entered. Leaving NotReady counts as
        // prepared, entering it as released.
        controller.listenertest(PlayerState.NotReady, PlayerState.Idle);
        Assert.Equal((false, true), (controller.isRelease, controller.isPrepare));
        controller.listenertest(PlayerState.Playing, PlayerState.NotReady);
        // A release does not take back isPrepare, so both flags are true here; they are not
        // opposites.
        Assert.Equal((true, true), (controller.isRelease, controller.isPrepare));
    }

    [Fact]
    public void FullScreenFadesTheChatAndASecondPressRestores()
    {
        controller.BtnFullScreenClick();
        Assert.Equal((OpenUIType.quanping, true, 0f), View());
        controller.BtnFullScreenClick();
        Assert.Equal((OpenUIType.none, false, 1f), View());
        Assert.Same(controller.SpriteFullScreen, controller.BtnFullScreen.Image!.Sprite);
    }

    [Fact]
    public void WithoutStreamsNothingPlaysAndTheKeyVisualShows()
    {
        (Global.curScreenID, Global.HostStatus) = ("A1", 0);
        Global.dicStreamingUrl.Clear();
        // Hidden beforehand, so the visual can only be active at the end if the calls below showed
        // it. Choosing entry 0 of an empty list must not throw.
        controller.kvScreenA1.Active = false;
        controller.UpdateStreamingDD();
        controller.OnValueChangedStreamingDD(0);
        Assert.Empty(controller.DdStreaming.Options);
        Assert.Equal((true, ""), (controller.kvScreenA1.Active, controller.curStreaming));
    }

    (OpenUIType, bool, float) View() => (Global.openUIType, controller.outimg!.Enabled, controller.chatGroup!.Alpha);
}
