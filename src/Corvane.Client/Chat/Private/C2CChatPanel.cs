/*
 * Keeps the conversations and runs the panel's life. OnCreate connects the messaging events,
 * starts the relabelling and hides the panel; OnActive opens a conversation and builds its items;
 * OnExitClick hides it and gives the items back. Records stay in totalC2C all the while, so
 * reopening rebuilds the view from them. The relabelling runs on another task, so records, entries
 * and item links are touched under the lock on totalC2C.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>
/// The private side of the chat window: every one-to-one conversation of the scene, one of them shown at a time.
/// </summary>
public sealed partial class C2CChatPanel : Component
{
    /// <summary>Minutes after which a record's label shows its clock time.</summary>
    public const int showDelayMinute = 30;

    public ChatTip chatTip = null!;
    public Label title = null!;
    public ScrollView? scrollRect;

    /// <summary>Partner id to conversation. Guarded by its own lock, which the relabelling shares.</summary>
    public readonly Dictionary<string, C2CChatOutline> totalC2C = [];

    /// <summary>
    /// Keeps its value after the panel closes, which is why IsShowing also asks whether the owner
    /// is shown.
    /// </summary>
    public string? currentChatId;

    /// <summary>
    /// An int for Volatile: OnDestroy writes it while the relabelling task reads it.
    /// </summary>
    int isRun = 1;

    /// <summary>True from creation until the panel is destroyed; the relabelling ends after that.</summary>
    public bool isRunFlag => Volatile.Read(ref isRun) == 1;

    static ChatCanvas Window => ChatCanvas.Instance!;

    /// <summary>
    /// Items in use are not recycled here, so OnExitClick must have closed the previous
    /// conversation first, or its items would stay among the new ones.
    /// </summary>
    public void OnActive(string name, string id)
    {
        Window.sendVoiceButton.Active = false;
        title.Text = name;
        lock (totalC2C)
        {
            if (!totalC2C.TryGetValue(id, out var outline))
            {
                var entry = MakeEntry(id);
                // This record only fills the list entry; the new conversation itself starts
                // without records.
                entry.InitData(new C2CChatDetail { id = id, name = name, initTime = Now });
                totalC2C[id] = outline = new C2CChatOutline(entry);
            }

            foreach (var record in outline.c2CChatDetails)
            {
                Show(record, record.id, record.name);
            }
        }

        currentChatId = id;
        Owner.Active = true;
        Run(ScrollToEnd());
    }

    public void OnExitClick()
    {
        Window.sendVoiceButton.Active = false;
        Owner.Active = false;
        Window.HideC2CPanel();
        lock (totalC2C)
        {
            // Each pair of item queues needs its line here; a kind left out would keep its items
            // on show in the next conversation.
            Recycle(curOppoItems, cachedOppoItems);
            Recycle(curSelfItems, cachedSelfItems);
            Recycle(curOppoVoiceItems, cachedOppoVoiceItems);
            Recycle(curSelfVoiceItems, cachedSelfVoiceItems);
            Recycle(curAddFriendItems, cachedAddFriendItems);
        }
    }

    internal static DateTime Now => Runtime.Clock.GetLocalNow().DateTime;

    protected override void OnCreate()
    {
        scrollRect ??= Owner.GetBelow<ScrollView>(includeHidden: true);
        if (C2CManager.Instance is { } link)
        {
            link.OnRecC2CMsg += RecvNewMsgCallback;
            link.OnRecvFriendRequest += RecvFriendRequestCallback;
            link.OnRecvAddFriend += RecvAddNewFriendCallback;
            link.OnRecvDelFriend += RecvDelFriendCallback;
            link.OnAcceptFriend += chatTip.OnRecvFriend;
            link.OnSendAddFriend += chatTip.OnAddFriendSend;
            link.OnSendDelFriend += chatTip.OnDelFriendSend;
            link.OnRefuseFriend += chatTip.OnRefuseFriend;
            link.OnGetFriendList += Global.chatData.ResultFriendList;
            // Comes after the subscriptions, so that whatever it sets off finds its handlers in
            // place.
            link.SetPlayerChatInfo(Global.nickname, $"{Global.userID}", Global.chatData.ChatdataInit);
        }

        StartRelabelling();
        Owner.Active = false;
    }

    protected override void OnDestroy()
    {
        // The task looks at this after its wait, so it may last up to a minute longer; a refresh
        // still queued stops at the IsAlive check.
        Volatile.Write(ref isRun, 0);
        if (C2CManager.Instance is { } link)
        {
            // Mirrors the list in OnCreate: a handler added there must be removed here, or the
            // link would go on calling a destroyed panel.
            link.OnRecC2CMsg -= RecvNewMsgCallback;
            link.OnRecvFriendRequest -= RecvFriendRequestCallback;
            link.OnRecvAddFriend -= RecvAddNewFriendCallback;
            link.OnRecvDelFriend -= RecvDelFriendCallback;
            link.OnAcceptFriend -= chatTip.OnRecvFriend;
            link.OnSendAddFriend -= chatTip.OnAddFriendSend;
            link.OnSendDelFriend -= chatTip.OnDelFriendSend;
            link.OnRefuseFriend -= chatTip.OnRefuseFriend;
            link.OnGetFriendList -= Global.chatData.ResultFriendList;
        }
    }

    /// <summary>Adds a record to its partner's conversation, which it starts if there is none.</summary>
    void Add(string partner, C2CChatDetail record)
    {
        lock (totalC2C)
        {
            if (totalC2C.TryGetValue(partner, out var outline))
            {
                // An existing entry only gets the new time; InitData runs for the first record
                // alone.
                outline.baseSpeakModel.UpdateTime(record.time);
                outline.c2CChatDetails.Add(record);
                return;
            }

            var entry = MakeEntry(partner);
            entry.InitData(record);
            totalC2C[partner] = new C2CChatOutline(entry) { c2CChatDetails = { record } };
        }
    }

    bool IsShowing(string partner) => Owner.IsShown && currentChatId == partner;

    IEnumerable<Wait> ScrollToEnd()
    {
        // The new items must be laid out before the end of the list is known.
        yield return Wait.Frame;
        yield return Wait.Frame;
        scrollRect?.ScrollToEnd();
        Window.friendScroll.ScrollToEnd();
        Window.passengerScroll.ScrollToEnd();
    }
}
