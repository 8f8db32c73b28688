/*
 * Checks which cached files survive when a hall starts. The test fills the logo and advert
 * folders, has the test server answer with an empty resource list and two shops, and then runs
 * InitialHall and waits for the deletions to end. What is left on disk shows which names the store
 * list protected.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Tests.Client.Backend;

namespace Corvane.Tests.Client.Spaces;

public sealed class HallCacheTests : BackendTest
{
    [Fact]
    public void TheHallsPruningKeepsTheStoreLogosThatTheStoreListStillNames()
    {
        Global.isGottenTotalPermission = true;
        // A logo's name joins the shop id and the logo id. So 7_3 matches the list below, 8_1 is
        // outdated because shop 8 now has logo 2, and 9_9 belongs to no listed shop.
        var street = Cached(HallMgr.SourceFilePathShopLogo, "7_3.png");
        var replaced = Cached(HallMgr.SourceFilePathShopLogo, "8_1.png");
        var closed = Cached(HallMgr.SourceFilePathShopLogo, "9_9.png");
        var advert = Cached(HallMgr.SourceFilePathAd, "4-last-year.png");
        ShopInfo[] shops =
        [
            new() { id = 7, store_order = 3, store_logo_id = 3, url = "http://127.0.0.1:1/7.png" },
            new() { id = 8, store_order = 4, store_logo_id = 2, url = "http://127.0.0.1:1/8.png" },
        ];
        Server.Replies[ApiPath.Resources] = WireJson.Write(new { code = Reply.Success, result = new ResultResource() });
        Server.Replies[Global.R_GETALLSHOPINFO] = WireJson.Write(new { code = Reply.Success, result = shops });

        var hall = new HallMgr { Joystick = new SceneObject("Joystick") };
        Scene.Add(new SceneObject("hallmgr").With(new AppManager(), hall));
        hall.InitialHall();
        // The advert goes because the resource list is empty. Waiting for IsDeleting as well keeps
        // the check of 8_1 from running halfway through the pruning.
        Await(() => !File.Exists(advert) && !File.Exists(closed) && !HallMgr.IsDeleting);

        Assert.Equal((true, false), (File.Exists(street), File.Exists(replaced)));

        // This list carries no settings.
        Assert.Equal(["The store list has no position 102."], TakeErrors());
    }

    static string Cached(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, "");
        return path;
    }
}
