using Corvane.Client.Spaces;

namespace Corvane.Tests.Journeys;

public abstract partial class Journey
{
    protected void AcceptStatements()
    {
        foreach (var clause in new[] { "一、展出内容", "一、收集的信息" })
        {
            Sees(clause);
            Click("BtnReadOn");
            Click("BtnAgree");
        }
    }

    /// <summary>From the sign-in view to the press of its button.</summary>
    protected void SubmitSignIn(string account)
    {
        Type("Account", account);
        Click("BtnVerification");
        Sees("s后重发");
        Type("Code", Venue.Options.VerificationCode);
        Click("BtnLogin");
    }

    /// <summary>The first arrival's quality dialog, then the help page that follows, closed by its button.</summary>
    protected void ConfirmQuality()
    {
        Click("ConfirmQuality");
        var hud = HallUIMgr.Instance!;
        Until("the help page is up", () => hud.HelpPC.IsShown || hud.Help.IsShown);
        Click(hud.HelpPC.IsShown ? hud.BtnCloseHelpPC : hud.BtnCloseHelp);
    }
}
