/*
 * Keeps Global.dicUserInfoRoom and the avatars of the meeting room in step with the server's
 * events. The record and the avatar are handled apart, because an event can arrive before the
 * room's scene or its people are there. Gestures reach ChangeCloth as numbers, 0 for a clap and 1
 * for a cheer, either at once for one person or through the delayed routines for the whole room.
 * The end of the meeting leaves by the same path as the exit button, after a pause.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

// The events of a meeting room: who sits down and who leaves, greetings, the host's applause, the host screens and the
// meeting's end.
public sealed partial class WebSocketManager
{
    /// <summary>
    /// Time to read the toast before the room is left.
    /// </summary>
    const float LeaveSeconds = 3;
    const float ApplauseSpread = 1.5f;

    static ChangeCloth? RoomPeople => MeetingRoomUIMgr.Instance?.PeopleInit;

    static bool InRoom => Scene.Name == Global.sceneRoom;

    /// <summary>Leaves the room as its exit button does, if the room is still open.</summary>
    public void OutRoom()
    {
        if (InRoom)
        {
            MeetingRoomUIMgr.Instance?.BtnExitRoomOnClick();
        }
    }

    /// <summary>
    /// AdminAction starts this and Cheer by method name, with an id from dicUserInfoRoom, so both
    /// must keep the same single int parameter.
    /// </summary>
    public IEnumerable<Wait> Clap(int uid) => Applaud(uid, 0);

    public IEnumerable<Wait> Cheer(int uid) => Applaud(uid, 1);

    static void UserIntoRoom(string message)
    {
        var sent = WireJson.Read<S2CUserIntoRoom>(message);
        // Room 0 is refused even when curRoomID is 0 too, so the two zeros do not pass for a
        // match.
        if (sent.room_id == 0 || sent.room_id != Global.curRoomID)
        {
            return;
        }

        Global.AddUserInfoRoom(new UserInfoRoom
        {
            user_id = sent.id,
            row = sent.row,
            col = sent.col,
            nick_name = sent.nick_name,
            uid = sent.uid,
            face_id = sent.face_id,
            face_shape = sent.face_shape,
            hair_id = sent.hair_id,
            glasses_id = sent.glasses_id,
            top_id = sent.top_id,
            bottom_id = sent.bottom_id,
            sex = sent.sex,
            body_shape = sent.body_shape,
            height = sent.height,
            skin_colour = sent.skin_colour,
        });
        // The record above is kept even if the scene is not open yet. The avatar is built from the
        // stored record, not from the message.
        if (InRoom && Global.dicUserInfoRoom.TryGetValue(sent.id, out var seated))
        {
            RoomPeople?.InitCharacterRoom(sent.id, seated);
        }
    }

    static void UserLeaveRoom(string message)
    {
        var sent = WireJson.Read<S2CUserLeaveRoom>(message);
        if (InRoom)
        {
            RoomPeople?.DestoryCharacterRoom(sent.id);
            Global.RemoveUserInfoRoom(sent.id);
        }
    }

    static void UserAction(string message)
    {
        var sent = WireJson.Read<S2CUserAction>(message);
        if (Scene.Name is not (Global.sceneHall or Global.sceneRoom or Global.sceneStreet))
        {
            return;
        }

        if (sent.subject_type == "action" && Global.dicAvailableAction.ContainsKey(sent.subject_id))
        {
            // Numbers as CharacterAnimate takes them: "4" claps and "5" cheers. Another id, even
            // one listed in dicAvailableAction, becomes -1 and plays nothing.
            var gesture = sent.subject_id switch
            {
                "4" => 0,
                "5" => 1,
                _ => -1,
            };
            if (gesture >= 0)
            {
                ChangeCloth.Instance?.CharacterAnimate(sent.id, gesture);
            }
        }
        else if (sent.subject_type == "chat")
        {
            PhraseSaid(sent);
        }
    }

    void AdminAction(string message)
    {
        var sent = WireJson.Read<S2CInteract>(message);
        // The method's name serves both as the choice of gesture and as the routine to run; an
        // unknown action gives null and is ignored.
        var task = sent.action_type switch
        {
            "applaud" => nameof(Clap),
            "cheer" => nameof(Cheer),
            _ => null,
        };
        if (!InRoom || task is null)
        {
            return;
        }

        // A visitor whose own avatar is not built yet misses only their own clap, not the room's.
        if (ChangeCloth.Instance?.player.IfAlive() is { } own)
        {
            if (task == nameof(Clap))
            {
                own.Clap();
            }
            else
            {
                own.ThumbUP();
            }
        }

        // Loops over a copy of the keys, so that a person coming or going meanwhile cannot break
        // the enumeration.
        foreach (var id in Global.dicUserInfoRoom.Keys.ToList())
        {
            Run(task, id);
        }
    }

    static void RoomHostSwitch(string message)
    {
        var sent = WireJson.Read<S2CHostSwitch>(message);
        if (!InRoom || sent.room_id != Global.curRoomID)
        {
            return;
        }

        // The state is the room's, whether or not its avatars are there yet to show it.
        Global.HostStatus = sent.status;
        if (RoomPeople is { } people)
        {
            // The chair is the visitor's own, found by the row and column kept in Global.
            people.SwitchHost(people.GetChairByRowCol(Global.curRow, Global.curCol));
        }
    }

    void RoomClose(string message)
    {
        ApiCall.Toast("会议已结束，即将返回大厅");
        if (InRoom)
        {
            // The visitor may leave on their own during the wait, which is why OutRoom checks the
            // scene again.
            CallAfter(nameof(OutRoom), LeaveSeconds);
        }
    }

    static IEnumerable<Wait> Applaud(int uid, int gesture)
    {
        // Spreads the gestures so that the room does not move as one: a draw of 0.4 waits 0.6 s,
        // and the longest wait stays under 1.5 s.
        yield return Wait.Seconds(Random.Shared.NextSingle() * ApplauseSpread);
        ChangeCloth.Instance?.CharacterAnimate(uid, gesture);
    }
}
