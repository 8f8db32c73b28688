using Corvane.Engine.UI;

namespace Corvane.Client.Core;

// Dragging turns the view; the wheel and a pinch zoom it. Over the UI none of them counts.
public sealed partial class CameraCtrl
{
    /// <summary>Degrees for each pixel dragged.</summary>
    public float xSpeed = 0.1f;

    public float ySpeed = 0.1f;
    public float fovMin = 20;
    public float fovMax = 70;

    /// <summary>Degrees for each pixel pinched.</summary>
    public float touchFovSpeed = 0.1f;

    /// <summary>Degrees for each frame in which the wheel turns.</summary>
    public float mouseFovSpeed = 2;

    /// <summary>The last drag, in degrees.</summary>
    public float x;

    public float y;

    // The pointer and the camera's angles at the press, and the pointer and the angles applied since.
    Vector2 inputPos0;
    Vector2 inputPos1;
    Vector3 camRot0;
    Vector3 camRot1;

    // A pinch has measured its first distance.
    bool IsZoom;
    float DoubleTouchLastDis;

    // Set from a second finger's landing until the last has lifted, so that the end of a pinch turns nothing.
    bool isDoubleTouch;

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => Ui.Raycast(screenPosition) is not null;

    protected override void OnFrame()
    {
        if (_isFirst || targetCamera is null)
        {
            return;
        }

        var fingers = Input.Touches;
        if (!isDoubleTouch && fingers.Length <= 1)
        {
            Turn();
        }

        var narrowing = Input.Wheel != 0 && !Ui.IsPointerOverUi ? MathF.Sign(Input.Wheel) * mouseFovSpeed : 0;
        if (fingers is [var first, var second, ..])
        {
            isDoubleTouch = true;
            narrowing += Spread(first, second) * touchFovSpeed;
        }
        else
        {
            IsZoom = false;
            isDoubleTouch &= fingers.Length > 0;
        }

        if (narrowing != 0)
        {
            targetCamera.FieldOfView = Math.Clamp(targetCamera.FieldOfView - narrowing, fovMin, fovMax);
        }
    }

    void Turn()
    {
        var button = Runtime.Platform == Platform.Windows ? MouseButton.Right : MouseButton.Left;
        if (Input.WasPressed(button))
        {
            (inputPos0, camRot0) = (Input.MousePosition, cameraObj.Euler);
        }

        if (Input.IsHeld(button) && !Ui.IsPointerOverUi)
        {
            inputPos1 = Input.MousePosition;
            (x, y) = ((inputPos1.X - inputPos0.X) * xSpeed, (inputPos1.Y - inputPos0.Y) * ySpeed);
            cameraObj.Euler = camRot1 = new Vector3(camRot0.X - y, camRot0.Y + x, 0);
        }
    }

    /// <summary>The pixels by which the fingers have moved apart. The first frame of a pinch only measures.</summary>
    float Spread(Touch first, Touch second)
    {
        if ((first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            || IsPointerOverUIObject(first.Position) || IsPointerOverUIObject(second.Position))
        {
            return 0;
        }

        var distance = Vector2.Distance(first.Position, second.Position);
        var spread = IsZoom ? distance - DoubleTouchLastDis : 0;
        (IsZoom, DoubleTouchLastDis) = (true, distance);
        return spread;
    }
}
