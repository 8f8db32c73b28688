using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The panel's heading names the open shop.
public sealed partial class NewShopCanvas
{
    /// <summary>The heading, which reads this until the shop list has named the shop.</summary>
    public const string UnnamedShop = "店铺";

    public Label? title;

    /// <summary>The name of the shop at a street position, as the shop list gave it.</summary>
    public static string ShopName(int position) =>
        StreetMgr.dicShopInfo.TryGetValue(position, out var shop) && !string.IsNullOrWhiteSpace(shop.store_name)
            ? shop.store_name
            : UnnamedShop;
}
