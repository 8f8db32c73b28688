namespace Corvane.Protocol.Api;

/// <summary>A shop: <c>store_order</c> is its position in its space, <c>url</c> its logo.</summary>
public sealed class ShopInfo
{
    public int store_order;
    public int id;
    public string store_name = "";
    public int store_logo_id;
    public string url = "";
}
