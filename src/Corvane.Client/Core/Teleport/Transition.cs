using Corvane.Client.Sim;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>One destination on the teleport panel.</summary>
public sealed class Transition : Component
{
    /// <summary>Destination 1 is control flag 12.</summary>
    public const int FlagOffset = 11;

    public byte ID;
    public Image sprite = null!;
    public Sprite checkedSprite = null!;
    public Sprite unCheckedSprite = null!;

    public void OnClick()
    {
        var wasChecked = sprite.Sprite == checkedSprite;
        Owner.GetAbove<TransitionManager>()!.SetCurrentTransition(wasChecked ? null : this);
        SetChecked(!wasChecked);
    }

    public void OnCancel() => SetChecked(false);

    /// <summary>Jumps through the simulation, so that every client sees it.</summary>
    public void Go()
    {
        AppManager.Instance?.actionQueue.Enqueue((byte)(ID + FlagOffset));
        RenderSystem.Instance.isShowOtherPlayers = true;
    }

    void SetChecked(bool isChecked)
    {
        sprite.Sprite = isChecked ? checkedSprite : unCheckedSprite;
        Owner.Get<Toggle>()?.SetSilently(isChecked);
    }
}
