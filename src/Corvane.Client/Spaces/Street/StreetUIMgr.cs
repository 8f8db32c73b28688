/*
 * Wires the street's buttons to their handlers and hides the greetings until AvailableAction
 * switches them on. A greeting goes out as an "action" message through Run, with an id that can
 * depend on whether the visitor sits. The exit button works in two stages, pavilion first and
 * street second, steered by the static Global.isOstrel. Opening help hides the HUD through ShowUI,
 * and closing it brings the HUD back.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>
/// The street's HUD: the greetings that the operator switches on, and the way out of the pavilion or the street.
/// </summary>
public sealed partial class StreetUIMgr : Component
{
    public Button BtnWaveHand = null!;
    public Button BtnThumbUp = null!;
    public Button BtnBow = null!;
    public Button BtnExit = null!;
    public SceneObject ostrelLoadingObj = null!;
    public SceneObject signInCanvas = null!;

    /// <summary>Every group of the HUD.</summary>
    public Widget[] AllUI = [];

    static readonly WeakInstance<StreetUIMgr> Latest = new();

    public static StreetUIMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Called once for each action of the street's configuration.</summary>
    public void AvailableAction(string id, string name)
    {
        // An id other than 1 to 3 gives null and is ignored, so the configuration may name actions
        // that have no button here.
        Button? button = id switch
        {
            "1" => BtnWaveHand,
            "2" => BtnThumbUp,
            "3" => BtnBow,
            _ => null,
        };
        button?.Active = true;
    }

    public void WaveHand() => Greet(BtnWaveHand, "1");

    public void ThumbUp()
    {
        // A seated visitor sends "4" where a standing one sends "2", and this path doesn't pass
        // the button to UICD.
        if (IsSitting)
        {
            Run(PHPDataMgr.SendMsg("action", "4"));
        }
        else
        {
            Greet(BtnThumbUp, "2");
        }
    }

    public void Bow()
    {
        if (IsSitting)
        {
            Run(PHPDataMgr.SendMsg("action", "5"));
        }
        else
        {
            Greet(BtnBow, "3");
        }
    }

    public void BtnExitClick()
    {
        // ExitOstrel clears the flag, so the first click only returns to the street and a second
        // one goes on to the hall.
        if (Global.isOstrel)
        {
            ExitOstrel();
            return;
        }

        LeaveStreet();
        NetSystem.Instance.Dispose(true, true);
        ScreenFader.LoadScene(Global.sceneHall);
    }

    public void ShowUI(bool isShow)
    {
        // The groups are made transparent and inert, not deactivated, so greetings that were
        // switched on keep their Active state.
        foreach (var group in AllUI)
        {
            (group.Alpha, group.Interactable) = (isShow ? 1 : 0, isShow);
        }
    }

    public void BtnCloseHelpClick()
    {
        Global.Unmark(OpenUIType.bangzhu);
        Help?.Active = false;
        ShowUI(true);
        HallMgr.HelpRead();
    }

    /// <summary>Stops the street's stream, and ends the pavilion: however the street is left, the next visit starts
    /// outside it.</summary>
    public static void LeaveStreet()
    {
        if (Global.streamingType == StreamingType.SRT)
        {
            VideoPluginStreet.Instance?.StopSRT();
        }
        else
        {
            VPDemoStreet.Instance?.hlsPlayer?.Stop();
        }

        Global.isOstrel = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        BtnWaveHand.Clicked += WaveHand;
        BtnThumbUp.Clicked += ThumbUp;
        BtnBow.Clicked += Bow;
        BtnExit.Clicked += BtnExitClick;
        BindHelp();
        // AvailableAction has to come after this line, or the buttons it switched on are hidden
        // again.
        BtnWaveHand.Active = BtnThumbUp.Active = BtnBow.Active = false;
        signInCanvas.Active = Global.kestraneSignIn;
    }

    protected override void OnDestroy() => Global.isOstrel = false;

    /// <summary>
    /// Without an entity for this client the visitor counts as standing.
    /// </summary>
    static bool IsSitting => ECSManager.Instance.GetEntityById(NetSystem.Instance.Id)?.IsSitState == true;

    void Greet(Button button, string id)
    {
        UICD.Instance?.Btn_AniClickCD(button);
        Run(PHPDataMgr.SendMsg("action", id));
    }
}
