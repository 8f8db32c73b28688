/*
 * Checks the way into a meeting room: the room check, the seat map, and the confirmation of a
 * seat. The constructor builds a hall with just the receptionist and the seat map, and gives room
 * 3 a meeting. Each test scripts a reply, runs one call to its end, and reads the outcome from the
 * toast, the panels, the Global state and the posted form.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Backend;

public sealed class RoomAdmissionTests : BackendTest
{
    const string Full = "房间座位已满，\r\n请前往其他房间或稍后再试";

    readonly HallUIMgr hud;

    public RoomAdmissionTests()
    {
        // The hall is entered first, because the panels are added to the scene that is loaded at
        // that moment.
        Enter("Hall");
        hud = BareHallHud.Make();
        hud.receptionist = new SceneObject("ReceptionistCanvas").Add(new ReceptionistCanvas
        {
            canvasGroup = new Widget(),
            content = new SceneObject("Menu"),
            selectItemModel = () => new SceneObject("Item").Add(new SelectItem
            {
                buttonImage = new Image(),
                choose = new Widget(),
                unChecked = new Widget(),
            }),
            image = new Image(),
            inviteMenu = new SceneObject("InviteMenu"),
            errorText = new Label(),
        });
        hud.selectSeat = SeatMapPanel.Build("SelectSeatCanvas", out hud.BtnConfirmSeat);
        Scene.Add(new SceneObject("hallmgr").With(hud).With(hud.receptionist.Owner, hud.selectSeat.Owner));
        Global.curRoomID = 3;
        // ConfirmSeat takes the event and meeting ids from this entry and sends nothing when the
        // room has none.
        Global.dicRoomMeetingInfo[3] = new Meeting { event_id = 1, meeting_id = 103, meeting_name = "论坛" };
        Frame();
    }

    /// <summary>
    /// A room holds 200 visitors: 199 taken seats still open the map, while 200 count as full even
    /// when the code reports success. Code 15004 says the same by itself, and any seats sent along
    /// with the failing 10001 are ignored.
    /// </summary>
    [Theory]
    [InlineData(10000, 199, true, "")]
    [InlineData(10000, 200, false, Full)]
    [InlineData(15004, 200, false, Full)]
    [InlineData(10001, 3, false, "获取座位信息失败，请稍后再试")]
    public void TheSeatListOpensTheMapUnlessTheRoomIsFull(int code, int taken, bool opens, string toast)
    {
        var seats = string.Join(',', Enumerable.Range(1, taken).Select(n => SeatPlan.SeatOf(n))
            .Select(seat => $$"""{"row":{{seat.Row}},"col":{{seat.Col}}}"""));
        Server.Replies[ApiPath.RoomSeats] = $$"""{"code":{{code}},"result":[{{seats}}]}""";
        Complete(PHPDataMgr.GetRoomSeat(3));
        Assert.Equal((opens, toast, Scene.Name), (hud.selectSeat.Owner.Active, Toast, "Hall"));
        Assert.Equal(opens ? taken : 0, hud.selectSeat.GetTotalSeats().Sum(row => row.Count(seat => seat.IsTaken)));
    }

    /// <summary>
    /// Code 10004 opens the invite menu in both calls, but only the check made after a code was
    /// entered adds a toast, as the first check is simply how the visitor learns that a code is
    /// needed. Other failures show a toast and leave the menu closed.
    /// </summary>
    [Theory]
    [InlineData(10001, false, "获取房间信息出错，错误码:10001", false)]
    [InlineData(10004, false, "", true)]
    [InlineData(10004, true, "请输入当前会议的邀请码", true)]
    [InlineData(10099, true, "邀请码绑定失败，请稍后重试", false)]
    public void ARoomCheckReportsOrAsksForACode(int code, bool afterCode, string toast, bool asks)
    {
        Server.Replies[ApiPath.CheckPermission] = $$"""{"code":{{code}},"result":"no"}""";
        Complete(afterCode ? PHPDataMgr.CheckPermissionIvt(3) : PHPStreetDataMgr.CheckPermission(3));
        Assert.Equal((toast, asks), (Toast, hud.receptionist.inviteMenu!.Active));
        Assert.Equal("uid=U&unid=V&room_id=3", Server.Posted[ApiPath.CheckPermission]);
    }

    [Fact]
    public void ASeatTakenMeanwhileIsReportedAndTheListReloaded()
    {
        Server.Replies[ApiPath.RoomSeats] = """{"code":10000,"result":[{"row":2,"col":16}]}""";
        Server.Replies[ApiPath.ConfirmSeat] = """{"code":10011}""";
        Complete(PHPDataMgr.ConfirmSeat(2, 16, 3));
        // The reload may still be running when ConfirmSeat ends, so its result is awaited. Rows
        // and columns count from 1 on the wire and from 0 here: row 2, column 16 is second[15].
        Await(() => hud.selectSeat.GetTotalSeats() is [_, var second, ..] && second[15].IsTaken);
        Assert.Equal("当前位置已有其他用户，房间座位列表即将刷新", Toast);
        Assert.Equal(
            "uid=U&unid=V&room_id=3&event_id=1&meeting_id=103&type=1&row=2&col=16", Server.Posted[ApiPath.ConfirmSeat]);
    }

    [Fact]
    public void AGrantedSeatIsKeptWithTheRoomsStreamsAndTakesTheVisitorIn()
    {
        // The streams include a repeated name and an empty one, to show which of them are kept.
        Server.Replies[ApiPath.ConfirmSeat] = """
            {"code":10000,"result":{"host_switch":1,"meeting":{"screen_id":"A2","stage_id":"S","chair_id":"C",
             "video_type":1,"video_url":[{"name":"主线路","url":"srt://a:1"},{"name":"主线路","url":"srt://b:2"},
             {"name":"","url":"srt://c:3"}]},"seat":[{"user_id":9,"row":1,"col":1,"sex":2,"top_id":4}]}}
            """;
        Complete(PHPDataMgr.ConfirmSeat(2, 16, 3));
        Assert.Equal(("room", 3, 1, 103, 2, 16), (Global.region, Global.curRoomID, Global.curEventID,
            Global.curMeetingID, Global.curRow, Global.curCol));
        Assert.Equal(("A2", 1, StreamingType.SRT), (Global.curScreenID, Global.HostStatus, Global.streamingType));
        Assert.Equal(["主线路"], Global.dicStreamingUrl.Keys);
        Assert.Equal("srt://a:1", Global.dicStreamingUrl["主线路"]);
        Assert.Equal((2, 3), (Global.userSettings.Row, Global.userSettings.RoomID));
        // As in the hall, the stored top_id is one lower than the 4 that was sent.
        Assert.Equal(3, Global.dicUserInfoRoom[9].top_id);
    }

    [Fact]
    public void ARoomWithoutAMeetingIsNotAskedForASeat()
    {
        // Removes the meeting added by the constructor; the refusal then happens in the client,
        // and no form reaches the server.
        Global.dicRoomMeetingInfo.Clear();
        Complete(PHPDataMgr.ConfirmSeat(2, 16, 3));
        Assert.False(Server.Posted.ContainsKey(ApiPath.ConfirmSeat));
        Assert.Equal("暂无此会议", Toast);
    }
}
