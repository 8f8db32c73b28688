/*
 * Checks how phrase events and phrase lists from the server keep two places in step:
 * Global.dicAvailableChat, which holds the known phrases, and the chat window, which offers them.
 * Most tests enter a scene, add the window and let a frame pass before sending events through the
 * channel. Shown and Known turn both places into short strings of key and text that can be
 * compared at once. The last tests cover phrases used as greetings, received and sent.
 */
using Corvane.Client.Backend;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Scenes.Panels;

namespace Corvane.Tests.Client.Backend;

public sealed class PhraseEventTests : BackendTest
{
    static ChatCanvas Window => ChatCanvas.Instance!;

    /// <summary>
    /// Keeps the order of the items in the window, and counts hidden ones too, so a phrase missing
    /// here has left the list and isn't just invisible.
    /// </summary>
    static string Shown => string.Join(
        ' ', Window.content.AllBelow<SpeechCraft>(includeHidden: true).Select(item => $"{item.Key}:{item.Text}"));

    /// <summary>
    /// Sorted by key, since a dictionary's order is no rule to rely on.
    /// </summary>
    static string Known => string.Join(' ', Global.dicAvailableChat.OrderBy(entry => entry.Key).Select(
        entry => $"{entry.Key}:{entry.Value}"));

    [Fact]
    public void TheOperatorsPhrasesReachTheWindowAndAPhraseSwitchedOffStaysKnown()
    {
        Enter("Hall");
        Scene.Add(ChatWindow.Build(new AppManager()));
        Frame();

        Event("s2c_add_config_info", "1", "你好");
        Event("s2c_update_config_info", "1", "早上好");
        // An update for an unknown key adds the phrase, so 2 appears without an add event. The
        // action with key 3 reaches neither chat list.
        Event("s2c_update_config_info", "2", "再见");
        Event("s2c_add_config_info", "3", "挥手", subjectType: "action");
        Assert.Equal(("1:早上好 2:再见", "1:早上好 2:再见"), (Shown, Known));

        Event("s2c_update_config_status", "1", "早上好", status: 0);
        Assert.Equal(("2:再见", "1:早上好 2:再见"), (Shown, Known));
        // Switching a phrase back on appends it, so 1 now follows 2 in the window.
        Event("s2c_update_config_status", "1", "早上好", status: 1);
        Assert.Equal(("2:再见 1:早上好", "1:早上好 2:再见"), (Shown, Known));

        Event("s2c_config_del", "2", "再见");
        Assert.Equal(("1:早上好", "1:早上好"), (Shown, Known));
    }

    [Fact]
    public void TheStreetsListGivesItsChatWindowThePhrases()
    {
        Enter("Street");
        Scene.Add(ChatWindow.Build(new AppManager()));
        Frame();
        Server.Replies[ApiPath.AvailableList] =
            """{"code":10000,"result":{"action":[],"chat":[{"name":"你好","subject_id":"1"}]}}""";

        Complete(PHPStreetDataMgr.GetStreetAvailableList());
        Assert.Equal(("1:你好", "1:你好"), (Shown, Known));
    }

    /// <summary>
    /// In the street the add event for key 1 leaves no trace, while the status event with status 1
    /// still stores key 2.
    /// </summary>
    [Fact]
    public void OutsideTheHallAndTheRoomTheListIsLeftAlone()
    {
        Enter("Street");
        Event("s2c_add_config_info", "1", "你好");
        Event("s2c_update_config_status", "2", "再见", status: 1);
        Assert.Equal("2:再见", Known);
    }

    [Fact]
    public void AnotherVisitorsPhraseIsShownAsTheirsAndTheVisitorsOwnIsNot()
    {
        Enter("Hall");
        Scene.Add(ChatWindow.Build(new AppManager()));
        Frame();
        Global.dicAvailableChat["1"] = "你好";
        // Of the four actions only 9 with "chat" gives a line. The visitor's own id 7 is skipped,
        // "action" isn't a spoken phrase, and subject 4 from id 10 isn't in the dictionary. The
        // text shown comes from the dictionary, as the event carries none.
        foreach (var (id, type) in new[] { (Global.userID, "chat"), (9, "chat"), (9, "action"), (10, "chat") })
        {
            var subject = id == 10 ? "4" : "1";
            var action = new
            {
                type = "s2c_user_action",
                subject_type = type,
                subject_id = subject,
                nick_name = "林",
                id,
            };
            Channel.OnMessageReceived(null, WireJson.Write(action));
        }

        var said = Window.chatContentDetail.AllBelow<SpeakModelDetail>(includeHidden: true);
        Assert.Equal(
            ["9 林 你好"], said.Select(line => $"{line.Info.id} {line.Info.showName} {line.Info.showContent}"));
    }

    /// <summary>
    /// The seat values are set in both cases, so it is the region alone that decides whether they
    /// are sent.
    /// </summary>
    [Theory]
    [InlineData("hall", "")]
    [InlineData("room", "&room_id=3&event_id=4&meeting_id=5&row=6&col=7")]
    public void AGreetingInARoomAlsoNamesTheSeat(string region, string seat)
    {
        (Global.region, Global.curRoomID, Global.curEventID, Global.curMeetingID) = (region, 3, 4, 5);
        (Global.curRow, Global.curCol) = (6, 7);
        Server.Replies[ApiPath.UserAction] = """{"code":10000}""";
        Complete(PHPDataMgr.SendMsg("action", "1"));
        Assert.Equal(
            $"uid=U&unid=V&region={region}&subject_id=1&subject_type=action{seat}", Server.Posted[ApiPath.UserAction]);
    }

    /// <summary>
    /// Delivers the event straight to the handler, so its effects can be checked on the next line
    /// without waiting.
    /// </summary>
    void Event(string type, string key, string name, int status = 1, string subjectType = "chat")
    {
        var change = new { type, id = 1, subject_name = name, status, subject_type = subjectType, subject_id = key };
        Channel.OnMessageReceived(null, WireJson.Write(change));
    }
}
