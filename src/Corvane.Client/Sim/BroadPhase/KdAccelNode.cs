namespace Corvane.Client.Sim;

/// <summary>A cell of the k-d tree. An interior node's lower child directly follows it.</summary>
readonly record struct KdAccelNode(
    Bounds3f Bounds, int SplitAxis, float SplitPos, int AboveChild, int PrimitiveIndicesOffset, int NPrimitives)
{
    const int NoAxis = 3;

    public bool IsLeaf => SplitAxis == NoAxis;

    /// <summary>Appends the leaf's colliders to the tree's shared list.</summary>
    public static KdAccelNode InitLeaf(int[] primNums, List<int> primitiveIndices, Bounds3f bounds)
    {
        var leaf = new KdAccelNode(bounds, NoAxis, 0, 0, primitiveIndices.Count, primNums.Length);
        primitiveIndices.AddRange(primNums);
        return leaf;
    }

    public static KdAccelNode InitInterior(int axis, int aboveChild, float split, Bounds3f bounds) =>
        new(bounds, axis, split, aboveChild, 0, 0);
}
