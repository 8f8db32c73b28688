/*
 * Plays one cinema visit from two processes. The host walks into the pavilion, works the film list
 * and both players, and sits down while WithGuest runs this same test as a guest, which its orders
 * send into WatchAsGuest. The two meet through the host's venue and the result file: the guest
 * writes "ready" there once it sees the host's figure, then overwrites it with the position where
 * it saw the host sit, and the host compares that with its own.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Protocol;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>The client's state is process-wide, so the second visitor is this test again, in a process of its own.
/// </summary>
public sealed class PavilionJourney() : StreetJourney(Crowd)
{
    const int Crowd = 4;

    [Fact]
    public void SitsInTheCinemaWhereASecondClientSeesThemToo()
    {
        // Orders exist only in a process that WithGuest started, so the guest turns off here and
        // never starts a further guest.
        if (GuestOrders is { } orders)
        {
            WatchAsGuest(orders);
            return;
        }

        EnterStreet();
        Hold(Key.S);
        Until("the keeper's welcome", () => ExhibitionCanvas.Instance!.Owner.IsShown);
        Release(Key.S);
        Click("PavilionYes");
        Until("the visitor is inside", () => Vector3.Distance(Place, new Vector3(-0.43f, 0, -202)) < 0.5f);
        Until("the seats are taken", () => Scene.Root.AllBelow<SitTrigger>().Count(seat => seat.modelObj is not null)
            == 12);
        Assert.True(Global.isOstrel);
        Sees("Brand pavilion");
        Assert.Equal(0, NewShopCanvas.Instance!.miniMap!.Require<Widget>().Alpha);
        Spend(1.5);
        Screenshot("pavilion");
        var hide = Scene.Find("FilmsHide")!.Require<Button>();
        Click(hide);
        // The button travels with the list: it is gone when its left edge is at or past the
        // window's right edge, and back when its right edge lies within the window again.
        Until("the list has slid away", () => hide.ScreenRect.Min.X >= Screen.Size.X);
        Click("BtnFilms");
        Until("the list is back", () => hide.ScreenRect.Max.X <= Screen.Size.X);
        Click("山水新境");
        var street = StreetMgr.Instance!;
        Until("the film plays on both screens", () =>
            street.VideoPlayerOstrelScreen.IsPlaying && street.VideoPlayerOstrelScreen2.IsPlaying);
        Click("全屏");
        Click("FullScreenPlay");
        Until("the full view pauses", () => !street.VideoPlayerOstrelScreen.IsPlaying);
        Click("FullScreenPlay");
        Until("and plays on", () => street.VideoPlayerOstrelScreen.IsPlaying);
        Click("CloseFullScreen");
        Click("FilmsStop");
        Until("the stop button stops both", () =>
            !street.VideoPlayerOstrelScreen.IsPlaying && !street.VideoPlayerOstrelScreen2.IsPlaying);
        Click("FilmsPlay");
        Until("the play button starts both", () =>
            street.VideoPlayerOstrelScreen.IsPlaying && street.VideoPlayerOstrelScreen2.IsPlaying);
        Until("the film is heard in full across the hall", () => street.VideoPlayerOstrelScreen.MixerGain == 1,
            () => $"It is heard at {street.VideoPlayerOstrelScreen.MixerGain}.");

        Hold(Key.W);
        var sit = AppManager.Instance!.sitButton!;
        Until("a seat is offered", () => sit.Owner.IsShown);
        Release(Key.W);
        Assert.Equal("坐下", sit.Label!.Text);
        ComeToRest();
        // The host sits only after the guest has reported that it is watching, so the guest sees
        // the change happen. WithGuest returns after the guest has exited with code 0, by which
        // time "ready" in the file has been replaced by the position read below.
        WithGuest(
            _ =>
            {
                Click("BtnSit");
                Until("seated", () => ECSManager.Instance.OwnRecord!.entity.IsSitState);
            },
            () => File.Exists(ResultFile) && File.ReadAllText(ResultFile) == "ready");
        var seat = ECSManager.Instance.OwnRecord!.entity.Transform.Position.ToVector3();
        // Both sides write X and Z with three decimals, so the seat must agree to that precision;
        // the height is not compared.
        Assert.Equal($"{seat.X:F3} {seat.Z:F3}", File.ReadAllText(ResultFile));
        Until("the button offers to stand up", () => sit.Label!.Text == "起立");
        Screenshot("pavilion-seated");

        Click("BtnExit");
        Until("the visitor is out again", () => Vector3.Distance(Place, new Vector3(9.8f, 0, -68)) < 0.5f);
        Assert.False(Global.isOstrel);
        Sees("Shopping street");
        Assert.DoesNotContain(Scene.Root.AllBelow<SitTrigger>(), seat => seat.modelObj is not null);

        // The veil of the way out has lifted from the controls.
        Click("传送");
        Sees("前往");
    }

    void WatchAsGuest(string[] orders)
    {
        Launch("Gallery");
        // Launch has just configured this process for its own venue. The host's settings and the
        // account that WithGuest signed in must therefore be set after it, and before the hall is
        // loaded with them.
        Global.Configure(ClientSettings.Load(orders[0]));
        (Global.userID, Global.uid, Global.unid) = (int.Parse(orders[2]), orders[3], orders[4]);
        ScreenFader.LoadScene(Global.sceneHall);
        HallAppears();
        ConfirmQuality();
        Click("BtnGotoStreet");
        StreetAppears();
        Until("the host is drawn", () => ECSManager.Instance.GetGameObjectEntityById(orders[5])?.Avatar is not null);
        File.WriteAllText(ResultFile, "ready");
        var host = ECSManager.Instance.GetGameObjectEntityById(orders[5])!;
        // The sitting state alone is not enough: the drawn figure must also have moved to X below
        // -3, away from the entrance at about -0.43.
        Until("the host sits", () => host.entity.IsSitState && host.Avatar!.Transform.Position.X < -3);
        var seat = host.entity.Transform.Position.ToVector3();
        NetSystem.Instance.Dispose(true, true);
        File.WriteAllText(ResultFile, string.Create(CultureInfo.InvariantCulture, $"{seat.X:F3} {seat.Z:F3}"));
    }
}
