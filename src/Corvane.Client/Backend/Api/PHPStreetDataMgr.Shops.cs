using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// The street's configuration, its shop list and each shop's goods.
public static partial class PHPStreetDataMgr
{
    /// <summary>Shows the street's greeting buttons that the operator lists. A refusal asks again after a pause.
    /// </summary>
    public static IEnumerable<Wait> GetStreetAvailableList(string? type = null) =>
        GetStreetAvailableList(type, new RetryBackoff());

    static IEnumerable<Wait> GetStreetAvailableList(string? type, RetryBackoff retry) =>
        new ApiCall(Global.R_GETAVAILABLELIST).WithIdentity().WithUnlessEmpty("type", type).Unlogged().AskingReLogin()
            .Send<RetAvailableList, ResultAvailableList>(
                lists =>
                {
                    PHPDataMgr.LoadAvailableList(lists.action, Global.dicAvailableAction, ShowAction);
                    PHPDataMgr.LoadAvailableList(lists.chat, Global.dicAvailableChat, AddPhrase);
                },
                _ => StreetMgr.Instance?.Run(retry.Then(() => GetStreetAvailableList(null, retry))));

    static void ShowAction(string id, string name) => StreetUIMgr.Instance?.AvailableAction(id, name);

    static void AddPhrase(string id, string phrase) => ChatCanvas.Instance?.AddItem(id, phrase);

    /// <summary>Keeps the street's shops, shows their logos, and then asks for each shop's goods.</summary>
    public static IEnumerable<Wait> GetAllShopInfo() =>
        new ApiCall(Global.R_GETALLSHOPINFO).WithIdentity().Send<RetGetAllShopInfo, List<ShopInfo>>(shops =>
        {
            StreetMgr.dicShopInfo.Clear();
            StreetMgr.dicShopIdToPosition.Clear();
            foreach (var shop in shops)
            {
                // A repeated position or id keeps the shop that came first.
                if (StreetMgr.dicShopInfo.ContainsKey(shop.store_order)
                    || !StreetMgr.dicShopIdToPosition.TryAdd(shop.id, shop.store_order))
                {
                    Log.Warning($"The shop {shop.id} repeats a position or an id, and is left out.");
                    continue;
                }

                StreetMgr.dicShopInfo[shop.store_order] = new ShopInfo
                {
                    id = shop.id,
                    store_logo_id = shop.store_logo_id,
                    url = shop.url,
                    store_name = shop.store_name,
                    store_order = shop.store_order,
                };
                StreetMgr.getShopLogo(shop.id, shop.store_order, shop.store_logo_id, shop.url);
            }

            foreach (var position in StreetMgr.dicShopIdToPosition.Values)
            {
                StreetMgr.Instance?.ShopPositionToShopId(position);
            }
        });

    /// <param name="shopPosition">Not sent: it only says what the goods are for.</param>
    public static IEnumerable<Wait> GetShopGoodsInfo(int shopPosition, int shopID) =>
        new ApiCall(Global.R_GETSHOPGOODSINFO).WithIdentity().With("id", shopID)
            .Send<RetGetShopGoodsInfo, ResultShopGoodsInfo>(
                shop => StreetMgr.Instance?.TakeGoods(shopPosition, shop.goods ?? []));
}
