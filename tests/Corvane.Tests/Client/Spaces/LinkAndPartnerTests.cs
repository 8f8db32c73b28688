/*
 * Covers what the client sends out of a hall: links handed to the device's browser and the
 * check-in with a partner's server. The link test reads the addresses that the test device
 * recorded. The partner tests run against local servers, one from TestVenue to see the panels
 * change and one set up here to capture the exact request bodies.
 */
using System.Collections.Concurrent;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.LocalVenue;
using Corvane.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests.Client.Spaces;

public sealed class LinkAndPartnerTests : ClientTest
{
    [Fact]
    public void OnlyAWebLinkOpensAndAnEmptyOneChangesNothing()
    {
        var panel = new AIBrowserURL();
        // The empty link leaves the previous address in place, so confirming opens the fair page a
        // second time. The file path and the command line open nothing, which makes two openings
        // from four confirmations.
        foreach (var link in new[] { "https://example.org/fair", "", "file:///etc/passwd", "calc.exe & echo" })
        {
            panel.AIURL = link;
            panel.BtnConfirm();
        }

        Assert.Equal(Enumerable.Repeat(new Uri("https://example.org/fair"), 2), Device.OpenedAddresses);
    }

    [Fact]
    public void ThePartnerAcceptsTheCheckIn()
    {
        using var venue = new TestVenue();
        (Global.NFT_URL, Global.account) = (venue.Settings.PartnerUrl, "13800000001");
        var partner = new NFTPHPMgr { nftCanvas = new("Offer"), nftRetCanvas = new SceneObject("Result").Hidden() };
        Scene.Add(new SceneObject("Partner").With(partner));

        // The offer closes at once, while the result panel has to wait for the server's answer.
        partner.BtnConfirm();

        Assert.False(partner.nftCanvas.Active);
        Await(() => partner.nftRetCanvas.Active);
    }

    [Fact]
    public async Task ThePartnerIsSentTheAccountTheRandomAndASignWorkedOutByHand()
    {
        // Each sign is the MD5 of the account followed by the random, with every digit d of it turned into 9 - d.
        (string Account, string Random, string Sign)[] cases =
        [
            ("13800000001", "4321", "bdb227f2e1b449e6c4ff7939350a9057"),
            ("a@b.example", "9999", "0ad91a9bad2df326a82aa0793a153628"),
            ("13912345678", "1", "24cf3ac5436d01ff54708c96227e82c1"),
        ];
        var bodies = new ConcurrentQueue<string>();
        // Port 0 lets the system pick a free port, so the address can be read from Urls only after
        // the server has started.
        await using var web = LoopbackWeb.Create(0);
        web.Run(async context =>
        {
            // The body is stored before the reply goes out, so a finished request has its body in
            // the queue.
            bodies.Enqueue(await new StreamReader(context.Request.Body).ReadToEndAsync());
            await context.Response.WriteAsync("""{"code":0}""");
        });
        await web.StartAsync(TestContext.Current.CancellationToken);
        Global.NFT_URL = web.Urls.Single();
        var host = Scene.Add(new SceneObject("Partner").With(new NFTPHPMgr()));

        var accepted = 0;
        foreach (var (account, random, _) in cases)
        {
            var task = host.Require<NFTPHPMgr>().Run(NFTPHPMgr.IenumNFTRegister(account, random, () => accepted++));
            // Waiting inside the loop keeps the requests in the order of the cases, on which the
            // comparison of the bodies depends.
            Await(() => task.IsDone);
        }

        Assert.Equal(3, accepted);
        Assert.Equal(
            cases.Select(c => $$"""{"phone":"{{c.Account}}","sign":"{{c.Sign}}","random":"{{c.Random}}"}"""), bodies);
        await web.StopAsync(TestContext.Current.CancellationToken);
    }
}
