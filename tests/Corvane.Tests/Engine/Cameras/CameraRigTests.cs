/*
 * Checks a camera brain that drives the one real camera from whichever virtual camera is live. The
 * constructor sets up a free-look camera that follows and looks at a head 0.9 above the ground.
 * The tests change its axes, put up a wall or add a rival camera, let frames pass, and then read
 * the real camera.
 */
using Corvane.Engine.Cameras;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class CameraRigTests : EngineTest
{
    readonly Camera camera = new();
    readonly CameraBrain brain = new();
    readonly FreeLookCamera player;
    readonly Transform head;

    public CameraRigTests()
    {
        Scene.Add(new SceneObject("Camera").With(camera, brain));
        head = Scene.Add(new SceneObject("Head").At(new Vector3(0, 0.9f, 0))).Transform;
        player = Scene.Add(new SceneObject("Player")).Add(new FreeLookCamera { Follow = head, LookAt = head });
        player.Y.Value = 0.46f;
    }

    Vector3 Eye => camera.Transform.Position;

    [Fact]
    public void TheViewIsNearlyLevelBehindTheWholeFigureAndKeepsTheHeadWhenZoomed()
    {
        player.X.Value = 90;
        Frame();
        Assert.Equal(90, camera.Transform.Euler.Y, 0.01f);
        Assert.InRange(camera.Transform.Euler.X, 0, 5);
        Assert.InRange(camera.ToScreen(Vector3.Zero).Y, 40, 200);
        var headOnScreen = camera.ToScreen(head.Position).Y;

        player.FieldOfView = 10;
        Frame();
        Assert.Equal(10, camera.FieldOfView);
        // A narrower view would push a head that is off centre further out, so an equal height
        // shows that the aim is adjusted to the field of view.
        Assert.Equal(headOnScreen, camera.ToScreen(head.Position).Y, 1f);
    }

    [Fact]
    public void GivenInputLastsOneFrameAndOverridesTheProvider()
    {
        (player.X.Input, player.Y.Input) = (-4, -1000);
        Pass(0.1);
        // X turns by -10 from 0 and wraps to 350, in one frame only although several pass. Y is
        // held at its limit of 1.
        Assert.Equal((350, 1), (player.X.Value, player.Y.Value));

        CameraAxis.InputProvider = name => name == "Mouse X" ? 2 : 0;
        Frame();
        // The provider has just added 5, giving 355. An explicit 0 still counts as given input, so
        // X does not move again.
        player.X.Input = 0;
        Frame();
        Assert.Equal(355, player.X.Value);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0.15f)]
    public void TheCameraJumpsInFrontOfAWallAndEasesBack(float gap)
    {
        Frame();
        var free = Eye.Z;
        var wall = Scene.Add(new SceneObject("Wall").At(new Vector3(5, 0, -gap), yaw: 180))
            .With(new CameraObstacle(new Bounds(Vector3.Zero, new Vector3(10, 4, 0.3f))));
        Frame();
        Assert.InRange(Eye.Z, -gap + 0.05f, -gap + 0.21f);

        wall.Active = false;
        Frame();
        // One frame after the wall goes, the camera is still close to where the wall held it; it
        // needs time to return to its free distance.
        Assert.InRange(Eye.Z, -gap - 0.5f, 0);
        Pass(3);
        Assert.Equal(free, Eye.Z, 0.01f);
    }

    [Fact]
    public void AHigherPriorityTakesOverByABlendThatCanBeTurnedBack()
    {
        var closeUp = Scene.Add(new SceneObject("Close-up").At(new Vector3(10, 1, 0), yaw: 170))
            .Add(new VirtualCamera { Priority = 5, FieldOfView = 20 });
        Frame();
        // Priority 5 is not enough to replace the player's camera; 11 is.
        Assert.Equal((player, false), (brain.Live, brain.IsBlending));

        closeUp.Priority = 11;
        Pass(0.5);
        // The close-up stands at X 10 and the player's camera at about 0, so 5 is half-way. A
        // level right vector means that the blend adds no roll.
        Assert.Equal(5, Eye.X, 0.01f);
        Assert.Equal(30, camera.FieldOfView, 0.01f);
        Assert.Equal(0, camera.Transform.Right.Y, 0.001f);

        closeUp.Owner.Active = false;
        Frame();
        // Turning back starts from the blended place instead of jumping to either camera.
        Assert.Equal(5, Eye.X, 0.1f);
        Pass(1.1);
        Assert.Equal(player.Transform.Position, Eye);
    }
}
