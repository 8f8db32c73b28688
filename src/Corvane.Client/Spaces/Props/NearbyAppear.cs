using Corvane.Client.Core;
using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

/// <summary>Offers the wardrobe while the visitor stands in this object's zone.</summary>
public sealed class NearbyAppear : Component
{
    public SceneObject UI = null!;

    /// <summary>The canvas of the offer, which the back action hides by its name.</summary>
    public SceneObject changeClothTransCanvas = null!;

    public void CloseUIforEsc() => Offer(false);

    protected override void OnZoneEnter(SceneObject body) => OfferTo(body, true);

    protected override void OnZoneExit(SceneObject body) => OfferTo(body, false);

    void OfferTo(SceneObject body, bool isOffered)
    {
        if (body.Tag == RenderSystem.playerTag)
        {
            Offer(isOffered);
        }
    }

    void Offer(bool isOffered)
    {
        Global.openUIType = isOffered ? OpenUIType.huanzhuang : OpenUIType.none;
        UI.Active = changeClothTransCanvas.Active = isOffered;
    }
}
