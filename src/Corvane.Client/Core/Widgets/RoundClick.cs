using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>A touch pad that reports where it is pressed, dragged and let go.</summary>
public sealed class RoundClick : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public Action<RoundClick>? ClickDown;
    public Action<RoundClick>? ClickDrag;
    public Action<RoundClick>? ClickUp;

    /// <summary>The pointer's last place, in the pad's own units.</summary>
    public Vector3 ClickPoint { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Report(pointer, ClickDown);

    public void OnPointerDrag(PointerEvent pointer) => Report(pointer, ClickDrag);

    public void OnPointerUp(PointerEvent pointer) => Report(pointer, ClickUp);

    void Report(PointerEvent pointer, Action<RoundClick>? listeners)
    {
        ClickPoint = new Vector3(Owner.Require<Widget>().ToLocal(pointer.Position), 0);
        listeners?.Invoke(this);
    }
}
