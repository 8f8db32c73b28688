/*
 * Answers calls that only read: the boards and room media, the switched-on items, the chat type,
 * the shops with their goods, and the street stream. Each method builds its reply from the tables
 * and the policy in state at the time of the call, so a change there shows in the next reply.
 * Resources gets four of its five lists from Boards and maps the room rows itself, because they
 * also carry a room number.
 */
using Corvane.LocalVenue.Content;
using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Api;

sealed partial class ApiCalls
{
    /// <summary>
    /// Only rows of the category "room" have their room_id parsed, so those must hold a whole
    /// number; one that does not makes the whole call throw.
    /// </summary>
    public ResultResource Resources(Call _) => new()
    {
        ad = Boards("ad"),
        light = Boards("light"),
        led = Boards("led"),
        reception = Boards("reception"),
        room =
        [
            .. state.Sources.Rows.Where(source => source.category == "room").Select(source => new RoomEssential
            {
                room_id = int.Parse(source.room_id),
                id = source.id,
                position = source.position,
                source_type = source.source_type,
                file_name = source.file_name,
                url = source.url,
            }),
        ],
    };

    public ResultAvailableList AvailableLists(Call call)
    {
        // Without a type all four lists are filled. With "action" the other three come back empty
        // rather than null, and an unknown type empties all four.
        var wanted = call.Optional("type");
        List<Available> List(string type) =>
        [
            .. state.Switches.Rows
                .Where(entry => entry.subject_type == type && entry.status != 0 && (wanted ?? type) == type)
                .Select(entry => new Available { subject_id = entry.subject_id, name = entry.subject_name }),
        ];
        return new() { clothing = List("clothing"), action = List("action"), chat = List("chat"), npc = List("npc") };
    }

    public ResultGetChatStatus ChatType(Call _) => new() { type = state.Policy.ChatType };

    /// <summary>
    /// Shops with the same store_order keep their order in the table.
    /// </summary>
    public List<ShopInfo> Shops(Call _) =>
    [
        .. state.Shops.Rows.OrderBy(shop => shop.store_order).Select(shop => new ShopInfo
        {
            id = shop.id,
            store_order = shop.store_order,
            store_name = shop.store_name,
            store_logo_id = shop.store_logo_id,
            url = shop.url,
        }),
    ];

    public ResultShopGoodsInfo ShopGoods(Call call)
    {
        const int noShop = 10002;
        // An unknown shop ends the call here with 10002, before any goods are read. A known shop
        // without goods gives an empty list.
        var shop = state.Shops.Find(call.Number("id")) ?? throw new Refusal(noShop);
        return new ResultShopGoodsInfo
        {
            store_name = shop.store_name,
            store_logo_id = shop.store_logo_id,
            logo_url = shop.url,
            goods = [.. state.Goods.Rows.Where(goods => goods.store_id == shop.id).OrderBy(goods => goods.goods_order)],
        };
    }

    /// <summary>
    /// The reply is a list of one entry, in which video_url3 carries the title.
    /// </summary>
    public List<ResultGetStreamInfo> StreetStream(Call _) =>
        [new() { video_type = state.Policy.StreamType, video_url1 = state.Policy.Stream, video_url3 = Copy.Title }];

    /// <summary>
    /// The category both picks the rows and fills the reply's field. One that no row has gives an
    /// empty list.
    /// </summary>
    List<Essential> Boards(string category) =>
    [
        .. state.Sources.Rows.Where(source => source.category == category).Select(source => new Essential
        {
            category = category,
            id = source.id,
            position = source.position,
            source_type = source.source_type,
            file_name = source.file_name,
            url = source.url,
        }),
    ];
}
