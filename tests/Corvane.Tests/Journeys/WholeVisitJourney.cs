using System.Diagnostics;
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>
/// The shipped program, in its own window, makes a whole visit on real key and mouse events. This process makes
/// the same visit in its own engine against a venue of its own, and so knows where each control is and what the
/// window must show before it is clicked. It takes as long as a test process's share of all the rest, so the test
/// script gives it a process of its own.
/// </summary>
[Trait("Process", "own")]
public sealed partial class WholeVisitJourney() : StreetJourney(Crowd, ArrivalSeed)
{
    const int Crowd = 4;

    // Both venues place the newcomer alike: with this seed, in line with a guide at the front desk.
    const int ArrivalSeed = 44;
    const string Newcomer = "13900000042";
    const string Nickname = "周一帆";
    const string Greeting = "大家好, hello";

    static readonly Vector2 WindowSize = new(1280, 720);

    readonly TestVenue shared = new(Crowd, arrivalSeed: ArrivalSeed);
    readonly TemporaryFolder folder = new();
    VirtualDisplay? display;
    Process? program;

    VirtualDisplay Window => display!;

    public override void Dispose()
    {
        using (shared)
        using (folder)
        using (display)
        {
            base.Dispose();
        }
    }

    [Fact]
    public void RegistersDressesMeetsAGuideChatsShopsSitsInAMeetingAndSignsOut()
    {
        Screen.Size = WindowSize;
        display = new VirtualDisplay(WindowSize);
        Window.AddKeys(Nickname + "大家好");
        program = Window.Launch("--data", folder.Path, "--config", shared.Host.ConfigPath);
        Launch();
        try
        {
            Visit();
        }
        catch
        {
            // Side by side, the two pictures tell which of them went astray.
            Keep("astray");
            Screenshots.Save("visit-astray-expected");
            File.WriteAllText(Path.Combine(ScreensFolder, "visit-astray.log"), ProgramLog.Read(ProgramLogPath));
            throw;
        }
    }

    void Visit()
    {
        Register();
        Dress();
        Hall();
        Guide();
        Chat();
        Street();
        Shop();
        Pavilion();
        Seat();
        Stream();
        Back();
        SignOut();
        Close();
    }

    void Register()
    {
        foreach (var clause in new[] { "一、展出内容", "一、收集的信息" })
        {
            Sees(clause);
            Tap("BtnReadOn");
            Tap("BtnAgree");
        }

        Enter("Account", Newcomer);
        Tap("BtnVerification");
        Sees("s后重发");
        Enter("Code", Venue.Options.VerificationCode);
        Photograph("register");
        Tap("BtnLogin");
        ArrivesIn(Global.sceneFigure);
    }

    void Dress()
    {
        Until("the panel is filled", () => ChangeClothUI_55.Instance!.infName.Text.Length > 0);
        Enter("Nickname", Nickname);
        Window.Press("Return");
        Press(Key.Enter);
        Tap("Woman");
        Tap("WomanOutfit2");
        Tap("WomanHair1");
        Tap("Next");
        Tap("Skin3");
        Tap("Top2");
        Photograph("dress");
        Tap("Save and enter");
        ArrivesIn(Global.sceneHall);
    }

    void Hall()
    {
        HallAppears();
        Tap("ConfirmQuality");
        Tap("CloseHelpPC");
        Photograph("hall");
    }

    void Chat()
    {
        Tap("BtnChat");
        Enter("ChatInput", Greeting);
        Tap("BtnSend");
        Sees(Greeting);
        Photograph("chat");
        Tap("BtnCloseChat");
    }

    void Street()
    {
        Tap("BtnGotoStreet");
        StreetAppears();
        Photograph("street");
    }

    void Pavilion()
    {
        WalkTill(["s"], [Key.S], () => ExhibitionCanvas.Instance!.Owner.IsShown, "PavilionYes");
        Tap("PavilionYes");
        Until("the visitor is inside", () => Vector3.Distance(Place, new Vector3(-0.43f, 0, -202)) < 0.5f);
        Until("the veil has lifted", () => !StreetUIMgr.Instance!.ostrelLoadingObj.Active);
        Photograph("pavilion");
        Tap("BtnExit");
        Until("the visitor is out again", () => Vector3.Distance(Place, new Vector3(9.8f, 0, -68)) < 0.5f);
        Tap("BtnExit");
        HallAppears();
    }

    void Shop()
    {
        Teleport("拾花记");
        WalkTill(["w"], [Key.W], () => ShopTipCanvas.Instance!.Owner.IsShown, "ShopYes");
        Tap("ShopYes");
        Until("the goods are shown", () => NewShopCanvas.Instance!.canvasGroup.Alpha == 1);
        Photograph("shop");
        Tap("ShopExit");
        Until("the panel has gone", () => !NewShopCanvas.Instance!.Owner.IsShown);

        // The pavilion is at the street's far end from the shops, and a new arrival lands close to it.
        Tap("BtnExit");
        HallAppears();
        Tap("BtnGotoStreet");
        StreetAppears();
    }

    void SignOut()
    {
        Tap("设置");
        Tap("退出登录");
        ArrivesIn(Global.sceneLogin);
        Photograph("signed-out");
    }

    void Close()
    {
        var closing = Stopwatch.StartNew();
        Window.Close(program!);
        while (ProcessSession.Members(program!.Id).Count > 0)
        {
            Assert.True(closing.Elapsed.TotalSeconds < 30, "The program goes on after its window was closed.");
            Thread.Sleep(10);
        }

        Assert.True(closing.Elapsed.TotalSeconds < 3, $"The program took {closing.Elapsed.TotalSeconds:F1} s to end.");
    }
}
