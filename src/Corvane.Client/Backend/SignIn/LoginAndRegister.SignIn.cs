/*
 * Runs the two faces of the sign-in screen, which HideLoginUI swaps: the form for account and
 * verification code, and the Enter view for a visitor who is already signed in. The buttons check
 * the fields, then start routines of PHPDataMgr or PHPStreetDataMgr that get a label for their
 * tips. Signing out leads back to the form, and after an expired sign-in the statements have to be
 * accepted again as well.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

// The sign-in view, and the Enter view that takes its place for a remembered visitor.
public sealed partial class LoginAndRegister
{
    const string AccountMissing = "请输入用户名";

    public SceneObject EnterUI = null!;
    public Button btnEnter = null!;
    public Label txtEnterTip = null!;
    public Button btnLogout = null!;
    public SceneObject PanLogin = null!;
    public SceneObject LoginUI = null!;
    public TextField infLogUsername = null!;
    public TextField infLogVerification = null!;
    public Button btnVerification = null!;
    public Label txtLoginVerification = null!;

    /// <summary>The picture check code; hidden until it is needed.</summary>
    public TextField infChartCode = null!;

    public Button btnChartCode = null!;
    public Button btnLogin = null!;
    public Label txtLoginTip = null!;

    public static IEnumerable<Wait> DelayCheckBtnText(Button btn, Label txt, Label txtTips)
    {
        // Gives the request for a code 5 s to start the countdown before the button is checked.
        yield return Wait.Seconds(5);
        CheckBtnText(btn, txt, txtTips);
    }

    /// <summary>Frees the verification button if its countdown has not started.</summary>
    public static void CheckBtnText(Button btn, Label txt, Label txtTips)
    {
        // The countdown replaces the caption, so an unchanged caption means that it never started.
        if (txt.Text == PHPDataMgr.VerificationCaption)
        {
            btn.Interactable = true;
            Instance?.ShowTips(txtTips, "获取验证码失败，请稍后重试");
        }
    }

    public void HideLoginUI(bool isAlreadyLogin)
    {
        // The account field belongs to both views: in the Enter view it only shows the account,
        // centred and locked.
        LoginUI.Active = btnVerification.Active = infLogUsername.Interactable = !isAlreadyLogin;
        infLogUsername.Alignment = isAlreadyLogin ? Align.Center : Align.Start;
        EnterUI.Active = isAlreadyLogin;
    }

    public void BtnGetVerificationOnClick()
    {
        if (IsFilled(infLogUsername, AccountMissing))
        {
            Run(PHPDataMgr.GetVerification(infLogUsername.Text, btnVerification, txtLoginVerification, txtLoginTip));
        }
    }

    public void BtnLoginOnClick()
    {
        // Taken afresh at each press, since permissions may have been granted meanwhile. It also
        // decides whether files such as the channel's logs may be written.
        Global.isGottenTotalPermission = CheckPermission.ungrantedPermissions.Count == 0;
        // The checks stop at the first blank field, so one tip shows at a time. The picture code
        // is asked for only while its field is visible.
        if (IsFilled(infLogUsername, AccountMissing) && IsFilled(infLogVerification, "请输入验证码")
            && (!infChartCode.Active || IsFilled(infChartCode, "请输入图形验证码")))
        {
            UICD.Instance?.Btn_SubmitClickCD(btnLogin);
            Run(PHPStreetDataMgr.UserLogin(infLogUsername.Text, infLogVerification.Text, infChartCode, txtLoginTip));
            // Counts the sign-ins sent, not those refused: it rises without waiting for the reply.
            Global.verifyErrorTime++;
        }
    }

    public void BtnChartCodeClick()
    {
        Run(PHPDataMgr.GetChartCode(btnChartCode, txtLoginTip));
        UICD.Instance?.Btn_SubmitClickCD(btnChartCode);
    }

    public void btnEnterOnClick()
    {
        UICD.Instance?.Btn_SubmitClickCD(btnEnter);
        Run(PHPDataMgr.GetStatus(txtEnterTip));
    }

    public void btnLogoutOnClick()
    {
        SignOut();
        HideLoginUI(false);
    }

    /// <summary>The sign-in has expired while this screen is open.</summary>
    public void AskReLogin()
    {
        ShowTips(txtEnterTip, PHPDataMgr.SignInExpired);
        SignOut();
        Run(nameof(ShowLoginUI));
    }

    public IEnumerable<Wait> ShowLoginUI()
    {
        // Leaves the tip about the expired sign-in readable for 3 s before the view changes.
        yield return Wait.Seconds(3);
        HideLoginUI(false);
        // With both flags cleared, ShowUnacceptedPage starts again from the disclaimer.
        isAgreeD = isAgreeP = false;
        ShowUnacceptedPage();
        PanStatement.Active = true;
    }

    void SignOut()
    {
        // A visitor last in a room has to leave it as part of signing out, which takes a routine;
        // otherwise the local sign-out is enough.
        if (Global.userSettings.Region == "room")
        {
            Run(PHPDataMgr.LogoutExitRoom(txtEnterTip));
        }
        else
        {
            Global.Logout();
        }

        infLogUsername.Text = Global.userSettings.loginAccount;
    }

    /// <summary>
    /// White space alone counts as blank. The tip goes to txtLoginTip, whichever field was checked.
    /// </summary>
    bool IsFilled(TextField input, string tipIfBlank)
    {
        var isBlank = string.IsNullOrWhiteSpace(input.Text);
        if (isBlank)
        {
            ShowTips(txtLoginTip, tipIfBlank);
        }

        return !isBlank;
    }
}
