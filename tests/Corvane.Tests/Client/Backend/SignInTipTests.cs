/*
 * Checks that a new tip on the sign-in screen restarts the time of its own line.
 */
using Corvane.Client.Backend;
using Corvane.Scenes.Login;

namespace Corvane.Tests.Client.Backend;

public sealed class SignInTipTests : BackendTest
{
    [Fact]
    public void ATipStaysItsFourSecondsWhateverTipCameBeforeIt()
    {
        Scene.Register("Login", LoginScene.Build);
        Enter("Login");
        var login = LoginAndRegister.Instance!;
        var (line, other) = (login.txtLoginTip, login.txtEnterTip);
        (string, bool) Shown() => (line.Text, line.Active);

        login.ShowTips(line, "请输入用户名");
        login.ShowTips(other, "网络错误，请检查网络连接");
        Pass(3);
        login.ShowTips(line, "请输入验证码");
        Pass(2);
        // At 5 s the first tip's time, up at 4 s, must not have cleared the newer text, which
        // lasts from 3 s to 7 s.
        Assert.Equal(("请输入验证码", true), Shown());
        Assert.False(other.Active);

        Pass(2);
        Assert.Equal(("", false), Shown());
    }
}
