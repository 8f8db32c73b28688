/*
 * Fetches what the hall displays and hands it to the hall's singletons, which are skipped when
 * they are absent. The three meeting requests differ in logging, in re-login and in what they
 * refresh, and share FetchMeetings, which fills Global.dicRoomMeetingInfo. ConfirmSeat later looks
 * a room up in that dictionary, so a meeting has to be fetched before a seat can be asked for.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// What the hall shows: the operator's files, the meetings and the head counts.
public static partial class PHPDataMgr
{
    public static IEnumerable<Wait> GetResources() =>
        new ApiCall(ApiPath.Resources).WithIdentity().AskingReLogin().Send<RetGetResource, ResultResource>(
            TakeResources, code => Log.Info($"获取大厅素材出错，code:{code}"));

    public static IEnumerable<Wait> GetRoomMeetingInfo() => FetchMeetings(MeetingsCall().AskingReLogin(), () =>
    {
        HallMgr.Instance?.UpdateScreenLED2();
        HallUIMgr.Instance?.UpdatePointTagTex();
    });

    public static IEnumerable<Wait> GetMeetingInfo4LightStrip(Action callback) =>
        FetchMeetings(MeetingsCall().Unlogged().AskingReLogin(), callback);

    /// <summary>
    /// Refreshes the dictionary alone: nothing is redrawn, and no re-login handling is attached.
    /// </summary>
    public static IEnumerable<Wait> GetRoomMeetingInfoSimple() => FetchMeetings(MeetingsCall().Unlogged(), null);

    public static IEnumerable<Wait> GetRoomPeople() =>
        new ApiCall(ApiPath.RoomPeople).WithIdentity().Unlogged().AskingReLogin()
            .Send<RetGetRoomPeople, List<RoomPeople>>(
                rooms => rooms.ForEach(room => HallMgr.Instance?.UpdateScreenLED3(room.id, room.current_people_count)),
                code => Log.Info($"获取房间人数信息出错，code:{code}"));

    /// <summary>The hall's own form of the user list: it logs the reply, and asks again while the hall is open.
    /// </summary>
    public static IEnumerable<Wait> GetHallUserInfo() =>
        SpaceUsers.Fetch(logsBody: true, mayRetry: static () => HallMgr.Instance is not null);

    static ApiCall MeetingsCall() => new ApiCall(ApiPath.MeetingInfo).WithIdentity();

    /// <summary>
    /// Entries are overwritten room by room and the dictionary is not cleared, so a room missing
    /// from the reply keeps its earlier meeting. If a room occurs twice, the later entry stands.
    /// </summary>
    static IEnumerable<Wait> FetchMeetings(ApiCall call, Action? then) =>
        call.Send<RetGetMeetingInfo, List<ResultMeetingInfo>>(
            meetings =>
            {
                meetings.ForEach(meeting => Global.dicRoomMeetingInfo[meeting.room_id] = meeting);
                // Runs after the whole reply is stored, so the callback sees the new meetings. An
                // empty reply still gets here, but a refusal does not.
                then?.Invoke();
            },
            code => Log.Info($"获取房间会议信息出错，code:{code}"));

    static void TakeResources(ResultResource files)
    {
        // The hall may have closed while the request was under way, and then there is nothing to
        // hand the files to.
        if (HallMgr.Instance is not { } hall)
        {
            return;
        }

        (string Category, List<Essential> Files)[] lists =
            [("ad", files.ad), ("light", files.light), ("led", files.led), ("reception", files.reception)];
        // The total is set before the first file is handed over. With 2 ads, 1 light, no led, 1
        // reception and 3 room files it is 7.
        HallMgr.CountResource = lists.Sum(list => list.Files.Count) + files.room.Count;
        foreach (var (category, list) in lists)
        {
            list.ForEach(file => hall.AddResource(category, file));
        }

        // Room files carry no category, so they go through the one-argument AddResource.
        files.room.ForEach(hall.AddResource);
        HallMgr.RetrenchResource();
    }
}
