namespace Corvane.Client.Video;

/// <summary>A stream screen fades out over 100 units from the camera. It looks once in 60 frames.</summary>
public sealed class HlsVolum : Component
{
    public const float Reach = 100;

    public PackagedPlayer hlsMedia = null!;
    public SceneObject? playercam;

    public static float VolumeAt(float distance) => distance < Reach ? 1 - (distance / Reach) : 0;

    protected override void OnStart() => playercam = Camera.Main?.Owner;

    protected override void OnFrame()
    {
        if (Time.FrameCount % 60 != 0 || playercam is null)
        {
            return;
        }

        hlsMedia.Volume = VolumeAt(Vector3.Distance(Transform.Position, playercam.Transform.Position));
    }
}
