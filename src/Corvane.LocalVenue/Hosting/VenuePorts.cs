using System.Net;
using System.Net.Sockets;

namespace Corvane.LocalVenue;

/// <summary>Clients learn these once, so a restart takes the same ones again. 0 stands for any free port.</summary>
sealed record VenuePorts(int Web = 0, int Hall = 0, int Street = 0, int Transit = 0, int Hls = 0, int Srt = 0,
    int Framed = 0)
{
    /// <summary>
    /// The system gives a socket that asks for no port in particular one from the top of the range. A venue's own lie
    /// below, so that no such socket, a waiting client's for one, can be holding them when the venue starts again;
    /// and above the ports of the game servers that a client falls back on.
    /// </summary>
    internal const int LowestOwn = 21_000;

    const int HighestOwn = 32_767;

    /// <summary>
    /// The same, without those that another program has taken meanwhile. The SRT listener sees to its own.
    /// </summary>
    public VenuePorts StillFree() => new(Tcp(Web), Udp(Hall), Udp(Street), Tcp(Transit), Tcp(Hls), Srt,
        Tcp(Framed));

    /// <summary>The same, with a free port of the venue's own range in place of each 0.</summary>
    public VenuePorts Chosen()
    {
        var taken = new HashSet<int>([Web, Hall, Street, Transit, Hls, Srt, Framed]);
        var top = Math.Min(HighestOwn, SystemRangeStart() - 1);
        int Choose(int port, Func<int, int> ifFree)
        {
            for (var tries = 0; port == 0 && tries < 100 && top > LowestOwn; tries++)
            {
                var candidate = Random.Shared.Next(LowestOwn, top + 1);
                port = !taken.Contains(candidate) ? ifFree(candidate) : 0;
            }

            taken.Add(port);
            return port;
        }

        return new(Choose(Web, Tcp), Choose(Hall, Udp), Choose(Street, Udp), Choose(Transit, Tcp), Choose(Hls, Tcp),
            Choose(Srt, Udp), Choose(Framed, Tcp));
    }

    /// <summary>
    /// The lowest port that the system hands out unasked: as Linux says, or as its default says where it cannot be
    /// read; elsewhere, the start of the range that is kept for such ports everywhere.
    /// </summary>
    internal static int SystemRangeStart()
    {
        const string range = "/proc/sys/net/ipv4/ip_local_port_range";
        try
        {
            return OperatingSystem.IsLinux() && int.TryParse(File.ReadAllText(range).Split()[0], out var start)
                ? start
                : 49_152;
        }
        catch (IOException)
        {
            return 32_768;
        }
    }

    static int Tcp(int port) => IfFree(port, SocketType.Stream, ProtocolType.Tcp);

    static int Udp(int port) => IfFree(port, SocketType.Dgram, ProtocolType.Udp);

    static int IfFree(int port, SocketType type, ProtocolType protocol)
    {
        try
        {
            using var probe = new Socket(AddressFamily.InterNetwork, type, protocol);
            probe.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return port;
        }
        catch (Exception error) when (error is SocketException or ArgumentOutOfRangeException)
        {
            return 0;
        }
    }
}
