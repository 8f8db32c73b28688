/*
 * Keeps the API routes, the addresses the client works with and the lists of game servers.
 * Configure runs InitServerList, which fills the built-in table. A downloaded list goes in through
 * CreateServerInfo, which stores it and then raises ServerInfoCreated; readers fetch copies with
 * GetServerInfo. The lock here covers that downloaded list only, not the public tables and fields.
 */
using Corvane.Client.Backend;
using Corvane.Protocol.Api;

namespace Corvane.Client.Core;

public static partial class Global
{
    /// <summary>
    /// These routes are aliases of ApiPath constants, so a route is changed there and not here.
    /// </summary>
    public const string R_GETMULTISERVER = ApiPath.MultiServer;
    public const string R_GETVERIFYCODE = ApiPath.VerifyCode;
    public const string R_GETCHARTCODE = ApiPath.ChartCode;
    public const string R_LOGIN = ApiPath.Login;
    public const string R_SAVEUSER = ApiPath.SaveUser;
    public const string R_SAVEFIGURE = ApiPath.SaveFigure;
    public const string R_GETRESOURCE = ApiPath.Resources;
    public const string R_GETHALLUSERINFO = ApiPath.HallUsers;
    public const string R_GETMEETINGINFO = ApiPath.MeetingInfo;
    public const string R_GETROOMPEOPLE = ApiPath.RoomPeople;
    public const string R_BINDVTCODE = ApiPath.BindInvitation;
    public const string R_CHECKPERMISSION = ApiPath.CheckPermission;
    public const string R_GETROOMSEAT = ApiPath.RoomSeats;
    public const string R_CONFIRMSEAT = ApiPath.ConfirmSeat;
    public const string R_GETAVAILABLELIST = ApiPath.AvailableList;
    public const string R_GETMODELLIST = ApiPath.ModelList;
    public const string R_SENDMSG = ApiPath.UserAction;
    public const string R_GETSTATUS = ApiPath.Status;
    public const string R_GETCHATTYPE = ApiPath.ChatType;
    public const string R_GETALLSHOPINFO = ApiPath.Shops;
    public const string R_GETSHOPGOODSINFO = ApiPath.ShopGoods;
    public const string R_GETSTREAMINFO = ApiPath.StreamInfo;

    public static readonly Dictionary<string, SeqServerInfo> dicServerInfo = [];

    /// <summary>The built-in game servers.</summary>
    public static readonly Dictionary<int, SeqServerInfo> dicServerList = [];

    public static readonly List<SeqServerInfo> lisHallServerList = [];
    public static readonly List<SeqServerInfo> lisStreetServerList = [];

    static readonly Lock lockLisServerInfo = new();

    /// <summary>The chosen entry of the deployment's servers.</summary>
    public static int ServerID;

    /// <summary>The API's base address.</summary>
    public static string PHP_URL = "";

    /// <summary>
    /// Configure sets this and PHP_URL from the first configured server, and leaves both untouched
    /// when there is none.
    /// </summary>
    public static string webSocketURL = "";

    public static WebSocketManager? wsmgr;

    /// <summary>Fires when the WebSocket has been silent for too long.</summary>
    public static ITimer? PingPongTimer;

    /// <summary>The partner's registration endpoint.</summary>
    public static string NFT_URL = "";

    /// <summary>How many replies with game servers, of either kind, have arrived.</summary>
    public static int ServerGetCount;

    /// <summary>
    /// Null means that no list has arrived yet, while an empty list means that one arrived with no
    /// servers.
    /// </summary>
    static List<SeqServerInfo>? lisServerInfo;

    /// <summary>A list of game servers has arrived.</summary>
    public static event Action? ServerInfoCreated;

    public static void CreateServerInfo(IEnumerable<SeqServerInfo> infolis)
    {
        lock (lockLisServerInfo)
        {
            // The spread makes a new list, so the caller may go on changing its own collection,
            // but the entries themselves are shared.
            lisServerInfo = [.. infolis];
        }

        // Raised after the lock is released, so a slow handler does not hold up other threads that
        // read the list. Handlers run on the caller's thread.
        ServerInfoCreated?.Invoke();
    }

    /// <summary>Copies of the game servers to pick from; null until a list has arrived.</summary>
    public static List<SeqServerInfo>? GetServerInfo()
    {
        lock (lockLisServerInfo)
        {
            return lisServerInfo?.ConvertAll(
                each => new SeqServerInfo { Name = each.Name, Ip = each.Ip, Port = each.Port, Type = each.Type });
        }
    }

    /// <summary>
    /// Reads Settings.FallbackGameHost, so Configure must have stored the settings first.
    /// </summary>
    static void InitServerList()
    {
        for (var key = 0; key < 16; key++)
        {
            // Keys 0 to 7 give names 1-1 to 1-8 and keys 8 to 15 give 2-1 to 2-8, both over ports
            // 20001 to 20008. Key 9, for example, is 2-2 on port 20002, with the street as its
            // type because only keys 0 to 3 are halls.
            dicServerList[key] = new SeqServerInfo
            {
                Name = $"大厅{(key / 8) + 1}-{(key % 8) + 1}",
                Ip = Settings.FallbackGameHost,
                Port = 20001 + (key % 8),
                Type = key < 4 ? sceneHall : sceneStreet,
            };
        }
    }
}
