/*
 * Turns the mouse's back button into a close request for the panel that Global.openUIType names.
 * OnFrame detects the press, and EscClick finds the matching scene object by name and sends it a
 * message or hides it. The exit panel is handled here directly, through OpenEscPanel and
 * CloseEscPanel. OnCreate keeps the first instance across scene changes.
 */
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The back action, which closes whichever panel is open, and the exit panel.</summary>
public sealed class Esc : Component
{
    public SceneObject EscPanel = null!;
    public Canvas EscCanvas = null!;

    static readonly WeakInstance<Esc> Latest = new();

    public static Esc? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Each receiver sets <see cref="Global.openUIType"/> back itself.</summary>
    public void EscClick()
    {
        // A value without a case does nothing, and so does a scene object that is not found.
        switch (Global.openUIType)
        {
            case OpenUIType.chuansong:
                Scene.Find("TransitionCanvas")?.Send("OnCloseClick");
                break;
            // Back on this panel sends the confirm message, not a plain close.
            case OpenUIType.shezhi:
                Scene.Find("SettingCanvas")?.Send("OnConfirmClick");
                break;
            case OpenUIType.yaoqingma:
                Scene.Find("InviteCodeCanvas")?.Send("OnInviteCodeButtonClick");
                break;
            case OpenUIType.bangzhu:
                (Scene.Find("hallmgr") ?? Scene.Find("MeetingRoomMgr"))?.Send("BtnCloseHelpClick");
                break;
            case OpenUIType.qiantai:
                Scene.Find("GuideCanvas")?.Send("Exit");
                break;
            case OpenUIType.jiedai:
                Scene.Find("ReceptionistCanvas")?.Send("Exit");
                break;
            case OpenUIType.quanping:
                Scene.Find("CanvasUITest")?.Send("BtnFullScreenClick");
                break;
            case OpenUIType.huanzhuang:
                // The object's name does end with a blank.
                Scene.Find("ChangeClothTransCanvas ")?.Active = false;
                break;
            case OpenUIType.esc:
                CloseEscPanel();
                break;
        }
    }

    public void OpenEscPanel()
    {
        EscCanvas.Active = EscPanel.Active = true;
        // With this mark, the next back press takes the esc case above and closes the panel again.
        Global.openUIType = OpenUIType.esc;
    }

    public void CloseEscPanel()
    {
        EscCanvas.Active = EscPanel.Active = false;

        Global.Unmark(OpenUIType.esc);
    }

    public void BtnClose() => CloseEscPanel();

    public void BtnStopAPP() => StopAPP();

    public void StopAPP() => Runtime.Quit();

    protected override void OnCreate()
    {
        // While an earlier instance is still there, a newcomer destroys its own object and returns
        // before it can replace Instance.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Owner);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(MouseButton.Back))
        {
            EscClick();
        }
    }
}
