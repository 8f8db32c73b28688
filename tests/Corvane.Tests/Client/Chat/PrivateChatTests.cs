using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Protocol.Messaging;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Chat;

/// <summary>The private chat panel as the messaging service feeds it, with no service behind it.</summary>
public sealed class PrivateChatTests : ClientTest
{
    const string Partner = "9000001";

    readonly ChatCanvas window;
    readonly C2CChatPanel panel;

    public PrivateChatTests()
    {
        Scene.Add(ChatWindow.Build(new AppManager()));
        Frame();
        window = ChatCanvas.Instance!;
        panel = window.c2CChatPanel;
        window.OnToggleClick();
        Pass(1);
    }

    static ImMessage Message(string text, string fileId = "") => new()
    {
        Sender = Partner,
        Payload = C2CManager.SerializeObject(new C2CNetMessage { name = "林远舟", content = text }),
        FileId = fileId,
    };

    [Fact]
    public void EveryMessageOfADeliveryCountsAndEachVoiceKeepsItsFile()
    {
        var (first, second) = (new string('a', 32), new string('b', 32));
        panel.RecvNewMsgCallback([Message("one"), Message("not JSON") with { Payload = "{{" }, Message("two")], "");
        panel.RecvNewMsgCallback([Message("3'", first), Message("2'", second)], "");
        var records = panel.totalC2C[Partner].c2CChatDetails;
        Assert.Equal(["one", "two", "3'", "2'"], records.Select(record => record.content));
        Assert.Equal(["", "", first, second], records.Select(record => record.soundName));

        window.ShowC2CPanel(Partner, "林远舟");
        Assert.Equal([first, second], panel.curOppoVoiceItems.Select(item => item.soundName));
        panel.OnExitClick();
        panel.RecvNewMsgCallback([Message("1'", new string('c', 32))], "");
        window.ShowC2CPanel(Partner, "林远舟");
        Assert.Equal([first, second, new string('c', 32)], panel.curOppoVoiceItems.Select(item => item.soundName));
    }

    [Fact]
    public void FriendsAreRecordedWithOrWithoutAConversation()
    {
        Global.chatData.dicFriends.Clear();
        panel.RecvAddNewFriendCallback("""["1002","1003"]""", "");
        Assert.Equal(["1002", "1003"], Global.chatData.dicFriends.Keys);

        panel.RecvNewMsgCallback([Message("hi")], "");
        Assert.IsType<PassengerSpeakModel>(panel.totalC2C[Partner].baseSpeakModel);
        panel.RecvAddNewFriendCallback($"[\"{Partner}\"]", "");
        Assert.IsType<FriendSpeakModel>(panel.totalC2C[Partner].baseSpeakModel);
        Assert.Equal("林远舟", panel.totalC2C[Partner].baseSpeakModel.Info.showName);
        panel.RecvDelFriendCallback($"[\"{Partner}\", \"1002\"]", "");
        Assert.IsType<PassengerSpeakModel>(panel.totalC2C[Partner].baseSpeakModel);
        Assert.Equal(["1003"], Global.chatData.dicFriends.Keys);
    }

    [Fact]
    public void RequestsAreAnsweredOnceAndStayAnswered()
    {
        var requests = new[]
        {
            new FriendRequest("r1", Partner, "1001", """{"id":"9000001","addWord":"hello","nickName":"林远舟"}"""),
            new FriendRequest("r2", "1001", "1002", $$"""{"id":"{{C2CManager.Instance!.UserId}}"}"""),
            new FriendRequest("r3", "9000002", "1001", "not JSON"),
        };
        panel.RecvFriendRequestCallback(C2CManager.SerializeObject(requests), "");
        Assert.Equal([Partner], panel.totalC2C.Keys);

        window.ShowC2CPanel(Partner, "林远舟");
        var item = (AddFriendModel)panel.curAddFriendItems.Single();
        Assert.Equal(("林远舟发来好友请求", Partner), (item.title.Text, item.oppoId));
        item.OnAgreeClick();
        panel.OnExitClick();
        window.ShowC2CPanel(Partner, "林远舟");
        var reopened = (AddFriendModel)panel.curAddFriendItems.Single();
        Assert.All(reopened.buttons, button => Assert.False(button.Interactable));
    }

    [Fact]
    public void OddLinesNeitherBreakTheListNorReadAsMarkup()
    {
        window.OnPeopleSpeak(Partner, "林远舟\u0007", new string('长', 100_000) + "\uD800");
        window.OnPeopleSpeak(Partner, "林远舟", "<sprite=0>");
        Pass(0.5);
        var lines = window.chatContentDetail.AllBelow<SpeakModelDetail>();
        Assert.Equal(ChatLine.Longest + 1, lines[0].content.Text.Length);
        Assert.Equal("林远舟", lines[0].playerName.Text);
        Assert.Equal("<\u2060sprite=0>", lines[1].content.Text);
        Assert.True(lines[0].content.Owner.Get<Widget>()!.ScreenRect.Size.Y < 1080);
    }

    [Fact]
    public void AVoiceFileOutsideTheDataFolderIsNotRead()
    {
        var outside = $"{Guid.NewGuid():N}.wav";
        var beside = Path.Combine(DataFolder, "..", outside);
        WavFile.Write(beside, new AudioClip("tone", [0.5f, 0.25f], 1, 8000));
        try
        {
            panel.RecvNewMsgCallback([Message("1'", new string('d', 32))], "");
            window.ShowC2CPanel(Partner, "林远舟");
            var item = panel.curOppoVoiceItems.Single();
            item.SetSoundName($"../{outside}");
            Pass(3);
            Assert.False(item.isCanClick);
            File.WriteAllText(Path.Combine(DataFolder, "noise.wav"), "RIFF but no sound");
            item.SetSoundName("noise.wav");
            Pass(3);
            Assert.False(item.isCanClick);
            File.Copy(beside, Path.Combine(DataFolder, outside));
            item.SetSoundName(outside);
            Pass(3);
            Assert.True(item.isCanClick);
        }
        finally
        {
            File.Delete(beside);
        }
    }
}
