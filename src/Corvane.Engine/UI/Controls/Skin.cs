namespace Corvane.Engine.UI;

/// <summary>A control's surface in each of its states.</summary>
public sealed record Skin(Surface Normal, Surface Hover, Surface Pressed, Surface Disabled)
{
    /// <summary>The skin of a toggle that is on, or a field that is being edited.</summary>
    public Skin? Selected { get; init; }

    public Color FocusRing { get; init; } = Color.White;
}
