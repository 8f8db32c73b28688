/*
 * Builds the two cards of the login scene and stores each control in a field of the
 * LoginAndRegister object as it is made. SignIn joins the account field, the block from Codes with
 * its picture code, the buttons for a signed-in visitor and the server list; Registration makes
 * the form for a newcomer and returns it hidden. Submitting a wired field clicks a button, so
 * keyboard and pointer run the same handlers. Those subscriptions must come after the card is
 * built, because building it assigns the fields.
 */
using Corvane.Client.Backend;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Login;

/// <summary>The sign-in card and the registration card, as a visitor finds them who has accepted nothing yet.</summary>
static class SignInPanels
{
    public static Stack SignIn(LoginAndRegister login)
    {
        // Labels come from positions alone: index 0 reads "Server 1", and an entry's place in the
        // dropdown equals its index in phpServerUrl. The list is read once, here, so it must be
        // filled before the card is built.
        string[] servers = [.. login.phpServerUrl.Select((_, index) => $"{index + 1}号服务器  Server {index + 1}")];
        // LoginUI and EnterUI share this card, and EnterUI starts hidden. The tips stand outside
        // both, so a switch between the two has to change the tips as well.
        var card = SideCard(
            Title("欢迎光临", gloss: "Welcome"),
            Row(login.infLogUsername = Account()),
            login.LoginUI = Codes(login),
            login.EnterUI = Column(
                login.btnEnter = Button("进入", Emphasis.Primary, gloss: "Enter").Named("BtnEnter"),
                login.btnLogout = Button("退出登录", Emphasis.Quiet, gloss: "Sign out").Named("BtnLogout")).Hidden(),
            TipLines(login.txtLoginTip = Tip().Centered(), login.txtEnterTip = Tip().Centered().Hidden()),
            Divider(),
            Row(login.TgAgree = Toggle("我已阅读并同意声明  I agree").Named("TgAgree"),
                Spacer(),
                login.BtnNoticeStatement = Button("阅读", Emphasis.Bare, gloss: "Read").Named("BtnNoticeStatement")
                    .Sized(height: 50).Padded((Spacing.Small, 0))).Spaced(0),
            login.ddLisServer = Dropdown(servers).Flexible(0).Named("Servers").Disabled());
        login.infLogUsername.Submitted += _ => login.btnVerification.Click();
        return card;
    }

    public static Stack Registration(LoginAndRegister login)
    {
        // The second handler, ClearRegisterInputfield, is added where the row is laid out below;
        // keep both if the button moves.
        var back = Button("返回", Emphasis.Quiet, gloss: "Back").OnClick(login.BtnProtocolBack);
        var card = SideCard(
            Title("完善资料", gloss: "About you"),
            Caption("其他访客只能看到你的昵称  Only your nickname is shown"),
            Row(login.infRgtName = Field("姓名（选填）  Name, optional", 32, Icons.Ticket).Named("Name")),
            Row(login.infRgtNickname = Field("昵称  Nickname", 10, Icons.User).Named("Nickname")),
            TipLines(login.txtRgtTip = Tip().Centered(), login.txtRgtTip1 = Tip().Centered()),
            Row(back.OnClick(login.ClearRegisterInputfield),
                login.btnRegisterNext = Button("下一步", Emphasis.Primary, gloss: "Next").Flexible()));
        login.infRgtNickname.Submitted += _ => login.btnRegisterNext.Click();
        return card.Hidden();
    }

    // Locked, it names the remembered account, which must stay legible and sit in the middle of the card.
    static TextField Account()
    {
        var field = Field("手机号 / 邮箱  Phone or e-mail", 64, Icons.User).Named("Account").Disabled();
        // The nested "with" copies the shared skin and changes only the ink of its disabled state,
        // so other fields that use Skins.Field keep theirs.
        field.Skin = Skins.Field with { Disabled = Skins.Field.Disabled with { Ink = Color.White } };
        return field.Padded(new Insets(Spacing.Medium, 0, Spacing.Medium + 42, 0));
    }

    static Stack Codes(LoginAndRegister login)
    {
        login.btnVerification = Button(PHPDataMgr.VerificationCaption, Emphasis.Quiet, gloss: "Get code")
            .Named("BtnVerification").Sized(286, ControlHeight).Padded(0).Disabled();
        // This is the button's own label, not a separate text: whatever is written to it replaces
        // the caption on the button.
        login.txtLoginVerification = login.btnVerification.Label!;
        var codes = Column(
            Row(login.infLogVerification = Field("验证码  Code", 12, Icons.Mail).Named("Code").Disabled(),
                login.btnVerification).Spaced(Spacing.Small),
            PictureCode(login),
            login.btnLogin = Button("登录", Emphasis.Primary, gloss: "Sign in").Named("BtnLogin").Disabled(),
            Caption("首次登录将自动创建账号  New here? Just sign in.").Centered());
        login.infLogVerification.Submitted += _ => login.btnLogin.Click();
        // PictureCode ran as an argument of Column above, so infChartCode is already set here.
        login.infChartCode.Submitted += _ => login.btnLogin.Click();
        return codes;
    }

    // The picture sits inside its field, so that the two come and go together.
    static TextField PictureCode(LoginAndRegister login)
    {
        var picture = Picture().Sized(204, 70);
        login.btnChartCode = Clickable(picture).Named("BtnChartCode").Padded(0).Anchored(Anchor.Right, -7);
        login.btnChartCode.Image = picture;
        // The 204 in the right inset is the picture's width, which keeps typed text from running
        // under it; change the two together. A height of 84 round a picture of 70 leaves 14, or 7
        // above and 7 below, to match the 7 at its right.
        return login.infChartCode = Field("图形验证码  Picture code", 12).Named("PictureCode").Flexible(0)
            .Sized(height: 84).Padded(new Insets(Spacing.Medium, 0, 204 + Spacing.Medium, 0))
            .Holding(login.btnChartCode).Hidden();
    }

    static Stack SideCard(params ReadOnlySpan<SceneObject> children) =>
        Card(width: 680, children).Anchored(Anchor.Right, -88).With(new Entrance());

    // One line's room is kept, so that a tip moves no button from under the pointer.
    static Stack TipLines(params ReadOnlySpan<SceneObject> tips) =>
        new Stack { MinSize = new Vector2(0, 32) }.Holding(tips);
}
