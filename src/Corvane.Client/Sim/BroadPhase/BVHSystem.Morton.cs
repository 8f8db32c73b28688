using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

// The build in use: colliders are sorted along a Morton curve, each cell of the curve becomes a small tree (a
// treelet), and the treelets are joined by surface-area cost.
public sealed partial class BVHSystem
{
    const int mortonBits = 10;
    const int mortonScale = 1 << mortonBits;
    const int chunkSize = 32;
    const int nBits = 3 * mortonBits;
    const int bitsPerPass = 6;

    // The top 12 bits of a code name its treelet; the lower 18 order the colliders within it.
    const int TreeletShift = 18;

    /// <summary>Clamps to 10 bits and moves bit k to bit 3k.</summary>
    internal static int LeftShift3(int value)
    {
        var clamped = Math.Clamp(value, 0, mortonScale - 1);
        var spread = 0;
        for (var bit = 0; bit < mortonBits; bit++)
        {
            spread |= ((clamped >> bit) & 1) << (3 * bit);
        }

        return spread;
    }

    static int EncodeMortonCode(BitVector3 value) =>
        (LeftShift3(value.z.IntValue) << 2) | (LeftShift3(value.y.IntValue) << 1) | LeftShift3(value.x.IntValue);

    /// <summary>Stable: equal codes keep their order.</summary>
    static MortonPrimitive[] RadixSort(MortonPrimitive[] source)
    {
        const int digits = 1 << bitsPerPass;
        var target = new MortonPrimitive[source.Length];
        for (var shift = 0; shift < nBits; shift += bitsPerPass)
        {
            var starts = new int[digits + 1];
            foreach (var primitive in source)
            {
                starts[(primitive.mortonCode >> shift) % digits + 1]++;
            }

            for (var digit = 1; digit < digits; digit++)
            {
                starts[digit] += starts[digit - 1];
            }

            foreach (var primitive in source)
            {
                target[starts[(primitive.mortonCode >> shift) % digits]++] = primitive;
            }

            (source, target) = (target, source);
        }

        return source;
    }

    static List<LBVHTreelet> CutIntoTreelets(MortonPrimitive[] sorted)
    {
        var treelets = new List<LBVHTreelet>();
        for (var (start, end) = (0, 1); end <= sorted.Length; end++)
        {
            if (end == sorted.Length || (sorted[start].mortonCode ^ sorted[end].mortonCode) >> TreeletShift != 0)
            {
                treelets.Add(new LBVHTreelet(start, end - start));
                start = end;
            }
        }

        return treelets;
    }

    static BVHBuildNode EmitLBVH(
        BVHPrimitiveInfo[] infos, MortonPrimitive[] mortonPrims, int start, int end, int bitIndex)
    {
        if (end - start < 2 || bitIndex < 0)
        {
            return BVHBuildNode.InitLeaf(infos, start, end);
        }

        // The codes are sorted and agree in every higher bit, so this bit changes at most once in the range.
        var split = Array.FindIndex(mortonPrims, start, end - start, each => ((each.mortonCode >> bitIndex) & 1) == 1);
        return split <= start
            ? EmitLBVH(infos, mortonPrims, start, end, bitIndex - 1)
            : BVHBuildNode.InitInterior(
                EmitLBVH(infos, mortonPrims, start, split, bitIndex - 1),
                EmitLBVH(infos, mortonPrims, split, end, bitIndex - 1));
    }

    static BVHBuildNode BuildUpperSAH(BVHBuildNode[] treelets, BVHPrimitiveInfo[] infos, int start, int end)
    {
        if (end - start == 1)
        {
            return treelets[infos[start].primitiveNumber];
        }

        // The last bucket is left out of the costs here. That looks like a slip, but every client does it.
        var mid = PartitionByCost(infos, start, end, pricedBuckets: nBuckets - 1);
        if (mid == start || mid == end)
        {
            // All centres coincide, and no bucket parts them.
            mid = (start + end) / 2;
        }

        return BVHBuildNode.InitInterior(
            BuildUpperSAH(treelets, infos, start, mid),
            BuildUpperSAH(treelets, infos, mid, end));
    }

    // Each parallel body writes only its own slots, so the tree does not depend on the threads.
    BVHBuildNode BuildAlongMortonCurve(BVHPrimitiveInfo[] infos)
    {
        var centres = BoundsOf(infos).Centres;
        var codes = new MortonPrimitive[infos.Length];
        Parallel.ForEach(infos.Chunk(chunkSize), Parallelism, chunk =>
        {
            foreach (var (index, _, centroid) in chunk)
            {
                codes[index] = new MortonPrimitive(index, EncodeMortonCode(centres.Offset(centroid) * mortonScale));
            }
        });

        var sorted = RadixSort(codes);
        Array.ConvertAll(sorted, each => infos[each.primitiveIndex]).CopyTo(infos, 0);

        var ranges = CutIntoTreelets(sorted);
        var treelets = new BVHBuildNode[ranges.Count];
        Parallel.For(0, ranges.Count, Parallelism, i =>
        {
            var (start, count) = ranges[i];
            treelets[i] = EmitLBVH(infos, sorted, start, start + count, TreeletShift - 1);
        });

        return BuildUpperSAH(treelets, InfosOf(treelets.Select(node => node.bounds)), 0, treelets.Length);
    }
}
