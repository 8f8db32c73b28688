using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>A position and a rotation that belong to the same moment.</summary>
public readonly record struct BitPose(BitVector3 Position, BitQuaternion Rotation)
{
    public static BitPose Of(Transform transform) => new(transform.Position, new BitQuaternion(transform.Rotation));

    public void ApplyTo(Transform transform)
    {
        transform.Position = Position.ToVector3();
        transform.Rotation = Rotation.ToQuaternion();
    }
}
