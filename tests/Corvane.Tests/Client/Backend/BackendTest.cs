/*
 * Sets up the global settings, the visitor's identity and the empty scenes before each test body
 * runs. A test enters a scene, scripts the server, then drives calls or events through the
 * channel. Server and client run side by side, so the helpers await a result and don't read it at
 * once.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Backend;

/// <summary>A signed-in client in an empty scene, facing a scripted server.</summary>
public abstract class BackendTest : ClientTest
{
    protected BackendTest()
    {
        // The second entry points at port 1, which the dead-server test uses as an address that
        // refuses connections.
        Global.Configure(Global.Settings with
        {
            Servers = [Server.Endpoints, new("http://127.0.0.1:1/index.php", "ws://127.0.0.1:1/wss")],
            DownloadPage = "https://example.com/app",
        });
        (Global.uid, Global.unid, Global.userID, Global.nickname) = ("U", "V", 7, "小林");
        Scene.Keep(new SceneObject("Channel").With(Channel));
        Scene.Keep(NoticePanel.Build());
        foreach (var name in new[] { "Login", "Figure", "Hall", "Street", "MeetingRoom" })
        {
            Scene.Register(name, _ => []);
        }
    }

    protected static string Toast => Notice.Instance!.PanNotice.Active ? Notice.Instance.TxtContent.Text : "";

    protected ScriptedServer Server { get; } = new();

    protected WebSocketManager Channel { get; } = new();

    public override void Dispose()
    {
        // The using block disposes the server after the client, even if the client's own clean-up
        // throws.
        using (Server)
        {
            base.Dispose();
        }
    }

    protected void Enter(string scene)
    {
        var load = Scene.Load(scene);
        Await(() => load.IsDone);
    }

    protected void Complete(IEnumerable<Wait> call)
    {
        var task = Channel.Run(call);
        Await(() => task.IsDone);
    }

    /// <summary>
    /// Takes messages off the queue in arrival order, so an unexpected extra message fails the next
    /// comparison.
    /// </summary>
    protected string NextHeard()
    {
        string? message = null;
        Await(() => Server.Heard.TryDequeue(out message));
        return message!;
    }
}
