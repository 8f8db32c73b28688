/*
 * Checks how keys, mouse, joystick and drag pad become the one control flag that CheckInput
 * returns, or a turn of the camera. Each test builds its controls and a hub in the scene,
 * initialises the shared input proxy, sends the events and then reads the result. Phone tests
 * first restart on Android.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;
using Corvane.Tests.Support;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Tests.Client;

public sealed class InputSystemTests : UiTest
{
    static InputEventProxy Proxy => InputEventProxy.Instance;

    /// <summary>
    /// Running adds 20 to a direction, so W is 1 and with shift 21; shift alone stays 0. Opposite
    /// keys do not cancel: A D gives 2, yet W A D gives 5, the same as W D.
    /// </summary>
    [Theory]
    [InlineData("W D", 5, 5)]
    [InlineData("W A D", 5, 5)]
    [InlineData("A D", 2, 2)]
    [InlineData("S A", 7, 7)]
    [InlineData("LeftShift", 0, 0)]
    [InlineData("LeftShift W", 21, 21)]
    [InlineData("Space", 45, 0)]
    [InlineData("Space W", 29, 1)]
    [InlineData("LeftShift Space S", 39, 23)]
    public void KeysBecomeControlFlagsAndAJumpIsTakenOnce(string keys, int first, int second)
    {
        Start();
        Send([.. keys.Split(' ').Select(key => new InputEvent(InputEventKind.KeyDown) { Key = Enum.Parse<Key>(key) })]);
        Frame();

        // The keys stay down between the two reads, which run from left to right. The first read
        // uses up the jump, so Space W gives 29 and then plain walking, 1.
        Assert.Equal((first, second), (Proxy.CheckInput(), Proxy.CheckInput()));
    }

    [Theory]
    [InlineData(50, 1)]
    [InlineData(960, 0)]
    public void TheLeftButtonWalksUnlessItIsOnAControl(float x, int flag)
    {
        Show(new Button().Sized(200, 200).Anchored(Anchor.Center));
        Start();
        Mouse(InputEventKind.MouseDown, new Vector2(x, 540));

        Assert.Equal(flag, Proxy.CheckInput());
    }

    [Fact]
    public void AClickWithinOneFrameOnAButtonThatClosesItsPanelDoesNotWalk()
    {
        var go = Show(new Button().Sized(200, 200).Anchored(Anchor.Center));
        go.OnClick(() => go.Owner.Active = false);
        Start();
        // Press and release arrive together, so the button is already hidden when the flag is
        // read. The press must still count as one on a control.
        Send(
            new InputEvent(InputEventKind.MouseDown) { Position = new Vector2(960, 540) },
            new InputEvent(InputEventKind.MouseUp) { Position = new Vector2(960, 540) });

        Assert.False(go.Owner.Active);
        Assert.Equal(0, Proxy.CheckInput());
    }

    /// <summary>
    /// A lean of 0.19 is ignored and 0.3 walks. On the diagonal, 0.49 each way is a length of 0.69
    /// and still walks, while 0.6 each way is 0.85 and runs.
    /// </summary>
    [Theory]
    [InlineData(0, 0.19f, 0)]
    [InlineData(0, 0.3f, 1)]
    [InlineData(0, 0.8f, 21)]
    [InlineData(0.49f, 0.49f, 5)]
    [InlineData(0.6f, 0.6f, 25)]
    [InlineData(-0.3f, -0.3f, 7)]
    public void TheJoysticksLeanDecidesDirectionAndPace(float x, float y, int flag)
    {
        const float Reach = 290;
        Restart(Platform.Android);
        var stick = Show(new Joystick().Sized(1000, 1000).Anchored(Anchor.Center).With(new ChangeView()));
        Start();
        Mouse(InputEventKind.MouseDown, stick.ScreenRect.Center + (new Vector2(x, y) * Reach));

        Assert.Equal(flag, Proxy.CheckInput());
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void ThePhonesDragPadTurnsTheCameraUnlessAPanelHoldsIt(bool held, float turned)
    {
        Restart(Platform.Android);
        Show(new Joystick().Sized(300, 300).Anchored(Anchor.BottomLeft, 100, 100));
        var pad = Show(Group().Sized(800, 800).Anchored(Anchor.Right).With(new ChangeView()));
        var rig = new FreeLookCamera { Follow = Scene.Add(new SceneObject("Avatar")).Transform };
        // The hub is built here instead of through Start because it needs the camera info of this
        // rig.
        var hub = new AppManager { cameraInfo = new CameraInfo() };
        Scene.Add(new SceneObject("PlayerCam").With(rig, hub.cameraInfo));
        Scene.Add(new SceneObject("Main").With(new Camera(), new CameraBrain()));
        Scene.Add(new SceneObject("Hub").With(hub));
        Proxy.Init();
        if (held)
        {
            Proxy.CurrentInput.RestrictedMovement();
        }

        try
        {
            var before = rig.X.Value;
            Drag(pad.ScreenRect.Center, new Vector2(200, 0));
            Frame();
            // A drag of 200 turns the camera by 20 times the axis speed. The difference is taken
            // between angles, so a wrap past a full turn does no harm.
            Assert.Equal(turned * rig.X.Speed, Rotations.Difference(before, rig.X.Value), 0.01f);
        }
        finally
        {
            // The proxy is shared between tests, so the hold is released even when the assertion
            // fails.
            Proxy.CurrentInput.RecoveryMovement();
        }
    }

    static void Start()
    {
        Scene.Add(new SceneObject("Hub").With(new AppManager()));
        Proxy.Init();
    }
}
