/*
 * Divides a range of collider infos into a binary tree by rearranging the array in place, so that
 * each node covers one contiguous range. RecursiveBuild measures the range, has the chosen split
 * method part it around an index, and recurses on both halves until the centres in a range
 * coincide. The index is where the upper half starts; it must lie strictly between start and end,
 * or the recursion would not end.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

// The top-down builds, and the surface-area cost that they share with the upper levels of the Morton build.
public sealed partial class BVHSystem
{
    const int nBuckets = 12;

    static (Bounds3f Shapes, Bounds3f Centres) BoundsOf(ReadOnlySpan<BVHPrimitiveInfo> infos)
    {
        var (shapes, centres) = (Bounds3f.DefaultBounds(), Bounds3f.DefaultBounds());
        foreach (var info in infos)
        {
            shapes = Bounds3f.Union(shapes, info.bounds);
            centres = Bounds3f.Union(centres, info.centroid);
        }

        return (shapes, centres);
    }

    static int SplitMethod_Middle(Bounds3f centres, int dim, BVHPrimitiveInfo[] infos, int start, int end)
    {
        var middle = (centres.pMin + centres.pMax).GetDimension(dim) * 0.5f;
        var mid = BitMathUtil.Partition(infos, start, end, info => info.centroid.GetDimension(dim) < middle);
        // Centres at 0, 1 and 10 have their middle at 5, which puts two infos below and one above.
        // Where the partition leaves a side empty, halving by count takes over, since
        // RecursiveBuild would otherwise receive the same range again.
        return mid == start || mid == end ? SplitMethod_EqualCounts(dim, infos, start, end) : mid;
    }

    static int SplitMethod_EqualCounts(int dim, BVHPrimitiveInfo[] infos, int start, int end)
    {
        var mid = (start + end) / 2;
        // Puts the median in its place with the smaller centres before it, which takes less work
        // than a full sort. A range of two or more gives start < mid < end: 4 and 6 give 5.
        BitMathUtil.Nth_element(
            infos, start, mid, end - 1, (a, b) => a.centroid.GetDimension(dim).CompareTo(b.centroid.GetDimension(dim)));
        return mid;
    }

    static int SplitMethod_SAH(int dim, BVHPrimitiveInfo[] infos, int start, int end) => end - start < 3
        ? SplitMethod_EqualCounts(dim, infos, start, end)
        : PartitionByCost(infos, start, end, pricedBuckets: nBuckets);

    /// <summary>
    /// Buckets the range along its longest axis and parts it after the first of the cheapest buckets.
    /// </summary>
    static int PartitionByCost(BVHPrimitiveInfo[] infos, int start, int end, int pricedBuckets)
    {
        var (shapes, centres) = BoundsOf(infos.AsSpan(start..end));
        var dim = centres.MaximumExtent();
        var buckets = Enumerable.Repeat(BucketInfo.Empty, nBuckets).ToArray();
        foreach (var info in infos.AsSpan(start..end))
        {
            ref var bucket = ref buckets[BucketOf(info)];
            bucket = bucket.Plus(new BucketInfo(1, info.bounds));
        }

        var (cheapest, lowestCost) = (0, float.PositiveInfinity);
        for (var split = 0; split < nBuckets - 1; split++)
        {
            // pricedBuckets ends the upper side's slice and must be at least nBuckets - 1: the
            // last split slices from 11, and a lower end would throw.
            var weight = WeightOf(buckets[..(split + 1)]) + WeightOf(buckets[(split + 1)..pricedBuckets]);
            var cost = (weight / shapes.SurfaceArea()).FloatValue + 0.125f;
            if (cost < lowestCost)
            {
                (cheapest, lowestCost) = (split, cost);
            }
        }

        return BitMathUtil.Partition(infos, start, end, info => BucketOf(info) <= cheapest);

        // The least centre falls into bucket 0, and the greatest reaches 1 * 12 and is clamped to
        // 11. As cheapest lies between 0 and 10, both sides receive an info whenever the centres
        // differ.
        int BucketOf(BVHPrimitiveInfo info) =>
            Math.Clamp((centres.Offset(info.centroid) * nBuckets).GetDimension(dim).IntValue, 0, nBuckets - 1);

        static BitFloat WeightOf(BucketInfo[] side) => side.Aggregate(BucketInfo.Empty, (a, b) => a.Plus(b)).Weight;
    }

    BVHBuildNode RecursiveBuild(BVHPrimitiveInfo[] infos, int start, int end)
    {
        var centres = BoundsOf(infos.AsSpan(start..end)).Centres;
        // True of a single info, and also of several colliders that share one centre, which no
        // plane could part.
        if (centres.pMin == centres.pMax)
        {
            return BVHBuildNode.InitLeaf(infos, start, end);
        }

        var dim = centres.MaximumExtent();
        var mid = splitMethod switch
        {
            SplitMethod.EqualCounts => SplitMethod_EqualCounts(dim, infos, start, end),
            SplitMethod.Middle => SplitMethod_Middle(centres, dim, infos, start, end),
            _ => SplitMethod_SAH(dim, infos, start, end),
        };
        return BVHBuildNode.InitInterior(RecursiveBuild(infos, start, mid), RecursiveBuild(infos, mid, end));
    }
}
