using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>A pavilion clip is heard only within 50 units of the camera. It looks once in 60 frames.</summary>
public sealed class OstrelVolum : Component
{
    public const float Reach = 50;

    public ClipPlayer ostrelVideo = null!;
    public SceneObject? playercam;

    public static float VolumeAt(float distance) => distance < Reach ? 1 : 0;

    protected override void OnStart() => playercam = Camera.Main?.Owner;

    protected override void OnFrame()
    {
        if (Time.FrameCount % 60 != 0 || playercam is null)
        {
            return;
        }

        ostrelVideo.Volume = VolumeAt(Vector3.Distance(Transform.Position, playercam.Transform.Position));
    }
}
