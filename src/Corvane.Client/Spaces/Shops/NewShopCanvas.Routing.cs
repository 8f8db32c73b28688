namespace Corvane.Client.Spaces;

// Goods changes find their counter by the shop's street position; one for a position without a counter is dropped.
// The panel, while it is open on that shop, shows the change at once.
public sealed partial class NewShopCanvas
{
    public void AddGoods(int shopId, GoodsSource[] goodsShows) => Change(shopId, store => store.AddGoods(goodsShows));

    public void DeleteGoods(int shopId, int goodId) => Change(shopId, store => store.DeleteGoods(goodId));

    public void ClearGoods(int shopId) => Change(shopId, store => store.ClearGoods());

    /// <summary>A goods picture has reached the cache: the button that wants it shows it.</summary>
    public void TakeFile(string path) => Array.ForEach(buttons, button => button.TakeFile(path));

    void Change(int shopId, Action<GoodsManager> change)
    {
        if (goodsManagersDic.GetValueOrDefault(shopId) is not { } store)
        {
            return;
        }

        change(store);
        if (isActive && curShop == store)
        {
            ShowShelf(store);
        }
    }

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
