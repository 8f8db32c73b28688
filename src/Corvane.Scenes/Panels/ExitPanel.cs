/*
 * Builds the hidden quit dialog and binds its two buttons to one Esc component. The component is
 * created first, because the buttons take its methods as handlers. Build then stores the canvas
 * and the dialog in it and returns a scene object that carries both.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The back action, and the dialog that asks before the app ends.</summary>
public static class ExitPanel
{
    public static SceneObject Build()
    {
        var esc = new Esc();
        esc.EscCanvas = Layer("EscCanvas", order: 200,
            esc.EscPanel = Dialog(width: 640,
                Title("退出 Corvane？", gloss: "Quit?"),
                Text("你的形象和设置都已保存，欢迎再来。").Colored(Hues.Muted),
                Row(Button("留下", gloss: "Stay").Named("BtnClose").OnClick(esc.BtnClose).Flexible(),
                    Button("退出", Emphasis.Primary, gloss: "Quit").Named("BtnStopAPP").OnClick(esc.BtnStopAPP)
                        .Flexible()))).Hidden();
        return new SceneObject("Esc").With(esc).With(esc.EscCanvas.Owner);
    }
}
