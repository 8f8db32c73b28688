using Corvane.Client.Avatar;
using Corvane.Client.Backend;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>
/// The meeting room's HUD, on the object "MeetingRoomMgr": the greetings that the operator allows, the help page, the
/// seated people's leaning, and the way back to the hall.
/// </summary>
public sealed partial class MeetingRoomUIMgr : Component
{
    const string ClapId = "4";
    const string ThumbUpId = "5";
    const string PrivateChatId = "7";

    /// <summary>Holds the seated avatars by user id.</summary>
    public ChangeCloth PeopleInit = null!;

    public PlayerMeetingRoom player = null!;

    public Random random = new();

    public Button BtnExitRoom = null!;
    public Button BtnClap = null!;
    public Button BtnThumbUp = null!;
    public Button BtnHelp = null!;
    public Button BtnCloseHelp = null!;

    /// <summary>The meeting help page.</summary>
    public SceneObject Help = null!;

    /// <summary>The groups that the help page hides.</summary>
    public Widget[] AllUI = [];

    /// <summary>The lean hook draws its waits from [randomMax - 10, randomMax - 1] seconds.</summary>
    public int randomMax = 20;

    static readonly WeakInstance<MeetingRoomUIMgr> Latest = new();

    public static MeetingRoomUIMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void BtnClapOnClick()
    {
        UICD.Instance?.Btn_AniClickCD(BtnClap);
        Run(PHPDataMgr.SendMsg("action", ClapId));
    }

    public void BtnThumbUpOnClick()
    {
        UICD.Instance?.Btn_AniClickCD(BtnThumbUp);
        Run(PHPDataMgr.SendMsg("action", ThumbUpId));
    }

    /// <summary>Called once for each action that the operator has switched on.</summary>
    public void AvailableAction(string id, string name)
    {
        switch (id)
        {
            case ClapId:
                BtnClap.Active = true;
                break;
            case ThumbUpId:
                BtnThumbUp.Active = true;
                break;
            case PrivateChatId:
                ChatCanvas.Instance?.ChatConfig(true);
                break;
        }
    }

    public void ShowUI(bool isShow)
    {
        foreach (var group in AllUI)
        {
            (group.Alpha, group.Interactable) = (isShow ? 1 : 0, isShow);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnShow()
    {
        BtnExitRoom.Clicked = BtnExitRoomOnClick;
        BtnClap.Clicked = BtnClapOnClick;
        BtnThumbUp.Clicked = BtnThumbUpOnClick;
        BtnHelp.Clicked = OpenHelp;
        BtnCloseHelp.Clicked = BtnCloseHelpClick;
        BtnClap.Active = BtnThumbUp.Active = false;
        ChatCanvas.Instance?.ChatConfig(false);
    }

    protected override void OnStart()
    {
        Run(PHPDataMgr.GetRoomAvailableList());
        Run(PHPDataMgr.GetChatType());
        HelpRead();
    }
}
