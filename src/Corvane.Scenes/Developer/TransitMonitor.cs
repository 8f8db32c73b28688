using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>The scene "Transit": the game servers that the transit server knows, each with its load.</summary>
public static class TransitMonitor
{
    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var servers = Column().Spaced(Spacing.Small);
        var chosen = new ToggleGroup();
        var monitor = new TransitClientComponent
        {
            content = servers,
            serverInfoItem = () => Item(chosen),
            ip = Global.Settings.TransitHost,
            port = Global.Settings.TransitPort,
        };
        var card = Card(
            width: 960,
            Title("游戏服务器", "Game servers"),
            Caption($"中转服务器 Transit server {monitor.ip}:{monitor.port}"),
            Scroll(servers).Sized(height: 420),
            Row(Spacer(), Legend(ServerInfo.green, "0–499"), Legend(ServerInfo.yellow, "500–999"))
                .Holding(Legend(ServerInfo.red, "1000+")));
        load.Root.With(
            new SceneObject("DataManager").With(new DataManager()),
            Layer("Transit", order: 10, Page(card)).With(monitor));
        yield break;
    }

    static Stack Legend(Color color, string text) => Row(Icon(Icons.Dot, 32, color), Caption(text)).Spaced(4);

    static Toggle Item(ToggleGroup group)
    {
        var server = new ServerInfo();
        return Choice(
            group,
            server.image = Icon(Icons.Dot, 48, ServerInfo.green),
            server.address = Text().Flexible(),
            server.text = Heading(),
            Caption("连接 connections")).Padded(Spacing.Medium).With(server).OnClick(server.Onclick);
    }
}
