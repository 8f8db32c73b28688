namespace Corvane.Engine.UI;

public class Button : Control, IPointerClick
{
    public Action? Clicked { get; set; }

    /// <summary>The button's text, if it has one.</summary>
    public Label? Label { get; set; }

    /// <summary>The button's icon or picture, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>
    /// Plays before the click's work. It is apart from <see cref="Clicked"/>, which a screen may replace.
    /// </summary>
    public Action? Sound { get; set; }

    public void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Acts as if clicked, unless it is disabled or hidden.</summary>
    public void Click()
    {
        if (IsRunning && IsUsable)
        {
            Sound?.Invoke();
            Activate();
        }
    }

    protected virtual void Activate() => Clicked?.Invoke();
}
