using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>Where a visitor sits down, and the ground from which they can do so.</summary>
public sealed record Seat(BitPose Pose, Bounds3f Reach)
{
    // An avatar touches a zone with its whole body, and trails its simulated position by a step or two.
    const float Margin = 0.6f;

    /// <param name="target">Its world pose is the seated visitor's.</param>
    /// <param name="zone">The volume in which the sit button shows.</param>
    public static Seat Of(Transform target, Zone zone)
    {
        var reach = Bounds3f.DefaultBounds();
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var corner = zone.Transform.ToWorld(zone.Center + zone.Size * new Vector3(x, 0, z) / 2);
            reach = Bounds3f.Union(reach, new BitVector3(corner.X, 0, corner.Z));
        }

        return Within(BitPose.Of(target), reach);
    }

    /// <summary>A seat laid out in fixed point, whose zone is a box of the seat's own frame.</summary>
    public static Seat Of(BitPose pose, BitVector3 center, BitVector3 size)
    {
        var reach = Bounds3f.DefaultBounds();
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var corner = pose.Position + (pose.Rotation * (center + new BitVector3(size.x * x / 2, 0, size.z * z / 2)));
            reach = Bounds3f.Union(reach, corner with { y = 0 });
        }

        return Within(pose, reach);
    }

    static Seat Within(BitPose pose, Bounds3f reach)
    {
        var margin = new BitVector3(Margin, 0, Margin);
        return new Seat(pose, new Bounds3f(reach.pMin - margin, reach.pMax + margin));
    }
}
