namespace Corvane.Engine.UI;

/// <summary>The pointer is no longer over the object or one below it.</summary>
public interface IPointerExit : IPointerListener
{
    void OnPointerExit(PointerEvent pointer);
}
