using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>
/// An entity's world pose. The simulation task, the render sync and the scene's height handlers all meet here, so the
/// pose is only ever read or changed under one lock.
/// </summary>
public sealed class TransformComponent : ComponentBase
{
    readonly Lock gate = new();
    BitVector3 position;
    BitQuaternion rotation;

    public BitPose Pose
    {
        get
        {
            lock (gate)
            {
                return new BitPose(position, rotation);
            }
        }

        set
        {
            lock (gate)
            {
                (position, rotation) = value;
            }
        }
    }

    public BitVector3 Position
    {
        get => Pose.Position;
        set
        {
            lock (gate)
            {
                position = value;
            }
        }
    }

    public BitQuaternion Rotation
    {
        get => Pose.Rotation;
        set
        {
            lock (gate)
            {
                rotation = value;
            }
        }
    }

    /// <summary>Set while the entity is built, and constant afterwards.</summary>
    public BitVector3 LocalPosition { get; set; }

    /// <inheritdoc cref="LocalPosition"/>
    public BitQuaternion LocalRotation { get; set; }

    /// <summary>Moves in one step, so that a height set meanwhile on another thread is not lost.</summary>
    public void Translate(BitVector3 step)
    {
        lock (gate)
        {
            position += step;
        }
    }

    /// <summary>Changes y alone. Stairs use this: writing a whole position could put back an old x or z.</summary>
    public void SetHeight(BitFloat y)
    {
        lock (gate)
        {
            position.y = y;
        }
    }

    /// <summary>Changes y alone, to the profile's height at the current x.</summary>
    public void SetHeight(Func<BitFloat, BitFloat> profile)
    {
        lock (gate)
        {
            position.y = profile(position.x);
        }
    }
}
