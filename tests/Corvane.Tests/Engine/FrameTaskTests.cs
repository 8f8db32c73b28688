/*
 * Drives tasks, calls by name and tweens on a single probe, and reads the order of events from the
 * list it shares with the tests. The constructor lets one frame pass and then clears the list, so
 * messages from starting up are not counted.
 */
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class FrameTaskTests : EngineTest
{
    readonly List<string> heard = [];
    readonly Probe probe;

    public FrameTaskTests()
    {
        probe = Scene.Add(new SceneObject("bell")).Add(new Probe(heard));
        Frame();
        heard.Clear();
    }

    [Fact]
    public void ATaskStartsAtOnceWaitsAsToldAndEndsWithItsOwner()
    {
        IEnumerable<Wait> Inner()
        {
            heard.Add("inner");
            yield return Wait.Seconds(1);
        }

        IEnumerable<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                heard.Add("after");
                yield return Wait.Frame;
                heard.Add("too late");
            }
            finally
            {
                heard.Add("tidied");
            }
        }

        probe.Run(Outer());
        // Inner runs up to its first wait inside Run, so it is heard before time passes; 0.98
        // seconds is just short of its wait.
        Pass(0.98);
        Assert.Equal(["inner"], heard);

        Frame();
        // Outer is now waiting for its next frame. Destroying the owner ends it there, and its
        // finally block runs after the owner's own messages.
        probe.Owner.Destroy();
        Frame();
        Assert.Equal(["inner", "after", "bell hide", "bell destroy", "tidied"], heard);
    }

    [Fact]
    public void CallsByNameRepeatUntilCancelledAndAMissingReceiverIsReported()
    {
        probe.CallEvery(nameof(Probe.Ring), 0.5f, 1);
        // The calls fall at 0.5, 1.5 and 2.5 seconds, which makes three.
        Pass(2.5);
        probe.Cancel(nameof(Probe.Ring));
        Pass(2);
        Assert.Equal(3, heard.Count);

        probe.Owner.Send(nameof(Probe.Ring));
        probe.Owner.Send("Knock");
        Assert.Equal(4, heard.Count);
        Assert.Contains("Knock", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TweensFollowAPathEvenlyAndTurnTheShortWayAfterTheirDelay()
    {
        var target = probe.Transform;
        probe.Run(new Tween(2).Follow(target, [Vector3.Zero, Vector3.UnitX, new Vector3(10, 0, 0)], facePath: true));
        probe.Run(new Tween(1, Ease.QuadIn) { Delay = 2.1f, Then = probe.Ring }.Rotate(target, y: 350));
        Pass(1);
        // The path is 10 long and its middle point lies at 1, so 5 at half time shows even speed
        // along the length, not equal time for each stretch.
        Assert.Equal(5, target.Position.X, 0.2);

        Pass(1.6);
        // Facing the path left the target at 90. The short way to 350 is -100, and half a second
        // after the delay QuadIn has done a quarter of it: 90 - 25 = 65.
        Assert.Equal(65, target.Euler.Y, 0.5);
        Assert.Empty(heard);

        Pass(0.6);
        Assert.Equal(350, target.Euler.Y, 0.01);
        Assert.Equal(["bell ring"], heard);
    }
}
