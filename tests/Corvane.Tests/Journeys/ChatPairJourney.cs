/*
 * Tests chat between two processes that run the same test method: the one with guest orders takes
 * the guest's branch, the other is the host and starts its guest through WithGuest. They meet in
 * the chat itself and in files. The guest creates ResultFile to say that it is ready, and in the
 * public test it also writes there what it hears. The host answers with a second file ending in
 * ".done", which lets the listening guest finish.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Client.Backend;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Protocol;
using Corvane.Protocol.Events;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>Two visitors in the hall, each a process of its own: the second runs the same test as the guest.</summary>
public sealed class ChatPairJourney() : HallJourney(0)
{
    static ChatCanvas Window => ChatCanvas.Instance!;

    static C2CChatPanel Panel => Window.c2CChatPanel;

    [Fact]
    public void FriendsTalkAndSendVoiceInPrivate()
    {
        // The guest must leave here, or it would play the host's part as well and start a guest of
        // its own.
        if (GuestOrders is { } orders)
        {
            BefriendAndAnswer(orders);
            return;
        }

        EnterHall();
        Venue.Push(ChatEvents.PrivateChatOn);
        Until("private chat is on", () => Window is { IsForbid: false });
        Click("BtnChat");
        WithGuest(guest =>
        {
            // The guest writes this file once its friend list has arrived; a request sent earlier
            // could come before it is ready to hold one.
            Until("the guest is signed in to messaging", () => File.Exists(ResultFile));
            Window.clickMenu.OnActive(400, 400, guest, "访客", 2);
            Click(Option("加为好友"));
            Sees("好友申请发送成功");
            Until("the guest accepts", () => Global.chatData.dicFriends.ContainsKey(guest));
            Window.OnFriendsClick();
            var entry = Window.friendChatContent.GetBelow<FriendSpeakModel>();
            // The menu is opened again with 1 in place of 2, now that the two are friends, and
            // offers the private talk instead of the request.
            Window.clickMenu.OnActive(400, 400, guest, "访客", 1);
            Click(Option("私聊"));
            Until("the conversation is open", () => Panel.currentChatId == guest && Panel.Owner.IsShown);
            Type("ChatInput", "你好，朋友！");
            Click("BtnSend");
            Sees("收到，马上到");
            Until("a voice message arrives", () => Panel.curOppoVoiceItems.Count == 1);
            // Peek leaves the message in the queue, so the panel's own record of it is unchanged.
            var voice = Panel.curOppoVoiceItems.Peek();
            Until("its sound is loaded", () => voice.isCanClick);
            ClickAt(voice.Owner.Get<Widget>()!.ScreenRect.Center);
            Until("it plays", () => voice.audioS!.IsPlaying);
            // The guest writes 66150 samples at 44100 a second, which is 1.5 seconds; the
            // comparison is to two decimals.
            Assert.Equal(1.5f, voice.ac!.Seconds, 2);
        });
    }

    [Fact]
    public void PublicLinesReachTheOtherInBothModesButNotWhileBanned()
    {
        if (GuestOrders is { } orders)
        {
            ListenInPublic(orders);
            return;
        }

        EnterHall();
        Click("BtnChat");
        WithGuest(guest =>
        {
            Until("the guest listens", () => File.Exists(ResultFile));
            Type("ChatInput", "欢迎各位来到大厅");
            Click("BtnSend");
            Until("the guest hears it", () => Heard().Contains("free 欢迎各位来到大厅"));

            // Type 1 locks the input field so that a line has to come from the phrases; type 2
            // further down unlocks it.
            Venue.Push(new S2CChatType { chat_type = 1 });
            Until("only phrases may be said", () => Window.InFChat.IsReadOnly);
            Click("BtnPhrases");
            var phrase = Window.content.AllBelow<SpeechCraft>()[0];
            Click(phrase.Owner.Get<Button>()!);
            Click("BtnSend");
            Until("the guest hears the phrase", () => Heard().Contains($"phrase {phrase.Text}"));

            Venue.Push(new S2CForbiddenWords { id = Global.userID, is_forbid = 1 });
            Until("the ban arrives", () => !Global.isChatAllowed);
            // The same phrase is sent again under the ban, so a leak would show up as a second
            // "phrase" line at the guest.
            Click(phrase.Owner.Get<Button>()!);
            Click("BtnSend");
            Sees("您已被禁言，禁言时间截止");
            Screenshot("chat-ban");
            Venue.Push(new S2CForbiddenWords { id = Global.userID, is_forbid = 0 });
            Until("the ban is lifted", () => Global.isChatAllowed);
            Spend(3);
            Venue.Push(new S2CChatType { chat_type = 2 });
            Until("free text again", () => !Window.InFChat.IsReadOnly);
            Type("ChatInput", "禁言已解除");
            Click("BtnSend");
            // This line is sent after the banned one, so its arrival marks the point at which the
            // guest's record can be judged.
            Until("the guest hears the last line", () => Heard().Contains("free 禁言已解除"));
            Assert.Single(Heard(), line => line.StartsWith("phrase", StringComparison.Ordinal));
            // The ban notice is for the banned visitor's own window and must not travel to the
            // guest.
            Assert.DoesNotContain(Heard(), line => line.Contains("禁言时间截止"));
            File.WriteAllText(ResultFile + ".done", "");
        });
    }

    /// <summary>
    /// Reads the whole record afresh. The file has to exist, which is why the host first waits for
    /// it.
    /// </summary>
    string[] Heard() => File.ReadAllLines(ResultFile);

    /// <summary>
    /// The guest's part of the public test: it joins the channel, then copies the host's lines from
    /// its own chat window into ResultFile until the host is done.
    /// </summary>
    void ListenInPublic(string[] orders)
    {
        Arrive(orders);
        Global.region = "hall";
        WebSocketManager.Instance!.CreateSocket();
        Until("the channel is open", () => WebSocketManager.Instance.isLogin);
        var host = orders[5];
        // Remembers the line objects already written, not their texts, since the window is
        // searched again at each poll. A phrase shown in two lines is thus recorded twice, which
        // the host's count relies on.
        var heard = new HashSet<SpeakModelDetail>();
        // The empty file tells the host that the channel is open, and it must exist before the
        // host reads it.
        File.WriteAllText(ResultFile, "");
        Until("the host is done", () =>
        {
            foreach (var line in Window.chatContentDetail.AllBelow<SpeakModelDetail>(includeHidden: true))
            {
                var text = line.Info.showContent;
                if (line.Info.id == host && heard.Add(line))
                {
                    // A text equal to one of the offered phrases counts as "phrase", whichever way
                    // it was entered.
                    var kind = Global.dicAvailableChat.ContainsValue(text) ? "phrase" : "free";
                    File.AppendAllLines(ResultFile, [$"{kind} {text}"]);
                }
            }

            return File.Exists(ResultFile + ".done");
        });
    }

    /// <summary>
    /// Puts the guest straight into the hall with the identity it was given. Of the orders, 0 is
    /// the settings file, 2 to 4 are the visitor's ids and 5, read by the callers, is the host's
    /// id.
    /// </summary>
    void Arrive(string[] orders)
    {
        Launch("Gallery");
        Global.Configure(ClientSettings.Load(orders[0]));
        (Global.userID, Global.uid, Global.unid, Global.nickname) = (int.Parse(orders[2]), orders[3], orders[4], "访客");
        ScreenFader.LoadScene(Global.sceneHall);
        HallAppears();
        ConfirmQuality();
    }

    /// <summary>
    /// Looks for a menu entry by its object's name and skips those not running. Find gives null
    /// when none matches, so the menu must be open with that entry.
    /// </summary>
    static Button Option(string text) => Window.clickMenu.menuContent.AllBelow<Button>()
        .Find(option => option.Owner.Name == text && option.IsRunning)!;

    void BefriendAndAnswer(string[] orders)
    {
        Launch("Gallery");
        Global.Configure(ClientSettings.Load(orders[0]));
        (Global.userID, Global.uid, Global.unid, Global.nickname) = (int.Parse(orders[2]), orders[3], orders[4], "访客");
        var host = orders[5];
        ScreenFader.LoadScene(Global.sceneHall);
        var hasFriendList = false;
        // The handler has to be attached as soon as the link exists and before waiting for the
        // hall. Attached later it could miss the friend list, and the wait for the flag would
        // never end.
        Until("the hall's messaging link is there", () => C2CManager.Instance is not null);
        C2CManager.Instance!.OnGetFriendList += (_, _, _, _) => hasFriendList = true;
        HallAppears();
        ConfirmQuality();

        // The list is asked for after the switch to confirmed requests, so from now on a request waits.
        Until("signed in to messaging", () => hasFriendList);
        File.WriteAllText(ResultFile, "");
        Click("BtnChat");
        Until("a friend request comes", () => Panel.totalC2C.ContainsKey(host));
        Window.ShowC2CPanel(host, "host");
        Until("the request is shown", () => Panel.curAddFriendItems.Count == 1);
        Click("BtnAgree");
        Until("the host is a friend", () => Global.chatData.dicFriends.ContainsKey(host));
        // The text must be the same as the one the host types, or both sides wait in vain.
        Until("a message comes", () => Panel.totalC2C[host].c2CChatDetails.Exists(one => one.content == "你好，朋友！"));
        Window.InFChat.Text = "收到，马上到";
        Window.OnSendClick();
        var recording = Path.Combine(Global.SourceFilePath, "hello.wav");
        using (var file = File.Create(recording))
        {
            // One channel of silence, whose length must agree with the 1.5 seconds given to
            // SendVoice. The using block closes the file before it is sent.
            VoiceRecorder.WriteWav(file, new AudioClip("mic", new float[66150], 1, 44100));
        }

        Panel.SendVoice(recording, 1.5f);
        // The two are the written reply and the voice message; the guest stays until both stand in
        // the conversation as its own.
        Until("both are sent", () => Panel.totalC2C[host].c2CChatDetails.Count(one => one.isSelf) == 2);
        Screenshot("chat-private-guest");
    }
}
