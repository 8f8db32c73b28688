using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

public sealed class Entity : EntityBase
{
    /// <summary>An entity of the local store, posed as the scene object is now.</summary>
    public Entity(SceneObject obj, EntityBase? parent = null)
        : base(obj.Name, isLocal: true, parent)
    {
        Transform.Pose = BitPose.Of(obj.Transform);
        Transform.LocalPosition = obj.Transform.LocalPosition;
        Transform.LocalRotation = new BitQuaternion(obj.Transform.LocalRotation);
    }

    /// <summary>
    /// An entity of the local store that stands alone, at the pose laid out in fixed point if there is one.
    /// </summary>
    public Entity(SceneObject obj, BitPose? pose)
        : this(obj)
    {
        if (pose is { } laidOut)
        {
            Transform.Pose = laidOut;
            (Transform.LocalPosition, Transform.LocalRotation) = laidOut;
        }
    }

    /// <summary>An entity of the net store.</summary>
    public Entity(
        string id,
        BitVector3 position,
        BitQuaternion rotation,
        EntityBase? parent = null,
        BitQuaternion? localRotation = null)
        : base(id, isLocal: false, parent)
    {
        Transform.Pose = new BitPose(position, rotation);
        Transform.LocalRotation = localRotation ?? BitQuaternion.Euler(0, 0, 0);
    }
}
