namespace Corvane.Engine.UI;

/// <summary>
/// A root of widgets that fills the window. It is at least 1920 by 1080 units, and longer one way where the window has
/// another shape. A canvas below another is still a root, with an order of its own.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>A higher canvas is drawn later and hit first.</summary>
    public int SortOrder { get; set => Restyle(ref field, value); }

    /// <summary>Promises that the canvas hides the whole scene, which then need not be drawn.</summary>
    public bool IsOpaque { get; set => Restyle(ref field, value); }

    internal void FitScreen()
    {
        Pivot = Vector2.Zero;
        Scale = new Vector2(Ui.PixelsPerUnit);
        Place(new Rect(Vector2.Zero, Ui.CanvasSize));
    }

    protected override void OnShow() => Ui.Add(this);

    protected override void OnHide() => Ui.Remove(this);
}
