namespace Corvane.Client.Core;

/// <summary>An operator's keyboard camera in the meeting room. Ctrl+Shift+F switches it on and off.</summary>
public sealed class OBCameraCtrl : Component
{
    // The pose that each of the keys 1 to 8 takes.
    static readonly int[] PoseOfKey = [0, 1, 2, 3, 4, 6, 7, 5];

    /// <summary>At least eight preset places.</summary>
    public Vector3[] position = [];

    /// <summary>The Euler angles at each of them.</summary>
    public Vector3[] rotation = [];

    // Units, or degrees, a frame: forward and back, left and right, up and down, and turning.
    public float forwardSpeed = 0.1f;
    public float lrSpeed = 0.1f;
    public float udSpeed = 0.05f;
    public float rSpeed = 0.5f;

    /// <summary>The HUD, which Ctrl+U hides and shows.</summary>
    public SceneObject uiCanvas = null!;

    bool isObOn;
    Vector3 camPosSave;
    Vector3 camRotSave;

    static Transform maincam => Camera.Main!.Transform;

    static CameraCtrl Rig => CameraCtrl.Instance!;

    public void MoveToPos(int Num) => Rig.MoveToPos(position[Num], rotation[Num]);

    public void ObSlideEnd() => (maincam.Position, maincam.Euler) = (camPosSave, camRotSave);

    protected override void OnLateFrame()
    {
        if (Input.IsHeld(Key.LeftControl) && Input.IsHeld(Key.LeftShift))
        {
            if (Input.WasPressed(Key.F))
            {
                Toggle();
            }

            return;
        }

        if (Input.IsHeld(Key.LeftControl) && Input.WasPressed(Key.U))
        {
            uiCanvas.Active = !uiCanvas.Active;
        }

        if (isObOn)
        {
            TakePresets();
            Fly();
        }
    }

    static void Slide(Key key, int axis, float step, float min, float max)
    {
        var place = maincam.Position;
        place[axis] += step;
        if (Input.IsHeld(key) && place[axis] > min && place[axis] < max)
        {
            maincam.Position = place;
        }
    }

    void Toggle()
    {
        isObOn = !isObOn;
        if (isObOn)
        {
            Rig.StopPlayerCamera();
        }
        else
        {
            Rig.StartPlayerCamera();
            Rig.SetCamPlayerPos();
        }
    }

    void TakePresets()
    {
        for (var i = 0; i < PoseOfKey.Length; i++)
        {
            if (Input.WasPressed(Key.Digit1 + i))
            {
                MoveToPos(PoseOfKey[i]);
            }
        }

        if (Input.WasPressed(Key.Digit0))
        {
            (camPosSave, camRotSave) = (maincam.Position, maincam.Euler);
            Rig.StartObSlide(ObSlideEnd);
        }
    }

    // The stage lies toward -z, and the bounds are the room's.
    void Fly()
    {
        Slide(Key.W, axis: 2, -forwardSpeed, -15, 15);
        Slide(Key.S, axis: 2, forwardSpeed, -15, 15);
        Slide(Key.A, axis: 0, lrSpeed, -10, 10);
        Slide(Key.D, axis: 0, -lrSpeed, -10, 10);
        Slide(Key.LeftShift, axis: 1, udSpeed, 1, 7);
        Slide(Key.LeftControl, axis: 1, -udSpeed, 1, 7);
        if (Input.IsHeld(Key.Q) != Input.IsHeld(Key.E))
        {
            maincam.Euler += Vector3.UnitY * (Input.IsHeld(Key.E) ? rSpeed : -rSpeed);
        }
    }
}
