/*
 * Moves the window between its three tabs and the private panel. The tab clicks end in ShowTab,
 * which records the page in curPage and redraws headers, areas and tabs. ShowC2CPanel hides all
 * the tabs without touching curPage, so HideC2CPanel can bring back the one left. Each list
 * remembers its own highlighted entry, and Highlight serves all three.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

// The tabs, the private conversations that they lead to, and the highlight of each list.
public sealed partial class ChatCanvas
{
    static readonly Vector2 Raised = new(1.1f, 1.1f);

    BaseSpeakModel? currentSelectedItem;
    BaseSpeakModel? friendCurrentSelectedItem;
    BaseSpeakModel? passengerCurrentSelectedItem;

    public void OnPublicChatClick() => ShowTab(0);

    public void OnFriendsClick() => ShowTab(1);

    public void OnPassengerClick() => ShowTab(2);

    /// <summary>The input is free in mode 2, and holds only a chosen phrase in mode 1.</summary>
    public void ChangeChatType(int status)
    {
        // Any other status leaves the input as it was.
        if (status is 1 or 2)
        {
            InFChat.IsReadOnly = status == 1;
        }
    }

    public void ChatConfig(bool isOpen)
    {
        isForbid = !isOpen;
        if (!isOpen)
        {
            // Goes back to the public tab, so that the visitor is not left on one whose control is
            // switched off below.
            OnPublicChatClick();
        }

        friendTouch.Active = passengerTouch.Active = isOpen;
    }

    public void ShowC2CPanel(string id, string name)
    {
        // Nobody opens a conversation with themselves.
        if (id == C2CManager.Instance?.UserId)
        {
            return;
        }

        publicChatTransform.Active = friendChatTransform.Active = passengerChatTransform.Active = false;
        c2CChatPanel.OnActive(name, id);
        // Private text is typed freely even in mode 1; HideC2CPanel puts the mode's own rule back.
        InFChat.IsReadOnly = false;
    }

    public void HideC2CPanel()
    {
        // Also empties the input, so an unsent private text does not turn up in the public chat.
        CancelSelect();
        ChangeChatType(Global.ChatType);
        ShowTab(curPage);
    }

    /// <summary>Hides the window and the bubbles, as the visitor's chat switch does.</summary>
    public void ForbidChat() => ShowChat(false);

    public void RestoreChat() => ShowChat(true);

    public void OnClickSpeakModelDetail(BaseSpeakModel entry) => Highlight(ref currentSelectedItem, entry);

    public void OnClickFriendSpeakModelDetail(BaseSpeakModel entry) => Highlight(ref friendCurrentSelectedItem, entry);

    public void OnClickPassengerSpeakModelDetail(BaseSpeakModel entry) =>
        Highlight(ref passengerCurrentSelectedItem, entry);

    static void Highlight(ref BaseSpeakModel? highlighted, BaseSpeakModel entry)
    {
        // Unchecking comes first, so a second click on the same entry leaves it checked. The
        // earlier entry may have been destroyed meanwhile, hence IfAlive.
        highlighted?.IfAlive()?.UnCheck();
        highlighted = entry;
        entry.Check();
    }

    void ShowChat(bool isShown)
    {
        Owner.Active = isShown;
        AppManager.Instance?.chatBubbleCanvas?.Active = isShown;
    }

    void ShowTab(byte page)
    {
        // Also stops the 255 that HideC2CPanel passes on before the window has started.
        if (page > 2)
        {
            return;
        }

        // Recorded before the panel closes, because the closing returns with curPage: asking for
        // tab 2 with the panel open sets 2, closes it, and comes back as ShowTab(2). The panel
        // must be inactive by then, or the calls would go round without end.
        curPage = page;
        sendVoiceButton.Active = false;
        if (c2CChatPanel.Owner.Active)
        {
            // Closing comes back here, through the restoring of the tab view.
            c2CChatPanel.OnExitClick();
            return;
        }

        // The three arrays share one order, in which the index is the page number.
        Nav[] headers = [publicChat, friendChat, passengerChat];
        Widget[] areas = [publicChatNav, friendChatNav, passengerChatNav];
        SceneObject[] tabs = [publicChatTransform, friendChatTransform, passengerChatTransform];
        for (var i = 0; i < 3; i++)
        {
            if (i == page)
            {
                headers[i].OnClick();
            }
            else
            {
                headers[i].OffClick();
            }

            areas[i].Scale = i == page ? Raised : Vector2.One;
            tabs[i].Active = i == page;
        }
    }
}
