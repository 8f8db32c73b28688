using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;
using Corvane.Scenes.Street;

namespace Corvane.Tests.Client.Backend;

public sealed class StreetEventTests : BackendTest
{
    readonly StreetMgr street = new() { Joystick = new SceneObject("Joystick"), _defaultTexture = new Texture(2, 2) };
    NewShopCanvas panel = null!;

    public StreetEventTests()
    {
        Scene.Register("Street", load =>
        {
            panel = ShopPanel.Build();
            load.Root.With(new SceneObject("hallmgr").With(street),
                new SceneObject("Shop2").With(new GoodsManager { id = 2 }), panel.Owner);
            return [];
        });
        Enter("Street");
        StreetMgr.dicShopInfo[2] = new ShopInfo { id = 202, store_order = 2 };
        StreetMgr.dicShopIdToPosition[202] = 2;
        StreetMgr.PutOnShelf(2, new GoodInfo { id = 20201, goods_order = 1 });
        StreetMgr.PutOnShelf(2, new GoodInfo { id = 20202, goods_order = 2 });
    }

    GoodsManager Shelf => panel.goodsManagersDic[2];

    [Fact]
    public void GoodsChangesReachOnlyTheShopTheyName()
    {
        string[] ignored =
        [
            """{"type":"s2c_good_modified","store_id":999,"id":5,"goods_order":1}""",
            """{"type":"s2c_good_deleted","shop_id":999,"good_id":20201}""",
            """{"type":"s2c_shop_deleted","id":209,"store_order":2}""",
        ];
        Array.ForEach(ignored, message => Channel.OnMessageReceived(null, message));
        Assert.Equal([20201, 20202, null], Shelf.newGoodsMap.Select(goods => goods?.goodsId));

        Channel.OnMessageReceived(null,
            """{"type":"s2c_good_modified","store_id":202,"id":20207,"goods_order":2,"goods_url":"https://x"}""");
        Channel.OnMessageReceived(null, """{"type":"s2c_good_deleted","shop_id":202,"good_id":20201}""");
        Assert.Equal([null, 20207, null], Shelf.newGoodsMap.Select(goods => goods?.goodsId));

        Channel.OnMessageReceived(null, """{"type":"s2c_shop_deleted","id":202,"store_order":2}""");
        Assert.All(Shelf.newGoodsMap, Assert.Null);
        Assert.Empty(StreetMgr.dicShopInfo);
        Assert.Empty(StreetMgr.dicShopIdToPosition);
    }

    [Fact]
    public void AStreamChangeKeepsOnlyTheFirstStreamAndItsKind()
    {
        (string Message, StreamingType Kind, string Url)[] changes =
        [
            ("""{"type":"s2c_streamInfo_modified","stream_type":0,"stream1":"https://h/a.m3u8","stream2":"b"}""",
                StreamingType.HLS, "https://h/a.m3u8"),
            ("""{"type":"s2c_streamInfo_modified","stream_type":1,"stream1":"srt://h:1"}""", StreamingType.SRT,
                "srt://h:1"),
        ];
        foreach (var (message, kind, url) in changes)
        {
            Channel.OnMessageReceived(null, message);
            var stream = (Global.streamingType, Global.dicStreamingUrl["1"], Global.dicStreamingUrl.Count);
            Assert.Equal((kind, url, 1), stream);
        }
    }
}
