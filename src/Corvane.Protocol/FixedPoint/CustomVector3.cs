namespace Corvane.Protocol.FixedPoint;

/// <summary>A shape's corner projected on an axis, ordered by its place along that axis.</summary>
public struct CustomVector3(BitVector3 value, BitFloat dotValue, byte flag) : IComparable<CustomVector3>
{
    public BitVector3 value = value;
    public BitFloat dotValue = dotValue;

    /// <summary>Which of the two shapes under test the corner belongs to.</summary>
    public byte flag = flag;

    public readonly int CompareTo(CustomVector3 other) => dotValue.CompareTo(other.dotValue);
}
