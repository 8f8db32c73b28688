/*
 * Applies the operator's changes to the state that StreetMgr and Global hold for the street, then
 * has the player or the shop canvas show them. Shops are found through two maps that mirror each
 * other, dicShopInfo from position to shop and dicShopIdToPosition from shop id to position, so a
 * deletion has to clear both. Goods events carry a shop id and are turned into a position first.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

// The operator's changes to the street's stream, shops and goods. An event for a shop that the street does not know
// changes nothing.
public sealed partial class WebSocketManager
{
    const string StreetStream = "1";

    static bool IsInStreet => Scene.Name == Global.sceneStreet;

    static void StreamInfoModified(string message)
    {
        if (!IsInStreet)
        {
            return;
        }

        var stream = WireJson.Read<S2CStreamInfoModified>(message);
        lock (Global.lockStreamInfo)
        {
            // After this the dictionary holds a single stream, under StreetStream. The type and
            // the address change under one lock, so that code taking the same lock cannot see a
            // new type with an old address.
            Global.dicStreamingUrl.Clear();
            Global.streamingType = stream.stream_type == 0 ? StreamingType.HLS : StreamingType.SRT;
            Global.dicStreamingUrl[StreetStream] = stream.stream1;
            VPDemoStreet.Instance?.ChangeURLReplay();
        }
    }

    static void ShopDeleted(string message)
    {
        if (!IsInStreet)
        {
            return;
        }

        var shop = WireJson.Read<S2CShopDeleted>(message);
        // The id must match as well as the position. If position 3 already holds shop 8, a late
        // deletion of shop 7 at position 3 leaves shop 8 alone.
        if (StreetMgr.dicShopInfo.TryGetValue(shop.store_order, out var known) && known.id == shop.id)
        {
            StreetMgr.dicShopInfo.Remove(shop.store_order);
            NewShopCanvas.Instance?.ClearGoods(shop.store_order);
            StreetMgr.dicShopIdToPosition.Remove(shop.id);
        }
    }

    static void StreetGoodModified(string message)
    {
        var good = WireJson.Read<S2CGooDModified>(message);
        if (StreetMgr.dicShopIdToPosition.TryGetValue(good.store_id, out var position))
        {
            StreetMgr.Instance?.TakeChangedGoods(position, new GoodInfo
            {
                id = good.id,
                goods_name = good.goods_name,
                source = good.source,
                goods_url = good.goods_url,
                goods_order = good.goods_order,
                goods_model_id = good.goods_model_id,
            });
        }
    }

    static void GoodDeleted(string message)
    {
        if (!IsInStreet)
        {
            return;
        }

        var gone = WireJson.Read<S2CGooDDeleted>(message);
        if (!StreetMgr.dicShopIdToPosition.TryGetValue(gone.shop_id, out var position))
        {
            return;
        }

        // An ordinary shop drops a good by its id. In the pavilion the good's id leads to a
        // display numbered 1 to 5, which is reset instead; other numbers are ignored.
        if (position != StreetMgr.PavilionPosition)
        {
            NewShopCanvas.Instance?.DeleteGoods(position, gone.good_id);
        }
        else if (StreetMgr.dicGoodIdToPosition.TryGetValue(gone.good_id, out var display) && display is >= 1 and <= 5)
        {
            StreetMgr.Instance?.ResetOstrelSource(display);
        }
    }
}
