/*
 * Checks the scene graph: the order of component callbacks, poses, replacing one scene with
 * another, zones, and what the garbage collector may take after a destruction. Most tests build
 * objects with Probed, whose probes all write into the one list heard, then run frames and compare
 * that list through Heard. Because Heard empties the list, each call names only what came since
 * the last one. Tests clear the list themselves where the build-up is of no interest.
 */
using System.Runtime.CompilerServices;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class SceneGraphTests : EngineTest
{
    readonly List<string> heard = [];
    readonly WeakInstance<Probe> latest = new();

    [Fact]
    public void ASubtreeComesToLifeInTreeOrderOnceItIsInTheScene()
    {
        var late = Probed("late").Hidden();
        var top = Probed("top").With(Probed("child"), late);
        Assert.Empty(heard);

        Scene.Add(top);
        Frame();
        // Each stage runs through the whole tree, parents first, before the next begins. The
        // hidden object hears nothing yet.
        Heard("top create", "child create", "top show", "child show", "top start", "child start");

        late.Active = true;
        // Showing it creates it at once, but its start would wait for a frame. None runs before
        // the destruction, so it is hidden and destroyed without ever having started.
        Heard("late create", "late show");

        top.Destroy();
        // A second call must add no further callbacks.
        top.Destroy();
        Heard("top hide", "child hide", "late hide", "top destroy", "child destroy", "late destroy");
        Assert.Null(late.Get<Probe>().IfAlive());
    }

    [Fact]
    public void TheNthComponentBelowIsTheOneTheListWouldHoldThere()
    {
        var top = Probed("top").With(
            Probed("a").With(Probed("a1"), Probed("hidden").Hidden()),
            Probed("b").With(Probed("b1").With(Probed("b11"))));
        top.Add(new Probe(heard));
        foreach (var includeHidden in (bool[])[false, true])
        {
            var all = top.AllBelow<Probe>(includeHidden);
            // The range runs one past each end, where both sides must give null.
            for (var i = -1; i <= all.Count; i++)
            {
                Assert.Same(all.ElementAtOrDefault(i), top.NthBelow<Probe>(i, includeHidden));
            }
        }
    }

    [Fact]
    public void AComponentThatHidesItselfOnCreationIsNeverShown()
    {
        var panel = new SceneObject("panel");
        // The probe switches its own object off in the middle of the create stage, so the show and
        // start stages must look at the state again.
        Scene.Add(panel.With(new Probe(heard) { Created = () => panel.Active = false }));
        Frame();
        Heard("panel create");
    }

    [Fact]
    public void AFrameGoesOnPastAnErrorAndPastAComponentDestroyedInIt()
    {
        var frames = 0;
        // Had the victim run even once, the count would be at least 100. The killer is added
        // before it, so it dies in the very frame in which its turn was still to come.
        var victim = new SceneObject("victim").With(new Probe(heard) { Framed = () => frames += 100 });
        Scene.Add(new SceneObject("faulty").With(new Probe(heard) { Framed = () => throw new IOException("boom") }));
        Scene.Add(new SceneObject("killer").With(new Probe(heard) { Framed = victim.Destroy }));
        Scene.Add(victim);
        var flickering = Scene.Add(new SceneObject("last").With(new Probe(heard) { Framed = () => frames++ }));
        Frame();
        // Off and on again between frames must neither lose the object its turn nor give it two:
        // one count per frame makes 2.
        flickering.Active = false;
        flickering.Active = true;
        Frame();

        Assert.Equal(2, frames);
        Assert.All(TakeErrors(), error => Assert.Equal("Probe on 'faulty': boom", error));
    }

    [Fact]
    public void PosesComposeInALeftHandedSpace()
    {
        var parent = new SceneObject("parent").At(new Vector3(1, 0, 0), yaw: 90);
        parent.Transform.LocalScale = new Vector3(2);
        var child = parent.Add(new SceneObject("child").At(Vector3.UnitZ));
        // A yaw of 90 turns Z into X, and the scale doubles it: (1, 0, 0) + 2 * (1, 0, 0) = (3, 0,
        // 0).
        Near(new Vector3(3, 0, 0), child.Transform.Position);

        parent.Transform.LocalPosition = Vector3.UnitY;
        // The move puts the child at (0, 1, 0) + (2, 0, 0) = (2, 1, 0), and there it must stay.
        // Keeping its local pose instead would take it to (1, 1, 0).
        child.SetParent(new SceneObject("other").At(Vector3.One, yaw: 180), keepWorldPose: true);
        Near(new Vector3(2, 1, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);

        child.Transform.Euler = new Vector3(30, -110, 50);
        // Angles read back from 0 up to 360, so -110 returns as 250.
        Near(new Vector3(30, 250, 50), child.Transform.Euler);
        Assert.True(child.Transform.Forward.Y < 0, "A positive pitch looks down.");
    }

    [Fact]
    public void ASceneIsBuiltInSlicesBesideTheOldOneAndThenReplacesIt()
    {
        IEnumerable<Wait> Build(SceneLoad load)
        {
            load.Root.Add(Probed("new"));
            yield return load.Reached(0.25f);
            // A second on the test's clock uses up the time allowed for a slice, so the load
            // pauses at the next yield and the frame ends at a progress of 0.5.
            Clock.Advance(TimeSpan.FromSeconds(1));
            yield return load.Reached(0.5f);
        }

        Scene.Register("Next", Build);
        Scene.Add(Probed("old"));
        Scene.Keep(new SceneObject("kept") { Tag = "Service" });
        var load = Scene.Load("Next");
        load.Completed += () => heard.Add("completed");
        Frame();
        Assert.Equal((0.5f, ""), (load.Progress, Scene.Name));
        heard.Clear();

        Frame();
        // The new objects lived under the load's own root, so their callbacks begin only after the
        // old scene has ended. Completed comes last, when everything has started.
        Heard("old hide", "old destroy", "new create", "new show", "new start", "completed");
        Assert.Equal((1f, "Next"), (load.Progress, Scene.Name));
        Assert.Same(Scene.Find("kept"), Assert.Single(Scene.FindTagged("Service")));
    }

    [Fact]
    public void ASceneLeftAheadOfALoadEndsAtOnceButKeepsItsNameAndWhatOutlivesIt()
    {
        Scene.Register("Next", load => [load.Reached(0.5f)]);
        Scene.Add(Probed("old"));
        Scene.Keep(new SceneObject("kept"));
        var name = Scene.Name;
        heard.Clear();

        Scene.Leave();
        // No frame has run since Leave, so the old objects end within the call itself.
        Heard("old hide", "old destroy");
        Assert.Equal(name, Scene.Name);

        var load = Scene.Load("Next");
        Frame();
        Frame();
        Assert.Equal(("Next", true), (Scene.Name, load.IsDone));
        Assert.NotNull(Scene.Find("kept"));
    }

    [Fact]
    public void ATurnedZoneNoticesABodyOnlyWithinItsOwnBox()
    {
        // Turned by 45 degrees, the long side points along (1, 0, 1). The body at (1.5, 1.5) is
        // 2.12 along it, within the half length of 3; at (1.5, -1.5) it is 2.12 across, beyond the
        // half width of 0.5. An upright box drawn round the zone would hold both places.
        Scene.Add(Probed("zone").At(Vector3.Zero, yaw: 45).With(new Zone { Size = new Vector3(1, 2, 6) }));
        var body = Scene.Add(new SceneObject("body").At(new Vector3(1.5f, 0, -1.5f)).With(new ZoneBody()));
        Frame();
        heard.Clear();

        body.At(new Vector3(1.5f, 0, 1.5f));
        Pass(0.1);
        body.At(new Vector3(1.5f, 0, -1.5f));
        Frame();
        Heard("zone enter body", "zone exit body");
    }

    [Fact]
    public void ADeadComponentThatIsStillReferredToKeepsNoOtherPartOfItsSceneAlive()
    {
        // The objects are made in a method of their own, since locals here could keep them
        // reachable during the collection.
        var (kept, others) = BuildAndDestroy();
        // The engine gets a frame after the destruction before the collector runs.
        Frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Using the component after the collection also keeps it reachable until then, which is
        // the case under test.
        Assert.False(kept.IsAlive);
        Assert.Null(latest.Value);
        Assert.All(others, other => Assert.False(other.TryGetTarget(out _)));
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");

    // A handler that outlives its scene holds a component of it, as this one does; a static instance holds another.
    [MethodImpl(MethodImplOptions.NoInlining)]
    (Probe Kept, WeakReference<SceneObject>[] Others) BuildAndDestroy()
    {
        var (parent, sibling) = (new SceneObject("parent"), new SceneObject("sibling"));
        var child = new SceneObject("child");
        var kept = new Probe(heard);
        Scene.Add(parent.With(new SceneObject("kept").With(kept).With(child), sibling));
        // Only the weak holder remembers this probe, so its value must be gone once the sibling is
        // destroyed.
        latest.Value = sibling.Add(new Probe(heard));
        Frame();
        parent.Destroy();
        return (kept, [new(parent), new(sibling), new(child)]);
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(heard));

    void Heard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }
}
