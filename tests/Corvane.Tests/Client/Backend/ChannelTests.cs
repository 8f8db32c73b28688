/*
 * Drives the WebSocket channel through login, silence, hang-ups, refused connections and server
 * events. Some tests open a real connection to the scripted server with Connect and read what the
 * client sends; others hand JSON straight to OnMessageReceived, which needs no socket. Results are
 * read from the Global state, the toast, the current scene and the log files. Timing matters
 * throughout: Pass moves the client's time by a little more or less than a limit to show on which
 * side of it something happens.
 */
using Corvane.Client.Backend;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;
using Corvane.Scenes.Panels;

namespace Corvane.Tests.Client.Backend;

public sealed class ChannelTests : BackendTest
{
    const string Relogin = """{"type":"relogin","uid":"U","unid":"V","room_id":0}""";

    /// <summary>
    /// The scene decides the first message: from Login the client sends "login" with room_id
    /// "room_0", while from the other connected scenes in these tests it sends "relogin" with the
    /// number 0.
    /// </summary>
    [Fact]
    public void TheLoginIsRepeatedUntilAnsweredAndPingsGetPongs()
    {
        const string Login = """{"type":"login","uid":"U","unid":"V","client_name":"小林","room_id":"room_0"}""";
        Connect("Login");
        Assert.Equal(Login, NextHeard());
        Pass(0.52);
        Assert.Equal(Login, NextHeard());

        Server.Say("""{"type":"login"}""");
        Assert.Equal(
            """{"type":"free_say","unid":"V","room_id":0,"meeting_id":0,"event_id":0,"content":"大家好","""
                + "\"client_name\":\"小林\"}",
            NextHeard());
        // Messages are heard in order, so a login still being repeated during these two seconds
        // would be read before the pong and fail the test.
        Pass(2);
        Server.Say("""{"type":"ping"}""");
        Assert.Equal("""{"type":"pong","uid":"U"}""", NextHeard());
    }

    /// <summary>
    /// Silence is measured from the last message: at 34 s the client still counts as logged in, and
    /// 1.1 s more, about 35 s in total, makes it connect again. A hang-up does so without that
    /// wait.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloseOrALongSilenceOpensANewConnection(bool isClosed)
    {
        Connect("Hall");
        Assert.Equal(Relogin, NextHeard());
        Server.Say("""{"type":"relogin","room_id":0}""");
        Assert.Contains("大家好", NextHeard());
        Pass(34);
        Assert.True(Channel.isLogin);

        if (isClosed)
        {
            Server.HangUp("维护");
        }
        else
        {
            Pass(1.1);
        }

        Assert.Equal(Relogin, NextHeard());
        var log = Path.Combine(DataFolder, "WebSocketLog.txt");
        var record = File.Exists(log) ? File.ReadAllText(log) : null;
        // Code 1001 is the EndpointUnavailable status that HangUp sends. Only the hang-up is
        // logged; after mere silence the log file doesn't exist, hence null.
        Assert.Equal(isClosed ? "\r\nOnClosed: code=1001, msg=维护" : null, record);
    }

    // The second sign-in starts from the sign-in screen, where the visitor waits for the hall.
    [Fact]
    public void ADeadServerIsTriedFiveMoreTimesAfterEachSignInAndThenGivenUpOnce()
    {
        var log = Path.Combine(DataFolder, "WebSocketErrorLog.txt");
        int Failures() => File.Exists(log) ? File.ReadAllText(log).AsSpan().Count("\r\nOnError: error occured: ") : 0;
        // Must be set before Connect, so that the socket is opened towards the dead address and
        // not the scripted server.
        Global.webSocketURL = Global.Settings.Servers[1].WebSocket;
        Connect("Street");

        for (var signIn = 0; signIn < 2; signIn++)
        {
            // Totals run from 2 to 6 in the first round and from 8 to 12 in the second, since the
            // log keeps growing. The first wait is for the second failure, and 5.04 s are passed
            // after each one, so the toast has to stay empty until the sixth attempt's wait is
            // over.
            for (var failures = 2; failures <= 6; failures++)
            {
                Await(() => Failures() == (6 * signIn) + failures);
                Assert.Equal("", Toast);
                Pass(5.04);
            }

            Assert.Equal("服务器连接失败，请重新登录", Toast);
            // Half a minute later the count is unchanged, so no retry is still running, and the
            // toast has gone. The scene is now Login, from where CreateSocket starts the next
            // round with a fresh allowance of attempts.
            Pass(30);
            Assert.Equal(("Login", 6 * (signIn + 1), ""), (Scene.Name, Failures(), Toast));
            Channel.CreateSocket();
        }
    }

    [Fact]
    public void AHandshakeThatOutlastsTheLockedWindowIsLeftToFinishButNotForEver()
    {
        Connect("Hall");
        Assert.Equal(Relogin, NextHeard());
        Server.Say("""{"type":"relogin","room_id":0}""");
        Assert.Contains("大家好", NextHeard());

        // The hold has to be in place before the hang-up, because the server looks at it when a
        // handshake begins.
        var held = Server.HoldHandshakes();
        Server.HangUp("维护");
        Await(() => Server.Handshakes == 2);
        // Nine seconds without an answer must not start a third handshake; once released, the
        // second one completes and carries the relogin.
        Pass(9);
        held.SetResult();
        Assert.Equal(Relogin, NextHeard());
        Assert.Equal(2, Server.Handshakes);

        // The returned source is dropped, so this handshake is never answered. After 15.1 s the
        // client abandons it and begins a fourth.
        Server.HoldHandshakes();
        Server.HangUp("维护");
        Await(() => Server.Handshakes == 3);
        Pass(15.1);
        Await(() => Server.Handshakes == 4);
    }

    /// <summary>
    /// The toast and the cleared uid come at once, but the scene changes only later, so the visitor
    /// has about two seconds to read the reason.
    /// </summary>
    [Theory]
    [InlineData(1, "账号受限\r\n详情请联系管理员")]
    [InlineData(2, "账号在另一台设备登录")]
    public void AKickOutSignsOutAndReturnsToTheSignIn(int reason, string toast)
    {
        Enter("Hall");
        Channel.OnMessageReceived(null, $$"""{"type":"s2c_kick_out","reason":{{reason}}}""");
        Assert.Equal((toast, "", "Hall"), (Toast, Global.uid, Scene.Name));
        Pass(2.2);
        Assert.Equal("Login", Scene.Name);
    }

    /// <summary>
    /// Covers text that isn't JSON, JSON cut short, and fields of the wrong type. Each must give
    /// exactly one logged error and no partial effect: the uid would be cleared by a kick-out,
    /// isLogin set by a relogin, and a record added by an arrival.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"type":"s2c_kick_out","reas""")]
    [InlineData("""{"type":"s2c_kick_out","reason":"why"}""")]
    [InlineData("""{"type":"relogin","room_id":[]}""")]
    [InlineData("""{"type":"s2c_into_hall","id":9,"sex":{}}""")]
    public void AnUnreadableEventIsLoggedAndChangesNothing(string message)
    {
        Global.region = "hall";
        Channel.OnMessageReceived(null, message);
        Assert.Single(TakeErrors());
        Assert.Equal(("U", "", false, 0), (Global.uid, Toast, Channel.isLogin, Global.dicUserInfoHall.Count));
    }

    /// <summary>
    /// A top_id is stored one lower than it is sent: 2 becomes 1, and 5 becomes 4. A figure change
    /// is ignored in the street, so the name stays 乙, and is applied once the visitor is in the
    /// hall.
    /// </summary>
    [Fact]
    public void PeopleEventsKeepTheHallsRecordsCurrent()
    {
        const string NewFigure = """{"type":"s2c_update_user_image","id":9,"nick_name":"丙","top_id":5}""";
        (string, int) Record() => (Global.dicUserInfoHall[9].nick_name, Global.dicUserInfoHall[9].top_id);
        Global.region = "hall";
        Enter("Street");
        Channel.OnMessageReceived(null, """{"type":"s2c_into_hall","id":9,"nick_name":"甲","top_id":2}""");
        Channel.OnMessageReceived(null, """{"type":"s2c_update_user_info","id":9,"nick_name":"乙"}""");
        Channel.OnMessageReceived(null, NewFigure);
        Assert.Equal(("乙", 1), Record());

        Enter("Hall");
        Channel.OnMessageReceived(null, NewFigure);
        Assert.Equal(("丙", 4), Record());
    }

    [Fact]
    public void ABanLiftedWhileTheStatusIsOnItsWayStaysLifted()
    {
        Enter("Hall");
        Global.isChatAllowed = false;
        Server.Replies[ApiPath.Status] = """{"code":10000,"result":{"is_forbid":1,"forbid_end_time":"12:00"}}""";
        // Steps the coroutine by hand to fix the order of events: the first MoveNext sends the
        // request, the ban is lifted while the answer waits, and the second MoveNext processes the
        // outdated is_forbid of 1.
        using (var asking = PHPDataMgr.checkChatIsAllowed().GetEnumerator())
        {
            Assert.True(asking.MoveNext());
            Await(() => asking.Current.IsDone);
            Channel.OnMessageReceived(null, """{"type":"s2c_forbidden_words","is_forbid":0}""");
            asking.MoveNext();
        }

        Assert.True(Global.isChatAllowed);
        // A fresh call with nothing in between does apply the same answer, so the earlier one was
        // dropped for its timing and not its content.
        Complete(PHPDataMgr.checkChatIsAllowed());
        Assert.Equal((false, "12:00"), (Global.isChatAllowed, Global.forbid_end_time));
    }

    [Theory]
    [InlineData(EventType.ShopAdded, EventType.GoodAdded)]
    [InlineData(EventType.ShopModified, EventType.GoodModified)]
    public void ShopAndGoodsEventsNeedNoHall(string shopEvent, string goodsEvent)
    {
        const string Address = "127.0.0.1:9000";
        var shops = Enumerable.Range(100, 4).Select(position => new ShopInfo { id = position, store_order = position });
        var goods = Enumerable.Repeat(new GoodInfo { goods_url = Address }, 20);
        Server.Replies[Global.R_GETALLSHOPINFO] = WireJson.Write(new { code = Reply.Success, result = shops });
        Server.Replies[Global.R_GETSHOPGOODSINFO] =
            WireJson.Write(new { code = Reply.Success, result = new { goods } });
        Enter("Street");
        // The street scene is empty, so the handlers have to work without a hall manager.
        Assert.Null(HallMgr.Instance);

        // Goods change both before and after the store list is known.
        Channel.OnMessageReceived(null, $$"""{"type":"{{goodsEvent}}"}""");
        Channel.OnMessageReceived(null, $$"""{"type":"{{shopEvent}}"}""");
        Await(() => Global.ServerGetCount == 2 && Global.NFT_URL == Address);
        Channel.OnMessageReceived(null, $$"""{"type":"{{goodsEvent}}"}""");
        Frame();

        Assert.Equal([100, 101, 102, 103], HallMgr.dicShopInfo.Keys.Order());
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// Neither line with id 7 is added, whatever name it carries, while id 9 is shown although it
    /// shares the visitor's nickname.
    /// </summary>
    [Fact]
    public void OnlyTheVisitorsOwnIdMarksAChatLineAsTheirs()
    {
        Connect("Hall");
        Scene.Add(ChatWindow.Build(new AppManager()));
        Assert.Equal(Relogin, NextHeard());
        (string Id, string Name)[] speakers = [("7", "别名"), ("9", "小林"), ("7", "小林"), ("10", "周")];
        foreach (var (id, name) in speakers)
        {
            Server.Say(WireJson.Write(new S2CChat { user_id = id, from_client_name = name, content = "你好" }));
        }

        var window = ChatCanvas.Instance!;
        List<string> Lines() => window.chatContentDetail.AllBelow<SpeakModelDetail>(includeHidden: true)
            .ConvertAll(line => $"{line.Info.id} {line.Info.showName}");
        // The line from id 10 is sent last and serves as an end mark: once it shows, the earlier
        // messages have been handled.
        Await(() => Lines().Contains("10 周"));
        Assert.Equal(["9 小林", "10 周"], Lines());
    }

    /// <summary>
    /// Enters the scene before opening the socket, because the current scene decides which login
    /// message is sent.
    /// </summary>
    void Connect(string scene)
    {
        Enter(scene);
        Global.region = "hall";
        Channel.CreateSocket();
    }
}
