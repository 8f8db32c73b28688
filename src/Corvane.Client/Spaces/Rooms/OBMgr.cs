/*
 * Leads a visitor from a room button to that room's seat map through a chain of server requests. A
 * button runs CheckPermission, whose reply fetches the seats, opens the invitation panel or shows
 * a message. A bound invitation runs CheckPermission again for Global.curRoomID, so that field has
 * to be set before the panel is used. An expired sign-in ends in AskReLogin.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

/// <summary>
/// A room chooser beside the sign-in screen: the room buttons, an invitation panel and a seat map of its own. It ends
/// at the seat map; nothing is confirmed from here.
/// </summary>
public sealed class OBMgr : Component
{
    public SceneObject PanChooseRoom = null!;

    /// <summary>Child k is the button of room k + 1.</summary>
    public SceneObject Rooms = null!;

    public SelectSeat selectSeat = null!;
    public SceneObject PanBindIvtCode = null!;
    public TextField InfIvtCode = null!;
    public Button BtnBindIvtCode = null!;
    public Label TipBindIvtCode = null!;

    static readonly WeakInstance<OBMgr> Latest = new();

    public static OBMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void ChooseRoom(int RoomID) => Run(CheckPermission(RoomID));

    public IEnumerable<Wait> CheckPermission(int roomid) =>
        PHPDataMgr.RoomCheck(roomid).Send<RetCheckPermission>(reply =>
        {
            switch (reply.code)
            {
                case Reply.Success:
                    Global.curRoomID = roomid;
                    Run(GetRoomSeat(roomid));
                    break;
                case 10002:
                    ApiCall.Toast("当前房间已关闭");
                    break;
                case 10003:
                    ApiCall.Toast("当前房间没有会议");
                    break;
                case 10004:
                    // The room is stored although entry is refused for now: BindVtCode takes no
                    // room and repeats the check for Global.curRoomID.
                    Global.curRoomID = roomid;
                    AskIvtCode();
                    break;
                case Reply.SignInLost:
                    PanChooseRoom.Active = false;
                    Run(AskReLogin());
                    break;
                default:
                    ApiCall.Toast($"获取房间信息出错，错误码:{reply.code}");
                    break;
            }
        });

    public void AskIvtCode() => PanBindIvtCode.Active = true;

    public void BindIvtCode()
    {
        // An empty code is stopped before any request; for other text the server's reply decides.
        if (InfIvtCode.Text.Length == 0)
        {
            Tip("请输入邀请码");
            return;
        }

        Run(BindVtCode(InfIvtCode.Text));
    }

    public IEnumerable<Wait> BindVtCode(string vtcode) =>
        new ApiCall(ApiPath.BindInvitation).WithIdentity().With("vt_code", vtcode).Send<RetBindVtCode>(reply =>
        {
            if (reply.code == Reply.Success)
            {
                // Binding does not open the seats by itself: the repeated check has to answer
                // Success before GetRoomSeat runs.
                Run(CheckPermission(Global.curRoomID));
            }
            else if (reply.code == Reply.SignInLost)
            {
                Run(AskReLogin());
            }
            else
            {
                Tip(PHPDataMgr.BindingRefusal(reply.code));
            }
        });

    public IEnumerable<Wait> GetRoomSeat(int RoomID) => PHPDataMgr.SeatList(RoomID).Send<RetGetRoomSeat>(
        reply => PHPDataMgr.TakeSeatList(reply, selectSeat, () =>
        {
            // The chooser and the seat map are both hidden before the new sign-in is asked for.
            PanChooseRoom.Active = selectSeat.Owner.Active = false;
            Run(AskReLogin());
        }));

    /// <summary>The sign-in has expired: the form comes back in place, for a new sign-in.</summary>
    public IEnumerable<Wait> AskReLogin()
    {
        ApiCall.Toast("登录信息已过期，请重新登录");
        yield return Wait.Seconds(3);
        // Without a sign-in screen there is no form to bring back, so the logout alone ends the
        // sequence.
        if (LoginAndRegister.Instance is not { } login)
        {
            Global.Logout();
            yield break;
        }

        if (Global.userSettings.Region == "room")
        {
            // Runs on the sign-in component and is not waited for: the form below is filled and
            // shown meanwhile.
            login.Run(PHPDataMgr.LogoutExitRoom(login.txtEnterTip));
        }
        else
        {
            Global.Logout();
        }

        login.infLogUsername.Text = Global.userSettings.loginAccount;
        login.HideLoginUI(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnShow()
    {
        // Handlers are assigned, not added, so showing the panel again does not make one click
        // send twice.
        BtnBindIvtCode.Clicked = BindIvtCode;
        for (var k = 0; k < Rooms.Children.Count; k++)
        {
            // A copy for each pass, because the handlers would share k and all see its final value
            // after the loop.
            var room = k + 1;
            if (Rooms.Children[k].GetBelow<Button>() is { } button)
            {
                button.Clicked = () => Run(CheckPermission(room));
            }
        }
    }

    /// <summary>
    /// Does nothing while there is no sign-in screen, since that screen shows the tip.
    /// </summary>
    void Tip(string text) => LoginAndRegister.Instance?.ShowTips(TipBindIvtCode, text);
}
