/*
 * Swaps the image that OnStart takes from the owner's button; before that, ChangeSprite does
 * nothing. Any sprite other than defaultSprite changes back to it.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Flips a button's icon between two sprites.</summary>
public sealed class UIButtonChange : Component
{
    public Sprite defaultSprite = null!;
    public Sprite changeSprite = null!;

    Image? image;

    public void ChangeSprite() => image?.Sprite = image.Sprite == defaultSprite ? changeSprite : defaultSprite;

    protected override void OnStart() => image = Owner.Require<Button>().Image;
}
