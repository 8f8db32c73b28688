namespace Corvane.Client.Sim;

/// <summary>Where a collider starts or ends along an axis. At one position, starts sort before ends.</summary>
readonly record struct BoundEdge(float t, int primNum, EdgeType type) : IComparable<BoundEdge>
{
    public int CompareTo(BoundEdge other) => t == other.t ? type - other.type : t < other.t ? -1 : 1;
}
