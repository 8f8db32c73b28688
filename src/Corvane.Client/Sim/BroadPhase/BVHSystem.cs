using System.Runtime.InteropServices;

namespace Corvane.Client.Sim;

/// <summary>
/// The bounding volume hierarchy over a scene's colliders. Its shape decides the order of the candidates, and that
/// decides where a visitor ends up in a corner: every client must build the very same tree.
/// </summary>
public sealed partial class BVHSystem : SystemBase<BVHSystem>, IAccelTree
{
    // Built on the main thread and read on the simulation task, so it is replaced whole.
    volatile FlatTree? tree;

    BVHSystem()
    {
    }

    internal SplitMethod splitMethod { get; set; } = SplitMethod.HLBVH;

    internal ParallelOptions Parallelism { get; } = new();

    /// <summary>No colliders leave the current tree as it is.</summary>
    public void BuildTree(CollisionComponent[]? primitives)
    {
        if (primitives is null or [])
        {
            return;
        }

        // Both builds sort the infos into leaf order, so a leaf is simply a range of them.
        var infos = InfosOf(primitives.Select(shape => shape.GetBounds()));
        var root = splitMethod == SplitMethod.HLBVH
            ? BuildAlongMortonCurve(infos)
            : RecursiveBuild(infos, 0, infos.Length);
        var nodes = new List<LinearBVHNode>();
        FlattenBVHTree(root, nodes);
        tree = new FlatTree([.. nodes], Array.ConvertAll(infos, info => primitives[info.primitiveNumber]));
    }

    public bool Intersect(CollisionComponent obj, out List<CollisionComponent> collisions) =>
        Collect(obj.GetBounds(), collisions = []);

    public bool Collect(in Bounds3f query, List<CollisionComponent> collisions)
    {
        collisions.Clear();
        if (tree is not var (linearBVHNodes, primitives))
        {
            return false;
        }

        for (var current = 0; current < linearBVHNodes.Length;)
        {
            ref readonly var node = ref linearBVHNodes[current];
            var hit = node.bounds.IntersectWithBound(query) ? 1 : 0;
            for (var i = 0; i < hit * node.nPrimitives; i++)
            {
                collisions.Add(primitives[node.primitivesOffset + i]);
            }

            // Arithmetic in place of a branch, which the processor would guess wrong for every visitor of a crowd.
            current += 1 + (node.descendants & (hit - 1));
        }

        return collisions.Count > 0;
    }

    public void Dispose() => tree = null;

    static BVHPrimitiveInfo[] InfosOf(IEnumerable<Bounds3f> boxes) =>
        [.. boxes.Select((bounds, i) => BVHPrimitiveInfo.MakeBVHPrimitiveInfo(i, bounds))];

    /// <summary>Appends the subtree depth first, so that a query only ever moves forward.</summary>
    static void FlattenBVHTree(BVHBuildNode node, List<LinearBVHNode> nodes)
    {
        var index = nodes.Count;
        nodes.Add(new LinearBVHNode
        {
            bounds = node.bounds,
            primitivesOffset = node.firstPrimOffset,
            nPrimitives = node.nPrimitives,
        });
        foreach (var child in node.children)
        {
            FlattenBVHTree(child, nodes);
        }

        CollectionsMarshal.AsSpan(nodes)[index].descendants = nodes.Count - index - 1;
    }
}
