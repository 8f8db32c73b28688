/*
 * Runs animators for set lengths of time and checks what their clips, events, rigs and hooks have
 * received. Each animator sits on an object of its own in the scene, and nothing moves until Pass
 * or Frame lets time go by.
 */
using Corvane.Engine.Animation;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void AClipRestsUntilPlayedRunsBothWaysAndFiresItsEventOnceEachWay()
    {
        // The clip gives values from 0 to 1, so -1 shows that it has not been applied yet.
        var (opening, passes) = (-1f, 0);
        var clip = AnimationClip.Of(1, at => opening = at, new AnimationEvent(0.5f, _ => passes++));
        var door = Show(new Animator(new AnimatorState("Open", clip) { SpeedParameter = "speed" })
        {
            StartsPlaying = false,
        });
        Pass(1);
        Assert.Equal(-1, opening);

        door.Play("Open");
        Pass(1.5);
        // After 1.5 seconds the one-second clip holds at its end value, 1, while NormalizedTime
        // runs on to 1.5.
        Assert.Equal((1, 1), (opening, passes));
        Assert.Equal(1.5f, door.NormalizedTime, 0.01f);

        door.SetFloat("speed", 2);
        door.PlayAtSpeed("Open", -1);
        // The speed of -1 is multiplied by the parameter's 2, so 0.4 seconds take 0.8 off the end
        // value of 1 and leave 0.2, passing the event at 0.5 a second time.
        Pass(0.4);
        Assert.Equal(0.2f, opening, 0.01f);
        Assert.Equal(2, passes);
    }

    [Fact]
    public void AnEventMayHideItsAnimatorWithoutCostingTheNextOneAFrame()
    {
        var end = new AnimationEvent(1, animator => animator.Owner.Active = false);
        var overlay = Show(new Animator(new AnimatorState("Fade", AnimationClip.Of(0.1f, _ => { }, end))));
        var other = Show(new Animator(new AnimatorState("Spin", AnimationClip.Looping(1, _ => { }))));
        Pass(0.5);
        Assert.False(overlay.Owner.Active);
        // The overlay hides itself while the animators are being stepped; a frame lost to that
        // would leave this one short of 0.5.
        Assert.Equal(0.5f, other.NormalizedTime, 0.001f);
    }

    [Fact]
    public void ASkeletonBlendsIntoTheNextStateAndTellsItsHooks()
    {
        var rig = new Rig(new Skeleton([0, 0], [default, default]), Bounds.Around(default, Vector3.One));
        var animator = Show(new Animator(Holding("Low", 0), Holding("High", 1)) { Rig = rig });
        animator.Owner.Add(rig);
        var hook = new Diary();
        animator.AddHook("High", hook);
        Frame();

        animator.Play("High");
        Pass(0.1);
        // Half the way from 0 to 1 is done after 0.1 seconds, and the blend is over by 0.3.
        Assert.Equal(0.5f, rig.Joint(1).Y, 0.01f);
        Pass(0.2);
        Assert.Equal(1, rig.Joint(1).Y);

        // Behind the only camera, time goes on and the bones are left alone.
        Scene.Add(new SceneObject("Camera").At(new Vector3(0, 0, 5))).Add(new Camera());
        animator.Play("Low");
        Pass(0.5);
        // Low would bring the joint to 0, yet it stays at 1, while the hook still hears High being
        // left.
        Assert.Equal(1, rig.Joint(1).Y);
        Assert.Equal("in out ", hook.Text);

        static AnimatorState Holding(string name, float y)
        {
            // Both poses are the same, so a joint moves only through the blend between states.
            var pose = new SkeletonPose(2) { Shift = Vector3.UnitY * y };
            return new AnimatorState(name, new SkeletalClip(1, [pose, pose]));
        }
    }

    static Animator Show(Animator animator) => Scene.Add(new SceneObject("Animated")).Add(animator);

    sealed class Diary : IStateHook
    {
        public string Text { get; private set; } = "";

        public void OnStateEnter(Animator animator) => Text += "in ";

        public void OnStateExit(Animator animator) => Text += "out ";
    }
}
