using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>
/// Keeps visitors out of the scene's colliders. Only those are in the tree, so visitors pass through one another.
/// Everything here runs on the simulation task, in an order that is the same on every client.
/// </summary>
public sealed partial class CollisionSystem : SystemBase<CollisionSystem>
{
    /// <summary>Read by the first use of <see cref="AccelTree"/>. All clients of a space must agree on it.</summary>
    public TreeType treeType = TreeType.BVH;

    // How far clear of a collider a push-out leaves a visitor.
    static readonly BitFloat bounce = 0.02f;

    readonly List<CollisionComponent> candidates = [];
    IAccelTree? accelTree;

    CollisionSystem()
    {
    }

    public IAccelTree AccelTree =>
        accelTree ??= treeType == TreeType.KdTree ? KdTreeSystem.Instance : BVHSystem.Instance;

    public static EntityBase GetRootEntity(EntityBase entity) =>
        entity.Parent is { } parent ? GetRootEntity(parent) : entity;

    /// <summary>One pass, after a frame's movement: pushes every visitor clear and raises the contact events.</summary>
    public override void Update()
    {
        var boxes = ECSManager.Instance.GetComponentByTypeNet<Collision2DComponent>();
        if (boxes.Length == 0)
        {
            return;
        }

        ClearCurrentContacts();
        foreach (var box in boxes)
        {
            AccelTree.Collect(box.GetBounds(), candidates);
            foreach (var candidate in candidates)
            {
                DoCollision(box, candidate);
            }
        }

        RaiseLastExits();
        RaiseCurrentContacts();
    }

    public void Dispose()
    {
        ClearCurrentContacts();
        pastCollisionRecord.Clear();
        touching.Clear();
        candidates.Clear();
        AccelTree.Dispose();
    }

    /// <summary>Whether the box overlaps any solid collider of the scene.</summary>
    public bool IsBlocked(CollisionComponent box)
    {
        AccelTree.Collect(box.GetBounds(), candidates);
        foreach (var candidate in candidates)
        {
            if (PureCollisionCheck(box, candidate))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether two solid shapes overlap. Nothing moves.</summary>
    public bool PureCollisionCheck(CollisionComponent? obj1, CollisionComponent? obj2) =>
        obj1 is { isTrigger: false } && obj2 is { isTrigger: false } && obj1 != obj2 && Overlap(obj1, obj2);

    /// <summary>Whether two shapes overlap; if both are solid, they are pushed apart.</summary>
    public bool CollisionCheck(CollisionComponent? obj1, CollisionComponent? obj2)
    {
        if (obj1 is null || obj2 is null || obj1 == obj2)
        {
            return false;
        }

        if (obj1.isTrigger || obj2.isTrigger)
        {
            return Overlap(obj1, obj2);
        }

        var axes = obj1.GetTotalProjectorVectors(obj2, out var thisPoints, out var otherPoints);
        if (!SAT(thisPoints, otherPoints, axes, out var mtv))
        {
            return false;
        }

        ResetPositionAfterCollision(obj1, obj2, mtv);
        return true;
    }

    public void ResetPositionAfterCollision(CollisionComponent obj1, CollisionComponent obj2, in ProjectValue MTV)
    {
        var span = MTV.maxVector.value - MTV.minVector.value;
        var way = MTV.maxVector.flag == thisFlag ? -span : span;
        var push = way + way.Normalized * bounce;
        var (root1, root2) = (GetRootEntity(obj1.Entity), GetRootEntity(obj2.Entity));

        // Two kinematic shapes share the push by their speeds; when both rest, the quotients are zero.
        var speed = root1.Speed + root2.Speed;
        var (push1, push2) = (obj1.isKinematic, obj2.isKinematic) switch
        {
            (false, true) => (push, BitVector3.Zero),
            (true, false) => (BitVector3.Zero, -push),
            (false, false) => (push / 2, -push / 2),
            (true, true) => (push * (root1.Speed / speed), push * (-root2.Speed / speed)),
        };
        root1.Transform.Translate(push1);
        root2.Transform.Translate(push2);
        root1.Iterate();
        root2.Iterate();
    }
}
