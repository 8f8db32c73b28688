namespace Corvane.Client.Spaces;

// Goods changes find their counter by the shop's street position; one for a position without a counter is dropped.
public sealed partial class NewShopCanvas
{
    public void AddGoods(int shopId, GoodsSource[] goodsShows) => goodsManagersDic.GetValueOrDefault(shopId)
        ?.AddGoods(goodsShows);

    public void DeleteGoods(int shopId, int goodId) => goodsManagersDic.GetValueOrDefault(shopId)?.DeleteGoods(goodId);

    public void ClearGoods(int shopId) => goodsManagersDic.GetValueOrDefault(shopId)?.ClearGoods();

    /// <summary>Loads a logo without saying whose; it serves whichever shop has none of its own.</summary>
    public IEnumerable<Wait> LoadLogo(string? path) => LoadLogo(0, path);

    /// <summary>Loads the logo of the shop at a street position. It runs while the panel is hidden too.</summary>
    public IEnumerable<Wait> LoadLogo(int shopPosition, string? path)
    {
        if (path is null)
        {
            return [];
        }

        return PictureLoader.Load(path, (this, shopPosition), picture =>
        {
            shopLogos[shopPosition] = picture;
            if (curShop?.id == shopPosition)
            {
                shopLogo = briefImage.Texture = picture;
            }
        });
    }
}
