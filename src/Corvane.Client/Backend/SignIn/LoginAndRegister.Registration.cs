/*
 * The registration panel, which takes turns with the sign-in panel in the same view. Register
 * clears what was left from signing in and opens it, and the next button hands the two fields to
 * PHPDataMgr.SaveUserInfo, along with the labels for its tips.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

public sealed partial class LoginAndRegister
{
    public SceneObject PanRegister = null!;
    public TextField infRgtName = null!;
    public TextField infRgtNickname = null!;

    /// <summary>The tip line of the nickname.</summary>
    public Label txtRgtTip = null!;

    /// <summary>The tip line of the whole panel.</summary>
    public Label txtRgtTip1 = null!;

    public Button btnRegisterNext = null!;

    public void Register()
    {
        ClearSignIn();
        ShowPanel(PanRegister);
    }

    public void BtnRegisterNextOnClick()
    {
        // Only the nickname is required here; infRgtName is passed on as typed, even when empty.
        if (infRgtNickname.Text.Length == 0)
        {
            ShowTips(txtRgtTip1, "昵称不能为空");
            return;
        }

        UICD.Instance?.Btn_SubmitClickCD(btnRegisterNext);
        Run(PHPDataMgr.SaveUserInfo(infRgtName.Text, infRgtNickname.Text, txtRgtTip, txtRgtTip1));
    }

    public void BtnProtocolNext() => ShowPanel(PanRegister);

    public void BtnProtocolBack() => ShowPanel(PanLogin);

    public void BtnNoticeClose() => ShowPanel(PanLogin);

    public void ClearRegisterInputfield() => infRgtName.Text = infRgtNickname.Text = "";

    void ShowPanel(SceneObject panel)
    {
        // Both are hidden first, so exactly one panel is open afterwards, whichever was open
        // before.
        PanLogin.Active = PanRegister.Active = false;
        panel.Active = true;
    }

    void ClearSignIn()
    {
        infLogUsername.Text = infLogVerification.Text = "";
        Clear(txtLoginTip);
        Clear(txtRgtTip);
        Clear(txtRgtTip1);
    }
}
