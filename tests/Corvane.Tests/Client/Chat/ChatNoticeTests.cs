using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Chat;

/// <summary>What shows for a while and goes: announcements, bubbles and tips.</summary>
public sealed class ChatNoticeTests : ClientTest
{
    readonly ChatCanvas window;
    readonly AppManager hub = new();

    public ChatNoticeTests()
    {
        Scene.Add(ChatWindow.Build(hub));
        Frame();
        window = ChatCanvas.Instance!;
    }

    [Fact]
    public void AnnouncementsScrollThreeTimesAndAtMostFiveWait()
    {
        var marquee = Announcement.Instance!;
        marquee.OnAnnouncementCome("");
        Assert.False(marquee.Owner.Active);

        marquee.OnAnnouncementCome("开幕式十点开始");
        Frame();
        Frame();
        Assert.True(marquee.isReady);
        for (var i = 2; i <= 7; i++)
        {
            marquee.OnAnnouncementCome($"公告{i}");
        }

        Assert.Equal(["公告2", "公告3", "公告4", "公告5", "公告6"], marquee.messageQueue);
        var pass = (marquee.content.Size.X + marquee.textRect.Size.X) / 80;
        Pass((3 * pass) - 0.5);
        Assert.Equal("开幕式十点开始", marquee.text.Text);
        Pass(1);
        Assert.Equal("公告2", marquee.text.Text);
        Pass(5 * 3 * pass);
        Assert.False(marquee.Owner.Active);
    }

    [Fact]
    public void ABubbleHoldsThreeSecondsAfterTheLastLine()
    {
        var anchor = Scene.Add(new SceneObject("Anchor"));
        RenderSystem.Instance.TotalPlayers["7"] = anchor.Transform;
        window.OnPeopleSpeak("7", "林远舟", "一");
        var bubble = window.currentBubble["7"];
        Pass(1);
        window.OnPeopleSpeak("7", "林远舟", "二");
        Pass(3.2);
        Assert.True(bubble.Owner.Active);
        Assert.Equal("二", bubble.text.Text);
        Pass(1);
        Assert.False(bubble.Owner.Active);

        hub.chatBubbleCanvas!.Active = false;
        window.OnPeopleSpeak("7", "林远舟", "三");
        Assert.Equal("二", bubble.text.Text);
        window.RemoveBubbleById("7");
        window.RemoveBubbleById("unknown");
        Frame();
        Assert.Empty(window.currentBubble);
    }

    [Fact]
    public void OverlappingTipsEndWithTheFirst()
    {
        var tip = window.c2CChatPanel.chatTip;
        tip.OnAddFriendSend(5, "refused", "", "");
        Assert.False(tip.Owner.Active);
        tip.OnAddFriendSend(0, "", "", "");
        Pass(1);
        tip.OnAddBlackList();
        Assert.Equal("已屏蔽", tip.text.Text);
        Pass(1.1);
        Assert.False(tip.Owner.Active);
    }
}
