namespace Corvane.Engine.Cameras;

/// <summary>
/// Sits beside a <see cref="Camera"/> and carries it to the live <see cref="VirtualCamera"/>. It moves before the
/// late-frame callbacks, so that labels which follow the view there see where it ends up.
/// </summary>
public sealed class CameraBrain : Component
{
    Camera camera = null!;
    Shot blendStart;
    float blendShare = 1;

    /// <summary>Seconds to glide from one virtual camera to the next; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendShare < 1;

    protected override void OnCreate() => camera = Owner.Get<Camera>()
        ?? throw new InvalidOperationException("A camera brain needs a camera on its object.");

    protected override void OnShow() => Runtime.Animating += Steer;

    protected override void OnHide() => Runtime.Animating -= Steer;

    void Steer()
    {
        var next = VirtualCamera.MoveAll();
        if (next != Live)
        {
            blendStart = new Shot(Transform.Position, Transform.Rotation, camera.FieldOfView);
            blendShare = Live is null || next is null ? 1 : 0;
            Live = next;
        }

        if (Live is null)
        {
            return;
        }

        blendShare = DefaultBlendTime > 0 ? Math.Min(1, blendShare + (Time.Delta / DefaultBlendTime)) : 1;
        var eased = blendShare * blendShare * (3 - (2 * blendShare));
        (Transform.Position, Transform.Rotation, camera.FieldOfView) =
            IsBlending ? Shot.Between(blendStart, Live.Shot, eased) : Live.Shot;
    }
}
