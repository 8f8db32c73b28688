using System.Diagnostics;
using System.Net;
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
}
