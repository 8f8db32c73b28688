namespace Corvane.Client.Spaces;

/// <summary>One goods as the shop canvas shows it: its slot, the cached paths of its pictures, and its link.</summary>
public sealed class GoodsSource
{
    /// <summary>1 to 3, from the goods' order in its shop.</summary>
    public int position;

    public string? logoURL;
    public string? briefIntroURL;
    public string? detailURL;
    public string goodsLink = "";

    /// <summary>The goods that the record shows, so that a deletion can take it off the shelf.</summary>
    public int goodsId;
}
