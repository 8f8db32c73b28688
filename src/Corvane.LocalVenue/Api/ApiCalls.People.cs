/*
 * Handles calls about people: saving names and figures, telling callers their seat and ban,
 * looking up others, and passing on actions and chat. The methods that change something read and
 * check their fields first and call hub last, so a refused call never reaches it. Lookups go to
 * state directly. A Refusal is thrown, not returned, so the first check that fails decides the
 * code.
 */
using System.Text.Json;
using Corvane.LocalVenue.Store;
using Corvane.Protocol;
using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Api;

sealed partial class ApiCalls
{
    /// <summary>
    /// Both limits count UTF-16 units, and a longer text is refused, not shortened: 10 pass for a
    /// nickname, 11 do not.
    /// </summary>
    const int LongestNickname = 10;
    const int LongestName = 40;

    public ResultSaveUser SaveNames(Call call)
    {
        const int taken = 10002;
        var account = call.Caller;
        // A field left out keeps its present value, so either name can be saved alone.
        var name = call.Optional("name") ?? account.Name;
        var nickname = call.Optional("nick_name") ?? account.Nickname;
        Refusal.If(name.Length > LongestName || nickname.Length > LongestNickname, Refusal.BadField);
        Refusal.If(string.IsNullOrWhiteSpace(nickname) || nickname.Any(char.IsControl), Refusal.BadField);
        // An unchanged nickname skips this check, as it would otherwise clash with the caller's
        // own.
        Refusal.If(nickname != account.Nickname && !state.IsNicknameFree(nickname), taken);
        hub.Rename(account, nickname, name);
        return new ResultSaveUser { nick_name = nickname, name = name };
    }

    public ResultSaveFigure SaveFigure(Call call)
    {
        var old = call.Caller.Figure;
        int Style(string field) => call.Number(field, 1, 99);
        int Measure(string field) => call.Number(field, 0, 100);
        // A missing colour keeps the old one; 1 to 9 characters pass, while an empty text or 10
        // characters are refused.
        string Colour(string field, string kept) => call.Optional(field) switch
        {
            null => kept,
            { Length: > 0 and <= 9 } colour => colour,
            _ => throw new Refusal(Refusal.BadField),
        };

        // The new figure is built in full before Redress runs, so a refused field leaves the old
        // figure whole.
        hub.Redress(call.Caller, new DressedFigure
        {
            sex = call.Number("sex", 1, 2),
            face_id = Style("face_id"),
            hair_id = Style("hair_id"),
            glasses_id = Style("glasses_id"),
            top_id = Style("top_id"),
            bottom_id = Style("bottom_id"),
            skin_colour = Style("skin_colour"),
            face_shape = Measure("face_shape"),
            body_shape = Measure("body_shape"),
            height = Measure("height"),
            item = call.Optional("item") is null ? old.item : call.Number("item", 0, 99),
            shirts_colour = Colour("shirts_colour", old.shirts_colour),
            pants_colour = Colour("pants_colour", old.pants_colour),
            ornamental_colour = Colour("ornamental_colour", old.ornamental_colour),
        });
        // Must follow Redress, so that the reply is made from the account as changed.
        return call.Caller.Dress(new ResultSaveFigure { id = call.Caller.Id });
    }

    public ResultStatus Status(Call call)
    {
        var status = new ResultStatus();
        // Without a seat the room and meeting fields keep their defaults.
        if (call.Caller.Seat is { } seat)
        {
            (status.room_id, status.row, status.col) = seat;
            (status.event_id, status.meeting_id) = (MeetingRoom.EventId, state.Rooms[seat.Room].MeetingId);
        }

        if (state.IsBanned(call.Caller))
        {
            status.is_forbid = 1;
            // The same instant is shown on the venue's clock: 12:00 at +00:00 becomes 20:00 if
            // state.Now is at +08:00.
            status.forbid_end_time = VenueState.Format(call.Caller.BannedUntil.ToOffset(state.Now.Offset));
        }

        return status;
    }

    public List<UserInfoHall> HallUsers(Call call)
    {
        try
        {
            var ids = WireJson.Read<int[]>(call.Text("uids"));
            // Repeated ids count once, in order of first mention, and OfType drops the nulls of
            // ids without an account. So [5,5,9] with no account 9 gives one entry.
            return
            [
                .. ids.Distinct().Select(state.FindAccount).OfType<Account>().Select(
                    one => one.Dress(new UserInfoHall { id = one.Id, nick_name = one.Nickname, uid = one.Uid })),
            ];
        }
        catch (JsonException)
        {
            throw new Refusal(Refusal.BadField);
        }
    }

    public ResultSendMsg ReportAction(Call call)
    {
        const int notAllowed = 10002, meetingOver = 10007;
        var region = call.Text("region");
        var (type, id) = (call.Text("subject_type"), call.Text("subject_id"));
        Refusal.If(region is not ("hall" or "room") || type is not ("action" or "chat"), Refusal.BadField);
        // The seat matters only in a room; a call from the hall skips this check.
        Refusal.If(region == "room" && call.Caller.Seat != SeatOf(call), meetingOver);
        // Refuses both a subject without a row and one whose status is 0.
        Refusal.If(state.Switches.Find((type, id)) is not { status: not 0 }, notAllowed);
        // A ban stops chat only; a banned caller's action still goes through.
        Refusal.If(type == "chat" && state.IsBanned(call.Caller), notAllowed);
        hub.Act(call.Caller, type, id);
        return new ResultSendMsg();
    }
}
