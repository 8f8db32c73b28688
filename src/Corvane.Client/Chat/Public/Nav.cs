using Corvane.Engine.UI;

namespace Corvane.Client.Chat;

/// <summary>A tab header of the chat window: full colour and underlined while its tab is shown.</summary>
public sealed class Nav : Component
{
    public Label text = null!;
    public SceneObject bar = null!;

    public void OnClick() => Mark(1, true);

    public void OffClick() => Mark(0.12f, false);

    void Mark(float alpha, bool isSelected)
    {
        text.Color = text.Color.WithAlpha(alpha);
        bar.Active = isSelected;
    }
}
