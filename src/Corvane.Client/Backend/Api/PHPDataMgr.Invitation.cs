/*
 * Binds an invitation code entered in the hall's own panel and reports the outcome there. Success
 * shows a notice and closes the panel, while a refusal leaves it open with a message, so the
 * visitor can try again. Unlike BindVtCode, it does not go on to a room check.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

public static partial class PHPDataMgr
{
    /// <summary>Binds a code from the HUD's panel, which gives way to a notice of the rooms that it opens.</summary>
    public static IEnumerable<Wait> BindVtCodeSingle(string vtcode, Label errorTip, SceneObject pan) =>
        new ApiCall(ApiPath.BindInvitation).WithIdentity().With("vt_code", vtcode).AskingReLogin()
            .Send<RetBindVtCode, ResultBindVtCode>(
                bound =>
                {
                    // Rooms 3 and 5 give "3 5 ", with a space after the last one too.
                    var rooms = string.Concat(bound.abled_room.Select(room => $"{room} "));
                    HallUIMgr.Instance?.ShowIvtNotice(
                        $"绑定成功\r\n{bound.meeting_name}\r\n{bound.start_time}\r\n开放房间：{rooms}");
                    errorTip.Active = pan.Active = false;
                },
                code => (errorTip.Text, errorTip.Active) = (InvitationRefusal(code), true));

    /// <summary>
    /// Codes without a case of their own share the general failure text.
    /// </summary>
    static string InvitationRefusal(int code) => code switch
    {
        10002 => "邀请码不存在",
        10003 => "邀请码已过期",
        10004 => "邀请码已被使用",
        _ => "邀请码绑定失败",
    };
}
