namespace Corvane.Engine.UI;

/// <summary>
/// A component that hears of the pointer. An event goes to the nearest object up the tree that listens.
/// </summary>
public interface IPointerListener;
