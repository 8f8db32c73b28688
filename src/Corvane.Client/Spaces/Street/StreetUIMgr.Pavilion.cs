/*
 * Takes the visitor out of the pavilion while the street scene stays loaded, and switches the
 * full-screen view. BtnExitClick calls ExitOstrel when Global.isOstrel is set; it switches the
 * hub's buttons over, ends the pavilion state and hides the list of shop videos. The hub and the
 * street manager are optional here, so a missing one doesn't stop the rest.
 */
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Engine.Media;

namespace Corvane.Client.Spaces;

// Leaving the brand pavilion, and its full-screen view.
public sealed partial class StreetUIMgr
{
    public SceneObject fullScreenCanvas = null!;

    public void ExitOstrel()
    {
        SitTriggerMgr.Instance?.StartDestroy();
        var hub = AppManager.Instance;
        hub?.actionQueue.Enqueue(ExhibitionCanvas.returnControlFlag);
        hub?.transitionButton?.Active = true;
        hub?.fullScreenButton?.Active = false;
        hub?.hiButton?.Active = true;
        var follow = ECSManager.Instance.GetGameObjectEntityById(NetSystem.Instance.Id)?.Avatar?.GetBelow<FollowObj>();
        follow?.Transform.LocalPosition = Vector3.Zero;
        ostrelLoadingObj.Active = true;
        Global.isOstrel = false;
        if (StreetMgr.Instance is { } street)
        {
            // A playing clip is stopped and prepared again, so that it is ready for the next
            // visit; an idle player is left as it is.
            foreach (var player in (ClipPlayer[])[street.VideoPlayerOstrelScreen, street.VideoPlayerOstrelScreen2])
            {
                if (player.IsPlaying)
                {
                    player.Stop();
                    player.Prepare();
                }
            }
        }

        videolisCanvas.Active = false;
    }

    /// <summary>The street keeps its objects while the visitor is in the pavilion.</summary>
    public void DestroyStreetObj()
    {
    }

    public void ReCreateStreetObj()
    {
    }

    public void FangyingtingFullScreen() => fullScreenCanvas.Active = true;

    public void FangyingtingCloseScreen() => fullScreenCanvas.Active = false;
}
