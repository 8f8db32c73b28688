using Corvane.Engine.Cameras;

namespace Corvane.Client.Core;

/// <summary>Lets the mouse turn every free-look camera, but only while its right button is held.</summary>
public sealed class FreeLookClick : Component
{
    public static float GetAxisCustom(string axisName) =>
        axisName is "Mouse X" or "Mouse Y" && Input.IsHeld(MouseButton.Right) ? Input.Axis(axisName) : 0;

    protected override void OnStart() => CameraAxis.InputProvider = GetAxisCustom;
}
