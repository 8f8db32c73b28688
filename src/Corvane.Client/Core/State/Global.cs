using Corvane.Protocol;

namespace Corvane.Client.Core;

/// <summary>The state that every part of the app shares. It lives as long as the process.</summary>
public static partial class Global
{
    public const string sceneLogin = "Login";
    public const string sceneFigure = "Figure";
    public const string sceneHall = "Hall";
    public const string sceneRoom = "MeetingRoom";
    public const string sceneStreet = "Street";

    /// <summary>Guards the settings record and its file.</summary>
    public static readonly Lock lockUserSettings = new();

    /// <summary>Guards the spaces' tables of downloaded files.</summary>
    public static readonly Lock lockResource = new();

    public static string version = "";
    public static bool isNewVersion = true;
    public static PlatFormEnum platform;
    public static UserSettings userSettings = new();

    /// <summary>The storage permissions are granted. Every file access and download tests this first.</summary>
    public static bool isGottenTotalPermission = true;

    /// <summary>The panel that the back action closes.</summary>
    public static OpenUIType openUIType;

    /// <summary>
    /// A panel that closes takes back its own mark only: a guide's panel opens over another when the visitor walks up
    /// to the desk, and must stay marked, or nothing would close it and the visitor could not walk.
    /// </summary>
    public static void Unmark(params ReadOnlySpan<OpenUIType> panels)
    {
        if (panels.Contains(openUIType))
        {
            openUIType = OpenUIType.none;
        }
    }

    public static bool isShowNickName;

    /// <summary>The first-run quality dialog is still due.</summary>
    public static bool isFristTimeChooseGraphicSetting = true;

    /// <summary>The quality level, 0 to 2, of the hall and the street.</summary>
    public static int hallGraphicSetting = 1;

    /// <summary>The quality level, 0 to 2, of the meeting rooms.</summary>
    public static int roomGraohicSetting = 2;

    /// <summary>Encrypts the settings file: 32 ASCII letters.</summary>
    public static string settingKey = "";

    /// <summary>The deployment's servers, keys and addresses.</summary>
    public static ClientSettings Settings { get; private set; } = new();

    /// <summary>The folder of every file that the app keeps.</summary>
    public static string SourceFilePath => Runtime.DataFolder;

    public static string UserSettingPath => Path.Combine(SourceFilePath, "UserSettings.txt");

    /// <summary>Takes the deployment's settings over. The program calls this once, before the first scene.</summary>
    public static void Configure(ClientSettings settings)
    {
        Settings = settings;
        settingKey = settings.SettingsKey;
        NFT_URL = settings.PartnerUrl;
        if (settings.Servers is [var first, ..])
        {
            PHP_URL = first.Api;
            webSocketURL = first.WebSocket;
        }

        InitServerList();
    }
}
