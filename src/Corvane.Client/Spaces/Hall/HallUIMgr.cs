/*
 * Runs the hall HUD's start-up, its help page and the saving of the figure. OnCreate publishes the
 * instance and binds the greetings, then OnStart binds the help and room buttons. Opening and
 * closing help both go through SetHelpShown, which swaps the HUD groups for the page. The groups
 * are faded and made unresponsive, not deactivated, so their objects stay active behind the page.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>The hall's HUD. The back action finds its object by the name "hallmgr".</summary>
public sealed partial class HallUIMgr : Component
{
    public Button? BtnSaveFigure;
    public Button BtnHelp = null!;
    public Button BtnCloseHelp = null!;
    public Button BtnCloseHelpPC = null!;

    /// <summary>The phone's help page.</summary>
    public SceneObject Help = null!;

    public SceneObject HelpPC = null!;

    /// <summary>Every group of the HUD.</summary>
    public Widget[] AllUI = [];

    static readonly WeakInstance<HallUIMgr> Latest = new();

    public static HallUIMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void ShowUI(bool isShow)
    {
        foreach (var group in AllUI)
        {
            (group.Alpha, group.Interactable) = (isShow ? 1 : 0, isShow);
        }
    }

    public void SaveFigure()
    {
        ChangeCloth.Instance?.SaveCharacterInfoToPhp();
        // The button is optional, and the save above has already been started, so a missing button
        // only skips the click handling.
        if (BtnSaveFigure is not null)
        {
            UICD.Instance?.Btn_SubmitClickCD(BtnSaveFigure);
        }
    }

    public void BtnCloseHelpClick()
    {
        Global.Unmark(OpenUIType.bangzhu);
        SetHelpShown(false);
        // Runs on every close, including that of a page opened from the help button.
        HallMgr.HelpRead();
    }

    /// <summary>The help page takes the HUD's place.</summary>
    internal void SetHelpShown(bool isShown)
    {
        ShowUI(!isShown);
        (Runtime.Platform == Platform.Windows ? HelpPC : Help).Active = isShown;
    }

    protected override void OnCreate()
    {
        Instance = this;
        BindGreetings();
    }

    protected override void OnStart()
    {
        BtnHelp.Clicked += OpenHelp;
        BtnCloseHelp.Clicked += BtnCloseHelpClick;
        BtnCloseHelpPC.Clicked += BtnCloseHelpClick;
        BindRoomButtons();
        // Chat starts switched off, and SwitchAction turns it on when id "7" arrives with true.
        ChatCanvas.Instance?.ChatConfig(false);
    }

    void OpenHelp()
    {
        SetHelpShown(true);
        Global.openUIType = OpenUIType.bangzhu;
    }
}
