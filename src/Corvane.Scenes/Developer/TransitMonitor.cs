/*
 * Both public entries end in the private Build, where the framed flag picks the port, the
 * transport's name in the caption and the component's own framed setting, so the three agree. The
 * component is given an empty column and a factory that makes one server row per call. Each row is
 * a choice in a shared group and carries its own ServerInfo, which holds the widgets for address,
 * load and count and takes the click.
 */
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

/// <summary>
/// The scenes "Transit" and "TransitFramed": the game servers that the transit server knows, each with its load, as
/// bare envelopes or over the framed transport.
/// </summary>
public static class TransitMonitor
{
    public static IEnumerable<Wait> Build(SceneLoad load) => Build(load, framed: false);

    public static IEnumerable<Wait> BuildFramed(SceneLoad load) => Build(load, framed: true);

    static IEnumerable<Wait> Build(SceneLoad load, bool framed)
    {
        yield return GalleryCorner.Build(load.Root);
        var servers = Column().Spaced(Spacing.Small);
        // Created once, outside the factory lambda, so that every row joins the same group. A
        // group made inside Item would leave each row alone in its own.
        var chosen = new ToggleGroup();
        var monitor = new TransitClientComponent
        {
            content = servers,
            serverInfoItem = () => Item(chosen),
            ip = Global.Settings.TransitHost,
            port = framed ? Global.Settings.TransitFramedPort : Global.Settings.TransitPort,
            framed = framed,
        };
        var transport = framed ? "分帧中转 Framed transit" : "中转服务器 Transit server";
        var card = Card(
            width: 1040,
            Row(
                Icon(Icons.Signal, 56).Padded(14).Backed(Skins.Primary.Normal with { Radius = 20 }),
                Column(
                    Title("游戏服务器", "Game servers"),
                    Caption($"{transport} {monitor.ip}:{monitor.port} · 点击一台以选用 Click one to pick it"))
                    .Spaced(0)).Aligned(Align.Center),
            Scroll(servers).Sized(height: 300),
            Row(Spacer(), Legend(ServerInfo.green, "0–499"), Legend(ServerInfo.yellow, "500–999"))
                .Holding(Legend(ServerInfo.red, "1000+")));
        // The monitor joins the scene last, when its column, row factory, host and port are
        // already set.
        load.Root.With(
            new SceneObject("DataManager").With(new DataManager()),
            Layer("Transit", order: 10, card.Anchored(Anchor.Center)).With(monitor));
    }

    static Stack Legend(Color color, string text) => Row(Icon(Icons.Dot, 32, color), Caption(text)).Spaced(4);

    static Toggle Item(ToggleGroup group)
    {
        // ServerInfo gets its widgets while Choice's arguments are being evaluated, so image,
        // address and text are set before the row carries the component.
        var server = new ServerInfo { loadBar = ProgressBar() };
        var count = Heading().Sized(110);
        count.Alignment = Align.End;
        return Choice(
            group,
            server.image = Icon(Icons.Dot, 48, ServerInfo.green),
            Column(server.address = Text(), Caption("游戏服务器 Game server")).Spaced(0).Sized(300),
            server.loadBar,
            server.text = count,
            Caption("连接 connections")).Padded(Spacing.Medium).With(server).OnClick(server.Onclick);
    }
}
