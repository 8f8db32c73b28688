namespace Corvane.Engine.UI;

/// <summary>The pointer went down on the object.</summary>
public interface IPointerDown : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);
}
