using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>A switch that plays or stops the clip player on its own object.</summary>
public sealed class VideoOnOff : Component
{
    public ClipPlayer videoPlayer = null!;

    public void OnOff()
    {
        if (videoPlayer.IsPlaying)
        {
            videoPlayer.Stop();
        }
        else
        {
            videoPlayer.Play();
        }
    }

    protected override void OnStart() => videoPlayer = Owner.Require<ClipPlayer>();
}
