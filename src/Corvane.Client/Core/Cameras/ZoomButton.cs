using Corvane.Engine.Cameras;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>A slider for the player camera's field of view; its top end gives the narrowest view.</summary>
public sealed class ZoomButton : Component
{
    public Slider slider = null!;
    public float minZoom = 10;
    public float maxZoom = 40;

    /// <summary>How far <see cref="Target"/> moves at the full zoom.</summary>
    public float maxMoveDis = 2;

    FreeLookCamera? targetCamera;

    /// <summary>Moves along the view as the zoom grows.</summary>
    public Transform? Target { get; set; }

    public void OnZoomButtonClick() => slider.Owner.Active = !slider.Owner.Active;

    protected override void OnStart()
    {
        targetCamera = AppManager.Instance?.playerCam;
        (slider.Min, slider.Max) = (minZoom, maxZoom);
        slider.Changed += Zoom;
        slider.Value = minZoom + maxZoom - (targetCamera?.FieldOfView ?? maxZoom);
        slider.Owner.Active = false;
    }

    void Zoom(float value)
    {
        targetCamera?.FieldOfView = minZoom + maxZoom - value;
        Target?.LocalPosition = Camera.Main!.Transform.Forward * ((value - minZoom) / (maxZoom - minZoom) * maxMoveDis);
    }
}
