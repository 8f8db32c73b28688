/*
 * Shows the two statements one after the other and keeps the sign-in controls locked until both
 * are accepted. The agree buttons set isAgreeD and isAgreeP, and GoOnReading either shows the page
 * still open or closes the panel. The outcome is put into the TgAgree toggle, while AgreeStatement
 * is what locks or frees the controls and records the acceptance.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

// Nothing can be sent until both pages are accepted. D is the disclaimer and P the privacy statement.
public sealed partial class LoginAndRegister
{
    public Button BtnNoticeConfirm = null!;
    public Button BtnNoticeStatement = null!;
    public SceneObject PanNoticeStatement = null!;
    public SceneObject PanStatement = null!;
    public SceneObject Disclaimer = null!;
    public Scrollbar scrollbarD = null!;
    public Button BtnAgreeD = null!;
    public Button BtnRefuseD = null!;
    public SceneObject PrivacyStatement = null!;
    public Scrollbar scrollbarP = null!;
    public Button BtnAgreeP = null!;
    public Button BtnRefuseP = null!;
    public Toggle TgAgree = null!;
    public bool isAgreeD;
    public bool isAgreeP;

    public void AgreeStatement(bool isAgree)
    {
        // One answer here stands for both pages.
        isAgreeD = isAgreeP = isAgree;
        Control[] gated = [btnEnter, btnLogout, infLogVerification, btnVerification, btnLogin, ddLisServer];
        foreach (var control in gated)
        {
            control.Interactable = isAgree;
        }

        // The account field stays locked in the Enter view, where LoginUI is hidden, even after
        // acceptance.
        infLogUsername.Interactable = isAgree && LoginUI.Active;
        BtnNoticeStatement.Active = !isAgree;
        // The acceptance is saved only when files may be written. Without the permissions nothing
        // is stored here and they are checked instead.
        if (isAgree && Global.isGottenTotalPermission)
        {
            AtomicFile.WriteText(Path.Combine(Global.SourceFilePath, "Config.txt"), bool.TrueString);
        }
        else if (isAgree)
        {
            CheckPermission.Check();
        }
    }

    public void BtnAgreeDOnClick()
    {
        isAgreeD = true;
        GoOnReading();
    }

    public void BtnAgreePOnClick()
    {
        isAgreeP = true;
        GoOnReading();
    }

    public void BtnRefuseDOnClick()
    {
        isAgreeD = false;
        CloseStatements(accepted: false);
    }

    public void BtnRefusePOnClick()
    {
        isAgreeP = false;
        CloseStatements(accepted: false);
    }

    public void BtnNoticeStatementOnClick() => PanNoticeStatement.Active = true;

    public void BtnNoticeConfirmOnClick()
    {
        TgAgree.IsOn = false;
        PanNoticeStatement.Active = false;
        ShowUnacceptedPage();
        PanStatement.Active = true;
    }

    /// <summary>A scrollbar's value is 0 at the end of its page.</summary>
    public void AlreadyReadD(float value) => BtnAgreeD.Interactable |= value <= 0;

    /// <summary>
    /// Once the end is reached the button stays enabled: 0.3 changes nothing, 0 enables it, and
    /// scrolling back up does not lock it again.
    /// </summary>
    public void AlreadyReadP(float value) => BtnAgreeP.Interactable |= value <= 0;

    void ShowAgreement(bool isAgree)
    {
        // Set silently because AgreeStatement is called directly below.
        TgAgree.SetSilently(isAgree);
        PanStatement.Active = !isAgree;
        AgreeStatement(isAgree);
    }

    void GoOnReading()
    {
        // Accepting the disclaimer alone leads to the privacy page; accepting that one too closes
        // the panel.
        if (isAgreeD && isAgreeP)
        {
            CloseStatements(accepted: true);
        }
        else
        {
            ShowUnacceptedPage();
        }
    }

    void ShowUnacceptedPage()
    {
        // Exactly one page shows, and the disclaimer comes first: with isAgreeD false it is shown
        // even if isAgreeP is true.
        Disclaimer.Active = !isAgreeD;
        PrivacyStatement.Active = isAgreeD;
    }

    void CloseStatements(bool accepted)
    {
        TgAgree.IsOn = accepted;
        PanStatement.Active = false;
    }
}
