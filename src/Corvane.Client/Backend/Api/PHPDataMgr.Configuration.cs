using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// What the operator has switched on, and the report of what the visitor does with it.
public static partial class PHPDataMgr
{
    public static IEnumerable<Wait> GetChatType() =>
        new ApiCall(ApiPath.ChatType).WithIdentity().AskingReLogin().Send<RetGetChatStatus, ResultGetChatStatus>(
            mode =>
            {
                Global.ChatType = mode.type;
                ChatCanvas.Instance?.ChangeChatType(mode.type);
            },
            code => ApiCall.Toast($"错误代码：{code}"));

    /// <param name="type">"clothing", "action", "chat" or "npc"; without it, all four lists.</param>
    public static IEnumerable<Wait> GetHallAvailableList(string? type = null) =>
        GetAvailableList(type, (id, name) => HallUIMgr.Instance?.AvailableAction(id, name));

    public static void LoadAvailableList(
        List<Available> availables, Dictionary<string, string> dic, Action<string, string>? add = null)
    {
        dic.Clear();
        foreach (var entry in availables)
        {
            dic[entry.subject_id] = entry.name;
            add?.Invoke(entry.subject_id, entry.name);
        }
    }

    /// <summary>Reports a greeting ("action") or a preset phrase ("chat").</summary>
    public static IEnumerable<Wait> SendMsg(string subject_type, string subject_id)
    {
        var call = new ApiCall(ApiPath.UserAction).WithIdentity().AskingReLogin()
            .With("region", Global.region).With("subject_id", subject_id).With("subject_type", subject_type);
        if (Global.region == "room")
        {
            call.With("room_id", Global.curRoomID).With("event_id", Global.curEventID)
                .With("meeting_id", Global.curMeetingID).With("row", Global.curRow).With("col", Global.curCol);
        }

        return call.Send<RetSendMsg>(reply =>
        {
            if (reply.code is 10003 or 10004 or 10005 or 10007 && Scene.Name == Global.sceneRoom)
            {
                ApiCall.Toast("会议已结束，即将返回大厅");
                MeetingRoomUIMgr.Instance?.CallAfter(nameof(MeetingRoomUIMgr.BtnExitRoomOnClick), 3);
            }
        });
    }

    // The lists switch on the way to the street, the teleport and the greetings, so a space that came up while the
    // network was down, or while the server refused, asks again until it has them: ever more slowly, as every client
    // of the space is asking too.
    static IEnumerable<Wait> GetAvailableList(
        string? type, Action<string, string>? switchOn, RetryBackoff? backoff = null)
    {
        var retry = backoff ?? new RetryBackoff();
        return new ApiCall(ApiPath.AvailableList).WithIdentity().WithUnlessEmpty("type", type).AskingReLogin()
            .ShowingFailure(text =>
            {
                if (backoff is null)
                {
                    ApiCall.Toast(text);
                }

                RunInScene(retry.Then(() => GetAvailableList(type, switchOn, retry)));
            })
            .Send<RetAvailableList, ResultAvailableList>(
                lists => TakeLists(lists, type, switchOn),
                _ => RunInScene(retry.Then(() => GetAvailableList(null, switchOn, retry))));
    }

    static void TakeLists(ResultAvailableList lists, string? type, Action<string, string>? switchOn)
    {
        Load("clothing", lists.clothing, Global.dicAvailableClothing);
        Load("action", lists.action, Global.dicAvailableAction, switchOn);
        Load("chat", lists.chat, Global.dicAvailableChat, (key, phrase) => ChatCanvas.Instance?.AddItem(key, phrase));
        Load("npc", lists.npc, Global.dicAvailableNpc);

        void Load(string kind, List<Available> list, Dictionary<string, string> dic, Action<string, string>? add = null)
        {
            if (type is null || type == kind)
            {
                LoadAvailableList(list, dic, add);
            }
        }
    }
}
