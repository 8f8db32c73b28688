/*
 * Exercises RequestDownload against a loopback socket that the test answers by hand, so a reply
 * can be whole, refused, cut short or left hanging. StartDownload must return before any reply
 * exists, since the same thread goes on to accept the connection. Await then drives the app until
 * bytes arrive or the download ends, and the folder's contents show what became of the file. The
 * last tests cover which addresses are accepted and how outside names are turned into file names.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Client.Core;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class DownloadTests : ClientTest
{
    /// <summary>
    /// Longer than the replies that succeed, so a file overwritten in place would show a leftover
    /// tail.
    /// </summary>
    const string Old = "an older and longer file";

    /// <summary>
    /// Port 0 asks the system for a free port, so LocalEndpoint is useful for building an address
    /// only after Start.
    /// </summary>
    readonly TcpListener host = new(IPAddress.Loopback, 0);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 3\r\n\r\nnew", false, "new")]
    [InlineData("200 OK\r\nContent-Length: 0\r\n\r\n", false, "")]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\ngone", false, Old)]
    [InlineData("200 OK\r\nContent-Length: 900\r\n\r\ncut", false, Old)]
    [InlineData("200 OK\r\nContent-Length: 900\r\n\r\nstalled", true, Old)]
    public void OnlyAWholeReplyReplacesTheFileAndCallsBack(string reply, bool stalls, string expected)
    {
        var file = Path.Combine(DataFolder, "poster.png");
        File.WriteAllText(file, Old);
        host.Start();
        string? delivered = null;
        var download = new RequestDownload($"http://{host.LocalEndpoint}/poster.png", file);
        download.StartDownload(path => delivered = path);

        using var connection = host.AcceptSocket();
        connection.Receive(new byte[4096]);
        connection.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply}"));
        if (stalls)
        {
            // Wait until part of the body has arrived, so that the stall falls in mid-transfer.
            // The socket stays open, and the download has to give up by itself.
            Await(() => download.GetCurrentLength() > 0);
            Frame(30);
        }
        else
        {
            // Ending the send side tells the client that no more will come, which exposes the 3
            // bytes of "cut" against the promised 900.
            connection.Shutdown(SocketShutdown.Send);
        }

        Await(() => !download.isStartDownload);
        // Single also proves that no partial file is left beside the target.
        Assert.Equal(expected, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder))));
        // No successful row yields Old, so comparing with it tells failure from success: no
        // callback and an error, or a callback with the path and no error.
        Assert.Equal(expected == Old ? null : file, delivered);
        Assert.Equal(expected == Old, TakeErrors().Exists(error => error.StartsWith("Download Error:")));
    }

    [Fact]
    public void StoppingTheAppEndsADownloadBeforeItLetsGoOfItsFolder()
    {
        host.Start();
        var download = new RequestDownload($"http://{host.LocalEndpoint}/clip.mp4", Path.Combine(DataFolder, "clip"));
        download.StartDownload(() => Assert.Fail("A cut download was delivered."));
        using var connection = host.AcceptSocket();
        connection.Receive(new byte[4096]);
        connection.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\nstalled"));
        // Stopping before the first byte would not test a transfer that is under way.
        Await(() => download.GetCurrentLength() > 0);

        // The folder may go as soon as the app has stopped: nothing is left in it, and nothing comes later.
        Runtime.Stop();
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    [Fact]
    public void OnlyWebAddressesAreFetchedOrOpened()
    {
        var download = new RequestDownload("file:///etc/hostname", Path.Combine(DataFolder, "copy"));
        download.StartDownload(() => Assert.Fail("A local file was fetched."));
        Frame();

        Assert.StartsWith("Download Error:", Assert.Single(TakeErrors()));
        Assert.Empty(Directory.GetFiles(DataFolder));
        // The browser has its own check on the scheme and answers false instead of logging an
        // error.
        Assert.False(Browser.Open("file:///etc/hostname"));
    }

    /// <summary>
    /// Separators and the drive colon each become an underscore, so "C:\key" gives "C__key". A bare
    /// ".." has none to replace and gets an underscore in front, or it would name the parent
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("12_poster.png", "12_poster.png")]
    [InlineData("../../key", ".._.._key")]
    [InlineData("C:\\key", "C__key")]
    [InlineData("..", "_..")]
    public void ANameFromOutsideStaysInItsFolder(string name, string expected) =>
        Assert.Equal(Path.Combine("cache", expected), SafePath.Within("cache", name));
}
