using System.Collections.Concurrent;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>A simulated object: a visitor, the child that carries a visitor's box, or a scene collider.</summary>
public abstract class EntityBase
{
    // Written by the simulation task; read, and the last three cleared, by the render sync.
    public volatile byte ControlFlag;

    /// <summary>The pose has jumped, and the avatar has not snapped to it yet.</summary>
    public volatile bool IsTransit;

    /// <summary>The pending jump is a sit, not a teleport.</summary>
    public volatile bool IsSitAction;

    public volatile bool IsSitState;

    /// <summary>A visitor's box, lengthened by one walking step.</summary>
    public CollisionComponent? preCollision;

    /// <summary>A visitor's box, lengthened by one running step.</summary>
    public CollisionComponent? preCollisionRun;

    readonly ConcurrentQueue<byte> actionFlagQueue = new();
    EntityBase[] subEntities = [];

    protected EntityBase(string id, bool isLocal, EntityBase? parent)
    {
        Parent = parent;
        parent?.AddSubEntity(this);
        ID = parent?.ID + id;
        Transform = isLocal ? AddComponentLocal<TransformComponent>() : AddComponentNet<TransformComponent>();
    }

    /// <summary>The parent's id followed by this entity's own segment, such as <c>1024sub</c>.</summary>
    public string ID { get; }

    public EntityBase? Parent { get; }

    public ReadOnlySpan<EntityBase> SubEntities => subEntities;

    public TransformComponent Transform { get; }

    /// <summary>World units per millisecond.</summary>
    public BitFloat Speed { get; set; }

    /// <summary>Queues a control flag for the render sync to animate.</summary>
    public void AddFlag(byte flag) => actionFlagQueue.Enqueue(flag);

    public bool TryGetFlag(out byte flag) => actionFlagQueue.TryDequeue(out flag);

    public T AddComponentNet<T>()
        where T : ComponentBase, new()
    {
        var component = ComponentBase.CreateComponent<T>(this);
        ECSManager.Instance.AddComponentNet(this, component);
        return component;
    }

    public T AddComponentLocal<T>()
        where T : ComponentBase, new()
    {
        var component = ComponentBase.CreateComponent<T>(this);
        ECSManager.Instance.AddComponentLocal(this, component);
        return component;
    }

    public T? GetComponentNet<T>()
        where T : ComponentBase => ECSManager.Instance.GetComponentNet<T>(this);

    public T? GetComponentLocal<T>()
        where T : ComponentBase => ECSManager.Instance.GetComponentLocal<T>(this);

    /// <summary>Brings the pose and speed of every descendant up to date from its parent's.</summary>
    public void Iterate()
    {
        foreach (var child in subEntities)
        {
            var (position, rotation) = Transform.Pose;
            var own = child.Transform;
            child.Speed = Speed;
            own.Pose = new BitPose(position + rotation * own.LocalPosition, rotation * own.LocalRotation);
            child.Iterate();
        }
    }

    void AddSubEntity(EntityBase child) => subEntities = [.. subEntities, child];
}
