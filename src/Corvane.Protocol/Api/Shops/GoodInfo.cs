namespace Corvane.Protocol.Api;

public class GoodInfo
{
    public int id;
    public string goods_name = "";
    public SourceInfo[] source = [];
    public string goods_url = "";
    public int goods_order;
    public int goods_model_id;
}
