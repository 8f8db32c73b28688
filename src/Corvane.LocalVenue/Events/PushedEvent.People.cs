/*
 * Applies the operator's events about visitors and rooms. Those that change an account are checked
 * here and handed to EventHub, which saves and announces them; the chat type, the host switch and
 * the end of a meeting are stored here directly. Checks come before the first change, so a refused
 * event leaves the venue as it was.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Events;

sealed partial class PushedEvent
{
    /// <summary>
    /// For a ban without an end time, and for a kick-out with the reason Restricted.
    /// </summary>
    static readonly TimeSpan UsualPenalty = TimeSpan.FromMinutes(10);

    int SetChatType(S2CChatType change)
    {
        Require(change.chat_type is 1 or Policy.FreeText, "\"chat_type\" must be 1 (phrases) or 2 (free text).");
        state.Policy = state.Policy with { ChatType = change.chat_type };
        return hub.Tell(change);
    }

    int Say(S2CChat chat)
    {
        // Chat carries its speaker as text in user_id, not as the id that Visitor() reads.
        Require(int.TryParse(chat.user_id, out var id), "\"user_id\" must be a visitor's id.");
        return hub.Say(Visitor(id), chat.content, chat.type);
    }

    int Act(S2CUserAction action) => hub.Act(Visitor(), action.subject_type, action.subject_id);

    int Ban(S2CForbiddenWords ban)
    {
        // The upper bound, in the year 2106, also keeps FromUnixTimeSeconds within its range.
        Require(ban.forbid_end_time is >= 0 and <= uint.MaxValue, "\"forbid_end_time\" must be seconds since 1970.");
        var until = ban.forbid_end_time == 0
            ? state.Now + UsualPenalty
            : DateTimeOffset.FromUnixTimeSeconds(ban.forbid_end_time);
        // is_forbid 0 wins over any end time: default is the year 1, long past, which lifts the
        // ban.
        return hub.Ban(Visitor(), ban.is_forbid == 0 ? default : until);
    }

    int KickOut(S2CKickOut kick)
    {
        var account = Visitor();
        if (kick.reason == EventHub.Restricted)
        {
            // Set before hub.KickOut, whose save also stores it.
            account.RestrictedUntil = state.Now + UsualPenalty;
        }

        return hub.KickOut(account, kick.reason);
    }

    int Rename(S2CUpdateUserInfo change)
    {
        var account = Visitor();
        // The visitor's present name passes, so an unchanged name is no error.
        var isFree = change.nick_name == account.Nickname || state.IsNicknameFree(change.nick_name);
        Require(change.nick_name != "" && isFree, "\"nick_name\" is empty or taken.");
        return hub.Rename(account, change.nick_name, account.Name);
    }

    int SeatScriptedVisitor(S2CUserIntoRoom arrival)
    {
        var seat = new Seat(Room().Id, arrival.row, arrival.col);
        Require(seat.Exists, $"There is no seat {seat.Col} in row {seat.Row}.");
        Require(state.Holder(seat) is null, "That seat is taken.");
        // The visitor is created after the checks, so a refusal leaves no stray account.
        return hub.Move(ScriptedVisitors.Add(state), seat);
    }

    int SwitchHost(S2CHostSwitch change)
    {
        var room = Room();
        room.HostSwitch = change.status;
        return TellRoom(room, change);
    }

    int EndMeeting()
    {
        var room = Room();
        room.HasMeeting = false;
        // Has to go out before the seats are cleared, since TellRoom finds its receivers by room.
        var told = TellRoom(room, new { type = EventType.MeetingEnd, room_id = room.Id });

        // Without a word to the others: they all leave together, and see a full room until they do.
        foreach (var occupant in state.Occupants(room.Id).ToList())
        {
            occupant.Seat = null;
            state.Save(occupant);
        }

        return told;
    }

    int TellRoom(MeetingRoom room, object message) => hub.Tell(message, visitor => visitor.Room == room.Id);
}
