/*
 * Supplies the panel with message items and list entries, reusing hidden ones before building from
 * a template. Each kind of message has a queue of items on show and one of spares; Show picks the
 * pair and Take fills an item and links it with its record. Recycle undoes this when the
 * conversation closes. Entries live in a friends or an others list, and Move swaps them when the
 * friendship changes. Callers hold the lock on totalC2C, since the relabelling follows the same
 * links.
 */
using Corvane.Client.Core;

namespace Corvane.Client.Chat;

// Message items and list entries are kept for reuse: a conversation is opened and closed often.
public sealed partial class C2CChatPanel
{
    public readonly Queue<C2CModel> curOppoItems = [];
    public readonly Queue<C2CModel> cachedOppoItems = [];
    public readonly Queue<C2CModel> curSelfItems = [];
    public readonly Queue<C2CModel> cachedSelfItems = [];
    public readonly Queue<C2CModel> curOppoVoiceItems = [];
    public readonly Queue<C2CModel> cachedOppoVoiceItems = [];
    public readonly Queue<C2CModel> curSelfVoiceItems = [];
    public readonly Queue<C2CModel> cachedSelfVoiceItems = [];
    public readonly Queue<C2CModel> curAddFriendItems = [];
    public readonly Queue<C2CModel> cachedAddFriendItems = [];
    public readonly Queue<BaseSpeakModel> cachedFriendModelItems = [];
    public readonly Queue<BaseSpeakModel> cachedPassengerModelItems = [];

    /// <summary>Shows a record of the open conversation in an item of its kind.</summary>
    C2CModel? Show(C2CChatDetail record, params string[] parms)
    {
        var window = Window;
        switch (record.textType)
        {
            case TextType.AddFriend:
                return Take(curAddFriendItems, cachedAddFriendItems, window.addFriendModel, record, parms);
            // The guarded case must stand before the plain one of the same type, which takes what
            // the partner sent.
            case TextType.Voice when record.isSelf:
                return Take(curSelfVoiceItems, cachedSelfVoiceItems, window.selfVoiceModel, record, parms);
            case TextType.Voice:
                return Take(curOppoVoiceItems, cachedOppoVoiceItems, window.oppoVoiceModel, record, parms);
            case TextType.Text when record.isSelf:
                return Take(curSelfItems, cachedSelfItems, window.selfTextModel, record, parms);
            case TextType.Text:
                return Take(curOppoItems, cachedOppoItems, window.oppoTextModel, record, parms);
            default:
                Log.Error($"错误的消息类型：{record.textType}");
                return null;
        }
    }

    C2CModel? Take(
        Queue<C2CModel> inUse, Queue<C2CModel> spare, Template? template, C2CChatDetail record, string[] parms)
    {
        if (!spare.TryDequeue(out var item))
        {
            // Without a template the record stays in its conversation but gets no item, and its
            // curRef stays null.
            if (template is null)
            {
                return null;
            }

            item = Window.C2CContent.Add(template()).GetBelow<C2CModel>(includeHidden: true)!;
        }

        // A reused item still has its old place among the children, so it is moved to the end to
        // keep the records in order.
        item.Owner.SiblingIndex = Window.C2CContent.Children.Count - 1;
        // Activated before SetInfo, because a voice item starts loading there only if it is shown;
        // otherwise its OnShow does it.
        item.Owner.Active = true;
        inUse.Enqueue(item);
        item.SetInfo(record, parms);
        (record.curRef, item.curRef) = (item, record);
        return item;
    }

    static void Recycle(Queue<C2CModel> inUse, Queue<C2CModel> spare)
    {
        while (inUse.TryDequeue(out var item))
        {
            // Both links are cut, or a later refresh of this record would write into an item that
            // by then shows another one.
            item.curRef?.curRef = null;
            item.curRef = null;
            item.Owner.Active = false;
            spare.Enqueue(item);
        }
    }

    /// <summary>
    /// The friends table decides the list at the moment the conversation starts; later changes go
    /// through Move.
    /// </summary>
    BaseSpeakModel MakeEntry(string partner) => Global.chatData.dicFriends.ContainsKey(partner)
        ? TakeEntry(cachedFriendModelItems, Window.friendChatContent, Window.friendSpeakModel)
        : TakeEntry(cachedPassengerModelItems, Window.passengerChatContent, Window.passengerSpeakModel);

    static BaseSpeakModel TakeEntry(Queue<BaseSpeakModel> spare, SceneObject list, Template template)
    {
        if (spare.TryDequeue(out var entry))
        {
            entry.Owner.SetParent(list);
        }
        else
        {
            entry = list.Add(template()).GetBelow<BaseSpeakModel>(includeHidden: true)!;
        }

        entry.Owner.Active = true;
        return entry;
    }

    /// <summary>Moves a conversation's entry to the other list, as its partner becomes a friend or not.</summary>
    void Move(C2CChatOutline outline, bool isFriend)
    {
        var old = outline.baseSpeakModel;
        old.Owner.Active = false;
        var window = Window;
        if (isFriend)
        {
            cachedPassengerModelItems.Enqueue(old);
            outline.baseSpeakModel =
                TakeEntry(cachedFriendModelItems, window.friendChatContent, window.friendSpeakModel);
        }
        else
        {
            cachedFriendModelItems.Enqueue(old);
            outline.baseSpeakModel =
                TakeEntry(cachedPassengerModelItems, window.passengerChatContent, window.passengerSpeakModel);
        }

        // The old entry went to the spares of the list it left, while the new one came from the
        // other list's, so the two are never the same and old.Info is still intact here.
        outline.baseSpeakModel.InitData(old.Info);
    }
}
