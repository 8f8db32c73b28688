namespace Corvane.Engine.UI;

/// <summary>
/// Reshapes the glyphs of the <see cref="Label"/> on its object, each time that the label is painted.
/// </summary>
public abstract class TextEffect : Component
{
    /// <summary>The quads are in reading order, one to a character.</summary>
    public abstract void ModifyMesh(Span<GlyphQuad> quads);

    /// <summary>Call this after changing the effect's values.</summary>
    public void Repaint()
    {
        Widget.MarkStale(Owner);
        Ui.NeedsPaint = true;
    }

    protected override void OnShow() => Repaint();

    protected override void OnHide() => Repaint();
}
