/*
 * Walks through the hall among 24 others, with and without a game server, by keys and by joystick,
 * and ends with settings and signing out. Positions and flags are read from the game's own state,
 * and Walk returns only once the visitor has come to rest, so the places compared afterwards are
 * settled ones. The outage tests stop either the game server alone or the whole venue, and expect
 * walking to work regardless.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.UI;
using Corvane.Scenes.Hall;

namespace Corvane.Tests.Journeys;

public sealed class HallWalkJourney() : HallJourney(Crowd)
{
    const int Crowd = 24;

    [Fact]
    public void SignsInAndWalksWithTheCrowd()
    {
        SignInToHall();
        // Waits until the bar is past 0.4, so that the picture shows loading under way.
        Until("the bar has moved", () => ScreenFader.Instance!.slider.Value > 0.4f);
        Screenshot("loading");
        HallAppears();
        Screenshot("hall-first-run");
        ConfirmQuality();
        // The visitor's own avatar is counted too, which makes 25.
        Until("everyone is drawn", () => AvatarsDrawn == Crowd + 1);
        Assert.True(IsOnline);
        Screenshot("hall-arrival");

        Walk(Key.W, 2);
        Press(Key.Space);
        Until("a jump", () => Motion == "Jump");
        Click("鞠躬");
        Until("a bow", () => Motion == "Bow");
        // The bow has to end first, since its button stays blocked until then and the figure
        // should stand still for the drag.
        ComeToRest();

        var heading = AppManager.Instance!.playerCam!.X.Value;
        Drag(new Vector2(400, 360), new Vector2(1000, 330), MouseButton.Right);
        Assert.True(Math.Abs(Rotations.Difference(heading, AppManager.Instance.playerCam.X.Value)) > 30);
        Screenshot("hall-crowd");

        Click("传送");
        Click("3号会议室");
        Screenshot("hall-teleport");
        Click("Close");
        TeleportTo("2号会议室");
        Screenshot("hall-doors");

        TeleportTo("观景平台");
        Assert.Equal(HallLayout.TerraceY, Place.Y, 0.05f);
        Spend(1);
        Screenshot("hall-terrace");
        // Shift stays down during the walk, so the visitor runs the 13.5 units that lead from the
        // terrace down to the floor at height 0.
        Hold(Key.LeftShift);
        Walk(Key.W, 13.5f);
        Assert.Equal(0, Place.Y, 0.1f);
    }

    [Fact]
    public void WalksOnAloneWhenTheGameServerDiesAndMeetsTheOthersAgain()
    {
        var server = Venue.Host.GameServers.Hall;
        EnterHall();
        // Kills the game server alone; the rest of the venue goes on.
        server.Kill();
        Until("offline", () => !IsOnline);
        Walk(Key.W, 1);
        var reached = Place;

        server.Start();
        Until("online", () => IsOnline && server.VisitorCount == Crowd + 1);
        Until("everyone is drawn", () => AvatarsDrawn == Crowd + 1);
        // Coming back online must not move the visitor, neither to an arrival place nor to where
        // the server last saw them.
        Assert.Equal(reached, Place);
        Walk(Key.S, 1);
    }

    [Fact]
    public void WalksAloneWhenNoServerAnswersWhileTheHallLoads()
    {
        SignInToHall();
        // The loading screen is already up here, so signing in has worked and it is the hall's
        // connection that finds no server.
        Venue.Stop();
        HallAppears();
        Assert.False(IsOnline);
        FaceTheArrivals();
        Walk(Key.W, 1);
        Venue.Start();
    }

    [Fact]
    public void APhoneWalksByTheJoystickAndLooksByDragging()
    {
        EnterHall(Platform.Android);
        var heading = AppManager.Instance!.playerCam!.X.Value;
        Drag(new Vector2(640, 400), new Vector2(700, 400));
        Assert.NotEqual(heading, AppManager.Instance.playerCam.X.Value);

        var (start, stick) = (Place, AppManager.Instance.walkButton!.ScreenRect);
        // Half the stick's height from its centre is the rim, and a push that far means running.
        // The press is never let go, so the run lasts while way is made.
        var pushed = stick.Center + new Vector2(0, stick.Size.Y / 2);
        Input.Post(new InputEvent(InputEventKind.MouseMove) { Position = pushed });
        Input.Post(new InputEvent(InputEventKind.MouseDown) { Position = pushed });
        Until("a run", () => ControlFlags.IsRun(ECSManager.Instance.OwnRecord!.entity.ControlFlag));
        Until("some way is made", () => Vector3.Distance(start, Place) > 1);
        Screenshot("hall-phone");
    }

    [Fact]
    public void ReadsTheHelpChangesTheSettingsAndSignsOut()
    {
        EnterHall();
        Click("帮助");
        Screenshot("hall-help");
        Click("CloseHelpPC");
        Click("缩放");
        // The middle of the zoom slider stands for a field of view of about 25 degrees.
        ClickAt(Scene.Find("ZoomSlider")!.Require<Slider>().ScreenRect.Center);
        Assert.Equal(25, AppManager.Instance!.playerCam!.FieldOfView, 1f);

        Click("设置");
        Click("流畅");
        Click("关闭");
        Screenshot("hall-settings");
        Click("高级");
        Screenshot("hall-advanced");
        Click("取消");
        Click("ConfirmSettings");
        // Read from the settings file before signing out, both to check what was written and
        // because the account's id is needed after Global.uid has been emptied.
        var saved = UserSettings.GetData(Global.UserSettingPath)!;
        Assert.Equal((0, false, 30), (saved.HallGraphicSetting, saved.isChatOn, Runtime.TargetFrameRate));
        Assert.Null(PostProcessVolume.Current);

        Click("设置");
        Click("退出登录");
        ArrivesIn(Global.sceneLogin);
        // The reset reaches the venue some time after the login scene is up, so it is waited for.
        // The venue's top_id is then 8 while the local settings hold 1.
        Until("the reset figure", () => Venue.Inspect(state => state.FindAccount(saved.UserID)!.Figure.top_id) == 8);
        Spend(1);
        Assert.Equal(("", 1), (Global.uid, UserSettings.GetData(Global.UserSettingPath)!.TopID));
    }
}
