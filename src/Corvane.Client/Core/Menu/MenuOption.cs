/*
 * Ties a menu entry to its ClickMenu; image must be set before Init, which sizes it 45 by 35.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>An entry of the user menu.</summary>
public sealed class MenuOption : Component
{
    public Image image = null!;
    public ClickMenu? clickMenu;

    public void Init(ClickMenu menu)
    {
        clickMenu = menu;
        (image.Width, image.Height) = (45, 35);
    }
}
