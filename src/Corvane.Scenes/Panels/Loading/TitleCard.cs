using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>Fills the window until the first scene is built, which takes some seconds on a first start.</summary>
public static class TitleCard
{
    public static SceneObject Build() => Layer(
        nameof(TitleCard),
        order: 10,
        Page(Column(
            Heading("CORVANE", TypeScale.Display).Centered(),
            Text("正在启动  Starting").Colored(Hues.Cyan).Centered()).Spaced(0).Anchored(Anchor.Center)));
}
