namespace Corvane.Engine.UI;

/// <summary>The pointer that went down on the object was let go, wherever.</summary>
public interface IPointerUp : IPointerListener
{
    void OnPointerUp(PointerEvent pointer);
}
