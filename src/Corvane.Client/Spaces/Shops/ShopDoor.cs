using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

/// <summary>A shop's door: stepping into it offers the shop's panel.</summary>
public sealed class ShopDoor : Component
{
    public GoodsManager shop = null!;

    protected override void OnZoneEnter(SceneObject body)
    {
        if (body.Tag == RenderSystem.playerTag)
        {
            ShopTipCanvas.Instance?.OnActive(shop);
        }
    }
}
