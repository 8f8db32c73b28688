/*
 * Loads the hall's store list and reads settings out of four of its positions: panel texts, room
 * names and the two kinds of game servers. GetQuelmarBrowerInfo stores the shops and then starts
 * one goods request for a setting position at a time; TakeSettings sorts each reply by position.
 * Server lists meet in ServersAnswered, which waits for both kinds before it builds the common
 * list. Failed requests report there too, so one lost answer does not hold the list back.
 */
using System.Globalization;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// Four positions of the hall's store list carry settings in place of merchandise.
public static partial class PHPDataMgr
{
    /// <summary>
    /// These are store_order values, the keys of HallMgr.dicShopInfo, and not shop ids.
    /// </summary>
    const int InformationPosition = 100;
    const int RoomNamesPosition = 101;
    const int HallServersPosition = 102;
    const int StreetServersPosition = 103;

    /// <summary>
    /// Both flags are static and ServersAnswered only ever raises them, so after the first full
    /// round a single answer is enough to rebuild the list.
    /// </summary>
    static bool hasHallServersAnswer;
    static bool hasStreetServersAnswer;

    /// <summary>
    /// The requests start in this order, with the servers ahead of the texts.
    /// </summary>
    static readonly int[] SettingPositions =
        [HallServersPosition, StreetServersPosition, InformationPosition, RoomNamesPosition];

    /// <summary>Fetches the hall's store list, and then the settings that it carries.</summary>
    public static IEnumerable<Wait> GetQuelmarBrowerInfo() =>
        new ApiCall(Global.R_GETALLSHOPINFO).WithIdentity().Send<RetGetAllShopInfo>(reply =>
        {
            // Null stands for a refusal and for a success without a list; in both cases the stored
            // shops are left alone.
            var shops = reply is { code: Reply.Success, result: { } list } ? list : null;
            if (shops is not null)
            {
                TakeHallShops(shops);
            }

            // This runs after a refusal too, on the shops kept from an earlier list.
            foreach (var position in SettingPositions)
            {
                // A refusal, such as the one that a visitor signed out meanwhile gets, leaves a list as it was.
                if (!HallMgr.dicShopInfo.TryGetValue(position, out var shop))
                {
                    if (shops is not null)
                    {
                        Log.Error($"The store list has no position {position}.");
                    }

                    break;
                }

                RunInScene(GetShopGoodsInfo(position, shop.id));
            }
        });

    /// <summary>
    /// The request needs the shop's id, while its position decides how the reply is read. A failure
    /// or refusal is passed to ServersAnswered, which ignores positions that are not server lists.
    /// </summary>
    public static IEnumerable<Wait> GetShopGoodsInfo(int shopPosition, int shopID) =>
        new ApiCall(Global.R_GETSHOPGOODSINFO).WithIdentity().With("id", shopID)
            .ShowingFailure(text =>
            {
                ApiCall.Toast(text);
                ServersAnswered(shopPosition);
            })
            .Send<RetGetShopGoodsInfo, ResultShopGoodsInfo>(
                shop => TakeSettings(shopPosition, shop.goods), _ => ServersAnswered(shopPosition));

    static void TakeHallShops(List<ShopInfo> shops)
    {
        // Both maps are emptied together, as they describe the same shops from two sides: id to
        // position, and position to shop.
        HallMgr.dicShopInfo.Clear();
        HallMgr.dicShopIdToPosition.Clear();
        foreach (var shop in shops)
        {
            HallMgr.dicShopIdToPosition[shop.id] = shop.store_order;
            // If two shops share a position, the later one in the reply takes it.
            HallMgr.dicShopInfo[shop.store_order] = shop;
            HallMgr.Instance?.getQuelmarBrowerLogo(shop.id, shop.store_order, shop.store_logo_id, shop.url);
        }

        if (HallMgr.Instance is not null)
        {
            HallMgr.RetrenchShopLogos(shops);
        }
    }

    static void TakeSettings(int position, List<GoodInfo> goods)
    {
        // A position whose list is too short for its case matches nothing, and the present
        // settings stay.
        switch (position)
        {
            // One good is enough. The first gives the address, the optional second the description
            // and the optional third NFT_URL; a missing one keeps the current value.
            case InformationPosition when goods is [var link, ..]:
                var panel = HallMgr.Instance?.mybrower;
                panel?.AIURL = link.goods_url;
                panel?.txtDescribe.Text = goods.ElementAtOrDefault(1)?.goods_url ?? panel.txtDescribe.Text;
                Global.NFT_URL = goods.ElementAtOrDefault(2)?.goods_url ?? Global.NFT_URL;
                break;
            // A shorter list is ignored as a whole, so the rooms are not renamed in part. Names
            // are keyed by their place in the list, from 0.
            case RoomNamesPosition when goods.Count >= HallMgr.RoomCount:
                HallMgr.Instance?.UpdateRoomName(goods.Index().ToDictionary(g => g.Index, g => g.Item.goods_url));
                break;
            case HallServersPosition:
                TakeServers(goods, Global.sceneHall, Global.lisHallServerList);
                break;
            case StreetServersPosition:
                TakeServers(goods, Global.sceneStreet, Global.lisStreetServerList);
                break;
        }
    }

    static void TakeServers(List<GoodInfo> goods, string scene, List<SeqServerInfo> servers)
    {
        servers.Clear();
        foreach (var good in goods)
        {
            // "host:20001" gives the host and port 20001, and further parts after a second colon
            // are ignored. Text without a colon or with a port that is no number is logged and
            // left out, while the rest of the list is still used.
            if (good.goods_url.Split(':') is [var host, var digits, ..]
                && int.TryParse(digits, CultureInfo.InvariantCulture, out var port))
            {
                servers.Add(new SeqServerInfo { Name = good.goods_name, Ip = host, Port = port, Type = scene });
            }
            else
            {
                Log.Error($"The game server \"{good.goods_name}\" has no port.");
            }
        }

        // Counts the server replies taken; failed requests go straight to ServersAnswered and
        // leave it unchanged.
        Global.ServerGetCount++;
        ServersAnswered(scene == Global.sceneHall ? HallServersPosition : StreetServersPosition);
    }

    // The list is built once both kinds have answered, and again at every later answer. A reply replaces its kind's
    // servers whole; a failed request leaves them as they were. A kind that no reply has listed servers for is served
    // by the built-in ones.
    static void ServersAnswered(int position)
    {
        // The |= keeps a flag that is already up when the other kind answers.
        hasHallServersAnswer |= position == HallServersPosition;
        hasStreetServersAnswer |= position == StreetServersPosition;
        if (position is not (HallServersPosition or StreetServersPosition)
            || !(hasHallServersAnswer && hasStreetServersAnswer))
        {
            return;
        }

        // Hall servers come first, then street servers. With 3 hall servers listed and a failed
        // first street request, the result is those 3 and the one built-in street server, 4 in
        // all.
        List<SeqServerInfo> merged =
        [
            .. OrBuiltIn(Global.lisHallServerList,
                Fallback("大厅1", 20001, Global.sceneHall), Fallback("大厅2", 20002, Global.sceneHall)),
            .. OrBuiltIn(Global.lisStreetServerList, Fallback("街区1", 20000, Global.sceneStreet)),
        ];
        Global.CreateServerInfo(merged);
        Log.Info($"{merged.Count}   有这么多服务器");
    }

    /// <summary>
    /// An empty list may come from a failed request, an empty reply or entries that could not be
    /// read; the built-in servers step in for each.
    /// </summary>
    static IEnumerable<SeqServerInfo> OrBuiltIn(List<SeqServerInfo> servers, params SeqServerInfo[] builtIn) =>
        servers.Count > 0 ? servers : builtIn;

    static SeqServerInfo Fallback(string name, int port, string scene) =>
        new() { Name = name, Ip = Global.Settings.FallbackGameHost, Port = port, Type = scene };
}
