/*
 * Moves a zoom slider in a scene with a camera, a rig and a target, and checks the rig's field of
 * view and the target's position.
 */
using Corvane.Client.Core;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class ZoomTests : UiTest
{
    [Theory]
    [InlineData(10, 40, 0)]
    [InlineData(25, 25, 1)]
    [InlineData(40, 10, 2)]
    public void TheSlidersTopEndGivesTheNarrowestViewAndMovesTheTargetAlongIt(float value, float view, float moved)
    {
        Scene.Add(new SceneObject("Main").At(Vector3.Zero, yaw: 90).With(new Camera()));
        var rig = new FreeLookCamera { FieldOfView = 30 };
        var hub = new AppManager { playerCam = rig };
        Scene.Add(new SceneObject("Rig").With(rig));
        Scene.Add(new SceneObject("Hub").With(hub));
        var target = Scene.Add(new SceneObject("Target")).Transform;
        var zoom = new ZoomButton { slider = new Slider().Sized(300, 60), Target = target };
        Show(zoom.slider.With(zoom));
        // View and slider value add up to 50, so a view of 30 starts the slider at 20.
        Assert.Equal((20, false), (zoom.slider.Value, zoom.slider.Active));

        zoom.slider.Value = value;
        Assert.Equal(view, rig.FieldOfView);
        // Yaw 90 faces the camera along +X, hence x = (25 - 10) / 15 = 1 for value 25.
        Assert.True(Vector3.Distance(new Vector3(moved, 0, 0), target.LocalPosition) < 0.001f);
    }
}
