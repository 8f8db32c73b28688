namespace Corvane.Client.Core;

/// <summary>
/// The meeting room's camera: it flies in to the visitor's seat, and then turns and zooms on the spot.
/// </summary>
public sealed partial class CameraCtrl : Component
{
    const float FlightSeconds = 3;
    const float SlideSeconds = 7;

    static readonly Vector3 EyeOverSeat = new(0, 0.98f, -0.32f);

    /// <summary>The visitor's seat.</summary>
    public Transform targetpos = null!;

    /// <summary>The points of the observer's slide.</summary>
    public Transform[] obPath = [];

    public Transform obSlideLookAt = null!;

    /// <summary>Where the camera was last sent.</summary>
    public Vector3 _targetPos;

    /// <summary>The view is the visitor's, and not an observer's.</summary>
    public bool _isPlayerPatter = true;

    /// <summary>The camera whose view is zoomed, from the end of the first fly-in.</summary>
    Camera? targetCamera;

    /// <summary>The first fly-in has not ended: till then the camera takes no input.</summary>
    bool _isFirst = true;

    /// <summary>The fly-in's way: where the camera was, above and behind the seat, and the seat's eye.</summary>
    Vector3[] _path = [];

    static readonly WeakInstance<CameraCtrl> Latest = new();

    public static CameraCtrl? Instance { get => Latest.Value; private set => Latest.Value = value; }

    static Transform cameraObj => Camera.Main!.Transform;

    public void StartCameraMove()
    {
        Log.Info("到这里来移动了");
        _targetPos = targetpos.Position + EyeOverSeat;
        _path = [cameraObj.Position, _targetPos + new Vector3(0, 4, 4), _targetPos];
        if (obSlideLookAt is { } stage)
        {
            // The flight keeps the stage ahead, straight down the room from the seat, so that one sees the rows fill
            // the way to it rather than the floor below the path.
            var (path, ahead) = (new Spline(_path), stage.Position with { X = _targetPos.X });
            Run(new Tween(FlightSeconds).Drive(share =>
            {
                cameraObj.Position = path.PointAt(share);
                cameraObj.LookAt(ahead);
            }));
        }
        else
        {
            Run(new Tween(FlightSeconds).Follow(cameraObj, _path, facePath: true));
        }

        Run(new Tween(1, Ease.QuadIn) { Delay = FlightSeconds, Then = aniEnd }.Rotate(cameraObj, x: 0));
    }

    public void StartObSlide(Action callback)
    {
        if (obPath.Length == 0)
        {
            Log.Error("ob展示视角未设置路径");
            return;
        }

        var points = Array.ConvertAll(obPath, point => point.Position);
        cameraObj.Position = points[0];
        Run(new Tween(SlideSeconds) { Then = callback }.Follow(cameraObj, points, lookAt: obSlideLookAt));
    }

    /// <summary>Cuts to a local pose; the rotation is in Euler angles.</summary>
    public void MoveToPos(Vector3 pos, Vector3 rotation) =>
        (_targetPos, cameraObj.LocalPosition, cameraObj.LocalEuler) = (pos, pos, rotation);

    public void SetCamPlayerPos() => cameraObj.Position = _targetPos = targetpos.Position + EyeOverSeat;

    public void SetTargetPos(Vector3 vec3) => _targetPos = vec3;

    public void StartPlayerCamera() => _isPlayerPatter = true;

    public void StopPlayerCamera() => _isPlayerPatter = false;

    protected override void OnCreate() => Instance = this;

    void aniEnd() => (targetCamera, _isFirst) = (Camera.Main, false);
}
