/*
 * Makes one sign-in request and turns its reply into stored sign-in state or a tip on the login
 * form. A success runs the caller's takeFigure and then Admit, which fills Global and picks the
 * next step from login_type. A refusal shows a text and may open the picture code field. That
 * field's Active flag and Global.verifyErrorTime outlive the instance, so they carry over from one
 * attempt to the next.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>One attempt to sign in with an account, its verification code and, once shown, the picture code.</summary>
sealed class SignInCall(string account, string code, TextField pictureCode, Label tip)
{
    const int PictureCodeNeeded = 10003;
    const int AttemptsWithoutPicture = 5;

    public static string RefusalText(int code) => code switch
    {
        10001 => "请输入正确的手机号或邮箱账号",
        10002 => "验证码多次输入错误，请2小时后重试",
        10003 => "请输入图形验证码",
        10004 => "输入的图形验证码有误",
        10005 => "输入的验证码有误",
        10006 => "注册新用户失败，请重试",
        10007 => "账号受限，请联系管理员",
        _ => "服务器繁忙，请稍后再试",
    };

    /// <summary>
    /// The form is filled when this method is called, so the picture code must already be typed by
    /// then.
    /// </summary>
    public IEnumerable<Wait> Send(Action<ResultLogin> takeFigure, Action register, Func<int, string> refusalText)
    {
        var call = new ApiCall(Global.R_LOGIN).With("account", account).With("code", code).TippingIn(tip);
        if (pictureCode.Active)
        {
            call.With("valicode", pictureCode.Text).With("codekey", Global.codekey);
        }

        return call.Send<RetLogin, ResultLogin>(
            user =>
            {
                // Runs before Admit, because Admit may call register, and that may load another
                // scene.
                takeFigure(user);
                Admit(user, register);
            },
            refusal =>
            {
                PHPDataMgr.Tip(tip, refusalText(refusal));
                var needsPicture = Global.verifyErrorTime == AttemptsWithoutPicture || refusal == PictureCodeNeeded;
                // A refusal that comes while the field is already open does not trigger
                // BtnChartCodeClick again.
                if (needsPicture && !pictureCode.Active)
                {
                    LoginAndRegister.Instance?.BtnChartCodeClick();
                    pictureCode.Active = true;
                }
            });
    }

    void Admit(ResultLogin user, Action register)
    {
        Global.account = Global.userSettings.loginAccount = account;
        Global.verifyErrorTime = 0;
        pictureCode.Active = false;
        (Global.userID, Global.uid, Global.unid, Global.nickname) = (user.id, user.uid, user.unid, user.nick_name);
        // An empty name in the reply keeps the value already held.
        Global.nameR = user.name.Length > 0 ? user.name : Global.nameR;
        Global.userSettings.SaveLoginState();
        // With any other login_type the state is stored, but no next step starts.
        if (user.login_type == "login")
        {
            LoginAndRegister.Instance?.Run(PHPDataMgr.GetStatus(tip));
        }
        else if (user.login_type == "register")
        {
            Global.registerFlag = true;
            register();
        }
    }
}
