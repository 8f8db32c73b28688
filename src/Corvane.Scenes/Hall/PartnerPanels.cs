/*
 * Builds two hidden dialogs, the offer and its confirmation, and wires their buttons to the
 * partner component.
 */
using Corvane.Client.Backend;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

/// <summary>The check-in at the exhibition's partner: an offer, and the word that it went through.</summary>
static class PartnerPanels
{
    public static SceneObject Build(NFTPHPMgr partner)
    {
        // The close button and the refusal share one handler, so declining is the same as closing.
        partner.nftCanvas = Layer("NftCanvas", 40, Dialog(760,
            Title("合作方签到", "Partner check-in"),
            CloseButton().OnClick(partner.BtnClose),
            Caption("用当前账号在合作方登记本次到场，登记不收取任何费用。"),
            Row(Spacer(), Button("暂不", Emphasis.Quiet, "Not now").OnClick(partner.BtnClose),
                Button("签到", Emphasis.Primary, "Check in").Named("BtnNftConfirm").OnClick(partner.BtnConfirm))
                .Spaced(Spacing.Small))).Hidden();
        partner.nftRetCanvas = Layer("NftRetCanvas", 40, Dialog(760,
            Title("签到成功", "Checked in"),
            CloseButton().OnClick(partner.BtnRetClose),
            Caption("合作方已登记您的到场。"),
            Row(Spacer(), Button("好的", Emphasis.Primary, "OK").Named("BtnNftOk").OnClick(partner.BtnRetOk))))
            .Hidden();
        // The component sits on the parent, which is not hidden here, rather than on either of the
        // hidden canvases.
        return new SceneObject("Partner").With(partner).With(partner.nftCanvas, partner.nftRetCanvas);
    }
}
