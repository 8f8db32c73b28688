/*
 * Fades a black cover in over the hall, counting the time since it was last shown.
 */
using Corvane.Engine.Cameras;

namespace Corvane.Client.Spaces;

/// <summary>Dims the hall behind a guide, once the camera has arrived.</summary>
public sealed class GuideBg : Component
{
    const float target = 196 / 255f;

    public MeshRenderer meshRenderer = null!;

    float blendTime;
    float secondsShown;

    protected override void OnCreate() => blendTime = Scene.Find<CameraBrain>()?.DefaultBlendTime ?? 0;

    protected override void OnShow() => Dim(0);

    protected override void OnFrame() => Dim(secondsShown + Time.Delta);

    void Dim(float seconds)
    {
        secondsShown = seconds;
        // With a blend time of 2 seconds, the cover is clear until then, at 0.5 after 2.5 seconds,
        // and stays at about 0.77 from 2.77 seconds on.
        meshRenderer.Material.BaseColor = Color.Black.WithAlpha(Math.Clamp(seconds - blendTime, 0, target));
    }
}
