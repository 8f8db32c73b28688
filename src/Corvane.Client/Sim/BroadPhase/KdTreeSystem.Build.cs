/*
 * Cuts a cell of space in two, again and again, at the edges of the colliders in it.
 * RecursiveBuildTree asks FindCut for a plane, FindCut sorts the edges along an axis and has
 * CheapestEdge price them, and the colliders on each side go down to the next level. Nodes and
 * leaf indices are appended to the lists that Collect reads, so the order of the calls fixes the
 * layout of the tree.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

public sealed partial class KdTreeSystem
{
    const float isectCost = 80;
    const float traversalCost = 1;

    // The share of the cost that is saved where a plane cuts off empty space.
    const float emptyBonus = 0.2f;

    const int maxPrims = 3;

    static BoundEdge[] SortedEdges(Bounds3f[] allPrimBounds, int[] primNums, int axis)
    {
        var edges = new BoundEdge[2 * primNums.Length];
        foreach (var (i, primNum) in primNums.Index())
        {
            var bounds = allPrimBounds[primNum];
            edges[2 * i] = new BoundEdge(bounds.pMin.GetDimension(axis).FloatValue, primNum, EdgeType.Start);
            edges[2 * i + 1] = new BoundEdge(bounds.pMax.GetDimension(axis).FloatValue, primNum, EdgeType.End);
        }

        Array.Sort(edges);
        return edges;
    }

    /// <summary>The first of the cheapest edges strictly inside the cell, or -1 if none lies inside.</summary>
    static (int Offset, float Cost) CheapestEdge(BoundEdge[] edges, Bounds3f cell, int axis)
    {
        var invTotalSA = 1 / cell.SurfaceArea().FloatValue;
        var size = cell.pMax - cell.pMin;
        var (across, along) = (size.GetDimension((axis + 1) % 3), size.GetDimension((axis + 2) % 3));
        var (min, max) = (cell.pMin.GetDimension(axis), cell.pMax.GetDimension(axis));
        var (nBelow, nAbove) = (0, edges.Length / 2);
        var best = (Offset: -1, Cost: float.PositiveInfinity);
        foreach (var (i, (t, _, type)) in edges.Index())
        {
            // An end leaves the upper count before its plane is priced, and a start joins the
            // lower count afterwards, so the collider whose edge is the plane lies on one side.
            // For colliders 0..2 and 3..5, the plane at 2 has one below and one above. Edges
            // outside the cell are not priced but must still be counted.
            nAbove -= type == EdgeType.End ? 1 : 0;
            if (t > min && t < max)
            {
                var factor = nAbove == 0 || nBelow == 0 ? isectCost * (1 - emptyBonus) : isectCost;
                var cost = factor * (Share(t - min) * nBelow + Share(max - t) * nAbove) + traversalCost;
                best = cost < best.Cost ? (i, cost) : best;
            }

            nBelow += type == EdgeType.Start ? 1 : 0;
        }

        return best;

        // The surface area of the part of the cell with this extent, as a share of the whole
        // cell's. In a cell without height, a cut along x reduces it to extent / length.
        float Share(BitFloat extent) => invTotalSA * (2 * (across * along + extent * (across + along))).FloatValue;
    }

    /// <summary>Tries the longest axis, and the other two only while no plane has been found.</summary>
    static Cut? FindCut(Bounds3f cell, Bounds3f[] allPrimBounds, int[] primNums)
    {
        for (var retries = 0; retries < 3; retries++)
        {
            var axis = (cell.MaximumExtent() + retries) % 3;
            var edges = SortedEdges(allPrimBounds, primNums, axis);
            if (CheapestEdge(edges, cell, axis) is ( >= 0 and var offset, var cost))
            {
                // Lists the same colliders that CheapestEdge counted: those that start before the
                // chosen edge, and those that end after it. One that spans the plane meets both
                // conditions and goes into both lists.
                var below = Having(edges[..offset], EdgeType.Start);
                var above = Having(edges[(offset + 1)..], EdgeType.End);
                return new Cut(axis, edges[offset].t, cost, below, above);
            }
        }

        return null;

        static int[] Having(BoundEdge[] edges, EdgeType type) =>
            [.. edges.Where(edge => edge.type == type).Select(edge => edge.primNum)];
    }

    void RecursiveBuildTree(Bounds3f cell, Bounds3f[] allPrimBounds, int[] primNums, int depth, int badRefines)
    {
        var cut = primNums.Length > maxPrims && depth > 0 ? FindCut(cell, allPrimBounds, primNums) : null;
        var oldCost = isectCost * primNums.Length;
        // A cut that costs more than testing all the colliders here is still allowed, in the hope
        // of better ones below, but the third on one path from the root ends in a leaf. For 5
        // colliders the limit is 80 * 5 = 400.
        badRefines += cut?.Cost > oldCost ? 1 : 0;
        if (cut is null || (cut.Cost > 4 * oldCost && primNums.Length < 16) || badRefines == 3)
        {
            KdNodes.Add(KdAccelNode.InitLeaf(primNums, primitiveIndices, cell));
            return;
        }

        var (lower, upper) = (cell, cell);
        lower.pMax.SetDimension(cut.Axis, cut.Position);
        upper.pMin.SetDimension(cut.Axis, cut.Position);

        var nodeNum = KdNodes.Count;
        // Reserves the parent's slot, so that the lower child lands at nodeNum + 1, where Collect
        // looks for it. The upper child's index is known once the lower subtree is complete: if
        // that takes 5 nodes after parent 0, the upper child is node 6.
        KdNodes.Add(default);
        RecursiveBuildTree(lower, allPrimBounds, cut.Below, depth - 1, badRefines);
        KdNodes[nodeNum] = KdAccelNode.InitInterior(cut.Axis, aboveChild: KdNodes.Count, cut.Position, cell);
        RecursiveBuildTree(upper, allPrimBounds, cut.Above, depth - 1, badRefines);
    }

    sealed record Cut(int Axis, float Position, float Cost, int[] Below, int[] Above);
}
