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

        var margin = new BitVector3(Margin, 0, Margin);
        return new Seat(BitPose.Of(target), new Bounds3f(reach.pMin - margin, reach.pMax + margin));
    }
}
