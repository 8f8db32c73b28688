namespace Corvane.Client.Core;

// Who the visitor is, and what they look like. Face, hair, glasses, top, bottom and skin count from 0 here and from 1
// on the wire.
public static partial class Global
{
    /// <summary>A phone number or an e-mail address.</summary>
    public static string account = "";

    /// <summary>With <see cref="unid"/>, the proof of the sign-in. Neither may reach a log.</summary>
    public static string uid = "";

    public static string unid = "";
    public static int userID;
    public static string username = "";

    /// <summary>The registered personal name; others see the <see cref="nickname"/>.</summary>
    public static string nameR = "Defalut";

    public static string nickname = "";

    /// <summary>The account has just been registered.</summary>
    public static bool registerFlag;

    public static int verifyErrorTime;

    /// <summary>The key of the picture code on show.</summary>
    public static string codekey = "";

    public static string token_tcp = "";

    public static int faceID = 1;
    public static int hairID = 1;
    public static int glassesID = 1;
    public static int topID = 1;
    public static int bottomID = 1;
    public static int sex = 1;
    public static int face_shape = 1;
    public static int body_shape = 1;
    public static int skin_colour = 1;
    public static int height = 1;

    /// <summary>The ornament.</summary>
    public static int item = 1;

    public static string shirts_colour = "#FFFFFF";
    public static string pants_colour = "#FFFFFF";
    public static string ornamental_colour = "#FFFFFF";

    /// <summary>Returns the saved state to its defaults, all but the account.</summary>
    public static void Logout() => ResetSavedState(account);

    public static void LogoutWithoutAccount() => ResetSavedState("");

    static void ResetSavedState(string keptAccount)
    {
        userSettings = new UserSettings { loginAccount = keptAccount };
        userSettings.InitGlobalUserSettings();
        userSettings.SaveLoginState();
    }
}
