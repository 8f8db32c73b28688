/*
 * Names a deleted good; its shop is shop_id, not store_id.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CGooDDeleted
{
    public string type = EventType.GoodDeleted;
    public int shop_id;
    public int good_id;
}
