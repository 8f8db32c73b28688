using Corvane.Client.Core;
using Corvane.Client.Net;

namespace Corvane.Client.Backend;

/// <summary>The API calls of the account, the hall and the rooms. Each returns a task for its caller to run.</summary>
public static partial class PHPDataMgr
{
    public const string SignInExpired = "登录信息已失效，请重新登录";

    /// <summary>The server no longer knows this sign-in.</summary>
    public static void AskReLogin()
    {
        if (Scene.Name == Global.sceneLogin)
        {
            LoginAndRegister.Instance?.AskReLogin();
            return;
        }

        ApiCall.Toast(SignInExpired);
        if (Scene.Name is Global.sceneHall or Global.sceneRoom or Global.sceneFigure)
        {
            Disconnect();
            RunInScene(DelayLoadLogin());
        }
    }

    public static IEnumerable<Wait> DelayLoadLogin()
    {
        Global.Logout();
        yield return Wait.Seconds(3);
        Scene.Load(Global.sceneLogin);
    }

    /// <summary>The game server finds this version of the app too old.</summary>
    public static void VSYNCReLogin()
    {
        Notice.Instance?.ShowNoticeForVersionError("app版本过低，请到商城或下载页更新", VSYNCReLoginSplit);
        Disconnect();
    }

    /// <summary>The visitor has confirmed the version dialog.</summary>
    public static void VSYNCReLoginSplit()
    {
        Browser.Open(Global.Settings.DownloadPage);
        if (IsInSpace)
        {
            RunInScene(DelayLoadExit());
        }
    }

    static bool IsInSpace => Scene.Name is Global.sceneHall or Global.sceneRoom or Global.sceneStreet;

    static IEnumerable<Wait> DelayLoadExit()
    {
        yield return Wait.Seconds(1);
        Runtime.Quit();
    }

    static void Disconnect()
    {
        if (IsInSpace)
        {
            WebSocketManager.Instance?.DestroySocket();
        }

        if (Scene.Name is Global.sceneHall or Global.sceneStreet)
        {
            NetSystem.Instance.Dispose(true, true);
        }
    }

    /// <summary>The task ends with the current scene, whichever manager that has.</summary>
    static void RunInScene(IEnumerable<Wait> task) =>
        (Scene.Root.Get<SceneTasks>() ?? Scene.Root.Add(new SceneTasks())).Run(task);

    sealed class SceneTasks : Component;
}
