/*
 * Brings public lines in and sends the visitor's own out. OnPeopleSpeak drops blacklisted
 * speakers, cleans the text, adds it to the full list and the overlay, and passes it to Bubble.
 * OnSendClick routes the input by curPage and by whether the private panel is open; SendInPublic
 * shows the visitor's own line through OnPeopleSpeak too. The overlay task and OnPeopleSpeak share
 * currentTime as its timer.
 */
using System.Globalization;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Sim;

namespace Corvane.Client.Chat;

// Public chat: the list, the overlay of recent lines and the bubbles over the speakers.
public sealed partial class ChatCanvas
{
    FrameTask? overlay;

    public void OnPeopleSpeak(string ID, string name, string content)
    {
        if (ScreenFader.Instance?.BlackList.Contains(ID) == true)
        {
            return;
        }

        (name, content) = (ChatLine.Clean(name), ChatLine.Clean(content));
        var time = CurrentTimeLabel();
        var entry = chatContentDetail.Add(speakModelDetail()).GetBelow<SpeakModelDetail>(includeHidden: true)!;
        entry.InitData(new C2CChatDetail { id = ID, name = name, time = time, content = content });
        chatContent.Add(speakModel()).GetBelow<SpeakModel>(includeHidden: true)!.SetData(name, content);

        // With a ScreenFader the tasks belong to it and not to this window, so they can go on
        // after the window's widgets are gone; hence their IfAlive checks.
        var host = (Component?)ScreenFader.Instance ?? this;
        if (chatContentScroll.Owner.Active && overlay is { IsDone: false })
        {
            // Resetting the counter prolongs the running task instead of starting a second: with
            // showTime at 10, a line that comes after 7 s keeps the overlay up until 17 s.
            currentTime = 0;
        }
        else
        {
            overlay = host.Run(ShowOverlay());
        }

        host.Run(ScrollToEnd());
        Bubble(ID, name, content);
    }

    /// <summary>
    /// The removal is queued for the main thread, so the bubble may still be there when this
    /// returns. An unknown key does nothing.
    /// </summary>
    public void RemoveBubbleById(string key) => Loom.QueueOnMainThread(() =>
    {
        if (currentBubble.Remove(key, out var bubble))
        {
            bubble.Owner.Destroy();
        }
    });

    public void OnSendClick()
    {
        var text = InFChat.Text;
        if (string.IsNullOrWhiteSpace(text))
        {
            Notice.Instance?.ShowNotice("发送消息不能为空");
        }
        else if (curPage == 0 && c2CChatPanel.Owner.Active)
        {
            c2CChatPanel.SendMsg(text);
        }
        else if (curPage == 0)
        {
            SendInPublic(text);
        }
        else if (curPage is 1 or 2 && c2CChatPanel.Owner.Active)
        {
            c2CChatPanel.SendMsg(text);
        }
        else if (curPage is 1 or 2)
        {
            Log.Error("没有聊天对象！");
        }

        // The input is emptied on every path, also after a refusal or an error, and while curPage
        // is still 255, which matches no branch.
        InFChat.Text = "";
        // Deselecting has to wait until here, because SendInPublic takes the phrase's key from
        // currentSelected.
        if (currentSelected is not null)
        {
            CancelSelect();
        }
    }

    static string CurrentTimeLabel() => Runtime.Clock.GetLocalNow().DateTime.ToString("t", CultureInfo.CurrentCulture);

    void SendInPublic(string text)
    {
        UICD.Instance?.Btn_SubmitClickCD(BtnSend);
        var own = $"{Global.userID}";
        if (!Global.isChatAllowed)
        {
            Run(PHPDataMgr.checkChatIsAllowed());
            // The refusal appears as a line of the visitor's own, on this client, and the typed
            // message is not sent.
            OnPeopleSpeak(own, Global.nickname, "您已被禁言，禁言时间截止" + Global.forbid_end_time);
            return;
        }

        // Mode 1 sends the phrase's key and not its text. The local line is looked up by that key;
        // a key without an entry is still sent, but shows nothing here. Without a selected phrase
        // nothing is sent.
        if (Global.ChatType == 1 && currentSelected is { } phrase)
        {
            if (Global.dicAvailableChat.TryGetValue(phrase.Key, out var said))
            {
                OnPeopleSpeak(own, Global.nickname, said);
            }

            Run(PHPDataMgr.SendMsg("chat", phrase.Key));
        }
        else if (Global.ChatType == 2)
        {
            OnPeopleSpeak(own, Global.nickname, text);
            WebSocketManager.Instance?.SendChatMsg(text);
        }
    }

    IEnumerable<Wait> ShowOverlay()
    {
        chatContentScroll.Active = true;
        currentTime = 0;
        while (currentTime < showTime)
        {
            yield return Wait.Frame;
            currentTime += Time.Delta;
        }

        chatContentScroll.IfAlive()?.Active = false;
    }

    IEnumerable<Wait> ScrollToEnd()
    {
        // Two frames give the layout time to take in the new line, so that the scroll reaches the
        // new end.
        yield return Wait.Frame;
        yield return Wait.Frame;
        chatContentScroll.IfAlive()?.ScrollToEnd();
        chatContentDetailScroll.IfAlive()?.ScrollToEnd();
    }

    void Bubble(string id, string name, string content)
    {
        if (bubbleCanvas is null)
        {
            return;
        }

        // A speaker's bubble is reused, so the anchor is looked up only for the first line.
        // Without an anchor there is no bubble, but the line is already in the lists.
        if (!currentBubble.TryGetValue(id, out var bubble))
        {
            if (!RenderSystem.Instance.TotalPlayers.TryGetValue(id, out var anchor))
            {
                Log.Info("不同场景发言的Id：" + id);
                return;
            }

            bubble = bubbleCanvas.Add(chatBubble()).GetBelow<ChatBubble>(includeHidden: true)!;
            bubble.SetFollow(anchor);
            currentBubble[id] = bubble;
        }

        bubble.OnChat(name, content);
    }
}
