using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

/// <summary>Starts the hall once its scene is in. The hall's requests run on it, and end with it.</summary>
public sealed partial class HallMgr : Component
{
    /// <summary>The event's stores, by their position.</summary>
    public static readonly Dictionary<int, ShopInfo> dicShopInfo = [];

    public static readonly Dictionary<int, int> dicShopIdToPosition = [];

    /// <summary>The joystick and the drag pad, which a desktop does not show.</summary>
    public SceneObject Joystick = null!;

    static readonly WeakInstance<HallMgr> Latest = new();

    public static HallMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void InitialHall()
    {
        Log.Info("StartInitialHall");
        lock (Global.lockUserInfoHall)
        {
            Global.dicUserInfoHall.Clear();
        }

        Global.dicRoomMeetingInfo.Clear();
        Global.dicAvailableClothing.Clear();
        Global.dicAvailableAction.Clear();
        Global.dicAvailableChat.Clear();
        Global.dicAvailableNpc.Clear();
        dicShopInfo.Clear();
        dicShopIdToPosition.Clear();
        OpenCache();
        CallEvery(nameof(UpdateRoomInfo), 0, RoomInfoSeconds);
        Run(PHPDataMgr.GetQuelmarBrowerInfo());
        Run(PHPDataMgr.GetChatType());
        Run(PHPDataMgr.GetHallAvailableList());
        AppManager.Instance?.ManageInteractive();
        Run(PHPDataMgr.GetResources());
    }

    /// <summary>Fetches the profiles of the visitor and of <see cref="Global.lisInitOtherID"/>.</summary>
    public void CoroutineGetHallUserInfo() => Run(PHPStreetDataMgr.GetHallUserInfo());

    protected override void OnCreate()
    {
        Instance = this;
        Joystick.Active = Runtime.Platform != Platform.Windows;
    }
}
