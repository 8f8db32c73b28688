/*
 * Posts raw input events and checks what Input reports once a frame has taken them in.
 */
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ATapWithinOneFrameCountsAndCapturedKeysDoNot()
    {
        Tap(Key.W);
        // Down and up arrive in the same frame, and the press and the axis still count for that
        // frame.
        Assert.Equal((true, 1f), (Input.WasPressed(Key.W), Input.Axis("Vertical")));

        Input.KeysCaptured = true;
        Tap(Key.Escape);
        // Capture ends only after the frame that read the tap, so the key stays unseen even though
        // capture is now off.
        Input.KeysCaptured = false;
        Assert.False(Input.WasPressed(Key.Escape), "The Escape that leaves a field must not also quit.");
        Assert.Equal(0, Input.Axis("Vertical"));
    }

    [Theory]
    [InlineData(Platform.Windows, 0)]
    [InlineData(Platform.Android, 1)]
    public void OnAPhoneTheMouseIsAFinger(Platform platform, int fingers)
    {
        Restart(platform);
        Input.Post(new InputEvent(InputEventKind.MouseDown) { Position = new Vector2(10, 10) });
        Frame();
        Input.Post(new InputEvent(InputEventKind.MouseMove) { Position = new Vector2(15, 10) });
        Frame();

        // The move from 10 to 15 gives a delta of 5; only on the phone is it also a touch, while
        // the mouse delta is there on both.
        Assert.Equal(fingers, Input.Touches.ToArray().Count(touch => touch.Delta == new Vector2(5, 0)));
        Assert.Equal(new Vector2(5, 0), Input.MouseDelta);
    }

    void Tap(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown) { Key = key });
        Input.Post(new InputEvent(InputEventKind.KeyUp) { Key = key });
        Frame();
    }
}
