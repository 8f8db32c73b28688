namespace Corvane.Client.Core;

/// <summary>Keeps a label turned to the camera's heading.</summary>
public sealed class TextLookAtCam : Component
{
    Camera? cam;

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnLateFrame()
    {
        if (cam is not null)
        {
            Transform.Euler = new Vector3(0, cam.Transform.LocalEuler.Y, 0);
        }
    }
}
