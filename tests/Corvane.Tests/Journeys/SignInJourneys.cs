using Corvane.Client.Backend;
using Corvane.Client.Core;

namespace Corvane.Tests.Journeys;

public sealed class SignInJourneys : Journey
{
    static LoginAndRegister Login => LoginAndRegister.Instance!;

    [Fact]
    public void FiveFailuresBringThePictureCode()
    {
        Launch();
        Screenshot("login-statement");
        AcceptStatements();
        Type("Account", "visitor@example.com");
        Click("BtnVerification");
        Sees("s后重发");
        Screenshot("login");
        Type("Code", "000000");
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            Assert.False(Login.infChartCode.Active);
            Click("BtnLogin");
            Sees("输入的验证码有误");
            Skip(4.5);
        }

        Until("the picture has come", () => Login.btnChartCode.Image!.Texture is not null);
        Click("BtnLogin");
        Sees("请输入图形验证码");
        Screenshot("login-picture-code");
    }
}
