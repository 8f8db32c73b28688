using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>A space's help page: its pictures of the controls, and the button that starts the visit.</summary>
public static class HelpPanel
{
    const float Width = 1280;

    public static Canvas Build(string name, Texture[] pages, out Button close)
    {
        var rows = new SceneObject[pages.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            rows[i] = Picture(pages[i]).Sized(Width, Width / HelpPages.Aspect).Owner;
        }

        return Layer(name, 30, Dialog(Width + (2 * Spacing.Huge),
            Title("操作指南", "How to get around"),
            Column(rows).Spaced(Spacing.Small),
            close = Button("开始逛展", Emphasis.Primary, "Let's go").Named($"Close{name}"))).Hidden();
    }
}
