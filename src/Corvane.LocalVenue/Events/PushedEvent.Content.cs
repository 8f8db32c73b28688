/*
 * Applies the operator's changes to what the venue shows: configuration entries, files, the
 * stream, shops and their goods. Apply picks the handler and passes the event already read into
 * its type. A handler checks it against the stored rows, fills in what the operator may leave out,
 * stores or deletes, and tells everyone logged in, whatever room they are in.
 */
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.LocalVenue.Events;

sealed partial class PushedEvent
{
    int Configure(S2CUpdateConfig entry)
    {
        Require(entry.subject_type is "action" or "chat", "\"subject_type\" must be \"action\" or \"chat\".");
        Require(entry.subject_id != "", "\"subject_id\" is missing.");
        var old = state.Switches.Find((entry.subject_type, entry.subject_id));
        // The operator may name an entry by type and id alone; clients then still get its stored
        // name.
        if (entry.subject_name == "")
        {
            entry.subject_name = old?.subject_name ?? throw new VenueException("There is no such entry.");
        }

        if (entry.type == EventType.ConfigDel)
        {
            state.Switches.Delete(entry);
            return hub.Tell(entry);
        }

        // A client shows every phrase that is added or updated, whatever its status says.
        entry.status = entry.type == EventType.UpdateConfigStatus ? entry.status : 1;
        state.Switches.Save(entry);
        return hub.Tell(entry);
    }

    int AddSource(S2CAddSourceRoom source)
    {
        Require(source.id > 0 && source.url != "" && source.file_name != "", "A file needs id, url and file_name.");
        // Either sign makes it a room's file: category "ad" with room_id 3 is stored under "room"
        // and "3". Room() refuses a number that is no room.
        if (source.room_id != "" || source.category == "room")
        {
            (source.category, source.room_id) = ("room", $"{Room().Id}");
            state.Sources.Save(source);
            return hub.Tell(source);
        }

        Require(
            source.category is "ad" or "light" or "led" or "reception",
            "\"category\" must be \"ad\", \"light\", \"led\", \"reception\" or \"room\".");
        state.Sources.Save(source);

        // The mere presence of "room_id" would make it a room's file.
        return hub.Tell(WireJson.Read<S2CAddSource>(json));
    }

    int DeleteSource(S2CDelSource deletion)
    {
        var room = deletion.category == "room" ? $"{deletion.room_id}" : "";
        var source = state.Sources.Find((deletion.category, room, deletion.position));
        // An id of 0 accepts whatever file is at that position. Another id must match, so a file
        // that has since been replaced is not deleted by mistake.
        Require(source is not null && (deletion.id == 0 || deletion.id == source.id), "There is no such file.");
        state.Sources.Delete(source!);
        deletion.id = source!.id;
        return hub.Tell(deletion);
    }

    int SetStream(S2CStreamInfoModified stream)
    {
        state.Policy = state.Policy with { StreamType = stream.stream_type, Stream = stream.stream1 };
        return hub.Tell(stream);
    }

    int SaveShop(S2CShopModified shop)
    {
        Require(shop.id > 0, "\"id\" is missing.");
        // A shop may keep its own place: with shop 4 at 2, shop 4 can be saved there again, but
        // shop 5 is refused.
        Require(
            state.Shops.Rows.All(other => other.id == shop.id || other.store_order != shop.store_order),
            $"Another shop stands at {shop.store_order}.");
        state.Shops.Save(shop);
        return hub.Tell(shop);
    }

    int DeleteShop(S2CShopDeleted deletion)
    {
        var shop = Shop(deletion.id);
        // The goods go with their shop, and clients get one message for both.
        state.Goods.DeleteWhere(goods => goods.store_id == shop.id);
        state.Shops.Delete(shop);
        deletion.store_order = shop.store_order;
        return hub.Tell(deletion);
    }

    int SaveGoods(S2CGooDModified goods)
    {
        var shop = Shop(goods.store_id);
        Require(goods.id > 0, "\"id\" is missing.");

        // New goods take over the place on the shelf, as they do in the client.
        state.Goods.DeleteWhere(old => old.store_id == shop.id && old.goods_order == goods.goods_order);
        state.Goods.Save(goods);
        return hub.Tell(goods);
    }

    int DeleteGoods(S2CGooDDeleted deletion)
    {
        var goods = state.Goods.Find(deletion.good_id);
        // For unknown goods the left side is null, which equals no shop's id, so they are refused
        // here too.
        Require(goods?.store_id == deletion.shop_id, "That shop has no such goods.");
        state.Goods.Delete(goods!);
        return hub.Tell(deletion);
    }

    S2CShopModified Shop(int id) => state.Shops.Find(id) ?? throw new VenueException($"No shop has the id {id}.");
}
