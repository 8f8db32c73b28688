/*
 * Names a deleted shop by its id and store_order.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CShopDeleted
{
    public string type = EventType.ShopDeleted;
    public int id;
    public int store_order;
}
