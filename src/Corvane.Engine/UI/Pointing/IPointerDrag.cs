namespace Corvane.Engine.UI;

/// <summary>The pointer that went down on the object has moved.</summary>
public interface IPointerDrag : IPointerListener
{
    void OnPointerDrag(PointerEvent pointer);
}
