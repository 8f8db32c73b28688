using Corvane.Engine.UI;

namespace Corvane.Client.Core;

public static class UIClickCheck
{
    /// <summary>The topmost UI object at a screen point.</summary>
    public static SceneObject? GetFirstPickGameObject(Vector2 position) => Ui.Raycast(position);
}
