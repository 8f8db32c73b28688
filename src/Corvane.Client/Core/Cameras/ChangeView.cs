using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The phone's drag pad, with which the visitor looks around.</summary>
public sealed class ChangeView : Component, IPointerDown, IPointerDrag, IPointerUp
{
    bool dragging;
    Vector2 lastDrag;
    Vector2 currentDrag;
    Vector2 deltaDrag;

    /// <summary>The pixels dragged in the last frame.</summary>
    public Vector2 GetCurrentOffset() => dragging ? deltaDrag : Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer)
    {
        dragging = true;
        currentDrag = lastDrag = deltaDrag = Vector2.Zero;
    }

    public void OnPointerDrag(PointerEvent pointer) => currentDrag += pointer.Delta;

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    protected override void OnFrame() => (deltaDrag, lastDrag) = (currentDrag - lastDrag, currentDrag);

    protected override void OnHide() => dragging = false;
}
