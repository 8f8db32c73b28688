/*
 * Checks that a venue picks its ports from its own range, below the one the system hands out, and
 * keeps them over a restart. The ports are read three times: at first, after a plain restart, and
 * after a restart during which another socket held the street's port.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.LocalVenue;
using Corvane.Tests.Support;

namespace Corvane.Tests.LocalVenue;

public sealed class VenuePortsTests
{
    [Fact]
    public void TheVenueKeepsItsPortsOutsideTheRangeThatOtherSocketsAreHandedAndAcrossRestarts()
    {
        using var venue = new TestVenue();
        // The order matters, because the checks below find the street's port at index 2. Ports of
        // 0 are left out.
        int[] Ports()
        {
            var (host, servers) = (venue.Host, venue.Host.GameServers);
            int[] all =
            [
                new Uri(venue.Settings.Servers[0].Api).Port, servers.Hall.Port, servers.Street.Port,
                servers.Transit.Port, servers.Transit.FramedPort, host.Streams.HlsPort, host.Streams.SrtPort,
            ];
            return [.. all.Where(port => port != 0)];
        }

        var first = Ports();
        Assert.All(first, port => Assert.InRange(port, VenuePorts.LowestOwn, VenuePorts.SystemRangeStart() - 1));
        Assert.Equal(first.Length, first.Distinct().Count());
        venue.Stop();
        venue.Start();
        Assert.Equal(first, Ports());

        // Taken while the venue was down, the street's port gives way to another of the venue's own.
        venue.Stop();
        // The socket stays bound until Start has returned, so the venue must find the port taken.
        using (var squatter = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp))
        {
            squatter.Bind(new IPEndPoint(IPAddress.Loopback, venue.Host.GameServers.Street.Port));
            venue.Start();
        }

        var second = Ports();
        Assert.NotEqual(first[2], second[2]);
        Assert.InRange(second[2], VenuePorts.LowestOwn, VenuePorts.SystemRangeStart() - 1);
        // Only the street's port may move; the other ports must stay as they were.
        Assert.Equal(first.Where((_, i) => i != 2), second.Where((_, i) => i != 2));
    }
}
