using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>A box with a height. The simulation is flat, so it registers none of these.</summary>
public sealed class CustomCollider3D : CustomCollider
{
    public override List<BitVector3> GetPoints() => Collision3DComponent.FillCorners(
        points,
        Transform.Position,
        Edge(Vector3.UnitX * length),
        Edge(Vector3.UnitY * height),
        Edge(Vector3.UnitZ * width));
}
