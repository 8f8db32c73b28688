/*
 * Follows a visitor through one shop of the street while the venue changes its goods, and checks
 * both the stored goods and the panel that shows them. The changes are pushed while the panel is
 * open, so it has to update in place; a second visit then shows that they last. EnterShop is used
 * for both visits and needs the visitor to be facing the shop from a short way off.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Tests.Journeys;

public sealed class ShopJourney : StreetJourney
{
    // The flower shop stands at street position 4; its id is the position plus 200.
    const int Position = 4;
    const int ShopId = 204;

    static NewShopCanvas Panel => NewShopCanvas.Instance!;

    /// <summary>
    /// Keyed by the street position, 4, and not by the shop's id, 204.
    /// </summary>
    static GoodsManager Counter => Panel.goodsManagersDic[Position];

    [Fact]
    public void BrowsesAShopWhileItsGoodsChange()
    {
        EnterStreet();
        Until("the shop has its goods", () => Counter.newGoodsMap.All(goods => goods is not null));
        TeleportTo("拾花记");
        EnterShop();
        Until("the logo and the goods are shown", () => Panel.canvasGroup.Alpha == 1
            && Panel.briefImage.Texture is not null && Panel.buttons.All(button => button.image.Texture is not null));
        Assert.Equal("拾花记", Panel.title!.Text);
        Screenshot("shop-overview");
        Assert.False(Panel.miniMap!.IsShown);

        Venue.Push(new S2CGooDModified
        {
            type = EventType.GoodModified,
            store_id = ShopId,
            id = 20499,
            goods_name = "叠叠碗",
            goods_url = "https://example.com/bowls",
            goods_order = 2,
            source = [Picture(9101, 1, "ceramics-2.jpg"), Picture(9103, 4, "ceramics-2-detail.jpg")],
        });
        Venue.Push(new S2CGooDDeleted { type = EventType.GoodDeleted, shop_id = ShopId, good_id = 20403 });
        // The order counts from 1, so goods_order 2 lands at index 1. The deleted goods leave a
        // null at index 2, and the list keeps its three places.
        Until("the shelf has changed", () => Counter.newGoodsMap is [_, { goodsId: 20499 }, null]);
        Until("the open panel shows the change", () => Panel.buttons[1].link == "https://example.com/bowls"
            && Panel.buttons[1].image.Texture is not null && !Panel.buttons[2].image.Active);

        ClickAt(Panel.buttons[0].parent.ScreenRect.Center);
        Until("the detail view is open", () => Panel.goodsLinkButton.IsShown);
        Screenshot("shop-detail");
        Click("GoodsNext");
        Until("the second goods is in view", () => Panel.newDetail.curIndexNum == 1);
        // The same button goes back one level at a time: from the detail view to the overview,
        // then out of the shop.
        Click("ShopExit");
        Until("the overview is back", () => !Panel.goodsLinkButton.IsShown && Panel.state == 0);
        Click("ShopExit");
        Until("the panel has gone", () => !Panel.Owner.IsShown);
        Assert.True(Panel.miniMap!.IsShown);

        // Backs away from the shop, so that EnterShop can walk up to its prompt again.
        Walk(Key.S, 2);
        EnterShop();
        Until("the changed goods are shown", () => Panel.buttons[1].link == "https://example.com/bowls"
            && Panel.buttons[1].image.Texture is not null);
        Assert.False(Panel.buttons[2].image.Active);
        Click("ShopExit");
    }

    void EnterShop()
    {
        Hold(Key.W);
        Until("the shop's prompt", () => ShopTipCanvas.Instance!.Owner.IsShown);
        // Let go before the click, or the visitor would keep walking with the key held.
        Release(Key.W);
        Click("ShopYes");
    }

    static SourceInfo Picture(int id, int role, string file) => new()
    {
        id = id,
        detail_type = role,
        source_type = "image",
        file_name = file,
        url = $"venue:/files/{file}",
    };
}
