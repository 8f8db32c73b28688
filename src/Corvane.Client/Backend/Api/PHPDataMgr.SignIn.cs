/*
 * Runs the sign-in screen's requests: verification codes, the picture code, the sign-in,
 * registration and the choice of the next scene. Failures are written to the screen's tip lines
 * through TippingIn and Tip, which do nothing once the screen is gone. After the sign-in,
 * GetStatus passes the reply to Proceed, which sends the visitor to the figure scene, a held seat
 * or the hall. The wardrobe's nickname change lives here as well and writes straight to its own
 * label.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

// The road from the sign-in screen into a space. These calls show their failures in that screen's tip lines.
public static partial class PHPDataMgr
{
    /// <summary>
    /// VerificationBtnCD puts this back on the button when its countdown ends.
    /// </summary>
    public const string VerificationCaption = "获取验证码";

    /// <summary>
    /// An iterator, so nothing happens until it is run, not even the locking of the button.
    /// </summary>
    public static IEnumerable<Wait> GetVerification(string account, Button btn, Label txt, Label txtLoginTip)
    {
        // Locked before the request goes out, so that a second press cannot send another one
        // meanwhile.
        btn.Interactable = false;
        LoginAndRegister.Instance?.Run(LoginAndRegister.DelayCheckBtnText(btn, txt, txtLoginTip));
        var call = new ApiCall(Global.R_GETVERIFYCODE).With("account", account).Unlogged().TippingIn(txtLoginTip);
        yield return Wait.For(call.Send<RetVerification>(reply =>
        {
            if (reply.code == Reply.Success)
            {
                // The countdown starts only once a code has been sent. It runs on the sign-in
                // screen, apart from this call.
                LoginAndRegister.Instance?.Run(VerificationBtnCD(btn, txt));
            }
            else
            {
                Tip(txtLoginTip, reply.code == 10001 ? "参数错误" : "发送验证码失败，请稍后重试");
            }
        }));
    }

    /// <summary>The minute until another code may be asked for.</summary>
    public static IEnumerable<Wait> VerificationBtnCD(Button btn, Label txt)
    {
        btn.Interactable = false;
        // Shows 60 down to 1, a second each, and then frees the button; 0 is not shown.
        for (var count = 60; count > 0; count--)
        {
            txt.Text = $"{count}s后重发";
            yield return Wait.Seconds(1);
        }

        txt.Text = VerificationCaption;
        btn.Interactable = true;
    }

    /// <summary>Fetches a picture check code and shows it on the button.</summary>
    public static IEnumerable<Wait> GetChartCode(Button btn, Label txtLoginTip) =>
        new ApiCall(Global.R_GETCHARTCODE).TippingIn(txtLoginTip).Send<RetChartCode, ResultChartCode>(
            picture =>
            {
                // The text is expected in the form "prefix,data", as in a data URI, and the part
                // after the first comma is the picture. Without a comma there is nothing to
                // decode, and the exception stops the step before anything changes.
                var encoded = picture.base64.Split(',') is [_, var data, ..]
                    ? data
                    : throw new InvalidDataException("The picture code holds no picture.");
                btn.Image!.Texture = Texture.Decode(Convert.FromBase64String(encoded));
                // Stored after the decoding has succeeded, so a broken picture leaves the earlier
                // key together with the earlier picture.
                Global.codekey = picture.codekey;
            },
            _ => Tip(txtLoginTip, "获取图形验证码，请稍后重试"));

    /// <summary>The sign-in that takes a new account to the registration panel, and keeps no colours.</summary>
    public static IEnumerable<Wait> UserLogin(
        string account, string verification_code, TextField infChartCode, Label txtLoginTip) =>
        new SignInCall(account, verification_code, infChartCode, txtLoginTip).Send(
            OwnFigure.TakeShape,
            () => LoginAndRegister.Instance?.Register(),
            code => code switch
            {
                10001 => "登录请求失败，请重试",
                10008 => "请输入正确的手机号",
                _ => SignInCall.RefusalText(code),
            });

    /// <summary>Asks where the visitor belongs, and sets off there: the figure scene, a held seat or the hall.
    /// </summary>
    public static IEnumerable<Wait> GetStatus(Label tip) =>
        new ApiCall(Global.R_GETSTATUS).WithIdentity().TippingIn(tip).AskingReLogin()
            .Send<RetGetStatus, ResultStatus>(Proceed, code => Tip(tip, $"获取用户状态信息出错，错误码: {code}"));

    /// <summary>Offers the choice of servers if the operator allows it.</summary>
    public static IEnumerable<Wait> CheckisMultipleServers() =>
        new ApiCall(Global.R_GETMULTISERVER).Send<RetMultiSer>(reply =>
        {
            // The sign-in screen may have closed before the reply came.
            if (LoginAndRegister.Instance is not { } login)
            {
                return;
            }

            if (reply is { code: Reply.Success, result: true })
            {
                // The handler is attached only when the operator allows the choice; a refusal, or
                // a result other than true, hides the list instead.
                login.ddLisServer.Changed += login.ChangeServer;
            }
            else
            {
                login.ddLisServer.Active = false;
            }
        });

    /// <summary>The registration step.</summary>
    public static IEnumerable<Wait> SaveUserInfo(
        string inFname, string inFnickname, Label txtRgtTip, Label txtRgtTip1) =>
        new ApiCall(Global.R_SAVEUSER).WithUnlessEmpty("name", inFname).WithUnlessEmpty("nick_name", inFnickname)
            .WithIdentity().LoggingOnScreen().TippingIn(txtRgtTip1).Send<RetSaveUserInfo, ResultSaveUser>(
                saved =>
                {
                    // An empty name in the reply keeps the one already known.
                    Global.nameR = saved.name.Length > 0 ? saved.name : Global.nameR;
                    TakeNickname(saved);
                    // A visitor who is still registering goes on to the figure scene; otherwise
                    // the names are stored and the scene stays.
                    if (Global.registerFlag)
                    {
                        Scene.Load(Global.sceneFigure);
                    }
                },
                code => Tip(code == 10002 ? txtRgtTip : txtRgtTip1, code == 10002 ? "该昵称已存在" : "保存失败"));

    /// <summary>The wardrobe's change of nickname.</summary>
    public static IEnumerable<Wait> SaveUserInfo(TextField nickname, Label txtTip) =>
        new ApiCall(Global.R_SAVEUSER).WithIdentity().With("name", Global.nameR).With("nick_name", nickname.Text)
            .AskingReLogin().Send<RetSaveUserInfo, ResultSaveUser>(
                saved =>
                {
                    TakeNickname(saved);
                    txtTip.Text = "";
                },
                code =>
                {
                    txtTip.Text = code == 10002 ? "昵称重复" : "保存失败";
                    // A nickname already in use stays in the field for the visitor to alter, while
                    // any other refusal puts the last saved one back.
                    if (code != 10002)
                    {
                        nickname.Text = Global.nickname;
                    }
                });

    /// <summary>
    /// Sends the failure texts of a call to a tip line of the sign-in screen.
    /// </summary>
    internal static ApiCall TippingIn(this ApiCall call, Label line) => call.ShowingFailure(text => Tip(line, text));

    internal static void Tip(Label line, string text) => LoginAndRegister.Instance?.ShowTips(line, text);

    /// <summary>
    /// The checks run in order of need: a figure first, then a held seat, then the hall.
    /// </summary>
    static void Proceed(ResultStatus status)
    {
        // Without a complete figure the visitor goes to the figure scene, and the ban and the seat
        // in this status are not looked at.
        if (!OwnFigure.IsComplete())
        {
            Scene.Load(Global.sceneFigure);
            return;
        }

        TakeBan(status);
        // Room id 0 means that the server holds no seat.
        if (status.room_id != 0)
        {
            // Must come before Reconnect, whose request reads the room, event, meeting, row and
            // column that this puts into Global.
            HoldSeat("room", status);
            RunInScene(Reconnect());
        }
        else
        {
            Global.region = "hall";
            Global.userSettings.SaveLoginState();
            WebSocketManager.Instance?.CreateSocket();
        }
    }
}
