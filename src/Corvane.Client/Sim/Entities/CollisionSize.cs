using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>The box that every visitor collides with.</summary>
public struct CollisionSize
{
    public float height;
    public float length;
    public float width;
    public bool isKinematic;
    public bool isTrigger;

    /// <summary>From the visitor's position to the box's origin corner.</summary>
    public BitVector3 offset;

    /// <summary>The box's angle: its rotation relative to the visitor.</summary>
    public BitQuaternion angel;
}
