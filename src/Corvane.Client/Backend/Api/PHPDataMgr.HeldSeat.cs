/*
 * Deals with a seat that the server still holds when the visitor signs in: it is either given up
 * or taken again. Both requests come from OwnSeatCall, which reads the room, row and column from
 * Global, so those must be set before a call is built. Reconnect ends either in the hall, with the
 * held seat blanked, or in the room, with TakeRoom loading its users and streams. TakeRoom and
 * HoldSeat also serve the other ways into a space.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// A seat that the server still holds for the visitor at the sign-in.
public static partial class PHPDataMgr
{
    /// <summary>
    /// Value of the "type" field that gives a seat back; ResumeSeat and TakeSeat are the other
    /// values sent to the same endpoint.
    /// </summary>
    const int ReleaseSeat = 2;
    const int ResumeSeat = 3;
    const int SeatIsGone = 10019;

    /// <summary>Gives the seat up and signs out, whatever the server answers.</summary>
    public static IEnumerable<Wait> LogoutExitRoom(Label txtTip) =>
        OwnSeatCall(ReleaseSeat, Global.userSettings.EventID, Global.userSettings.MeetingID).TippingIn(txtTip)
            .Send<Reply>(_ => Global.Logout());

    /// <summary>Takes the seat again, or heads for the hall if it is gone.</summary>
    public static IEnumerable<Wait> Reconnect() =>
        OwnSeatCall(ResumeSeat, Global.curEventID, Global.curMeetingID).AskingReLogin().Send<RetConfirmSeat>(reply =>
        {
            // Codes other than this one and a success with a meeting fall through both branches:
            // the held seat stays in Global and no socket is opened.
            if (reply.code == SeatIsGone)
            {
                Global.curScreenID = Global.curStageID = Global.curChairID = "A1";
                // A blank status overwrites the room, event, meeting, row and column, so the lost
                // seat is not stored again.
                HoldSeat("hall", new ResultStatus());
                WebSocketManager.Instance?.CreateSocket();
            }
            else if (reply is { code: Reply.Success, result: { meeting: { } meeting } room })
            {
                TakeRoom(room, meeting);
                WebSocketManager.Instance?.CreateSocket();
            }
        });

    /// <summary>
    /// Event and meeting are parameters because the callers take them from different places:
    /// LogoutExitRoom from the user settings, Reconnect and ExitRoom from Global.
    /// </summary>
    static ApiCall OwnSeatCall(int type, int eventId, int meetingId) =>
        new ApiCall(Global.R_CONFIRMSEAT).WithIdentity().With("room_id", Global.curRoomID).With("event_id", eventId)
            .With("meeting_id", meetingId).With("type", type).With("row", Global.curRow).With("col", Global.curCol);

    static void HoldSeat(string region, ResultStatus seat)
    {
        (Global.region, Global.curRow, Global.curCol) = (region, seat.row, seat.col);
        (Global.curRoomID, Global.curEventID, Global.curMeetingID) = (seat.room_id, seat.event_id, seat.meeting_id);
        // Comes last, once the region and seat are in Global.
        Global.userSettings.SaveSeatState();
    }

    static void TakeRoom(ResultConfirmSeat room, MeetingInfo meeting)
    {
        // Clearing and refilling share one lock, so code that takes the same lock does not meet a
        // half-filled user list.
        lock (Global.lockUserInfoRoom)
        {
            Global.dicUserInfoRoom.Clear();
            room.seat.ForEach(Global.AddUserInfoRoom);
        }

        (Global.curScreenID, Global.curStageID) = (meeting.screen_id, meeting.stage_id);
        (Global.curChairID, Global.HostStatus) = (meeting.chair_id, room.host_switch);
        lock (Global.lockStreamInfo)
        {
            // Video type 0 selects HLS, and any other value SRT.
            Global.streamingType = meeting.video_type == 0 ? StreamingType.HLS : StreamingType.SRT;
            Global.dicStreamingUrl.Clear();
            foreach (var stream in meeting.video_url.Where(stream => stream.name.Length > 0))
            {
                // TryAdd keeps the first address when two streams share a name; streams without a
                // name were filtered out above.
                Global.dicStreamingUrl.TryAdd(stream.name, stream.url);
            }
        }
    }
}
