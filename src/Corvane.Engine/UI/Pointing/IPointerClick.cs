namespace Corvane.Engine.UI;

/// <summary>The pointer went down and up on the object, and dragged nothing else.</summary>
public interface IPointerClick : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}
