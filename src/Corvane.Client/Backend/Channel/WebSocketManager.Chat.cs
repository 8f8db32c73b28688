using System.Globalization;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

// Public chat, its switches, and the operator's announcements.
public sealed partial class WebSocketManager
{
    static bool IsInSpace => Scene.Name is Global.sceneHall or Global.sceneRoom or Global.sceneStreet;

    /// <summary>
    /// The visitor's own lines are shown as they are sent, so an echo is recognised by the visitor's id: another
    /// visitor may have the same nickname.
    /// </summary>
    static void UserChat(string message)
    {
        var said = WireJson.Read<S2CChat>(message);
        if (said.user_id != Global.userID.ToString(CultureInfo.InvariantCulture))
        {
            ChatCanvas.Instance?.OnPeopleSpeak(said.user_id, said.from_client_name, said.content);
        }
    }

    /// <summary>A phrase that another visitor chose, which the chat window shows as said by them.</summary>
    static void PhraseSaid(S2CUserAction action)
    {
        if (action.id != Global.userID && Global.dicAvailableChat.TryGetValue(action.subject_id, out var phrase))
        {
            ChatCanvas.Instance?.OnPeopleSpeak($"{action.id}", action.nick_name, phrase);
        }
    }

    static void AdminNotice(string message)
    {
        var notice = WireJson.Read<S2CNotice>(message);
        if (Scene.Name is Global.sceneHall or Global.sceneRoom)
        {
            Announcement.Instance?.OnAnnouncementCome(notice.content);
        }
    }

    static void ChangeChatType(string message)
    {
        var mode = WireJson.Read<S2CChatType>(message).chat_type;
        Global.ChatType = mode;
        if (IsInSpace)
        {
            ChatCanvas.Instance?.ChangeChatType(mode);
        }
    }
}
