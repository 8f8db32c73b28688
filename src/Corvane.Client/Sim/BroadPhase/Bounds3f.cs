using System.Runtime.CompilerServices;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>An axis-aligned box in fixed point.</summary>
public record struct Bounds3f
{
    public BitVector3 pMin;
    public BitVector3 pMax;

    public Bounds3f(BitVector3 pMin, BitVector3 pMax)
    {
        this.pMin = pMin;
        this.pMax = pMax;
    }

    public readonly BitVector3 Centre => (pMin + pMax) * BitFloat.Half;

    /// <summary>The empty box, which any union replaces.</summary>
    public static Bounds3f DefaultBounds() => new(
        new BitVector3(BitFloat.MaxValue, BitFloat.MaxValue, BitFloat.MaxValue),
        new BitVector3(BitFloat.MinValue, BitFloat.MinValue, BitFloat.MinValue));

    public static Bounds3f Union(Bounds3f bounds0, BitVector3 p) => Union(bounds0, new Bounds3f(p, p));

    public static Bounds3f Union(Bounds3f bounds0, Bounds3f bounds1) =>
        new(Min(bounds0.pMin, bounds1.pMin), Max(bounds0.pMax, bounds1.pMax));

    /// <summary>Boxes that only touch intersect too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool IntersectWithBound(in Bounds3f bounds) =>
        (bounds.pMax.x >= pMin.x) & (bounds.pMin.x <= pMax.x)
        & (bounds.pMax.y >= pMin.y) & (bounds.pMin.y <= pMax.y)
        & (bounds.pMax.z >= pMin.z) & (bounds.pMin.z <= pMax.z);

    /// <summary>The longest axis; a tie goes to the later one.</summary>
    public readonly int MaximumExtent()
    {
        var d = pMax - pMin;
        return d.x > d.y && d.x > d.z ? 0 : d.y > d.z ? 1 : 2;
    }

    public readonly BitFloat SurfaceArea()
    {
        var d = pMax - pMin;
        return 2 * (d.x * d.y + d.x * d.z + d.y * d.z);
    }

    /// <summary>Where a point lies in the box, from 0 to 1 on each axis that has an extent.</summary>
    public readonly BitVector3 Offset(BitVector3 point) =>
        new(Share(point.x, pMin.x, pMax.x), Share(point.y, pMin.y, pMax.y), Share(point.z, pMin.z, pMax.z));

    static BitFloat Share(BitFloat at, BitFloat min, BitFloat max) =>
        max > min ? (at - min) / (max - min) : at - min;

    static BitVector3 Min(BitVector3 a, BitVector3 b) =>
        new(BitMathUtil.Min(a.x, b.x), BitMathUtil.Min(a.y, b.y), BitMathUtil.Min(a.z, b.z));

    static BitVector3 Max(BitVector3 a, BitVector3 b) =>
        new(BitMathUtil.Max(a.x, b.x), BitMathUtil.Max(a.y, b.y), BitMathUtil.Max(a.z, b.z));
}
