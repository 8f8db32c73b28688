/*
 * Holds the shapes that collider data takes on its way into the tree: boxes with centres, Morton
 * codes, treelet ranges, linked build nodes, and the flat arrays.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

public sealed partial class BVHSystem
{
    sealed record FlatTree(LinearBVHNode[] Nodes, CollisionComponent[] Primitives);

    struct LinearBVHNode
    {
        public Bounds3f bounds;
        public int primitivesOffset;

        /// <summary>How many nodes a query that misses this one passes over.</summary>
        public int descendants;

        /// <summary>0 for an interior node.</summary>
        public int nPrimitives;
    }

    /// <summary>
    /// The number stays with its box through sorting; in the upper build it is an index into the
    /// treelets.
    /// </summary>
    readonly record struct BVHPrimitiveInfo(int primitiveNumber, Bounds3f bounds, BitVector3 centroid)
    {
        public static BVHPrimitiveInfo MakeBVHPrimitiveInfo(int primitiveNumber, Bounds3f bounds) =>
            new(primitiveNumber, bounds, bounds.Centre);
    }

    /// <summary>
    /// A leaf has no children and covers nPrimitives infos from firstPrimOffset; an interior node
    /// has two children and a count of 0.
    /// </summary>
    sealed record BVHBuildNode(Bounds3f bounds, BVHBuildNode[] children, int firstPrimOffset, int nPrimitives)
    {
        public static BVHBuildNode InitLeaf(BVHPrimitiveInfo[] infos, int start, int end) =>
            new(BoundsOf(infos.AsSpan(start..end)).Shapes, [], start, end - start);

        public static BVHBuildNode InitInterior(BVHBuildNode child0, BVHBuildNode child1) =>
            new(Bounds3f.Union(child0.bounds, child1.bounds), [child0, child1], 0, 0);
    }

    readonly record struct BucketInfo(int count, Bounds3f bounds)
    {
        public static BucketInfo Empty => new(0, Bounds3f.DefaultBounds());

        /// <summary>
        /// Three shapes in bounds of area 2 weigh 6.
        /// </summary>
        public BitFloat Weight => count * bounds.SurfaceArea();

        public BucketInfo Plus(BucketInfo other) => new(count + other.count, Bounds3f.Union(bounds, other.bounds));
    }

    /// <summary>
    /// The code fills 30 bits, so it is never negative and its radix digits are valid indexes.
    /// </summary>
    readonly record struct MortonPrimitive(int primitiveIndex, int mortonCode);

    readonly record struct LBVHTreelet(int startIndex, int nPrimitives);
}
