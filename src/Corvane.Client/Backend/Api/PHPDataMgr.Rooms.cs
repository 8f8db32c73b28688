/*
 * Leads the visitor from choosing a room to sitting in it. A room check opens the seat map, or
 * asks for an invitation code whose binding triggers the check again; ConfirmSeat then requests a
 * seat and EnterRoom moves the client over. Most steps read the chosen room from Global.curRoomID,
 * so it must be set before the check is started. ConfirmSeat also needs the room's meeting in
 * Global.dicRoomMeetingInfo, which the hall's meeting requests fill.
 */
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// The road into a room: the room check, an invitation code where one is needed, the seat list and the seat itself.
public static partial class PHPDataMgr
{
    const int TakeSeat = 1;
    const int SeatTaken = 10011;
    /// <summary>
    /// This meaning belongs to the room check. The same number stands for a used code in
    /// BindingRefusal and for a full room in SeatRefusal, so the constants are not interchangeable
    /// between endpoints.
    /// </summary>
    const int NeedsInvitation = 10004;
    const string RoomFull = "房间座位已满，\r\n请前往其他房间或稍后再试";

    /// <summary>The room check after an invitation code has been bound.</summary>
    public static IEnumerable<Wait> CheckPermissionIvt(int roomid) =>
        RoomCheck(roomid).Send<RetCheckPermission>(reply => AfterRoomCheck(reply.code, afterInvitation: true));

    /// <summary>The room check from the hall's enter button.</summary>
    public static IEnumerable<Wait> CheckPermission(int roomid) =>
        RoomCheck(roomid).Send<RetCheckPermission>(reply => AfterRoomCheck(reply.code, afterInvitation: false));

    /// <summary>Binds a code from a receptionist's panel. An empty code is sent too, for the server to refuse.
    /// </summary>
    public static IEnumerable<Wait> BindVtCode(string vtcode) =>
        new ApiCall(ApiPath.BindInvitation).WithIdentity().With("vt_code", vtcode).AskingReLogin()
            .Send<RetBindVtCode>(reply =>
            {
                if (reply.code == Reply.Success)
                {
                    // The room is checked afresh, because the bound code need not belong to the
                    // meeting in this room; AfterRoomCheck then asks for another one.
                    RunInScene(CheckPermissionIvt(Global.curRoomID));
                }
                else
                {
                    HallUIMgr.Instance?.receptionist.ShowTips(BindingRefusal(reply.code));
                }
            });

    /// <summary>Opens the hall's seat map with the room's taken seats.</summary>
    public static IEnumerable<Wait> GetRoomSeat(int room_id) => SeatList(room_id)
        .Send<RetGetRoomSeat>(reply => TakeSeatList(reply, HallUIMgr.Instance?.selectSeat, AskReLogin));

    /// <summary>Asks for a seat. Granted, it takes the visitor into the room.</summary>
    public static IEnumerable<Wait> ConfirmSeat(int row, int col, int roomid)
    {
        // Without a known meeting there are no event and meeting ids to send. The visitor sees the
        // text for 10007, and the caller gets an empty sequence, so no request goes out.
        if (!Global.dicRoomMeetingInfo.TryGetValue(roomid, out var meeting))
        {
            Log.Warning($"Room {roomid} has no meeting to take a seat in.");
            ApiCall.Toast(SeatRefusal(10007));
            return [];
        }

        return new ApiCall(Global.R_CONFIRMSEAT).WithIdentity().With("room_id", roomid)
            .With("event_id", meeting.event_id).With("meeting_id", meeting.meeting_id).With("type", TakeSeat)
            .With("row", row).With("col", col).AskingReLogin().Send<RetConfirmSeat>(reply =>
            {
                // The pattern asks for a meeting as well as the success code, since EnterRoom
                // needs it. A success without one is handled as a refusal below.
                if (reply is { code: Reply.Success, result: { meeting: { } interior } room })
                {
                    EnterRoom(room, interior, meeting, roomid, row, col);
                    return;
                }

                ApiCall.Toast(SeatRefusal(reply.code));
                // Someone else was quicker, so the seat map is fetched again to show the seat as
                // taken.
                if (reply.code == SeatTaken)
                {
                    HallUIMgr.Instance?.Run(GetRoomSeat(Global.curRoomID));
                }
            });
    }

    /// <summary>Gives the held seat back. The form is made at once, before the caller clears the seat.</summary>
    public static IEnumerable<Wait> ExitRoom() =>
        OwnSeatCall(ReleaseSeat, Global.curEventID, Global.curMeetingID).AskingReLogin().Send<Reply>(_ => { });

    /// <param name="type">"clothing", "action", "chat" or "npc"; without it, all four lists.</param>
    public static IEnumerable<Wait> GetRoomAvailableList(string? type = null) =>
        GetAvailableList(type, (id, name) => MeetingRoomUIMgr.Instance?.AvailableAction(id, name));

    /// <summary>The seat-list handling that the hall and the room chooser share.</summary>
    public static void TakeSeatList(RetGetRoomSeat reply, SelectSeat? map, Action reLogin)
    {
        // A reply without a list counts as no taken seats, which lets a refusal pass the full-room
        // test and reach the branches for its code.
        var taken = reply.result ?? [];
        if (reply.code == Reply.Success && taken.Count < SeatPlan.Seats)
        {
            map?.ShowTakenSeats(taken);
        }
        else if (taken.Count >= SeatPlan.Seats)
        {
            // Reached whatever the code is, once the list holds SeatPlan.Seats entries or more.
            // One entry fewer, with a success, still opens the map.
            ApiCall.Toast(RoomFull);
        }
        else if (reply.code == Reply.SignInLost)
        {
            reLogin();
        }
        else
        {
            ApiCall.Toast("获取座位信息失败，请稍后再试");
        }
    }

    /// <summary>
    /// Carries no re-login handling: AfterRoomCheck looks for the lost sign-in itself.
    /// </summary>
    internal static ApiCall RoomCheck(int roomid) =>
        new ApiCall(ApiPath.CheckPermission).WithIdentity().With("room_id", roomid);

    /// <summary>
    /// No re-login handling is attached here either, because TakeSeatList receives the caller's own
    /// re-login action.
    /// </summary>
    internal static ApiCall SeatList(int roomid) =>
        new ApiCall(ApiPath.RoomSeats).WithIdentity().With("room_id", roomid);

    internal static string BindingRefusal(int code) => code switch
    {
        10002 => "邀请码不存在，请检查输入",
        10003 => "邀请码已过期",
        10004 => "邀请码已被使用",
        _ => "邀请码绑定失败，请稍后重试",
    };

    /// <summary>
    /// Turns the room check's code into the next step. Both checks share it, and the flag only
    /// changes what the visitor is told.
    /// </summary>
    static void AfterRoomCheck(int code, bool afterInvitation)
    {
        switch (code)
        {
            case Reply.Success:
                RunInScene(GetRoomSeat(Global.curRoomID));
                break;
            case 10002:
                ApiCall.Toast("当前房间已关闭");
                break;
            case 10003:
                ApiCall.Toast("当前房间没有会议");
                break;
            case NeedsInvitation:
                // After a code has just been bound, needing one still means that it was for
                // another meeting, so the visitor is told. On the first check the panel opens
                // without a toast.
                if (afterInvitation)
                {
                    ApiCall.Toast("请输入当前会议的邀请码");
                }

                HallUIMgr.Instance?.receptionist.AskIvtCode();
                break;
            case Reply.SignInLost:
                AskReLogin();
                break;
            default:
                ApiCall.Toast(afterInvitation ? "邀请码绑定失败，请稍后重试" : $"获取房间信息出错，错误码:{code}");
                break;
        }
    }

    /// <summary>
    /// Global is filled from three sources: the reply gives the users, streams and interior, the
    /// hall's meeting gives the event and meeting ids that were sent in the request, and the
    /// arguments give the room and seat.
    /// </summary>
    static void EnterRoom(ResultConfirmSeat room, MeetingInfo interior, Meeting meeting, int roomid, int row, int col)
    {
        // Stops the hall's pending room update before the move begins.
        HallMgr.Instance?.Cancel(nameof(HallMgr.UpdateRoomInfo));
        TakeRoom(room, interior);
        (Global.region, Global.curRoomID, Global.curRow, Global.curCol) = ("room", roomid, row, col);
        (Global.curEventID, Global.curMeetingID) = (meeting.event_id, meeting.meeting_id);
        // Must follow the assignments above, so that the region, seat, event and meeting belong
        // together when the state is stored.
        Global.userSettings.SaveSeatState();
        ScreenFader.LoadScene(Global.sceneRoom);
        NetSystem.Instance.Dispose(true, true);
    }

    /// <summary>
    /// Also used without a request: ConfirmSeat passes 10007 itself when it knows no meeting for
    /// the room.
    /// </summary>
    static string SeatRefusal(int code) => code switch
    {
        10001 => "参数错误",
        10002 => "暂无此房间信息",
        10003 => "此房间暂未开启",
        10004 => "房间人数已满",
        10005 => "暂无此活动",
        10006 => "此活动与房间号不匹配",
        10007 => "暂无此会议",
        10008 => "此会议与房间号不匹配",
        10009 => "不在会议时间内,无法进入",
        10010 => "此房间需绑定邀请码才可进入",
        SeatTaken => "当前位置已有其他用户，房间座位列表即将刷新",
        10013 => "更新座位信息失败",
        10017 => "暂无此座位",
        10020 => "房间人数已满，请稍后再试",
        _ => "选座失败",
    };
}
