using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Chat;

public sealed class ChatWindowTests : ClientTest
{
    readonly ChatCanvas window;

    public ChatWindowTests()
    {
        Scene.Add(ChatWindow.Build(new AppManager()));
        Frame();
        window = ChatCanvas.Instance!;
    }

    [Fact]
    public void PhrasesKeepTheFirstChoiceAndFallBackToTheSmallestKey()
    {
        window.AddItem("2", "你好");
        window.AddItem("10", "再见");
        window.AddItem("1", "谢谢");
        Assert.Equal(("2", "1", "你好"), (window.currentSelected!.Key, window.firstKey, window.InFChat.Text));
        window.AddItem("10", "回头见");
        Assert.Equal(3, window.content.AllBelow<SpeechCraft>(includeHidden: true).Count);
        window.DeleteItem("2");
        Assert.Equal("1", window.currentSelected!.Key);
        window.DeleteItem("1");
        window.DeleteItem("10");
        Assert.Equal((null, null, ""), (window.currentSelected, window.firstKey, window.InFChat.Text));
    }

    [Fact]
    public void APrivateConversationOpensForOthersAndClosesWhenPrivateChatIsOff()
    {
        window.ChatConfig(true);
        window.OnToggleClick();
        window.ShowC2CPanel($"{Global.userID}", "me");
        Assert.False(window.c2CChatPanel.Owner.IsShown);
        window.ShowC2CPanel("9000001", "林远舟");
        Assert.True(window.c2CChatPanel.Owner.IsShown);
        window.ChatConfig(false);
        var shown = (window.c2CChatPanel.Owner.IsShown, window.curPage, window.friendTouch.Active);
        Assert.Equal((false, (byte)0, false), shown);
    }

    [Fact]
    public void TheMenusChatOptionOpensAConversation()
    {
        window.ChatConfig(true);
        window.OnToggleClick();
        Pass(1);
        window.OnPeopleSpeak("9000001", "林远舟", "你好");
        Pass(1);
        var entry = window.chatContentDetail.GetBelow<SpeakModelDetail>()!;
        Click(entry.Owner.Get<Widget>()!.ScreenRect.Center);
        Assert.True(window.clickMenu.Owner.Active);
        Frame();
        var chat = window.clickMenu.menuContent.AllBelow<Button>().Find(button => button.Owner.Name == "私聊")!;
        var at = chat.ScreenRect.Center;
        Assert.Same(chat.Owner, Ui.Raycast(at)?.Owner.GetAbove<Button>()?.Owner);
        Click(at);
        Assert.True(window.c2CChatPanel.Owner.IsShown);
    }

    void Click(Vector2 at)
    {
        InputEventKind[] kinds = [InputEventKind.MouseMove, InputEventKind.MouseDown, InputEventKind.MouseUp];
        foreach (var kind in kinds)
        {
            Input.Post(new InputEvent(kind) { Position = at, Button = MouseButton.Left });
            Frame();
        }
    }

    [Fact]
    public void ABlockedSpeakerChangesNothing()
    {
        Scene.Add(LoadingScreen.Build()).Require<ScreenFader>().AddBlackList("9000002");
        (int, int) Shown() => (window.chatContentDetail.Children.Count, window.chatContent.Children.Count);

        window.OnPeopleSpeak("9000002", "周若溪", "你好");
        Assert.Equal((0, 0), Shown());

        // The same line from anyone else is shown, so the window did take lines.
        window.OnPeopleSpeak("9000003", "周若溪", "你好");
        Assert.Equal((1, 1), Shown());
    }

    /// <summary>A wall 1 wide and 3 tall stands across the view at z = 4, or a pane of glass as large.</summary>
    [Theory]
    [InlineData(0, 6, null, true)]
    [InlineData(14, 6, null, false)]
    [InlineData(0, -6, null, false)]
    [InlineData(0, 6, "wall", false)]
    [InlineData(0, 3.75f, "wall", true)]
    [InlineData(2, 6, "wall", true)]
    [InlineData(0, 6, "glass", true)]
    public void ABubbleShowsOnlyWhileItsSpeakerIsInThePicture(float x, float z, string? between, bool isShown)
    {
        Scene.Add(new SceneObject("Main").With(new Camera { FieldOfView = 40 }));
        if (between is not null)
        {
            var wall = new CameraObstacle(Bounds.Around(Vector3.Zero, new Vector3(1, 3, 0.2f)))
            {
                IsGlass = between == "glass",
            };
            Scene.Add(new SceneObject("Wall").At(new Vector3(0, 1, 4)).With(wall));
        }

        var anchor = Scene.Add(new SceneObject("Anchor").At(new Vector3(x, 1, z)));
        RenderSystem.Instance.TotalPlayers["9000001"] = anchor.Transform;
        window.OnPeopleSpeak("9000001", "林远舟", "你好");
        Pass(0.5);
        var bubble = window.currentBubble["9000001"];
        Assert.Equal(isShown ? 1 : 0, bubble.Alpha);
    }
}
