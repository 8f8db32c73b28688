/*
 * Carries a shop's values under "s2c_shop_modified", with the id to match it by.
 */
namespace Corvane.Protocol.Events;

public sealed class S2CShopModified
{
    public string type = EventType.ShopModified;
    public int id;
    public int store_order;
    public string store_name = "";
    public int store_logo_id;
    public string url = "";
}
