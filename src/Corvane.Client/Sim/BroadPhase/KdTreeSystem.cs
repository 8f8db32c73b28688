namespace Corvane.Client.Sim;

/// <summary>
/// The other broad phase: space cut by planes. A collider that spans a plane lies on both sides, and one query can
/// return it more than once. It must not be queried while it is being built.
/// </summary>
public sealed partial class KdTreeSystem : SystemBase<KdTreeSystem>, IAccelTree
{
    const int MaxPendingNodes = 64;

    readonly List<KdAccelNode> KdNodes = [];
    readonly List<int> primitiveIndices = [];
    CollisionComponent[] primitives = [];

    KdTreeSystem()
    {
    }

    /// <summary>Fixed by the first build that has a collider.</summary>
    internal int maxDepth { get; set; }

    public void BuildTree(CollisionComponent[]? primitives)
    {
        Dispose();
        if (primitives is null or [])
        {
            return;
        }

        this.primitives = primitives;
        if (maxDepth <= 0)
        {
            maxDepth = (int)MathF.Round(MathF.Log(primitives.Length) * 1.3f + 8);
        }

        var allPrimBounds = Array.ConvertAll(primitives, shape => shape.GetBounds());
        var bounds = allPrimBounds.Aggregate(Bounds3f.Union);
        RecursiveBuildTree(bounds, allPrimBounds, [.. Enumerable.Range(0, primitives.Length)], maxDepth, badRefines: 0);
        Log.Error($"KdTree created with {KdNodes.Count:D} nodes for {primitives.Length:D} primitives successfully");
    }

    public bool Intersect(CollisionComponent obj, out List<CollisionComponent> collisions) =>
        Collect(obj.GetBounds(), collisions = []);

    public bool Collect(in Bounds3f query, List<CollisionComponent> collisions)
    {
        collisions.Clear();
        var reachedLeaf = false;
        Span<int> pending = stackalloc int[MaxPendingNodes];
        pending[0] = 0;
        for (var depth = KdNodes.Count > 0 ? 1 : 0; depth > 0;)
        {
            var current = pending[--depth];
            var node = KdNodes[current];
            if (!node.Bounds.IntersectWithBound(query))
            {
                continue;
            }

            if (node.IsLeaf)
            {
                reachedLeaf = true;
                for (var i = 0; i < node.NPrimitives; i++)
                {
                    collisions.Add(primitives[primitiveIndices[node.PrimitiveIndicesOffset + i]]);
                }

                continue;
            }

            // The lower child is pushed last, and so visited first.
            if (query.pMax.GetDimension(node.SplitAxis).FloatValue >= node.SplitPos)
            {
                pending[depth++] = node.AboveChild;
            }

            if (query.pMin.GetDimension(node.SplitAxis).FloatValue <= node.SplitPos)
            {
                pending[depth++] = current + 1;
            }
        }

        return reachedLeaf;
    }

    public void Dispose()
    {
        KdNodes.Clear();
        primitiveIndices.Clear();
        primitives = [];
    }
}
