/*
 * Builds the dialog for entering an invitation code and the notice that reports on one. Both start
 * hidden, and their handlers look up buttons and panels when they run.
 */
using Corvane.Client.Backend;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

static class InvitationPanels
{
    /// <summary>The back action finds this panel by its name.</summary>
    public static InviteCode Entry()
    {
        var panel = new InviteCode();
        var code = Field("请输入邀请码", limit: 64, Icons.Ticket).Named("InviteCode");
        // Submitting the field clicks the button, so both ways share one path. The button is
        // assigned further down, which works because the lambda reads it on submit.
        code.Submitted += _ => panel.BtnBindIvt.Click();
        Layer("InviteCodeCanvas", 40, Dialog(760,
            Title("邀请码", "Invitation code"),
            CloseButton().OnClick(panel.OnInviteCodeButtonClick),
            Caption("绑定邀请码后，即可进入受邀的会议。"),
            Row(code),
            panel.errorText = Tip().Hidden(),
            panel.BtnBindIvt = Button("绑定", Emphasis.Primary, "Redeem").OnClick(panel.OnConfirmClick)))
            .With(panel).Hidden();
        return panel;
    }

    public static SceneObject Notice(HallUIMgr hud) => hud.PanIvtNotice = Layer("IvtNoticeCanvas", 40, Dialog(760,
        Title("邀请码", "Invitation code"),
        hud.txtIvtNoticeContent = Text(),
        Button("知道了", Emphasis.Primary, "OK").OnClick(() => hud.PanIvtNotice.Active = false))).Hidden();
}
