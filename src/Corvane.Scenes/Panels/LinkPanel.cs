/*
 * Builds a hidden card around an AIBrowserURL component, which handles the close and open buttons
 * and holds the description's text widget. The component is attached to the layer and is what the
 * caller gets back.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

public static class LinkPanel
{
    /// <summary>A hidden card that leaves the visitor free to walk on.</summary>
    public static AIBrowserURL Build()
    {
        var panel = new AIBrowserURL();
        Layer("LinkCanvas", 20, Card(720,
            Title("活动官网", "Event website"),
            CloseButton().OnClick(panel.BtnExit),
            panel.txtDescribe = Text(),
            Button("在浏览器中打开", Emphasis.Primary, "Open", Icons.Link).OnClick(panel.BtnConfirm))
            .With(new Entrance())).With(panel).Hidden();
        return panel;
    }
}
