/*
 * Tests private chat with the scripted visitors of the hall. Both tests begin with
 * OpenChatUntilAnotherSpeaks, which returns a public line by someone else; a click on that line
 * opens the menu from which MenuOption picks. One test follows a private conversation until a
 * voice message plays, the other blocks the speaker, relaunches the app and checks that the
 * speaker's id stays out of the chat.
 */
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Events;

namespace Corvane.Tests.Journeys;

/// <summary>The scripted visitors answer in private, every second time with a voice message.</summary>
public sealed class PrivateChatJourney() : HallJourney(Crowd)
{
    const int Crowd = 4;

    // The menu's own area holds every option's label, so an option is found among the options alone.
    static Button MenuOption(string text) => ChatCanvas.Instance!.clickMenu.menuContent.AllBelow<Button>()
        .Find(option => option.Owner.Name == text && option.IsRunning)!;

    /// <summary>Enters the hall with private chat on, opens the chat, and returns another's first line.</summary>
    SpeakModelDetail OpenChatUntilAnotherSpeaks()
    {
        EnterHall();
        Venue.Push(ChatEvents.PrivateChatOn);
        // The pattern also fails on null, so this waits both for the canvas to exist and for it to
        // stop forbidding private chat.
        Until("private chat is on", () => ChatCanvas.Instance is { IsForbid: false });
        Click("BtnChat");
        var own = $"{Global.userID}";
        SpeakModelDetail? line = null;
        Until("a scripted visitor speaks", () => (line = ChatCanvas.Instance!.chatContentDetail
            .AllBelow<SpeakModelDetail>().Find(entry => entry.Info.id != own)) is not null);
        return line!;
    }

    [Fact]
    public void TalksInPrivateWithAVisitorMetInPublic()
    {
        var line = OpenChatUntilAnotherSpeaks();
        var partner = line.Info.showName;
        ClickAt(line.Owner.Get<Widget>()!.ScreenRect.Center);
        Sees("加为好友");
        Screenshot("chat-menu");

        Click(MenuOption("私聊"));
        Until("the conversation opens", () => ChatCanvas.Instance!.c2CChatPanel.Owner.IsShown);
        Type("ChatInput", "你好，我也在看海报");
        Click("BtnSend");
        Sees("你好，很高兴认识你");
        Type("ChatInput", "等会儿见");
        Click("BtnSend");
        Until("a voice message arrives", () => ChatCanvas.Instance!.c2CChatPanel.curOppoVoiceItems.Count == 1);
        var voice = ChatCanvas.Instance!.c2CChatPanel.curOppoVoiceItems.Peek();
        Until("its sound is loaded", () => voice.isCanClick);
        ClickAt(voice.Owner.Get<Widget>()!.ScreenRect.Center);
        Until("it plays", () => voice.audioS!.IsPlaying);
        Sees(partner);
        Screenshot("chat-private");
    }

    [Fact]
    public void ABlockOutlastsARestart()
    {
        var line = OpenChatUntilAnotherSpeaks();
        var blocked = line.Info.id;
        ClickAt(line.Owner.Get<Widget>()!.ScreenRect.Center);
        Click(MenuOption("屏蔽"));
        Sees("已屏蔽");

        // Launch resets the client's state in memory, so the block can hold only through something
        // that outlives it, such as the data folder.
        Launch();
        Click("BtnEnter");
        HallAppears();
        Click("BtnChat");
        // With a crowd of four and one blocked, three ids are all that should appear. Without this
        // wait the next assertion could pass merely because nobody had spoken yet.
        Until("three others have spoken", () => Speakers().Count >= 3);
        Assert.DoesNotContain(blocked, Speakers());
    }

    /// <summary>
    /// Hidden lines are included, so a blocked visitor's line that is present but not shown still
    /// fails the test. Being a set, it counts speakers and not lines.
    /// </summary>
    static HashSet<string> Speakers() =>
    [
        .. ChatCanvas.Instance!.chatContentDetail.AllBelow<SpeakModelDetail>(includeHidden: true)
            .Select(entry => entry.Info.id).Where(id => id != $"{Global.userID}"),
    ];
}
