using System.Net;
using System.Net.Sockets;

namespace Corvane.LocalVenue;

/// <summary>Clients learn these once, so a restart takes the same ones again. 0 stands for any free port.</summary>
sealed record VenuePorts(int Web = 0, int Hall = 0, int Street = 0, int Transit = 0, int Hls = 0, int Srt = 0,
    int Framed = 0)
{
    /// <summary>
    /// The same, without those that another program has taken meanwhile. The SRT listener sees to its own.
    /// </summary>
    public VenuePorts StillFree() => new(Tcp(Web), Udp(Hall), Udp(Street), Tcp(Transit), Tcp(Hls), Srt,
        Tcp(Framed));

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
