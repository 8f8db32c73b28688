using Corvane.Engine.Cameras;

namespace Corvane.Scenes.Hall;

/// <summary>
/// Frames a guide to the left of the panel. Once it has arrived it cuts away whoever stands in between, and the
/// backdrop dims what lies behind.
/// </summary>
sealed class GuideCamera(SceneObject backdrop) : VirtualCamera
{
    const float Distance = 3;

    /// <summary>How far a gesture reaches before and behind the guide.</summary>
    const float Reach = 0.5f;

    float? usualNear;

    /// <summary>For a guide who stands on the parent's origin and faces +z.</summary>
    public static SceneObject Build(SceneObject backdrop) => new SceneObject("GuideCamera")
        .At(new Vector3(-0.8f, 0.62f, Distance), 180)
        .With(new GuideCamera(backdrop) { Priority = 0, FieldOfView = 26 });

    protected override void OnLateFrame()
    {
        if ((Priority == 0 && usualNear is null) || Camera.Main is not { } camera)
        {
            return;
        }

        if (Priority == 0)
        {
            (camera.Near, usualNear) = (usualNear!.Value, null);
            return;
        }

        if (usualNear is null)
        {
            usualNear = camera.Near;
            backdrop.SetParent(Owner);
            backdrop.At(new Vector3(0, 0, Distance + Reach)).Active = true;
        }

        if (camera.Owner.Get<CameraBrain>() is { IsBlending: false })
        {
            camera.Near = Distance - Reach;
        }
    }
}
