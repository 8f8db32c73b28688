using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>A rectangle on the ground: the shape of every wall, height zone and visitor.</summary>
public sealed class CustomCollider2D : CustomCollider
{
    public override List<BitVector3> GetPoints()
    {
        BitVector3 p = Transform.Position;
        var (l, w) = (Edge(Vector3.UnitX * length), Edge(Vector3.UnitZ * width));
        points.Clear();
        points.AddRange([p, p + l, p + l + w, p + w]);
        return points;
    }

    /// <summary>Registers this collider's twin in the simulation's local store.</summary>
    internal Collision2DComponent CreateLocalBox()
    {
        var box = new Entity(Owner, fixedPose).AddComponentLocal<Collision2DComponent>();
        CopyTo(box);
        box.InitPoints();
        AttachHandlersTo(box);
        return box;
    }
}
