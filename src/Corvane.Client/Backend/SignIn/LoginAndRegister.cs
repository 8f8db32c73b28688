/*
 * Prepares the client for a new sign-in and drives the sign-in view. OnCreate disposes the game
 * connection, notes missing permissions, resets the visitor's fields in Global and then runs
 * InitUI. InitUI attaches the handlers and lets ReadConfigFileAndInit fill the view from the
 * locally kept settings. ShowTips works apart from this start: it shows a text on a label and
 * schedules its hiding, with one pending task per label in hides.
 */
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

/// <summary>The sign-in screen: the statements, the sign-in view, the Enter view and the registration.</summary>
public sealed partial class LoginAndRegister : Component
{
    /// <summary>Seconds that a tip stays.</summary>
    public float tipDisappearTime = 4;

    static readonly WeakInstance<LoginAndRegister> Latest = new();

    public static LoginAndRegister? Instance { get => Latest.Value; private set => Latest.Value = value; }

    // Each line's pending hide: a newer tip on the same line replaces the older one's.
    readonly Dictionary<Label, FrameTask> hides = [];

    public static void LoadScene(string str) => Scene.Load(str);

    /// <summary>
    /// A null label is ignored. Otherwise the text shows at once and goes after tipDisappearTime
    /// seconds, counted from the latest call for that label.
    /// </summary>
    public void ShowTips(Label? text, string content)
    {
        if (text is null)
        {
            return;
        }

        text.Text = content;
        text.Active = true;
        if (hides.Remove(text, out var older))
        {
            // Without this, a tip shown at second 3 would be cleared at second 4 by the task of a
            // tip from second 0, instead of at second 7.
            older.Stop();
        }

        hides[text] = CallAfter(tipDisappearTime, () =>
        {
            hides.Remove(text);
            Clear(text);
        });
    }

    protected override void OnCreate()
    {
        // A visit ends with its space, whichever way led here. Left running behind the sign-in, its game connection
        // would come back by itself, and the next space would begin with this one's avatar where it stood.
        NetSystem.Instance.Dispose(true, true);
        if (CheckPermission.ungrantedPermissions.Count > 0)
        {
            // ReadConfigFileAndInit combines this flag with the stored sign-in when it calls
            // ShowAgreement again.
            Global.isGottenTotalPermission = false;
            ShowAgreement(false);
        }

        // The reset comes before InitUI, so it cannot wipe what reading the settings there may put
        // into Global.
        InitGlobal();
        Instance = this;
        InitUI();
    }

    static void Clear(Label tip)
    {
        tip.Active = false;
        tip.Text = "";
    }

    /// <summary>
    /// Global.account and Global.ServerID are left as they are; ReadConfigFileAndInit uses both.
    /// </summary>
    static void InitGlobal()
    {
        Global.curRoomID = Global.liveStatus = Global.userID = 0;
        Global.faceID = Global.hairID = Global.glassesID = Global.topID = Global.bottomID = 0;
        Global.sex = Global.skin_colour = Global.height = Global.body_shape = 0;
        Global.username = Global.nickname = Global.uid = Global.unid = "";
        Global.nameR = "Default";
        Global.platform = Runtime.Platform switch
        {
            Platform.Windows => PlatFormEnum.pc,
            Platform.Ios => PlatFormEnum.ios,
            _ => PlatFormEnum.Android,
        };
        Log.Info($"Platform: {Global.platform}");
    }

    void InitUI()
    {
        btnEnter.Clicked += btnEnterOnClick;
        btnLogout.Clicked += btnLogoutOnClick;
        btnLogin.Clicked += BtnLoginOnClick;
        btnVerification.Clicked += BtnGetVerificationOnClick;
        btnChartCode.Clicked += BtnChartCodeClick;
        btnRegisterNext.Clicked += BtnRegisterNextOnClick;
        ShowPanel(PanLogin);
        ClearSignIn();
        Run(PHPDataMgr.CheckisMultipleServers());

        BtnAgreeD.Clicked += BtnAgreeDOnClick;
        BtnRefuseD.Clicked += BtnRefuseDOnClick;
        BtnAgreeP.Clicked += BtnAgreePOnClick;
        BtnRefuseP.Clicked += BtnRefusePOnClick;
        BtnNoticeConfirm.Clicked += BtnNoticeConfirmOnClick;
        BtnNoticeStatement.Clicked += BtnNoticeStatementOnClick;
        TgAgree.Changed += AgreeStatement;
        ReadConfigFileAndInit();

        infLogUsername.EditEnded += account =>
        {
            // Without a stored account there is nothing to compare with, and the button keeps its
            // state. With "ann" stored, entering "bob" shows the button and entering "ann" hides
            // it.
            if (Global.userSettings.loginAccount.Length > 0)
            {
                BtnNoticeStatement.Active = account != Global.userSettings.loginAccount;
            }
        };
    }

    /// <summary>
    /// An exception in any step skips the steps after it and is only logged, so the view keeps what
    /// was set up to then.
    /// </summary>
    void ReadConfigFileAndInit()
    {
        try
        {
            var isAlreadyLogin = Global.userSettings.ReadUserSettingFromLocal();
            Log.Info(Global.account);
            infLogUsername.Text = Global.account;
            ddLisServer.SetSilently(Global.ServerID);
            HideLoginUI(isAlreadyLogin);
            if (!isAlreadyLogin)
            {
                Global.userSettings.SaveUserSettingToLocal();
            }

            ShowAgreement(Global.isGottenTotalPermission && isAlreadyLogin);
            UseServer(Global.ServerID);
        }
        catch (Exception error)
        {
            Log.Error($"{nameof(LoginAndRegister)}/ReadConfigFileAndInit Error : {error.Message}");
        }
    }
}
