/*
 * Checks over HTTP what the local venue serves: the exhibition's addresses and pictures, the file
 * host, the signed storage and the partner's interface. The venue, its settings and the clock come
 * from the base class. Most of the tests take an address from the settings or from a reply, alter
 * it where needed, and judge the answer by its status or content.
 */
using System.Net;
using System.Net.Http.Json;
using Corvane.LocalVenue.Content;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Tests.Support;
using SkiaSharp;

namespace Corvane.Tests.LocalVenue;

public class ExhibitionTests : VenueTest
{
    [Fact]
    public async Task EveryAddressThatTheVenueHandsOutIsServed()
    {
        var visitor = await SignedIn();
        var hall = await visitor.Result<ResultResource>(ApiPath.Resources);
        // The positions must run from 1 to 56 in this order, with no gap and no duplicate.
        Assert.Equal(Enumerable.Range(1, 56), hall.ad.Select(advert => advert.position));
        List<string> addresses =
        [
            .. hall.ad.Concat(hall.light).Concat(hall.led).Concat(hall.reception).Select(source => source.url),
            .. hall.room.Select(source => source.url), .. Venue.Settings.StorageImageUrls,
            Venue.Settings.StorageTextUrl, Venue.Settings.StorageVideoUrl, Venue.Settings.DownloadPage,
        ];
        foreach (var shop in await visitor.Result<List<ShopInfo>>(ApiPath.Shops))
        {
            var goods = (await visitor.Result<ResultShopGoodsInfo>(ApiPath.ShopGoods, $"id={shop.id}")).goods;
            addresses.AddRange([shop.url, .. goods.SelectMany(one => one.source).Select(source => source.url)]);
            // Only links to pages are collected for fetching, because a goods link can also be
            // something else, such as the bare host and port checked below.
            addresses.AddRange(goods.Select(one => one.goods_url).Where(link => link.Contains("/pages/")));
            if (shop.store_order == 102)
            {
                Assert.Equal($"127.0.0.1:{Venue.Host.GameServers.Hall.Port}", Assert.Single(goods).goods_url);
            }
        }

        // Several entries may share an address, so each is fetched once. GetByteArrayAsync throws
        // on an error status, so a missing file fails the test even before the check for content.
        foreach (var address in addresses.Distinct())
        {
            Assert.NotEmpty(await WireVisitor.Http.GetByteArrayAsync(address));
        }
    }

    [Fact]
    public async Task EveryPictureCanBeDrawnFromNothing()
    {
        using var cache = new ContentCache(Venue.Options.DataFolder, Venue.Options.Warn);
        foreach (var name in Exhibition.Files.Names.Where(name => Path.GetExtension(name) is ".jpg" or ".png"))
        {
            // Reading the bounds needs only the picture's header, and data that is no picture
            // gives a width of 0. The name is passed along to tell which file failed.
            Assert.True(SKBitmap.DecodeBounds(await cache.FindAsync(name)).Width > 0, name);
        }
    }

    /// <summary>
    /// The slash and backslash are percent-encoded so that the two dots are not a path segment of
    /// their own, which would be resolved away before the request is sent.
    /// </summary>
    [Theory]
    [InlineData("mine.txt", HttpStatusCode.OK)]
    [InlineData("absent.png", HttpStatusCode.NotFound)]
    [InlineData("..%2Fvenue.json", HttpStatusCode.NotFound)]
    [InlineData("..%5Cvenue.json", HttpStatusCode.NotFound)]
    public async Task TheFileHostStaysInItsFolder(string name, HttpStatusCode status)
    {
        File.WriteAllText(Path.Combine(Venue.Host.FilesFolder, "mine.txt"), "mine");
        // Only the scheme, host and port of the partner's address remain, as a path that starts
        // with a slash replaces the whole path.
        var address = new Uri(new Uri(Venue.Settings.PartnerUrl), $"/files/{name}");
        using var reply = await WireVisitor.Http.GetAsync(address);
        Assert.Equal(status, reply.StatusCode);
    }

    [Fact]
    public async Task TheStorageServesOnlyWhatItSignedAndOnlyUntilItExpires()
    {
        var signed = Venue.Settings.StorageTextUrl;
        Assert.Matches(@"/storage/tips\.txt\?expires=\d+&signature=[0-9a-f]{64}$", signed);
        // Each of the three variants departs from the signed address in one respect: another file,
        // another expiry, or no query at all. The first two keep the old signature.
        var other = signed.Replace("tips.txt", "wall-1.mp4", StringComparison.Ordinal);
        // A 1 in front of the digits moves the expiry far ahead: 500 would become 1500.
        var later = signed.Replace("expires=", "expires=1", StringComparison.Ordinal);
        var unsigned = signed[..signed.IndexOf('?', StringComparison.Ordinal)];
        foreach (var address in (string[])[other, later, unsigned])
        {
            using var refused = await WireVisitor.Http.GetAsync(address);
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
        }

        Assert.Contains("参观须知", await WireVisitor.Http.GetStringAsync(signed));
        // The address has just been served, so after the clock moves on only its age can explain
        // the refusal.
        Clock.Advance(TimeSpan.FromDays(8));
        using var expired = await WireVisitor.Http.GetAsync(signed);
        Assert.Equal(HttpStatusCode.Forbidden, expired.StatusCode);
    }

    [Theory]
    [InlineData("3ae3d04d303953a9f5e431defc7292ae", 0)]
    [InlineData("6ae6d95d696046a0f4e568defc2707ae", 1)]
    public async Task ThePartnerChecksItsSign(string sign, int code)
    {
        // Both cases send the same phone and random, so the sign alone decides which code comes
        // back.
        var form = new { phone = "13800138000", sign, random = "42" };
        using var reply = await WireVisitor.Http.PostAsJsonAsync(Venue.Settings.PartnerUrl, form);
        Assert.Equal(code, WireJson.Read<NFTret>(await reply.Content.ReadAsStringAsync()).code);
    }
}
