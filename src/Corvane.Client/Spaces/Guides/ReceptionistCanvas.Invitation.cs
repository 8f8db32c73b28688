/*
 * Opens and closes the invitation sub-panel, submits the typed code through PHPDataMgr.BindVtCode,
 * and shows tips that close by themselves. The fields stay null on a panel without the sub-panel,
 * so every use of them has to allow for that.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// The invitation sub-panel, which a room that needs a code opens on the receptionists' panel. The front desk's panel
// has none.
public sealed partial class ReceptionistCanvas
{
    const float TipSeconds = 4;

    public SceneObject? inviteMenu;
    public TextField? inviteCode;
    public Button? BtnBindIvt;
    public Label? errorText;

    public void AskIvtCode() => inviteMenu?.Active = true;

    public void OnBindInviteMenuClick()
    {
        if (BtnBindIvt is not null)
        {
            UICD.Instance?.Btn_SubmitClickCD(BtnBindIvt);
        }

        Run(PHPDataMgr.BindVtCode(inviteCode?.Text ?? ""));
    }

    public void OnCloseInviteMenuClick()
    {
        inviteMenu?.Active = false;
        errorText?.Active = false;
        inviteCode?.Text = "";
    }

    public void ShowTips(string tip)
    {
        if (errorText is null)
        {
            return;
        }

        (errorText.Text, errorText.Active) = (tip, true);
        // Drops the closing still due for an earlier tip. Otherwise a tip shown 3 seconds after
        // another would vanish after 1 second instead of 4.
        Cancel(nameof(CloseTip));
        CallAfter(nameof(CloseTip), TipSeconds);
    }

    public void CloseTip() => errorText?.Active = false;

    void HideInvitation()
    {
        inviteMenu?.Active = false;
        errorText?.Active = false;
    }
}
