/*
 * Checks what the client does with the web server's replies: what it stores in Global, which toast
 * or scene follows, and what it sends next. A test puts a reply under a path in Server.Replies,
 * runs the call, then looks at the state and at the form kept in Server.Posted. A path without a
 * reply stands for a failed connection. Where a call leads on to the game server, NextHeard gives
 * the message sent there.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Tests.Client.Backend;

public sealed class ApiCallTests : BackendTest
{
    /// <summary>
    /// The bodies are no JSON, a cut-off object, an empty result and a field of the wrong type. In
    /// the last one top_id can be read, yet topID stays 1, so a reply is applied whole or not at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"code":10000,"result":{"top_id":3""")]
    [InlineData("""{"code":10000,"result":null}""")]
    [InlineData("""{"code":10000,"result":{"top_id":3,"sex":[]}}""")]
    public void AnUnreadableReplyIsLoggedAndChangesNothing(string body)
    {
        SaveFigure(body);
        Assert.Single(TakeErrors());
        Assert.Equal((1, ""), (Global.topID, Toast));
    }

    /// <summary>
    /// A null body means that no reply is set, which shows the network toast. Code 10003 is refused
    /// without a toast.
    /// </summary>
    [Theory]
    [InlineData(null, "网络错误，请检查网络连接")]
    [InlineData("""{"code":10001,"result":"no"}""", "参数格式错误")]
    [InlineData("""{"code":10002}""", "保存失败")]
    [InlineData("""{"code":10003}""", "")]
    public void ARefusedFigureShowsItsToast(string? body, string toast)
    {
        SaveFigure(body);
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void TheFirstFigureCountsFromOneOnTheWireAndOpensTheChannel()
    {
        Enter("Figure");
        SaveFigure("""{"code":10000,"result":{"top_id":4,"height":60,"pants_colour":"#102030"}}""");
        // Indices go out one higher: top 3 is sent as 4 and skin 2 as 3, while shape, height and
        // sex go as they are. The empty and the null colour are both sent as 0. On the way back,
        // top_id 4 is stored as 3.
        Assert.Equal(
            "uid=U&unid=V&item=2&shirts_colour=#FFFFFF&pants_colour=0&ornamental_colour=0&face_id=1&face_shape=50"
                + "&top_id=4&hair_id=5&glasses_id=2&bottom_id=6&sex=2&body_shape=40&height=60&skin_colour=3",
            Server.Posted[ApiPath.SaveFigure]);
        Assert.Equal((3, 60, "#102030"), (Global.topID, Global.height, Global.userSettings.PantsColour));
        Assert.StartsWith("""{"type":"login""", NextHeard());
    }

    [Theory]
    [InlineData("Hall", "Login", "")]
    [InlineData("MeetingRoom", "Login", "")]
    [InlineData("Figure", "Login", "")]
    [InlineData("Street", "Street", "U")]
    public void ALostSignInEndsTheVisit(string scene, string sceneAfter, string uidAfter)
    {
        Enter(scene);
        SaveFigure("""{"code":15004}""");
        // The toast stands while the scene stays for 2.8 s, and the change has come by 3.2 s. The
        // street is the exception: it keeps both the scene and the sign-in.
        Pass(2.8);
        Assert.Equal(("登录信息已失效，请重新登录", scene), (Toast, Scene.Name));
        Pass(0.4);
        Assert.Equal((sceneAfter, uidAfter), (Scene.Name, Global.uid));
    }

    /// <summary>
    /// Hair 3 for sex 1 and hair 6 for sex 2 lead to the figure scene. With hair 4 the held seat is
    /// confirmed first: code 10000 rejoins room 2, and 10019 leads to a plain login.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 10000, "Figure", "")]
    [InlineData(2, 6, 10000, "Figure", "")]
    [InlineData(2, 4, 10000, "Login", """{"type":"relogin","uid":"U","unid":"V","room_id":2}""")]
    [InlineData(2, 4, 10019, "Login", """{"type":"login",""")]
    public void TheStatusLeadsToTheFigureTheHeldSeatOrTheHall(int sex, int hair, int seat, string scene, string login)
    {
        Enter("Login");
        (Global.sex, Global.topID, Global.bottomID, Global.hairID) = (sex, 3, 5, hair);
        Server.Replies[ApiPath.Status] = """{"code":10000,"result":{"room_id":2,"row":3,"col":4,"is_forbid":1}}""";
        // The spaces between the closing braces keep the string from reading a pair of them as the
        // end of an interpolation.
        Server.Replies[ApiPath.ConfirmSeat] = $$"""{"code":{{seat}},"result":{"meeting":{} } }""";
        Complete(PHPDataMgr.GetStatus(new Label()));
        // In the rows that stay in Login this holds at once, so the wait for the login message is
        // what follows the call there.
        Await(() => Scene.Name == scene);
        if (login != "")
        {
            Assert.StartsWith(login, NextHeard());
            Assert.EndsWith("room_id=2&event_id=0&meeting_id=0&type=3&row=3&col=4", Server.Posted[ApiPath.ConfirmSeat]);
            Assert.False(Global.isChatAllowed);
        }
    }

    // Steps of a position and its goods' addresses ("down" for no reply, "refused" for a refusal), each followed by
    // the list that the game-server client finds after it.
    [Theory]
    [InlineData("102 h:1 h: h:2", "", "103 s", "h:1 Hall, h:2 Hall, 127.0.0.1:20000 Street",
        "103 s:20000:x", "h:1 Hall, h:2 Hall, s:20000 Street", "102 h:3", "h:3 Hall, s:20000 Street")]
    [InlineData("102 down", "", "103 s:1", "127.0.0.1:20001 Hall, 127.0.0.1:20002 Hall, s:1 Street",
        "102 h:1", "h:1 Hall, s:1 Street", "102 refused", "h:1 Hall, s:1 Street")]
    public void TheGameServerListIsMergedByKindAndBuiltAgainByEachLaterReply(params string[] steps)
    {
        for (var step = 0; step < steps.Length; step += 2)
        {
            var (position, urls) = (int.Parse(steps[step][..3]), steps[step].Split(' ')[1..]);
            var goods = string.Join(',', urls.Select(url => $$"""{"goods_url":"{{url}}"}"""));
            // Without this, a "down" step would be answered with the reply of the step before.
            Server.Replies.TryRemove(ApiPath.ShopGoods, out _);
            if (urls is not ["down"])
            {
                Server.Replies[ApiPath.ShopGoods] = urls is ["refused"]
                    ? """{"code":10001}"""
                    : $$"""{"code":10000,"result":{"goods":[{{goods}}]} }""";
            }

            Complete(PHPDataMgr.GetShopGoodsInfo(position, 1));
            // The list is null until both positions have been asked for, which the steps write as
            // an empty string.
            var list = Global.GetServerInfo()?.Select(server => $"{server.Ip}:{server.Port} {server.Type}");
            Assert.Equal(steps[step + 1], string.Join(", ", list ?? []));
        }

        TakeErrors();
    }

    [Theory]
    [InlineData("""{"code":15004}""", 0)]
    [InlineData("""{"code":10000,"result":[{"id":1,"store_order":100}]}""", 1)]
    public void AStoreListWithoutItsSettingsIsAnErrorAndARefusalIsNot(string reply, int errors)
    {
        // The shop table is static, so entries from an earlier test are cleared first.
        HallMgr.dicShopInfo.Clear();
        Server.Replies[Global.R_GETALLSHOPINFO] = reply;
        Complete(PHPDataMgr.GetQuelmarBrowerInfo());
        Assert.Equal(errors, TakeErrors().Count);
    }

    [Fact]
    public void TheHallsUsersAreAskedForAgainUntilTheyCome()
    {
        Enter("Hall");
        Global.lisInitOtherID.Enqueue(9);
        Server.Replies[ApiPath.HallUsers] = """{"code":10001}""";
        Channel.Run(PHPStreetDataMgr.GetHallUserInfo());
        // The refusal must have been asked for before the reply changes, or the test would pass
        // without a second request.
        Await(() => Server.Posted.ContainsKey(ApiPath.HallUsers));
        Server.Replies[ApiPath.HallUsers] = """{"code":10000,"result":[{"id":9}]}""";
        // The request runs alongside the frames, so the loop gives it both frames and real time,
        // up to 3000 rounds of at least a millisecond.
        for (var frames = 0; !Global.dicUserInfoHall.ContainsKey(9); frames++)
        {
            Assert.True(frames < 3000, "The users never came.");
            Frame();
            Thread.Sleep(1);
        }

        Assert.Equal("uid=U&unid=V&uids=[7,9]", Server.Posted[ApiPath.HallUsers]);
    }

    /// <summary>
    /// A file address opens nothing, but the program quits all the same.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/app", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void TheVersionDialogOpensOnlyAWebPageAndQuits(string page, int opened)
    {
        Global.Configure(Global.Settings with { DownloadPage = page });
        Enter("MeetingRoom");
        PHPDataMgr.VSYNCReLogin();
        Notice.Instance!.ClickVersionErrorConfirm();
        Pass(1.1);
        Assert.Equal((opened, true), (Device.OpenedAddresses.Count, Runtime.IsQuitting));
    }

    void SaveFigure(string? reply)
    {
        if (reply is not null)
        {
            Server.Replies[ApiPath.SaveFigure] = reply;
        }

        Complete(PHPStreetDataMgr.SaveUserFigure(0, 50, 3, 4, 1, 5, 2, 40, 2, 60, 2, "#FFFFFF", "", null));
    }
}
