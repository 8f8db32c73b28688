/*
 * Builds the notice that sends a visitor to the statements, and the two statement pages
 * themselves. Pages calls Page once for each Statement, stores the returned parts in the login
 * object, and only then subscribes its handlers to the scrollbars.
 */
using Corvane.Client.Backend;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Login;

static class StatementPanels
{
    public static Widget Notice(LoginAndRegister login)
    {
        // The lambda looks PanNoticeStatement up at the click, so the field may still be unset
        // while this method runs.
        var close = CloseButton().OnClick(() => login.PanNoticeStatement.Active = false).OnClick(login.BtnNoticeClose);
        return Dialog(
            width: 760,
            Title("温馨提示", gloss: "Before you sign in"),
            Text("登录前，请阅读并同意《免责声明》与《隐私声明》。"),
            Caption("Please read and accept the disclaimer and the privacy statement."),
            login.BtnNoticeConfirm = Button("去阅读", Emphasis.Primary, gloss: "Read them").Named("BtnNoticeConfirm"),
            close).Hidden();
    }

    public static Widget Pages(LoginAndRegister login)
    {
        (login.Disclaimer, login.scrollbarD, login.BtnAgreeD, login.BtnRefuseD) = Page(Statement.Disclaimer, 1);
        (login.PrivacyStatement, login.scrollbarP, login.BtnAgreeP, login.BtnRefuseP) = Page(Statement.Privacy, 2);
        login.scrollbarD.Changed += login.AlreadyReadD;
        login.scrollbarP.Changed += login.AlreadyReadP;
        // Both pages lie in the same holder, so the second starts inactive and the disclaimer
        // shows first.
        login.PrivacyStatement.Active = false;
        return new Widget { CatchesPointer = true }.Filling().Holding(login.Disclaimer, login.PrivacyStatement);
    }

    // A page covers the sign-in card, and leaves the view of the venue free.
    static (SceneObject Card, Scrollbar Bar, Button Agree, Button Refuse) Page(Statement statement, int number)
    {
        // Select is lazy: the columns are created when the spread below enumerates it. Enumerating
        // it a second time would create a second set of objects.
        var clauses = statement.Clauses.Select(clause => Column(
            Heading(clause.Heading, TypeScale.Body).Colored(Hues.Cyan),
            Text(clause.Text, 25),
            Caption(clause.Gloss)).Spaced(Spacing.Tiny).Owner);
        var text = Scroll(Column([.. clauses]).Spaced(Spacing.Large));
        var readOn = Button("阅读至末尾后可同意", Emphasis.Bare, gloss: "Scroll to the end", icon: Icons.Down)
            .Named("BtnReadOn").Sized(height: 50).OnClick(text.ScrollToEnd);
        // The bar's value falls to 0 at the end of the text: at 0.3 the hint is visible and
        // clickable, at 0 it is transparent and inert.
        text.Bar.Changed += value => (readOn.Alpha, readOn.Interactable) = value > 0 ? (1, true) : (0, false);
        var refuse = Button("不同意", Emphasis.Quiet, gloss: "Decline").Named("BtnRefuse");
        // Nothing in Page enables this button; the login object receives it together with the bar
        // whose movement it listens to.
        var agree = Button("同意", Emphasis.Primary, gloss: "Agree").Named("BtnAgree").Flexible().Disabled();
        var card = Card(
            width: 760,
            Title(statement.Title, statement.Gloss).Holding(Caption($"{number} / 2")),
            Divider(),
            text,
            readOn,
            Row(refuse, agree));
        card.Surface = card.Surface with { Fill = Hues.NavyLight, FillBelow = Hues.Navy };
        // The page reaches from 48 to 808 off the right edge, so it covers the sign-in card, which
        // reaches from 88 to 768.
        return (card.Sized(760, 900).Anchored(Anchor.Right, -48).Owner, text.Bar, agree, refuse);
    }
}
