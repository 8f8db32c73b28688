using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The button of one quality level.</summary>
public class QualitySelection : Component
{
    public int level;
    public Image image = null!;
    public Sprite defaultSprite = null!;
    public Sprite selectedSprite = null!;

    public void OnClick() => Owner.GetAbove<QualityChooser>()!.OnValueChanged(this);

    public virtual void SetChoose(bool isChosen)
    {
        image.Sprite = isChosen ? selectedSprite : defaultSprite;
        Owner.Get<Toggle>()?.SetSilently(isChosen);
    }
}
