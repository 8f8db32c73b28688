/*
 * Lets the visitor choose the server, by switching the API address and the WebSocket address
 * together in Global. Connections opened afterwards read the addresses from there.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

public sealed partial class LoginAndRegister
{
    /// <summary>
    /// Index i means the same server in both arrays. They are filled as the component is
    /// constructed, so Global.Settings must be loaded by then.
    /// </summary>
    public readonly string[] phpServerUrl = [.. Global.Settings.Servers.Select(server => server.Api)];
    public readonly string[] webSocketUrl = [.. Global.Settings.Servers.Select(server => server.WebSocket)];

    public Dropdown ddLisServer = null!;

    /// <summary>A sign-in holds on one server only, so this signs out.</summary>
    public void ChangeServer(int index)
    {
        // The sign-out comes first, while the old server's addresses are still in force.
        Global.LogoutWithoutAccount();
        HideLoginUI(false);
        Global.ServerID = index;
        Log.Info($"试图连的 {index + 1}号服务器");
        UseServer(index);
        Log.Info(Global.PHP_URL);
        Log.Info(Global.webSocketURL);
    }

    /// <summary>Drops the options that name no known server.</summary>
    public void UpdateServerList() => ddLisServer.Options.RemoveAll(name => !Global.dicServerInfo.ContainsKey(name));

    public void StopUpdateServerList() => Cancel(nameof(UpdateServerList));

    public void DelServerOption(string name) => ddLisServer.Options.Remove(name);

    void UseServer(int index) => (Global.PHP_URL, Global.webSocketURL) = (phpServerUrl[index], webSocketUrl[index]);
}
