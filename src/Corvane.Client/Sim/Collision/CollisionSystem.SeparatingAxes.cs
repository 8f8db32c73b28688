using System.Runtime.InteropServices;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

// The narrow phase: two convex shapes overlap unless their projections part on one of their axes.
public sealed partial class CollisionSystem
{
    const byte thisFlag = 0;
    const byte otherFlag = 1;

    readonly CustomVector3[] overlapVectors = new CustomVector3[4];

    /// <summary>The lowest and highest projection of the points on the axis; among equals the first wins.</summary>
    public static ProjectValue ProjectByVector(List<BitVector3> points, BitVector3 projectorAxis, byte flag)
    {
        // A point's projection depends on its dot product alone, so only the two extremes need the division.
        var (low, high) = Extent(points, projectorAxis);
        var scale = projectorAxis.SqrMagnitude;
        return new ProjectValue(
            new CustomVector3(projectorAxis * (low / scale), low, flag),
            new CustomVector3(projectorAxis * (high / scale), high, flag));
    }

    /// <summary>Whether the shapes overlap; touching does not count.</summary>
    /// <param name="MTV">The shortest way out; the first axis wins a tie.</param>
    public bool SAT(
        List<BitVector3> thisPoints, List<BitVector3> otherPoints, List<BitVector3> verticalAxis, out ProjectValue MTV)
    {
        MTV = default;
        if (AreSeparated(thisPoints, otherPoints, verticalAxis))
        {
            return false;
        }

        for (var i = 0; i < verticalAxis.Count; i++)
        {
            var overlap = ComputeMTV(
                ProjectByVector(thisPoints, verticalAxis[i], thisFlag),
                ProjectByVector(otherPoints, verticalAxis[i], otherFlag));
            if (i == 0 || overlap.GetLength() < MTV.GetLength())
            {
                MTV = overlap;
            }
        }

        return true;
    }

    /// <summary>The stretch that this shape must travel along one axis to clear the other.</summary>
    public ProjectValue ComputeMTV(in ProjectValue projectThis, in ProjectValue projectOther)
    {
        var ends = overlapVectors;
        (ends[0], ends[1]) = (projectThis.maxVector, projectThis.minVector);
        (ends[2], ends[3]) = (projectOther.maxVector, projectOther.minVector);
        HeapSort<CustomVector3>.Sort(ends);
        if (ends[1].flag != ends[2].flag)
        {
            return new ProjectValue(ends[1], ends[2]);
        }

        // One interval lies inside the other, and leaves by the nearer end.
        var (downward, upward) = (new ProjectValue(ends[1], ends[3]), new ProjectValue(ends[0], ends[2]));
        return downward.GetLength() < upward.GetLength() ? downward : upward;
    }

    static bool Overlap(CollisionComponent obj1, CollisionComponent obj2)
    {
        var axes = obj1.GetTotalProjectorVectors(obj2, out var thisPoints, out var otherPoints);
        return !AreSeparated(thisPoints, otherPoints, axes);
    }

    static bool AreSeparated(List<BitVector3> thisPoints, List<BitVector3> otherPoints, List<BitVector3> axes)
    {
        foreach (ref readonly var axis in CollectionsMarshal.AsSpan(axes))
        {
            var (own, other) = (Extent(thisPoints, axis), Extent(otherPoints, axis));
            if (other.Low >= own.High || own.Low >= other.High)
            {
                return true;
            }
        }

        return false;
    }

    static (BitFloat Low, BitFloat High) Extent(List<BitVector3> points, in BitVector3 axis)
    {
        var (low, high) = (BitFloat.MaxValue, BitFloat.MinValue);
        foreach (ref readonly var point in CollectionsMarshal.AsSpan(points))
        {
            var dot = BitVector3.Dot(point, axis);
            low = BitMathUtil.Min(low, dot);
            high = BitMathUtil.Max(high, dot);
        }

        return (low, high);
    }
}
