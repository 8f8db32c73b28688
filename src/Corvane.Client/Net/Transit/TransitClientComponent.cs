/*
 * Shows a live list of game servers and their connection counts, as told by a transit server.
 * OnStart opens one of two links: a plain TCP reader, whose bytes Split cuts into envelopes, or a
 * framed client, whose frames hold one envelope each. Both post to the main thread, where Handle
 * adds, removes or recounts the dictionary's entries. OnFrame passes the stored counts to the
 * items, and OnHide closes the link.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.Client.Core;
using Corvane.Client.Net.SimulateClient;
using Corvane.Protocol.Transit;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

/// <summary>A developer's list of the game servers that a transit server knows, each with its load.</summary>
public sealed class TransitClientComponent : Component
{
    public SceneObject content = null!;
    public Template serverInfoItem = null!;
    public string ip = "127.0.0.1";
    public int port = 6666;

    /// <summary>Reads the news over the framed transport, which puts each envelope in a frame of its own.</summary>
    public bool framed;

    // By server id. Main thread only: the reader posts whole messages.
    readonly Dictionary<int, ServerInfoData> totalServerInfoData = [];
    readonly StreamSplitter splitter = StreamSplitter.OfEnvelopes();
    AsyncTcpClient? client;
    Client? framedClient;

    protected override void OnStart()
    {
        if (framed)
        {
            StartFramed();
            return;
        }

        // A literal address is taken as it stands; a host name is looked up, which blocks here,
        // and its first IPv4 address is used.
        var address = IPAddress.TryParse(ip, out var literal)
            ? literal
            : Dns.GetHostAddresses(ip, AddressFamily.InterNetwork)[0];
        client = new AsyncTcpClient(new IPEndPoint(address, port));
        client.ServerExceptionOccurred += (_, failure) =>
            Log.Error($"TCP server {failure} exception occurred, {failure.Exception.Message}.");
        client.DatagramReceived += (_, read) => Split(read.Datagram);
        client.Connect();
    }

    protected override void OnFrame()
    {
        foreach (var entry in totalServerInfoData.Values)
        {
            // Handle only stores counts, so several that arrive between two frames cost one
            // redraw.
            entry.serverInfo?.SetNum(entry.nums);
        }
    }

    protected override void OnHide()
    {
        client?.Close();
        framedClient?.Dispose();
        framedClient = null;
    }

    void StartFramed()
    {
        // The local outlives the field: OnHide may clear framedClient while the connect runs, and
        // the comparison afterwards tells whether this link is still wanted.
        var link = framedClient = new Client();
        link.DataReceived += (_, frame) => Loom.QueueOnMainThread(() => Handle(PtMessagePackage.Read(frame.Data)));

        // The connect blocks, and the scene goes on meanwhile.
        Task.Run(() =>
        {
            try
            {
                link.Connect(ip, port);
            }
            catch (SocketException error)
            {
                // No further attempt is made here, unlike the plain reader's retries.
                Log.Error($"TCP server {ip}:{port} exception occurred, {error.Message}.");
                return;
            }

            // The monitor was hidden while the connect ran, and has let go of this link.
            Loom.QueueOnMainThread(() =>
            {
                if (framedClient != link)
                {
                    link.Dispose();
                }
            });
        });
    }

    void Split(byte[] read)
    {
        try
        {
            // TCP keeps no message borders, so one read may hold part of an envelope or several;
            // the callback gets them one by one.
            splitter.Add(read, envelope => Loom.QueueOnMainThread(() => Handle(PtMessagePackage.Read(envelope))));
        }
        catch (InvalidDataException error)
        {
            Log.Error(error, nameof(TransitClientComponent));
        }
    }

    void Handle(PtMessagePackage message)
    {
        // Messages wait in the main thread's queue, so the component may be gone by the time one
        // is handled.
        if (!IsAlive)
        {
            return;
        }

        var bytes = message.Content ?? [];
        switch ((TransitMessageType)message.MessageType)
        {
            case TransitMessageType.ServerAdded:
                Show(StaticStructHelper.BytesToStruct<InitTransitData>(bytes));
                break;
            case TransitMessageType.ServerRemoved:
                // An unknown id leaves gone null, and nothing is destroyed.
                totalServerInfoData.Remove(StaticStructHelper.BytesToStruct<InitTransitData>(bytes).id, out var gone);
                gone?.serverInfo?.Owner.Destroy();
                break;
            case TransitMessageType.ConnectionCounts:
                foreach (var count in MutiTransitData.BytesToStruct(bytes))
                {
                    // A count for a server that is not in the list is dropped rather than given an
                    // entry.
                    totalServerInfoData.GetValueOrDefault(count.id)?.nums = count.connectNums;
                }

                break;
        }
    }

    /// <summary>A server announced again keeps its item, which shows the new address.</summary>
    void Show(InitTransitData server)
    {
        if (!totalServerInfoData.TryGetValue(server.id, out var entry))
        {
            entry = totalServerInfoData[server.id] = new ServerInfoData
            {
                serverInfo = content.Add(serverInfoItem()).GetBelow<ServerInfo>()!,
            };
        }

        entry.initTransitData = server;
        // A count from before the announcement no longer holds, so the item shows 0 until the next
        // count message.
        entry.nums = 0;
        entry.serverInfo?.SetIpAndPort(server.address, server.port);
    }
}
