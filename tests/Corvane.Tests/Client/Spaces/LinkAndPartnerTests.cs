using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Spaces;

public sealed class LinkAndPartnerTests : ClientTest
{
    [Fact]
    public void OnlyAWebLinkOpensAndAnEmptyOneChangesNothing()
    {
        var panel = new AIBrowserURL();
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

        partner.BtnConfirm();

        Assert.False(partner.nftCanvas.Active);
        Await(() => partner.nftRetCanvas.Active);
    }
}
