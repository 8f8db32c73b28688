using Corvane.Client.Spaces;
using Corvane.Engine.Media;
using Corvane.Engine.UI;

namespace Corvane.Client.Video;

/// <summary>The full-screen clip that a shop counter opens: the pavilion's cached clip, or a picture without it.
/// </summary>
public sealed class VideoCanvas : Component
{
    public ClipPlayer videoPlayer = null!;
    public Widget bg = null!;

    /// <summary>Set by the street manager once the clip is in the cache.</summary>
    public string file_path = "";

    static readonly WeakInstance<VideoCanvas> Latest = new();

    // The one wait for the clip: it ends with the canvas or with the clip's failure.
    FrameTask? clip;

    public static VideoCanvas? Instance => Latest.Value;

    public void OnActive()
    {
        if (Owner.IsShown)
        {
            return;
        }

        Owner.Active = true;
        MovementHold.Take();
        var hasClip = File.Exists(file_path);
        bg.Active = !hasClip;
        if (hasClip)
        {
            clip = Run(DelayPlayVideo(file_path));
        }
    }

    public void OnClose()
    {
        if (!Owner.IsShown)
        {
            return;
        }

        MovementHold.Give();
        clip?.Stop();
        clip = null;
        Owner.Active = false;
        videoPlayer.Stop();
    }

    IEnumerable<Wait> DelayPlayVideo(string? path)
    {
        if (path is null)
        {
            yield break;
        }

        (videoPlayer.Url, videoPlayer.PlaysWhenShown) = (path, false);
        videoPlayer.Prepare();
        yield return Wait.Until(() => videoPlayer.IsPrepared || videoPlayer.HasFailed);

        // A file that is no clip leaves the picture in its place, as a missing one does.
        if (videoPlayer.HasFailed)
        {
            bg.Active = true;
            yield break;
        }

        videoPlayer.Loop = true;
        videoPlayer.Play();
    }

    protected override void OnCreate()
    {
        if (Instance is { } earlier && earlier != this)
        {
            earlier.Owner.Destroy();
        }

        Latest.Value = this;
        Owner.Active = false;
    }
}
