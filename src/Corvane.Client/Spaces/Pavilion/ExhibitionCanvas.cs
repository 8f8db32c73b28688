/*
 * Runs the entry dialog and the switch between street and pavilion. OnActive shows the dialog and
 * takes a movement hold, which OnNoClick gives back. OnYesClick queues the enter flag, closes the
 * dialog through OnNoClick and removes the street's objects, while OnReturnClick queues the leave
 * flag and recreates them.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Media;

namespace Corvane.Client.Spaces;

/// <summary>The dialog that asks whether to enter the brand pavilion, and the pavilion's way back.</summary>
public sealed class ExhibitionCanvas : Component
{
    public const byte goControlFlag = ControlFlags.EnterPavilion;
    public const byte returnControlFlag = ControlFlags.LeavePavilion;

    public SceneObject ostrelLoadingObj = null!;
    public SceneObject videolisCanvas = null!;

    static readonly WeakInstance<ExhibitionCanvas> Latest = new();

    public static ExhibitionCanvas? Instance => Latest.Value;

    public void OnActive()
    {
        // Keeps holds paired: entering the keeper's zone again with the dialog open would take a
        // second hold, but closing gives back only one.
        if (Owner.IsShown)
        {
            return;
        }

        Owner.Active = true;
        MovementHold.Take();
    }

    public void OnNoClick()
    {
        if (!Owner.IsShown)
        {
            return;
        }

        Owner.Active = false;
        MovementHold.Give();
    }

    public void OnYesClick()
    {
        Global.isOstrel = true;
        // Nothing here hides the overlay again, because its own fade animation ends by calling
        // EndOstrelLoading.
        ostrelLoadingObj.Active = true;
        var hub = AppManager.Instance;
        hub?.actionQueue.Enqueue(goControlFlag);
        if (StreetMgr.Instance is { } street)
        {
            foreach (var player in (ClipPlayer[])[street.VideoPlayerOstrelScreen, street.VideoPlayerOstrelScreen2])
            {
                // A screen that is not yet prepared is skipped, not waited for.
                if (player.IsPrepared)
                {
                    player.Play();
                }
            }
        }

        OnNoClick();
        videolisCanvas.Active = true;
        hub?.transitionButton?.Active = false;
        hub?.fullScreenButton?.Active = true;
        hub?.hiButton?.Active = false;
        SitTriggerMgr.Instance?.StartCreate();
        StreetUIMgr.Instance?.DestroyStreetObj();
    }

    public void OnReturnClick()
    {
        Global.isOstrel = false;
        AppManager.Instance?.actionQueue.Enqueue(returnControlFlag);
        SitTriggerMgr.Instance?.StartDestroy();
        StreetUIMgr.Instance?.ReCreateStreetObj();
    }

    protected override void OnCreate()
    {
        if (Instance is { } earlier && earlier != this)
        {
            earlier.Destroy();
        }

        Latest.Value = this;
        // Hidden directly, not through OnNoClick, since no hold has been taken yet.
        Owner.Active = false;
    }
}
