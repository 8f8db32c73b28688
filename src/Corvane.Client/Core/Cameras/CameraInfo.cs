using Corvane.Engine.Cameras;

namespace Corvane.Client.Core;

/// <summary>Binds the player camera, on the same object, to the visitor's avatar and feeds it input.</summary>
public sealed class CameraInfo : Component
{
    const float RestingHeight = 0.46f;

    FreeLookCamera cvc = null!;

    /// <summary>The camera is bound to the visitor's avatar.</summary>
    public bool IsSetDone { get; private set; }

    public void SetCameraInfo(SceneObject player)
    {
        cvc.Follow = cvc.LookAt = player.GetBelow<FollowObj>()!.Transform;
        FixCameraView(player.Transform.Euler.Y);
        IsSetDone = true;
    }

    /// <summary>Puts the camera behind someone who faces this way, in degrees.</summary>
    public void FixCameraView(float xValue) => (cvc.X.Value, cvc.Y.Value) = (xValue, RestingHeight);

    public void SetValue(float x, float y) => (cvc.X.Input, cvc.Y.Input) = (x, y);

    public void ResetCameraInfo()
    {
        cvc.Follow = cvc.LookAt = null;
        IsSetDone = false;
    }

    protected override void OnCreate() =>
        cvc = Owner.Get<FreeLookCamera>() ?? throw new InvalidOperationException("缺少虚拟相机组件");
}
