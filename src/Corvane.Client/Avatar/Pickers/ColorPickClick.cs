using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>Reports where a picker's image is pressed or dragged over.</summary>
public sealed class ColorPickClick : Component, IPointerDown, IPointerDrag
{
    public Action? Click;

    /// <summary>From the image's centre, y up.</summary>
    public Vector2 ClickPoint { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        var image = Owner.Require<Widget>();
        ClickPoint = image.ToLocal(pointer.Position) - (image.Size / 2);
        Click?.Invoke();
    }

    public void OnPointerDrag(PointerEvent pointer) => OnPointerDown(pointer);
}
