/*
 * Shows the loading picture, then plays the picked clip on both players. LoadingVideo looks the
 * name up in dicDianpuVideo and hands the clip to the street manager, with StartVideo as the
 * callback that starts playback. OnStart must have run first, since it sets myMat.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>The pavilion's screen for the clip picked from the shop-video list, with its full-screen twin.</summary>
public sealed class VideoScreen : Component
{
    public Texture imgLoading = null!;
    public Material myMat = null!;
    public ClipPlayer vp = null!;
    public ClipPlayer vpFull = null!;

    public void LoadingVideo(string name)
    {
        myMat.BaseMap = imgLoading;
        vp.Stop();
        vpFull.Stop();
        // Outside the street, or with an unknown name, the loading picture stays and both players
        // remain stopped.
        if (Scene.Name != "Street" || StreetMgr.Instance is not { } street)
        {
            return;
        }

        if (!street.dicDianpuVideo.TryGetValue(name, out var clip))
        {
            Log.Error($"The clip \"{name}\" is not on the list.");
            return;
        }

        street.getSourceFromServer2(clip, 1, vp, vpFull, StartVideo);
    }

    public void StartVideo()
    {
        vp.Play();
        vpFull.Play();
    }

    public void StopVideo()
    {
        vp.Stop();
        vpFull.Stop();
    }

    protected override void OnStart() => myMat = Owner.Require<MeshRenderer>().Material;
}
