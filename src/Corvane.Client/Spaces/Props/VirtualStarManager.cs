using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Makes a child the largest square that fits its own rectangle.</summary>
public sealed class VirtualStarManager : Component
{
    public Widget childRect = null!;

    protected override void OnStart()
    {
        Ui.UpdateLayout();
        var room = Owner.Require<Widget>().Size;
        childRect.Width = childRect.Height = Math.Min(room.X, room.Y);
    }
}
