/*
 * Tests signing in and what guards it: stored accounts, the limits on wrong codes, a single
 * session for each account, and signed requests. Visitors speak to the venue over HTTP and the
 * event channel, and the answers are compared by code. A field appended to a request that already
 * has it is meant to replace the earlier value, which is how several cases spoil an otherwise good
 * request. The last test floods the venue with malformed input and then checks that it still
 * answers.
 */
using System.Net;
using System.Net.Http.Headers;
using Corvane.Protocol.Api;
using Corvane.Tests.Support;
using SkiaSharp;

namespace Corvane.Tests.LocalVenue;

public class VenueSignInTests : VenueTest
{
    /// <summary>
    /// A complete, valid figure. The last test also takes its field names from here.
    /// </summary>
    const string Figure = "face_id=2&face_shape=40&top_id=5&hair_id=6&glasses_id=1&bottom_id=5&sex=2&body_shape=30"
        + "&skin_colour=3&height=70&item=0&shirts_colour=2&pants_colour=1&ornamental_colour=0";

    [Fact]
    public async Task AnAccountKeepsItsSignInNameAndFigureOverARestart()
    {
        var visitor = Stranger();
        var first = await visitor.SignIn("13800138000");
        Assert.Equal(("register", 0), (first.login_type, first.bottom_id));
        Assert.Equal(10000, await visitor.Code(ApiPath.SaveUser, "nick_name=小满"));
        Assert.Equal(10000, await visitor.Code(ApiPath.SaveFigure, Figure));
        // The appended sex=3 makes the figure invalid, and the check after the restart shows that
        // sex is still 2.
        Assert.Equal(10001, await visitor.Code(ApiPath.SaveFigure, $"{Figure}&sex=3"));
        // Another account can't take a name that is in use.
        Assert.Equal(10002, await (await SignedIn()).Code(ApiPath.SaveUser, "nick_name=小满"));

        Venue.Stop();
        Venue.Start();

        // The visitor hasn't signed in again, so the session itself must have outlasted the
        // restart.
        Assert.Equal(10000, await visitor.Code(ApiPath.Status));
        var again = await visitor.SignIn("13800138000");
        Assert.Equal(
            ("login", first.id, "小满", 2, 6, "2"),
            (again.login_type, again.id, again.nick_name, again.sex, again.hair_id, again.shirts_colour));
    }

    [Fact]
    public async Task FailuresBringThePictureCodeAndThenATwoHourLockOut()
    {
        var visitor = Stranger();
        // The fields come after the account, so the first call can replace it with one that
        // doesn't exist.
        Task<int> Try(string fields) => visitor.Code(ApiPath.Login, $"account=a@b.cn&{fields}");
        Assert.Equal(10001, await Try("account=nobody&code=123456"));
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Assert.Equal(10005, await Try("code=0"));
        }

        // After five wrong codes even the right one is refused with 10003 until a picture code
        // comes with it.
        Assert.Equal(10003, await Try("code=123456"));
        var picture = await visitor.Result<ResultChartCode>(ApiPath.ChartCode);
        // The picture is a data URI, so the Base64 starts after the comma. DecodeBounds reads the
        // size without decoding the pixels.
        Assert.Equal(204, SKBitmap.DecodeBounds(Convert.FromBase64String(picture.base64.Split(',')[1])).Width);
        Assert.Equal(10004, await Try($"code=123456&codekey={picture.codekey}&valicode=0000"));
        // An empty key with an empty answer must count as wrong, not as a match.
        Assert.Equal(10004, await Try("code=123456&codekey=&valicode="));
        // Small letters are accepted as the answer, and the same solved picture serves for all the
        // tries below.
        var solved = $"codekey={picture.codekey}&valicode={Venue.ReadPictureCode(picture.codekey).ToLowerInvariant()}";
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Assert.Equal(10005, await Try($"code=0&{solved}"));
        }

        // After five more failures the account is locked, so the right code with a solved picture
        // gets 10002.
        Assert.Equal(10002, await Try($"code=123456&{solved}"));
        Clock.Advance(TimeSpan.FromHours(2));
        // Exactly two hours end the lock and also clear the count, since no picture is asked for.
        Assert.Equal(10000, await Try("code=123456"));
    }

    [Fact]
    public async Task ASecondSignInEndsTheFirst()
    {
        var first = await Online();
        // The first visitor of a test signs in as visitor1, so this is the same account in other
        // letter case.
        await Stranger().SignIn("VISITOR1@example.org");

        await first.Hears("s2c_kick_out", "reason=2");
        Assert.Equal(15004, await first.Code(ApiPath.Status));
        Assert.Equal("s2c_kick_out", (await first.Connect(reloginRoom: 0)).GetProperty("type").GetString());
    }

    [Fact]
    public async Task AForgedSignOrABorrowedIdentityIsRefused()
    {
        var (victim, forger) = (await SignedIn(), await SignedIn());
        // Each change is made to a request of the forger's own, and the sign no longer fits:
        // 15001.
        foreach (var change in (string[])["sign=00", "platform=ios", "timetamp=1", $"uid={victim.Uid}"])
        {
            Assert.Equal(15001, await forger.Code(ApiPath.Status, change));
        }

        // Here the visitor itself takes the other uid before the request is built, so the refusal
        // is 15004, the code of a session that isn't valid.
        forger.Uid = victim.Uid;
        Assert.Equal(15004, await forger.Code(ApiPath.Status));
    }

    [Fact]
    public async Task NoRequestMakesTheVenueFail()
    {
        var visitor = await Online();
        string[] fields =
        [
            .. Figure.Split('&').Concat(Seat(1, 1, 1).Split('&')).Select(pair => pair.Split('=')[0]), "account", "code",
            "uids", "id", "vt_code", "nick_name", "region", "subject_id", "subject_type",
        ];
        var paths = typeof(ApiPath).GetFields().Select(field => (string)field.GetValue(null)!);
        foreach (var path in paths.Where(path => path != ApiPath.ModelList))
        {
            // The values cover empty text, the lowest 32-bit integer, JSON nulls, a stray quote
            // and overlong text, and each is put into all the fields at once.
            foreach (var value in (string[])["", "1", "-2147483648", "null", "[null]", "';--", new('長', 500)])
            {
                await visitor.Call(path, string.Join('&', fields.Select(field => $"{field}={value}")));
            }
        }

        foreach (var type in (string[])["text/plain", "multipart/form-data", "multipart/form-data; boundary=x"])
        {
            // The body holds an unfinished multipart section, a NUL and a broken percent escape,
            // so it is malformed under each of the three types.
            using var body = new StringContent("--x\r\n\0%zz");
            body.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
            using var reply = await WireVisitor.Http.PostAsync(Venue.Settings.Servers[0].Api + ApiPath.Login, body);
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        }

        await visitor.Connect();
        // Nothing, a wrong root, JSON cut short, an object in place of text, and a number too
        // large for a double.
        string[] junks = ["", "[]", "{", """{"type":"free_say","content":{}}""", """{"type":1e999}"""];
        foreach (var junk in junks)
        {
            await visitor.Send(junk);
        }

        // Hearing this chat come back shows that the connection survived the junk.
        await visitor.Send(new { type = "free_say", unid = visitor.Unid, content = "还在" });
        await visitor.Hears("free_say", "content=还在");
    }
}
