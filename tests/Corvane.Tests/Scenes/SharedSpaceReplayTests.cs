using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;
using Corvane.Tests.Client;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes;

[Trait("Process", "own")]
public sealed class SharedSpaceReplayTests : SharedSpaceTest
{
    const int Frames = 3000;

    // How long a visitor keeps to one way of pressing, in frames.
    const int Spell = 120;

    [Fact]
    public void VisitorsPressingEveryColliderAndSeatStayInStepOnEveryKindOfMachine()
    {
        var here = string.Join('\n', Spaces.Select(space => string.Join(' ', Replay(space))));
        if (OtherMachines.ResultFile is { } file)
        {
            File.WriteAllText(file, here);
            return;
        }

        var method =
            $"{GetType().FullName}.{nameof(VisitorsPressingEveryColliderAndSeatStayInStepOnEveryKindOfMachine)}";
        foreach (var (setting, other) in OtherMachines.Settings.Zip(OtherMachines.Run(method)))
        {
            foreach (var (space, (ours, theirs)) in Spaces.Zip(here.Split('\n').Zip(other.Split('\n'))))
            {
                var divergent = ours.Split(' ').Zip(theirs.Split(' ')).Index()
                    .Where(frame => frame.Item.First != frame.Item.Second)
                    .Select(frame => frame.Index + 1)
                    .ToList();
                var (count, first) = (divergent.Count, divergent.FirstOrDefault());
                Assert.True(count == 0, $"With {setting}=0, {count} frames of the {space.Name} differ, from {first}.");
            }
        }
    }

    /// <summary>
    /// One visitor walks, slides, runs and jumps into each collider of the space from across its first edge, and one
    /// walks about in each seat's reach, sitting down and standing up. Returns every frame's fingerprint of them all.
    /// </summary>
    List<long> Replay((string Name, SceneBuilder Build) space)
    {
        Enter(space);
        List<(BitVector3 Start, BitVector3 Target, bool Sits)> visitors = [];
        var boxes = ECSManager.Instance.GetLocalCollisionComponents<Collision2DComponent>();
        var touched = new HashSet<CollisionComponent>();
        foreach (var box in boxes)
        {
            box.OnCollisionEnter += _ => touched.Add(box);
            var corners = box.GetPoints();
            var (middle, edge) = ((corners[0] + corners[2]) / 2, (corners[0] + corners[1]) / 2);
            visitors.Add((edge + ((edge - middle).Normalized / 10), middle, false));
        }

        foreach (var seat in MoveSystem.Instance.Seats)
        {
            var middle = (seat.Reach.pMin + seat.Reach.pMax) / 2;
            visitors.Add((middle, seat.Pose.Position, true));
        }

        // Where a seat's zone would see the visitor, the sit action looks for the nearest seat in reach.
        var zone = Scene.Root.AllBelow<ISeatZone>(includeHidden: true).FirstOrDefault();
        var arrival = new MutiData { sequence = 1 };
        foreach (var (i, visitor) in visitors.Index())
        {
            var id = (ulong)i + 1;
            arrival.newConnectIds.Add(id);
            arrival.resetPlayerProperty.Add(new PlayerProperty
            {
                id = id,
                position = visitor.Start,
                rotation = BitAngle.Yaw(Heading(visitor.Start, visitor.Target)),
            });
            if (visitor.Sits)
            {
                MoveSystem.Instance.EnterSeatZone($"{id}", zone!);
            }
        }

        MoveSystem.Instance.DirectUpdate(arrival);

        // A reset moves the visitor alone; the box follows with the first step, which the wall astride it would refuse.
        for (var id = 1ul; id <= (ulong)visitors.Count; id++)
        {
            Visitor(id).Iterate();
        }

        var samples = new SingleOperatorData[visitors.Count];
        List<long> fingerprints = [];
        for (var frame = 1; frame <= Frames; frame++)
        {
            var next = new MutiData { sequence = (uint)frame + 1 };
            foreach (var (i, visitor) in visitors.Index())
            {
                var id = (ulong)i + 1;
                var time = frame + (37 * i);
                if (time % Spell == 0)
                {
                    var at = Visitor(id).Transform.Position;
                    samples[i] = new SingleOperatorData { id = id, yAxisRotation = Heading(at, visitor.Target) };
                }

                samples[i].controlFlag = Press(time, visitor.Sits);
                next.totalClients.Add(samples[i]);
            }

            // The main thread's work is left undone: it sets heights alone, in each client's own time.
            WalkingCrowd.Apply(next);
            fingerprints.Add(WalledVisit.Fingerprint());
        }

        // A visitor starts astride the edge, but a collider that lies within a larger one is never reached.
        Assert.True(touched.Count * 10 >= boxes.Length * 9, $"Only {touched.Count} of {boxes.Length} were reached.");
        Leave();
        return fingerprints;
    }

    /// <summary>Straight in, aslant either way, at a run, with a jump; one at a seat sits down and stands up.</summary>
    static byte Press(int time, bool sits) => (time / Spell % 6, time % Spell) switch
    {
        (5, 0) when sits => ControlFlags.Sit,
        (5, 40) when sits => ControlFlags.Stand,
        (5, 0) => ControlFlags.Of(EventInfo.UP, run: false, jump: true),
        (2, _) => (byte)EventInfo.UPLEFT,
        (3, _) => (byte)EventInfo.UPRIGHT,
        (4, _) => ControlFlags.Of(EventInfo.UP, run: true),
        _ => (byte)EventInfo.UP,
    };

    /// <summary>The heading from one point to another: 0 looks along +z, 90 along +x.</summary>
    static BitFloat Heading(BitVector3 from, BitVector3 to) => BitAngle.Atan2(to.x - from.x, to.z - from.z);
}
