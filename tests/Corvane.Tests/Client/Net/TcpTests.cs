/*
 * Tests the two TCP transports of the client: the server monitor, which shows one item per
 * announced server, and the framed client beneath its second mode. Some tests run against the
 * venue's own servers, others against a bare listener whose bytes are written by hand. Monitor
 * builds the scene for the former kind of check, and Listen supplies the listener. Waiting goes
 * through Until, since the monitor only moves on while the test steps.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol.Wire;
using FramedClient = Corvane.Client.Net.Client;

namespace Corvane.Tests.Client;

public sealed class TcpTests : NetworkTest
{
    static List<ServerInfo> Items => Scene.FindAll<ServerInfo>();

    [Fact]
    public void TheMonitorFollowsTheVenuesServersAndAClickPicksOne()
    {
        var venue = Own(new GameServers(new() { Clock = QuickClock, Crowd = [1, 2, 3] }));
        Monitor(venue.Transit.Port);
        Until("both servers are counted", () => Items is [{ Num: 3 }, { Num: 3 }]);

        venue.Hall.Stop();
        Until("the hall is gone", () => Items.Count == 1);
        // The hall has stopped, so the item left is the street's, and the click must store that
        // address.
        Items[0].Onclick();
        Assert.Equal(("127.0.0.1", venue.Street.Port), (DataManager.Instance!.Ip, DataManager.Instance.Port));
    }

    [Fact]
    public void TheMonitorFollowsTheSameNewsOverTheFramedTransport()
    {
        var venue = Own(new GameServers(new() { Clock = QuickClock, Crowd = [1, 2] }));
        Monitor(venue.Transit.FramedPort, framed: true);
        Until("both servers are counted", () => Items is [{ Num: 2 }, { Num: 2 }]);

        venue.Street.Stop();
        Until("the street is gone", () => Items is [{ port: var port }] && port == venue.Hall.Port);

        // Hidden, the monitor lets the link go, so that the venue's end is no fault of the link.
        Scene.Find("List")!.Active = false;
    }

    [Fact]
    public void AServerAnnouncedTwiceHasOneItemColouredByItsLoad()
    {
        var listener = Listen(out var port);
        Monitor(port);
        // Accepting before a connection is pending would block this thread, which has to keep
        // stepping the monitor.
        Until("the monitor connects", listener.Pending);
        using var wire = listener.AcceptSocket();
        // Code 5, with content, not compressed, 30 bytes: the number 7, port 0x22BA = 8890, and
        // "a.b" padded with zeros to 22 bytes, so 4 + 4 + 22. Numbers are little-endian.
        var added = "05000000" + "0100" + "1E000000" + "07000000" + "BA220000" + "612E62".PadRight(44, '0');
        // Both announcements go out in one send, so the reader also has to split them.
        wire.Send(Convert.FromHexString(added + added));

        (string Hex, uint Num, Color Colour)[] loads =
            [("F301", 499, ServerInfo.green), ("F401", 500, ServerInfo.yellow), ("E803", 1000, ServerInfo.red)];
        // The loads sit at the edges of the colours: 499 is still green, 500 is already yellow.
        // F301 is 0x01F3 = 499.
        foreach (var (hex, num, colour) in loads)
        {
            wire.Send(Convert.FromHexString($"0300000001000C0000000100000007000000{hex}0000"));
            Until("the count is shown", () => Items.Any(item => item.Num == num));
            var item = Assert.Single(Items);
            Assert.Equal(("a.b", 8890, colour), (item.ip, item.port, item.LoadColor));
        }
    }

    [Fact]
    public void TheMonitorGivesUpAfterThreeRetriesFiveSecondsApartAndPrintsNothing()
    {
        // Bound but not listening, so the port stays taken and connections to it are refused.
        var bound = Own(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
        bound.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var start = QuickClock.GetUtcNow();

        // The retries go to the log: the program's standard output is for its own messages.
        var (printed, before) = (new StringWriter(), Console.Out);
        Console.SetOut(printed);
        try
        {
            Monitor(((IPEndPoint)bound.LocalEndPoint!).Port);
            Until("the failure is logged", () => TakeErrors().Any(error => error.StartsWith("TCP server 127.0.0.1:")));
        }
        finally
        {
            // Console output is shared by the whole process and has to be put back even when the
            // wait fails.
            Console.SetOut(before);
        }

        // Three retries, five seconds apart, take at least 15 seconds of the quick clock.
        Assert.True(QuickClock.GetUtcNow() >= start.AddSeconds(15));
        Assert.Equal("", printed.ToString());
    }

    [Fact]
    public void TheFramedClientFramesWhatItWritesJoinsWhatItReadsAndStopsAtTheEnd()
    {
        var listener = Listen(out var port);
        using var client = new FramedClient();
        // Both misuses are reported by an exception at the call, before any connection exists.
        Assert.Equal("host is null", Assert.Throws<ArgumentException>(() => client.Connect("", port)).Message);
        Assert.Equal("tcpclient is null", Assert.Throws<InvalidOperationException>(() => client.Write([1])).Message);
        ConcurrentQueue<string> received = [];
        client.DataReceived += (_, message) => received.Enqueue(Convert.ToHexString(message.Data));
        client.Connect("127.0.0.1", port);

        using (var wire = listener.AcceptTcpClient())
        {
            var write = client.Write(PtMessagePackage.Build(9));
            var written = new byte[13];
            wire.GetStream().ReadExactly(written);
            // The four-byte marker FFFFFF7F, then the length 5, then the package itself: code 9
            // and a zero byte for no content. That makes 13 bytes.
            Assert.Equal("FFFFFF7F050000000900000000", Convert.ToHexString(written));
            Assert.True(write.eventDone.Wait(TimeSpan.FromSeconds(10)));
            Assert.Null(write.exception);

            // Two frames in one write, the second announcing two bytes but carrying one. The last
            // byte follows once the first frame is through, so the client must hold BB and join CC
            // to it.
            wire.GetStream().Write(Convert.FromHexString("FFFFFF7F01000000AAFFFFFF7F02000000BB"));
            Until("the first frame", () => received.Count == 1);
            wire.GetStream().WriteByte(0xCC);
        }

        // Leaving the block above closed the connection, which the client has to notice and log.
        Until("the end is logged", () => TakeErrors().Contains("客户端未连接到服务器..."));
        Assert.Equal(["AA", "BBCC"], received);
    }

    [Fact]
    public void AWriteThatCannotStartIsSetAndKeepsItsError()
    {
        // A disposed stream refuses the write at once. The error must land in the result and the
        // event be set, or a caller waiting on it would hang.
        var closed = new MemoryStream();
        closed.Dispose();
        var write = NetworkStreamUtil.Write(closed, [1, 2]);
        Assert.True(write.eventDone.IsSet);
        Assert.IsType<NotSupportedException>(write.exception);
    }

    static void Monitor(int port, bool framed = false)
    {
        var list = new SceneObject("List");
        Scene.Add(new SceneObject("Data").With(new DataManager()));
        // The list object carries the monitor and is also the parent of its items, so hiding it
        // hides both.
        Scene.Add(list.With(new TransitClientComponent
        {
            port = port,
            framed = framed,
            content = list,
            serverInfoItem = () => new SceneObject("Item").With(new ServerInfo()),
        }));
    }

    TcpListener Listen(out int port)
    {
        var listener = Own(new TcpListener(IPAddress.Loopback, 0));
        listener.Start();
        // Port 0 lets the system choose, so the number is known only after the start.
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        return listener;
    }
}
