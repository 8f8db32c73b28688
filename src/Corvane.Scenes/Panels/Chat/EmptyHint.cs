using Corvane.Engine.UI;

namespace Corvane.Scenes.Panels;

/// <summary>Shows its widget while a list has nothing in it.</summary>
sealed class EmptyHint : Component
{
    public Stack list = null!;

    protected override void OnFrame() => Owner.Get<Widget>()!.Alpha = list.Owner.Children.Count == 0 ? 1 : 0;
}
