/*
 * Answers the calls about meeting rooms, invitations and seats. Each method reads its fields from
 * the Call, checks them against the shared VenueState and returns a result object, or throws a
 * Refusal whose code becomes the reply. Taking a seat runs from ConfirmSeat through CheckSeat to
 * the hub, which moves the caller, and ends in Interior, which describes the room. Refusal codes
 * are local to a call: 10002 is a closed room in CheckAdmission but an unknown code in
 * BindInvitation.
 */
using Corvane.LocalVenue.Store;
using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Api;

sealed partial class ApiCalls
{
    /// <summary>
    /// end_time is computed as the start plus this length, so a start of 20:00 gives 23:00.
    /// </summary>
    static readonly TimeSpan MeetingLength = TimeSpan.FromHours(3);

    public List<ResultMeetingInfo> Meetings(Call _) => [.. state.Rooms.Values.Select(MeetingOf)];

    public List<RoomPeople> HeadCounts(Call _) =>
    [
        .. state.Rooms.Keys
            .Select(id => new RoomPeople { id = id, current_people_count = state.Occupants(id).Count() }),
    ];

    /// <summary>
    /// The first failing check decides the code, so a closed room without a meeting answers 10002,
    /// not 10003.
    /// </summary>
    public string CheckAdmission(Call call)
    {
        const int closed = 10002, noMeeting = 10003, invitationNeeded = 10004;
        var room = RoomOf(call, Refusal.BadField);
        Refusal.If(room.IsClosed, closed);
        Refusal.If(!room.HasMeeting, noMeeting);
        Refusal.If(!IsInvited(call.Caller, room), invitationNeeded);
        return "ok";
    }

    public ResultBindVtCode BindInvitation(Call call)
    {
        const int unknown = 10002, expired = 10003, used = 10004;
        // The lookup below compares exactly, so input is trimmed and upper-cased first: " ab12 "
        // finds "AB12".
        var code = call.Text("vt_code").Trim().ToUpperInvariant();
        var invitation = state.Invitations.Find(one => one.Code == code) ?? throw new Refusal(unknown);
        // Relies on the invitation naming a room that exists, as the indexer does not turn a
        // missing one into a Refusal.
        var room = state.Rooms[invitation.Room];
        Refusal.If(invitation.HasExpired || !room.HasMeeting, expired);
        // The caller is left out, so binding one's own personal code again is not refused as used.
        var isBound = state.Accounts.Any(other => other != call.Caller && other.Invitations.Contains(code));
        Refusal.If(invitation.IsPersonal && isBound, used);

        call.Caller.Invitations.Add(code);
        state.Save(call.Caller);
        var meeting = MeetingOf(room);
        return new() { meeting_name = meeting.meeting_name, start_time = meeting.start_time, abled_room = [room.Id] };
    }

    public List<SeatInfo> TakenSeats(Call call) =>
    [
        .. state.Occupants(RoomOf(call, Refusal.BadField).Id)
            .Select(one => new SeatInfo { row = one.Seat!.Row, col = one.Seat.Col }),
    ];

    /// <summary>
    /// Taking checks and moves first. Releasing and resuming go straight to the test that the
    /// caller holds exactly this seat. SeatOf builds a new Seat for each call, so that test depends
    /// on seats comparing by value.
    /// </summary>
    public ResultConfirmSeat ConfirmSeat(Call call)
    {
        const int take = 1, release = 2, resume = 3, notHeld = 10019;
        var (seat, type) = (SeatOf(call), call.Number("type", take, resume));
        if (type == take)
        {
            CheckSeat(call, seat);
            hub.Move(call.Caller, seat);
        }

        Refusal.If(call.Caller.Seat != seat, notHeld);
        if (type == release)
        {
            hub.Move(call.Caller, null);
            return new ResultConfirmSeat();
        }

        return Interior(state.Rooms[seat.Room]);
    }

    static Seat SeatOf(Call call) => new(call.Number("room_id"), call.Number("row"), call.Number("col"));

    /// <summary>
    /// Only an unknown room gives codeIfNone. A missing or non-numeric room_id is refused by Number
    /// with BadField.
    /// </summary>
    MeetingRoom RoomOf(Call call, int codeIfNone) =>
        state.Rooms.GetValueOrDefault(call.Number("room_id")) ?? throw new Refusal(codeIfNone);

    /// <summary>
    /// A bound code counts while the state still lists an invitation for this room under it. Expiry
    /// is judged in BindInvitation, not here.
    /// </summary>
    bool IsInvited(Account account, MeetingRoom room) => !room.NeedsInvitation
        || state.Invitations.Exists(one => one.Room == room.Id && account.Invitations.Contains(one.Code));

    void CheckSeat(Call call, Seat seat)
    {
        const int noRoom = 10002, closed = 10003, full = 10004, noEvent = 10005, noMeeting = 10007;
        const int otherRoomsMeeting = 10008, meetingOver = 10009, notInvited = 10010, taken = 10011, noSeat = 10017;
        var room = RoomOf(call, noRoom);
        var meeting = call.Number("meeting_id");
        Refusal.If(room.IsClosed, closed);
        Refusal.If(!room.HasMeeting, meetingOver);
        Refusal.If(call.Number("event_id") != MeetingRoom.EventId, noEvent);
        // Tells a meeting that no room has from one held elsewhere. With meetings 1 and 2 in two
        // rooms, asking for 9 gives 10007, and asking for 2 in the room of 1 gives 10008.
        Refusal.If(state.Rooms.Values.All(any => any.MeetingId != meeting), noMeeting);
        Refusal.If(meeting != room.MeetingId, otherRoomsMeeting);
        Refusal.If(!IsInvited(call.Caller, room), notInvited);
        Refusal.If(!seat.Exists, noSeat);
        // The caller is not counted, so someone already seated can change places in a full room.
        Refusal.If(state.Occupants(room.Id).Count(other => other != call.Caller) >= Seat.PerRoom, full);
        Refusal.If(state.Holder(seat) is { } holder && holder != call.Caller, taken);
    }

    /// <summary>
    /// Without a meeting only room_id is filled, and the other fields keep their defaults.
    /// </summary>
    ResultMeetingInfo MeetingOf(MeetingRoom room)
    {
        var start = room.StartAsOf(state.Now);
        return !room.HasMeeting ? new() { room_id = room.Id } : new()
        {
            room_id = room.Id,
            event_id = MeetingRoom.EventId,
            meeting_id = room.MeetingId,
            meeting_name = room.Meeting,
            start_time = VenueState.Format(start),
            end_time = VenueState.Format(start + MeetingLength),
        };
    }

    /// <summary>
    /// video_type and the stream are both chosen by UsesSrt and must stay in step. Both line
    /// entries carry the same stream.
    /// </summary>
    ResultConfirmSeat Interior(MeetingRoom room)
    {
        var stream = room.UsesSrt ? Addresses.Srt : Addresses.Hls;
        return new ResultConfirmSeat
        {
            host_switch = room.HostSwitch,
            meeting = new MeetingInfo
            {
                screen_id = room.Screen,
                chair_id = "A1",
                stage_id = "A1",
                video_type = room.UsesSrt ? 1 : 0,
                video_url = [new() { name = "主线路", url = stream }, new() { name = "备用线路", url = stream }],
            },
            seat =
            [
                .. state.Occupants(room.Id).Select(one => one.Dress(new UserInfoRoom
                {
                    user_id = one.Id,
                    uid = one.Uid,
                    nick_name = one.Nickname,
                    row = one.Seat!.Row,
                    col = one.Seat.Col,
                })),
            ],
        };
    }
}
