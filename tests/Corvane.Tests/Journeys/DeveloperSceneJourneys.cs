using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Video;

namespace Corvane.Tests.Journeys;

public sealed class DeveloperSceneJourneys : Journey
{
    [Fact]
    public void TheTransitMonitorListsTheServersAndAClickPicksOne()
    {
        Launch("Transit");
        var port = Venue.Host.GameServers.Street.Port;
        Until("both servers are listed", () => Scene.FindAll<ServerInfo>().Count == 2);
        Click($"127.0.0.1:{port}");
        Assert.Equal(port, DataManager.Instance!.Port);
        Screenshot("dev-transit");
    }

    [Fact]
    public void ThePlayerPanelPlaysTheTestStreamAndOutlivesItsPlayer()
    {
        Launch("VPDemo");
        var panel = Scene.Find<VPDemo2>()!;
        Sees("NotReady");
        Click(panel.seturl);
        Click(panel.prepare);
        Sees("Idle");
        Click(panel.play);
        Until("a picture has arrived", () => panel.outtex.Texture is { Revision: > 0 });
        Screenshot("dev-player");

        Click(panel.replu);
        Click(panel.play);
        Assert.Null(panel.outtex.Texture);
        Click(panel.addplu);
        Sees("NotReady");
    }
}
