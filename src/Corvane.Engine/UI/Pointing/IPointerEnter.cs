namespace Corvane.Engine.UI;

/// <summary>The pointer came over the object or one below it.</summary>
public interface IPointerEnter : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer);
}
