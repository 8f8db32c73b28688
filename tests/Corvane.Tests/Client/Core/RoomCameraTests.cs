/*
 * Drives the two controllers that share one camera object: the rig, which flies to the seat and
 * then looks around, and the observer, which takes over for free viewing. The tests send raw input
 * and read the camera's position, angles and field of view. Control passes between the controllers
 * by a key chord, and input meant for one must have no effect before its turn.
 */
using Corvane.Client.Core;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class RoomCameraTests : UiTest
{
    /// <summary>
    /// The seat at (2, 1, 3) raised by 0.98 and moved 0.32 along z.
    /// </summary>
    static readonly Vector3 Eye = new(2, 1.98f, 2.68f);

    readonly Camera camera = new();
    readonly CameraCtrl rig = new() { targetpos = new SceneObject("Seat").At(new Vector3(2, 1, 3)).Transform };
    /// <summary>
    /// The eight poses differ in x alone, so x tells whether a preset was taken.
    /// </summary>
    readonly OBCameraCtrl observer = new()
    {
        position = [.. Enumerable.Range(0, 8).Select(pose => new Vector3(pose, 2, -14.85f))],
        rotation = new Vector3[8],
    };

    public RoomCameraTests() =>
        Scene.Add(new SceneObject("Camera").At(new Vector3(0, 6, 14)).With(camera, rig, observer));

    [Fact]
    public void TakesInputOnlyOnceItHasFlownToTheSeat()
    {
        rig.StartCameraMove();
        // Sent in mid-flight and expected to be lost: the field of view is still 40 on arrival.
        Send(new InputEvent(InputEventKind.Wheel) { Wheel = 1 });
        Pass(4.2);
        Assert.Equal(40, camera.FieldOfView);
        Assert.True(Vector3.Distance(Eye, camera.Transform.Position) < 0.001f);
        Assert.Equal(0, camera.Transform.Forward.Y, 0.001f);

        var heading = camera.Transform.Euler.Y;
        // The drag from (100, 100) to (300, 200) is 200 across and 100 down. At 0.1 degree a pixel
        // that is 20 degrees of heading and 10 of pitch, read as 350.
        Send(new InputEvent(InputEventKind.MouseDown) { Button = MouseButton.Right, Position = new Vector2(100) });
        Mouse(InputEventKind.MouseMove, new Vector2(300, 200));
        Assert.Equal(20, Rotations.Difference(heading, camera.Transform.Euler.Y), 0.01f);
        Assert.Equal(350, camera.Transform.Euler.X, 0.01f);

        // Each turn takes off 2 degrees although the wheel reports 3. Ten turns lead from 40 to
        // 20, and the eleventh shows the lower limit.
        foreach (var expected in (float[])[38, 36, 34, 32, 30, 28, 26, 24, 22, 20, 20])
        {
            Send(new InputEvent(InputEventKind.Wheel) { Wheel = 3 });
            Assert.Equal(expected, camera.FieldOfView);
        }
    }

    [Fact]
    public void TheObserverTakesPresetsStaysInTheRoomAndReturnsToTheSeat()
    {
        // Without the chord the digit does nothing, so x keeps its starting 0.
        Press(Key.Digit8);
        Assert.Equal(0, camera.Transform.Position.X);

        Press(Key.LeftControl, Key.LeftShift, Key.F);
        Press(Key.Digit8);
        Press(Key.W);
        Press(Key.W);
        Assert.True(Vector3.Distance(new Vector3(5, 2, -14.95f), camera.Transform.Position) < 0.001f);

        // No pose belongs to this key: an error is logged and nothing is thrown.
        Press(Key.Digit0);
        Assert.Equal(["ob展示视角未设置路径"], TakeErrors());

        // The same chord ends observing. The rig never flew in this test, so the seat view cannot
        // be a pose remembered from a flight.
        Press(Key.LeftControl, Key.LeftShift, Key.F);
        Assert.True(Vector3.Distance(Eye, camera.Transform.Position) < 0.001f);
    }
}
