using System.Net;
using System.Net.Sockets;
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Net;

// Which game server to use.
public sealed partial class NetSystem
{
    // In milliseconds. Without a list by then the visit starts offline, and connects when the list comes.
    const int LongestServerListWait = 8000;

    readonly Wakeup serverListWakeup = new();

    /// <summary>The servers not yet tried since the list was last refilled.</summary>
    readonly List<DnsEndPoint> currentServers = [];

    volatile ILookup<string, DnsEndPoint>? serverInfo;

    // The list that the untried servers were last taken from.
    ILookup<string, DnsEndPoint>? refilledFrom;
    volatile bool hasNewServerList;
    string curScene = "";

    IEnumerable<DnsEndPoint> availServers => serverInfo?[curScene] ?? [];

    /// <summary>The first address of a host name or web address; the loopback address when it has none.</summary>
    public static string GetIP(string domain)
    {
        try
        {
            return Resolve(domain.Replace("https://", "").Replace("http://", ""), default).ToString();
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Log.Error("域名解析错误");
            return IPAddress.Loopback.ToString();
        }
    }

    /// <summary>
    /// Prepares a visit to the hall or the street. It may wait for the server list: not on the main thread.
    /// </summary>
    public void SetScene(string scene)
    {
        CancellationToken ended;
        lock (taskLock)
        {
            curScene = scene;
            movesWhileLoading = 0;
            visit = new CancellationTokenSource();
            ended = visit.Token;
        }

        serverListWakeup.SleepUntil(HasServerList, LongestServerListWait, ended);
    }

    static IPAddress Resolve(string host, CancellationToken stop)
    {
        var lookup = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, stop).WaitAsync(stop);
        return lookup.GetAwaiter().GetResult().FirstOrDefault()
            ?? throw new SocketException((int)SocketError.HostNotFound);
    }

    static bool IsUsable(SeqServerInfo server)
    {
        if (server is { Type.Length: > 0, Ip.Length: > 0, Port: > 0 and <= IPEndPoint.MaxPort })
        {
            return true;
        }

        Log.Error($"The game server '{server.Name}' has no scene or no valid address.");
        return false;
    }

    /// <summary>Takes up the latest list, once one has arrived.</summary>
    bool HasServerList()
    {
        if (serverInfo is null || hasNewServerList)
        {
            hasNewServerList = false;
            if (Global.GetServerInfo() is { } servers)
            {
                serverInfo = servers.Where(IsUsable)
                    .ToLookup(server => server.Type, server => new DnsEndPoint(server.Ip, server.Port));
            }
        }

        return serverInfo is not null;
    }

    void OnServerListCreated()
    {
        hasNewServerList = true;
        serverListWakeup.Ring();
    }

    // A new list replaces the servers not yet tried from the old one; a connection to an old one is kept.
    void RefillServersIfNoneLeft()
    {
        if (HasServerList() && (currentServers.Count == 0 || refilledFrom != serverInfo))
        {
            currentServers.Clear();
            currentServers.AddRange(availServers);
            refilledFrom = serverInfo;
        }
    }

    DnsEndPoint DrawServer()
    {
        var index = RandomSingleton.Instance.Next(0, currentServers.Count);
        var server = currentServers[index];
        currentServers.RemoveAt(index);
        return server;
    }
}
