namespace Corvane.Protocol.Api;

/// <summary>A media item of some goods, as a shop view holds it.</summary>
public sealed class Source
{
    public int id;
    public int type;
    public string url = "";
    public int position;
}
