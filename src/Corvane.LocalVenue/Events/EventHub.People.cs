/*
 * Changes a visitor's seat, name, figure, ban or sign-in, and tells the clients whom that
 * concerns. A change is put on the account and saved before Tell picks the receivers, so their
 * filters see the new state; Act and Say store nothing. Logins and the operator's events both come
 * through here, with the state's gate held. The returned numbers count messages queued, not
 * messages that arrived.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Events;

// Each of these changes an account, tells those whom it concerns, and counts them.
sealed partial class EventHub
{
    /// <summary>
    /// With this reason PushedEvent.KickOut also sets the account's RestrictedUntil.
    /// </summary>
    public const int Restricted = 1;
    /// <summary>
    /// Identify sends this when a login's uid and unid match no account.
    /// </summary>
    public const int SignedInElsewhere = 2;

    /// <summary>Puts a visitor on a seat, or with none into the hall.</summary>
    public int Move(Account account, Seat? seat)
    {
        var left = account.Seat;
        var told = 0;
        account.Seat = seat;
        state.Save(account);
        if (left is not null && left != seat)
        {
            // The old room hears of the departure even if the new seat is in that same room.
            // Changing seats beside two others thus counts 4: two departures and two arrivals.
            var leaving = new S2CUserLeaveRoom { id = account.Id, room_id = left.Room, row = left.Row, col = left.Col };
            told += Tell(leaving, other => other != account && other.Room == left.Room);
        }

        var (id, uid, nickname) = (account.Id, account.Uid, account.Nickname);
        PlainFigure arrival = seat is (var room, var row, var col)
            ? new S2CUserIntoRoom { id = id, uid = uid, nick_name = nickname, room_id = room, row = row, col = col }
            : new S2CUserIntoHall { id = id, uid = uid, nick_name = nickname };
        // The account already has its new place, so this reaches the room entered or, without a
        // seat, the hall. The mover is left out.
        return told + Tell(account.Dress(arrival), other => other != account && other.Room == account.Room);
    }

    public int Rename(Account account, string nickname, string name)
    {
        (account.Nickname, account.Name) = (nickname, name);
        state.Save(account);
        return TellAround(account, new S2CUpdateUserInfo { id = account.Id, uid = account.Uid, nick_name = nickname });
    }

    public int Redress(Account account, DressedFigure figure)
    {
        // Copying into a fresh figure keeps the account from sharing an object with the caller's
        // event.
        account.Figure = new DressedFigure();
        account.Figure.CopyFigure(figure);
        state.Save(account);
        var change = new S2CUpdateUserFigure { id = account.Id, uid = account.Uid, nick_name = account.Nickname };
        return TellAround(account, account.Dress(change));
    }

    public int Act(Account account, string subjectType, string subjectId) => TellAround(account, new S2CUserAction
    {
        id = account.Id,
        uid = account.Uid,
        nick_name = account.Nickname,
        subject_type = subjectType,
        subject_id = subjectId,
    });

    public int Say(Account account, string line, string type = EventType.FreeSay) => TellAround(account, new S2CChat
    {
        type = type,
        user_id = $"{account.Id}",
        from_client_name = account.Nickname,
        content = line,
        to_group = $"room_{account.Room}",
        time = VenueState.Format(state.Now),
    });

    /// <summary>A time in the past lifts the ban.</summary>
    public int Ban(Account account, DateTimeOffset until)
    {
        account.BannedUntil = until;
        state.Save(account);
        var ban = new S2CForbiddenWords { id = account.Id, uid = account.Uid, nick_name = account.Nickname };
        // Once the end has passed, is_forbid and forbid_end_time keep their defaults, and the same
        // message announces that the ban is lifted.
        if (state.IsBanned(account))
        {
            (ban.is_forbid, ban.forbid_end_time) = (1, until.ToUnixTimeSeconds());
        }

        return Tell(ban, visitor => visitor == account);
    }

    /// <summary>
    /// Ends the account's sign-in. Its socket stays open: a close would make the client reconnect instead of leave.
    /// </summary>
    public int KickOut(Account account, int reason)
    {
        account.SignInDigest = "";
        state.Save(account);
        // Has to precede the clearing of Visitor, because Tell passes over connections without
        // one.
        var told = Tell(new S2CKickOut { reason = reason }, visitor => visitor == account);
        connections.FindAll(connection => connection.Visitor == account).ForEach(kicked => kicked.Visitor = null);
        return told;
    }

    /// <summary>
    /// Unlike Move, this includes the account itself, so its own client hears of the change too.
    /// </summary>
    int TellAround(Account account, object message) => Tell(message, visitor => visitor.Room == account.Room);
}
