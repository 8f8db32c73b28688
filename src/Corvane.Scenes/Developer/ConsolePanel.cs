/*
 * Builds the log card hidden, then hands the card, its list and the line factory to a LogConsole
 * on the same layer.
 */
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>The on-screen log, over everything else.</summary>
public static class ConsolePanel
{
    public static SceneObject Build()
    {
        var list = Scroll(Column().Spaced(2)).Padded(Spacing.Medium).Backed(Surfaces.Well);
        var panel = Card(Title("日志", $"Log · {LogConsole.ToggleKey}"), list).Backed(Surfaces.Solid)
            .Named("LogPanel").Sized(height: 520).Anchored(Anchor.BottomEdge).Hidden();
        panel.Margin = Spacing.Medium;
        // The console needs the finished panel, and the close button needs the console's Toggle,
        // so the button joins the panel only afterwards.
        var console = new LogConsole(panel, list, Line);
        return Layer("LogConsole", order: 1000, panel.Holding(CloseButton().OnClick(console.Toggle))).With(console);
    }

    static Label Line(LogLevel level) => Caption().Colored(level switch
    {
        LogLevel.Error => Hues.Danger,
        LogLevel.Warning => Hues.Warning,
        _ => Hues.Muted,
    });
}
