namespace Corvane.Engine.UI;

/// <summary>The wheel turned over the object.</summary>
public interface IPointerWheel : IPointerListener
{
    void OnPointerWheel(PointerEvent pointer);
}
