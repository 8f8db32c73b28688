/*
 * Runs the whole simulation for 10,000 frames of a generated crowd and folds collision events and
 * poses into one hash, which must equal the recorded value. The crowd draws from its own seeded
 * generator, so the number and order of draws are part of the result.
 */
namespace Corvane.Tests.Client;

public class RecordedRunTests : SimulationTest
{
    // Any change to this value puts the client out of step with every other in the hall.
    const ulong Recorded = 1858481072738654570;

    [Fact]
    public void TenThousandFramesEndInOneFixedState()
    {
        var hash = new RunningHash();
        using var crowd = new WalkingCrowd(visitors: 12, colliders: 300);
        foreach (var (index, collider) in crowd.Colliders.Index())
        {
            // Handlers must be hooked before Start to be raised. The parent's id is used because
            // the box's own id ends in "sub" and would not parse as a number.
            collider.OnCollisionEnterEvent += box => hash.Add(index, 0, long.Parse(box.Entity.Parent!.ID));
            collider.OnCollisionStayEvent += box => hash.Add(index, 1, long.Parse(box.Entity.Parent!.ID));
            collider.OnCollisionExitEvent += box => hash.Add(index, 2, long.Parse(box.Entity.Parent!.ID));
        }

        Start();
        for (var i = 1; i <= 10_000; i++)
        {
            var frame = crowd.NextFrame();
            // Drawn in each frame, even when unused; moving it into the branches would shift the
            // later draws.
            var someone = crowd.Next(12);
            if (i % 100 == 0)
            {
                frame.loseConnectIds.Add((ulong)someone + 1);
                crowd.Join(frame, (ulong)someone + 1);
            }
            else if (i % 10 == 0)
            {
                // Gestures, jumps and teleports.
                frame.totalClients[someone] = frame.totalClients[someone] with { controlFlag = (byte)crowd.Next(52) };
            }

            WalkingCrowd.Apply(frame);
            // Posted events are hashed here, before this frame's poses.
            RunPostedWork();
            for (var id = 1ul; id <= 12; id++)
            {
                var (p, q) = Visitor(id).Transform.Pose;
                hash.Add(p.x.Value, p.y.Value, p.z.Value, q.y.Value, q.w.Value, Visitor(id).Speed.Value);
            }
        }

        Assert.Equal(Recorded, hash.Value);
    }
}
