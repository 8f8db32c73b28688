using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

// What the hall itself shows: the event's logo, the rooms' names, their meetings and their head counts.
public sealed partial class HallMgr
{
    public const int RoomCount = 8;

    const int EventPosition = 100;
    const float RoomInfoSeconds = 10;

    /// <summary>What a board shows once its file has been removed.</summary>
    public Texture? _defaultTexture;

    public MeshRenderer[] MeshBillboard = [];

    /// <summary>The link billboards, and the panel that they open.</summary>
    public SceneObject? browserGroup;

    /// <summary>The reception at the street gate, and the sign that points to it.</summary>
    public SceneObject? streetReception;

    public SceneObject? streetReceptionTipMode;

    public AIBrowserURL? mybrower;

    /// <summary>Draws the meetings' screen.</summary>
    public Camera? _camera2;

    /// <summary>Draws the head counts' screen.</summary>
    public Camera? _camera3;

    public ScreenLED2[] LED2 = [];
    public ScreenLED3? LED3;

    /// <summary>The plates beside the doors.</summary>
    public TextMesh[] tmRoomName = [];

    /// <summary>The rooms' names on the HUD.</summary>
    public Label[] txtRoomName = [];

    public static IEnumerable<Wait> getSourceFromPath(string filePath, Material targetMat, bool isEmission) =>
        PictureLoader.Load(filePath, targetMat, picture =>
        {
            targetMat.BaseMap = picture;
            targetMat.EmissionMap = isEmission ? picture : targetMat.EmissionMap;
        });

    /// <summary>Puts a store's logo on the billboards, if that store stands for the event itself.</summary>
    public void getQuelmarBrowerLogo(int shopId, int shopPosition, int logo_id, string url)
    {
        if (shopPosition != EventPosition)
        {
            return;
        }

        // The pruning may come at any moment of the load.
        var path = ShopLogoFile(shopId, logo_id);
        lisFile.Add(path);
        Spare(path);
        if (File.Exists(path))
        {
            ShowLogo();
        }
        else
        {
            Run(new RequestDownload(url, path).Download(ShowLogo));
        }

        void ShowLogo() => Array.ForEach(MeshBillboard, board => Run(getSourceFromPath(path, board.Material, false)));
    }

    public void UpdateRoomInfo()
    {
        Run(PHPDataMgr.GetRoomMeetingInfo());
        Run(PHPDataMgr.GetRoomPeople());
    }

    /// <summary>Shows each screen's room, and moves the screen on to the next but one.</summary>
    public void UpdateScreenLED2()
    {
        foreach (var screen in LED2)
        {
            screen.UpdateRoomData();
            screen.curRoomId = ((screen.curRoomId + 1) % RoomCount) + 1;
        }

        _camera2?.Target?.DrawsLeft = 1;
    }

    public void UpdateScreenLED3(int room_id, int cur_people_count)
    {
        LED3?.UpdateRoomData(room_id - 1, cur_people_count);
        _camera3?.Target?.DrawsLeft = 1;
    }

    /// <param name="names">By room, counted from 0. Without them the plates are only numbered.</param>
    public void UpdateRoomName(Dictionary<int, string>? names)
    {
        if (tmRoomName.Length != RoomCount || txtRoomName.Length != RoomCount)
        {
            Log.Error(tmRoomName.Length != RoomCount ? "HallMgr 房间通道牌没有挂载！" : "HallMgr ui通道牌没有挂载！");
            return;
        }

        for (var room = 0; room < RoomCount; room++)
        {
            tmRoomName[room].Text = txtRoomName[room].Text = names is null ? $"房间{room + 1}" : names[room];
        }
    }
}
