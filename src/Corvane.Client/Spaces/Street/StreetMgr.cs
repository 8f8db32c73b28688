using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Engine.Media;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

/// <summary>
/// Starts the street once its scene is in, keeps its shop tables, caches the shops' files and shows them. The street's
/// requests, downloads and clip preparations run on it, and end with it.
/// </summary>
public sealed partial class StreetMgr : Component
{
    /// <summary>The positions that carry the pavilion, its cinema's list and the link billboards.</summary>
    public const int PavilionPosition = 1;
    public const int VideoListPosition = 50;
    public const int BillboardPosition = 51;

    /// <summary>By street position.</summary>
    public static Dictionary<int, ShopInfo> dicShopInfo = [];

    /// <summary>Shop id to street position.</summary>
    public static Dictionary<int, int> dicShopIdToPosition = [];

    /// <summary>Goods id to pavilion display, 1 to 5.</summary>
    public static Dictionary<int, int> dicGoodIdToPosition = [];

    public SceneObject Joystick = null!;
    public Texture _defaultTexture = null!;
    public MeshRenderer? MeshBillboard;
    public ClipPlayer VideoPlayerOstrelScreen = null!;
    public ClipPlayer VideoPlayerOstrelScreen2 = null!;
    public MeshRenderer OstrelDesk1 = null!;
    public MeshRenderer OstrelDesk2 = null!;
    public MeshRenderer OstrelDesk3 = null!;
    public MeshRenderer OstrelDesk4 = null!;

    public Dictionary<string, SourceInfo> dicDianpuVideo = [];
    public Dictionary<string, string> dicKestraneURL = [];
    public Dictionary<string, string> dicKestraneURLContent = [];
    public Dictionary<string, string> dicKestraneURLName = [];
    public Dictionary<string, int> dicKestraneURLOnOff = [];

    static readonly WeakInstance<StreetMgr> Latest = new();

    public static StreetMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public static string SourceFilePathShopLogo { get; private set; } = "";

    public static string SourceFilePathGoodDetails { get; private set; } = "";

    public MeshRenderer[] Desks => [OstrelDesk1, OstrelDesk2, OstrelDesk3, OstrelDesk4];

    public void InitialStreet()
    {
        Log.Info("StartInitialStreet");
        Global.fangyingtingJiarenIndex = 100;
        dicShopIdToPosition = [];
        dicDianpuVideo = [];
        dicShopInfo = [];
        dicGoodIdToPosition = [];
        List<string> files = [];
        getAllFilePath(SourceFilePathShopLogo, ref files);
        getAllFilePath(SourceFilePathGoodDetails, ref files);
        Run(PHPDataMgr.GetChatType());
        Run(PHPStreetDataMgr.GetAllShopInfo());
        Run(PHPStreetDataMgr.GetStreamInfo());
        Run(PHPStreetDataMgr.GetStreetAvailableList());
    }

    /// <summary>Fetches the goods of the shop at a street position.</summary>
    public void ShopPositionToShopId(int shopPosition)
    {
        if (dicShopInfo.TryGetValue(shopPosition, out var shop))
        {
            Run(PHPStreetDataMgr.GetShopGoodsInfo(shopPosition, shop.id));
        }
        else
        {
            Log.Info("当前店铺空置");
        }
    }

    /// <summary>Fetches the profiles of the visitor and of <see cref="Global.lisInitOtherID"/>.</summary>
    public void CoroutineGetStreetUserInfo() => Run(PHPStreetDataMgr.GetHallUserInfo());

    protected override void OnCreate()
    {
        Instance = this;
        SourceFilePathShopLogo = Path.Combine(Global.SourceFilePath, "ShopLogo");
        SourceFilePathGoodDetails = Path.Combine(Global.SourceFilePath, "GoodDetails");
        Joystick.Active = Runtime.Platform != Platform.Windows;
    }
}
