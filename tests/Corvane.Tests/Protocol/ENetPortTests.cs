using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvane.Protocol.ENet;

namespace Corvane.Tests.Protocol;

public sealed class ENetPortTests
{
    [Fact]
    public void AChildProcessDoesNotKeepAClosedHostsPort()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux marks the socket.");
        var first = new ENetHost(new IPEndPoint(IPAddress.Loopback, 0), 1);
        var start = new ProcessStartInfo("cat") { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        using var input = child.StandardInput;

        // The echo shows that the child is past its start.
        input.WriteLine();
        child.StandardOutput.ReadLine();
        first.Dispose();

        using var second = new ENetHost(new IPEndPoint(IPAddress.Loopback, first.Port), 1);
        Assert.Equal(first.Port, second.Port);
    }

    [Fact]
    public void APortThatAnotherSocketHoldsIsReportedAsTaken()
    {
        // The venue chooses its ports again only for this reason, as another may take one between its look and bind.
        using var squatter = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        squatter.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var error = Assert.Throws<IOException>(() => new ENetHost((IPEndPoint)squatter.LocalEndPoint!, 1));
        var why = Assert.IsType<SocketException>(error.InnerException);
        Assert.Equal(SocketError.AddressAlreadyInUse, why.SocketErrorCode);
    }
}
