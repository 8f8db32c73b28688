/*
 * Tests what the operator's pushes do to a running venue: who may push, what connected visitors
 * hear, and what is kept. Some tests push through RunningVenue, which is found by the data folder,
 * and others call Push on the test's own venue. Visitors from the base class read the results off
 * the wire. The clock stands still unless a test advances it, so bans, pings and dropped
 * connections happen at exact seconds.
 */
using System.Net;
using System.Net.WebSockets;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;
using Corvane.Tests.Support;

namespace Corvane.Tests.LocalVenue;

public class VenueEventTests() : VenueTest(crowd: 12)
{
    [Fact]
    public async Task EveryEventHasAnExampleThatARunningVenueAccepts()
    {
        // Climbs from the test binaries until a folder holding docs/events appears. With no such
        // folder the climb ends in a null Parent and the test fails there.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "docs", "events")))
        {
            folder = folder.Parent!;
        }

        await SignedIn();
        var running = await RunningVenue.FindAsync(Venue.Options.DataFolder);
        // The query is lazy, so the files are read again each time it is enumerated: once by the
        // pushes and once by the check of types.
        var examples = Directory.GetFiles(Path.Combine(folder.FullName, "docs", "events")).Select(File.ReadAllText);
        foreach (var example in examples)
        {
            await running!.PushAsync(example);
        }

        // Reflection picks up the public fields of EventType, so a new type without an example
        // fails here without a change to the test. The four types listed are the ones expected to
        // have none.
        var types = typeof(EventType).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.Equal(["login", "ping", "pong", "relogin"], types.Except(examples.Select(WireJson.TypeOf)).Order());
    }

    [Fact]
    public async Task OnlyTheOwnerPushesAndOnlyOneVenueRunsOnAFolder()
    {
        // The leading slash replaces the whole path of the API's address and keeps its host and
        // port.
        var door = new Uri(new Uri(Venue.Settings.Servers[0].Api), "/operator/events");
        using var reply = await WireVisitor.Http.PostAsync(door, new StringContent("""{"type":"notice"}"""));
        Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
        // The full name is needed because plain Venue means the inherited property here.
        await Assert.ThrowsAsync<VenueException>(() => Corvane.LocalVenue.Venue.StartAsync(Venue.Options));

        var running = (await RunningVenue.FindAsync(Venue.Options.DataFolder))!;
        var before = running.Settings.ToJson();
        // An id that is text instead of a number must be refused, with a message that names the
        // field.
        var refusal = await Assert.ThrowsAsync<VenueException>(
            () => running.PushAsync("""{"type":"s2c_shop_deleted","id":"tea"}"""));
        Assert.Equal("The event's field \"id\" has the wrong form.", refusal.Message);

        Venue.Stop();
        Assert.Null(await RunningVenue.FindAsync(Venue.Options.DataFolder));
        Venue.Start();
        Assert.Equal(before, Venue.Settings.ToJson());
    }

    [Fact]
    public async Task APushedChangeIsSentAndStored()
    {
        var visitor = await Online();
        Venue.Push(new S2CAddSource { category = "ad", position = 3, id = 7, file_name = "a", url = "venue:/files/a" });
        Venue.Push(new S2CDelSource { category = "ad", position = 4 });
        Venue.Push(new S2CGooDDeleted { shop_id = 202, good_id = 20202 });
        // TryGetProperty is true even for a null value, so an unset room_id must be left out of
        // the JSON altogether.
        Assert.False((await visitor.Next()).TryGetProperty("room_id", out _));
        await visitor.Hears("s2c_del_source", "position=4");

        // Reading only after a restart shows that the changes were stored and not just sent.
        Venue.Stop();
        Venue.Start();
        var adverts = (await visitor.Result<ResultResource>(ApiPath.Resources)).ad;
        Assert.Matches(@"^http://127\.0\.0\.1:\d+/files/a$", adverts.Single(advert => advert.position == 3).url);
        Assert.DoesNotContain(adverts, advert => advert.position == 4);
        var shop = await visitor.Result<ResultShopGoodsInfo>(ApiPath.ShopGoods, "id=202");
        // The deleted good leaves a gap: the others keep orders 1 and 3 and are not renumbered.
        Assert.Equal([1, 3], shop.goods.Select(goods => goods.goods_order));
    }

    [Fact]
    public async Task ABannedVisitorIsNotHeardUntilTheBanRunsOut()
    {
        var (speaker, listener) = (await Online(), await Online());
        await speaker.Hears("s2c_into_hall");
        // The clock stands at 10:10:00, so a ban of ten seconds ends at 10:10:10, the time that
        // the status must show.
        Venue.Push(new S2CForbiddenWords
        {
            id = speaker.Id,
            is_forbid = 1,
            forbid_end_time = Clock.GetUtcNow().ToUnixTimeSeconds() + 10,
        });
        await speaker.Send(new C2SChat { unid = speaker.Unid, content = "一" });
        // Two notices are expected, one for the push and one for the chat sent during the ban.
        await speaker.Hears("s2c_forbidden_words", "is_forbid=1");
        await speaker.Hears("s2c_forbidden_words", "is_forbid=1");
        Assert.Equal("2027-05-20 10:10:10", (await speaker.Result<ResultStatus>(ApiPath.Status)).forbid_end_time);

        // This lands exactly on forbid_end_time, so the ban must already be over in that second.
        // The chat that follows also claims a false client_name, and the listener must get the
        // account's own name instead.
        Clock.Advance(TimeSpan.FromSeconds(10));
        await speaker.Send(new C2SChat { unid = speaker.Unid, content = "二", client_name = "冒名" });
        await listener.Hears("free_say", "content=二", "from_client_name=访客1001", "user_id=1001");
    }

    [Fact]
    public async Task ARepeatedLoginIsAnsweredOnceAndASilentVisitorIsDropped()
    {
        var visitor = await Online();
        await visitor.Send(new C2SLogin { uid = visitor.Uid, unid = visitor.Unid });
        await visitor.Send(new C2SChat { unid = visitor.Unid, content = "大家好" });
        await visitor.Hears("free_say");

        Clock.Advance(TimeSpan.FromSeconds(25));
        await visitor.Hears("ping");
        var chatter = await visitor.Next();
        // Asks for the speaker just heard and for 77, and a single entry must come back, so an id
        // without a match is left out.
        var uids = $"uids=[{chatter.GetProperty("user_id")},77]";
        var stroller = Assert.Single(await visitor.Result<List<UserInfoHall>>(ApiPath.HallUsers, uids));
        Assert.Equal(chatter.GetProperty("from_client_name").GetString(), stroller.nick_name);

        // With the 25 seconds above this makes 60 seconds on the clock. The loop reads whatever is
        // still queued until the closed connection makes Next throw.
        Clock.Advance(TimeSpan.FromSeconds(35));
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            while (true)
            {
                await visitor.Next();
            }
        });
    }

    [Fact]
    public void ScriptedVisitorsHaveDistinctNamesAndStylesOfTheirSex()
    {
        // ToList copies the accounts inside the callback, so the checks below don't enumerate the
        // venue's live list.
        var accounts = Venue.Inspect(state => state.Accounts.ToList());
        Assert.Distinct(accounts.Select(account => account.Nickname));
        // Style ids come in threes for each sex: 1 to 3 give 1, and 4 to 6 give 2. For id 5, (5 +
        // 2) / 3 is 2 in whole numbers.
        Assert.All(accounts.Select(account => account.Figure), figure =>
            Assert.All([figure.hair_id, figure.top_id], id => Assert.Equal(figure.sex, (id + 2) / 3)));
    }
}
