/*
 * Covers the ways in and out of an account: first sign-in, a remembered visitor, failures that
 * call for a picture code, a sign-in replaced from another device, a stopped venue, a change of
 * server with registration, and damaged settings. Calling Launch again within a test starts the
 * client anew on the data that the earlier run left, which is how remembering is tested.
 * WireVisitor plays the other device without a second client; its sign-in runs as a task while the
 * test keeps waiting on the client's screen.
 */
using System.Collections.Concurrent;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

public sealed class SignInJourneys : HallJourney
{
    static LoginAndRegister Login => LoginAndRegister.Instance!;

    [Fact]
    public void ANewcomerAcceptsTheStatementsAsksForACodeAndSignsIn()
    {
        // A queue that bears concurrent writers, as entries may be logged from other threads.
        var log = new ConcurrentQueue<string>();
        void Note(LogEntry entry) => log.Enqueue(entry.Message);
        Log.Written += Note;
        Launch();
        Screenshot("login-statement");
        Assert.False(Login.BtnAgreeD.Interactable);
        Click("BtnRefuse");
        Assert.False(Login.infLogUsername.IsUsable || Login.btnLogin.IsUsable);
        Click("BtnNoticeStatement");
        Click("BtnNoticeConfirm");
        AcceptStatements();
        Assert.Equal("True", File.ReadAllText(Path.Combine(DataFolder, "Config.txt")));

        Click("BtnLogin");
        Sees("请输入用户名");
        Skip(4.25);
        Assert.False(IsOnScreen("请输入用户名"));
        Type("Account", "visitor@example.com");
        Click("BtnVerification");
        Sees("60s后重发");
        Screenshot("login");
        // Stops short of the 60 seconds, so the button must still be locked; the rest of the
        // countdown passes while Sees waits for the label.
        Skip(57);
        Assert.False(Login.btnVerification.IsUsable);
        Sees("获取验证码");
        Type("Code", "123456");
        Press(Key.Enter);
        ArrivesIn(Global.sceneFigure);

        Log.Written -= Note;
        // Shows that the reply with the unid was logged at all, and masked. Without it, the checks
        // for the absence of the secrets could pass on a log that never met them.
        Assert.Contains(log, line => line.Contains("\"unid\":\"***\""));
        Assert.DoesNotContain(log, line => line.Contains(Global.unid) || line.Contains(Global.uid));
        Assert.DoesNotContain(log, line => line.Contains(": 123456"));
    }

    [Fact]
    public void AVisitorIsRememberedUntilTheySignOut()
    {
        SignInToHall();
        Launch();
        Assert.Equal((Account, false), (Login.infLogUsername.Text, Login.infLogUsername.IsUsable));
        Screenshot("login-enter");
        Click("BtnEnter");
        HallAppears();

        Launch();
        Click("BtnLogout");
        Launch();
        AcceptStatements();
        // Signing out keeps the account's name in its field but takes away the direct way in,
        // unlike the launch above.
        Assert.Equal((Account, false), (Login.infLogUsername.Text, Login.EnterUI.Active));
    }

    [Fact]
    public void FiveFailuresBringThePictureCode()
    {
        Launch();
        AcceptStatements();
        Type("Account", Account);
        Type("Code", "000000");
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            // Checked ahead of each click, so the picture code must still be hidden before the
            // fifth failure and come only after it. The skip at the end lets the tip go, so that
            // the next Sees cannot be met by the old one.
            Assert.False(Login.infChartCode.Active);
            Click("BtnLogin");
            Sees("输入的验证码有误");
            Skip(4.25);
        }

        Until("the picture has come", () => Global.codekey != "");
        Click("BtnLogin");
        Sees("请输入图形验证码");
        Screenshot("login-picture-code");

        var first = Global.codekey;
        Click("BtnChartCode");
        // The venue finds the answer by the picture's key, so reading it before the key has
        // changed would give the code of the replaced picture.
        Until("another picture has come", () => Global.codekey != first);
        Type("PictureCode", Venue.ReadPictureCode(Global.codekey));
        SubmitSignIn(Account);
        ArrivesIn(Global.sceneFigure);
        Assert.Equal(0, Global.verifyErrorTime);
    }

    [Fact]
    public void AnExpiredSignInLeadsBackThroughTheStatements()
    {
        SignInToHall();
        Launch();
        // Signs in after this client has launched with its saved sign-in, which is thereby out of
        // date when BtnEnter uses it.
        using var otherDevice = new WireVisitor(Venue.Settings);
        var signIn = Task.Run(() => otherDevice.SignIn(Account));
        Until("the other device has signed in", () => signIn.IsCompletedSuccessfully);

        Click("BtnEnter");
        Sees("登录信息已失效，请重新登录");
        Assert.Equal(("", Account), (Global.uid, Login.infLogUsername.Text));
        AcceptStatements();
        SubmitSignIn(Account);
        Sees("正在加载");
    }

    [Fact]
    public void AStoppedVenueGivesTipsAndARestartedOneIsFoundAgain()
    {
        SignInToHall();
        Venue.Stop();
        Launch();
        Click("BtnEnter");
        Until("the tip shows", () => Login.txtEnterTip.Text == "网络错误，请检查网络连接");

        Venue.Start();
        Click("BtnEnter");
        HallAppears();
        AwaitExhibition();

        Venue.Stop();
        Until("the channel is down", () => !Global.wsmgr!.isLogin);
        // The outage has to stay short: the channel gives up on a venue that stays down and leads
        // back to the sign-in, while here the visitor must still be in the hall.
        Skip(6);
        Venue.Start();
        Until("the channel is back", () => Global.wsmgr!.isLogin);
        Assert.Equal(Global.sceneHall, Scene.Name);
    }

    [Fact]
    public void AnotherServerSignsOutAndRegistrationSavesAFreeNickname()
    {
        using var other = new WireVisitor(Venue.Settings);
        var taken = Task.Run(() => other.SignIn("13800000002"));
        SignInToHall();
        Launch();
        // Before the handler is attached, a choice of server would go unheard. The other visitor
        // must be in as well, since its nickname is the taken one tried below.
        Until("the servers are on offer", () => Login.ddLisServer.Changed is not null && taken.IsCompleted);
        Click("Servers");
        Click(Login.ddLisServer.Owner.AllBelow<Toggle>()[1]);
        Assert.Equal(("", "", Venue.Settings.Servers[1].Api), (Global.uid, Global.account, Global.PHP_URL));

        // Starts the sign-in directly with an account that has no nickname yet, which opens the
        // registration; an empty, a taken and a free name follow.
        Login.Run(PHPDataMgr.UserLogin("13800000003", "123456", Login.infChartCode, Login.txtLoginTip));
        Click("下一步");
        Sees("昵称不能为空");
        Screenshot("login-register");
        Type("Nickname", $"访客{other.Id}");
        Click("下一步");
        Sees("该昵称已存在");
        Type("Nickname", "林小满");
        Click("下一步");
        ArrivesIn(Global.sceneFigure);
        Assert.Equal(("林小满", 1), (Global.userSettings.Nickname, Global.userSettings.serverID));
    }

    [Fact]
    public void ASecondDeviceKicksTheFirstOutOfTheHall()
    {
        EnterHall();
        AwaitExhibition();

        // A request of the hall's could learn of the loss too, and show its own toast.
        HallMgr.Instance!.CancelAll();
        using var otherDevice = new WireVisitor(Venue.Settings);
        var arrival = Task.Run(() => otherDevice.SignIn(Account));

        Sees("账号在另一台设备登录");
        ArrivesIn(Global.sceneLogin);
        Until("the other device is in", () => arrival.IsCompletedSuccessfully);
        Assert.Equal((Account, false), (Login.infLogUsername.Text, Login.EnterUI.Active));
    }

    [Fact]
    public void DamagedSettingsLeaveAUsableScreen()
    {
        File.WriteAllText(Path.Combine(DataFolder, "UserSettings.txt"), "not a record");
        Launch();
        // Exactly one error is expected, and taking it here also removes it from the log of
        // errors.
        Assert.StartsWith("LoginAndRegister/ReadConfigFileAndInit Error : ", Assert.Single(TakeErrors()));
        AcceptStatements();
        SubmitSignIn(Account);
        ArrivesIn(Global.sceneFigure);
    }
}
