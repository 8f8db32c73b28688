using Corvane.Protocol.Api;

namespace Corvane.Client.Core;

// Where the visitor is, and what the operator has set up there. Only the stream addresses leave the main thread.
public static partial class Global
{
    public static readonly Lock lockStreamInfo = new();

    /// <summary>Stream addresses by screen id; guarded by <see cref="lockStreamInfo"/>.</summary>
    public static readonly Dictionary<string, string> dicStreamingUrl = [];

    public static readonly Dictionary<int, Meeting> dicRoomMeetingInfo = [];
    public static readonly Dictionary<string, string> dicAvailableClothing = [];
    public static readonly Dictionary<string, string> dicAvailableAction = [];

    /// <summary>Its keys are the preset chat phrases.</summary>
    public static readonly Dictionary<string, string> dicAvailableChat = [];

    public static readonly Dictionary<string, string> dicAvailableNpc = [];

    public static string region = "";
    public static int curRoomID;
    public static int curEventID;
    public static int curMeetingID;
    public static int curRow;
    public static int curCol;
    public static string curStageID = "";
    public static string curScreenID = "";
    public static string curChairID = "";
    public static int liveStatus;
    public static int HostStatus;
    public static StreamingType streamingType = StreamingType.HLS;
    public static string activityTitle = "Corvane";

    /// <summary>The partner's sign-up is on offer in the street.</summary>
    public static bool kestraneSignIn;

    /// <summary>The last number given to a simulated visitor of the cinema.</summary>
    public static int fangyingtingJiarenIndex = 100;

    /// <summary>The visitor is inside the street's brand pavilion.</summary>
    public static bool isOstrel;

    /// <summary>1 for preset phrases, 2 for free text.</summary>
    public static int ChatType = 1;

    public static bool isChatOn = true;
    public static bool isChatAllowed = true;

    /// <summary>Bans and lifts told by the channel: a status asked for before the last one is older.</summary>
    public static int chatBanNews;

    public static bool isHaveMicrophone = true;

    /// <summary>The end of the visitor's speaking ban, as the server wrote it.</summary>
    public static string forbid_end_time = "";
}
