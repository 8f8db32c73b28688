namespace Corvane.Protocol.Api;

public sealed class ResultShopGoodsInfo
{
    public string store_name = "";
    public int store_logo_id;
    public string logo_url = "";
    public List<GoodInfo> goods = [];
}
