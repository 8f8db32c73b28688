/*
 * Holds three BitFloat components with the geometry built on them: lengths, products, projection
 * and access by axis number. Dot is the base of the squared length, from which Magnitude, Distance
 * and Normalized follow, with BitMathUtil.Sqrt for the roots. Most members return a new value;
 * SetDimension and the public fields change the vector in place.
 */
namespace Corvane.Protocol.FixedPoint;

/// <summary>A fixed-point vector: +x right, +y up, +z forward.</summary>
public partial record struct BitVector3
{
    public BitFloat x;
    public BitFloat y;
    public BitFloat z;

    public BitVector3(BitFloat x, BitFloat y, BitFloat z = default)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public BitVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public static BitVector3 Zero => default;

    public static BitVector3 One => new(1, 1, 1);

    public static BitVector3 Left => new(-1, 0, 0);

    public static BitVector3 Right => new(1, 0, 0);

    public static BitVector3 Up => new(0, 1, 0);

    public static BitVector3 Down => new(0, -1, 0);

    public static BitVector3 Forward => new(0, 0, 1);

    public static BitVector3 Back => new(0, 0, -1);

    public readonly BitFloat SqrMagnitude => Dot(this, this);

    public readonly BitFloat Magnitude => BitMathUtil.Sqrt(SqrMagnitude);

    /// <summary>Each component is the root of its share of the squared length, and so a multiple of 1/256.</summary>
    public readonly BitVector3 Normalized
    {
        get
        {
            var sum = SqrMagnitude;
            // The sum divides every share, so the result has meaning only for a non-zero vector.
            // For (3, 0, 4) the shares 9/25 and 16/25 give 153/256 and 204/256, a little under 0.6
            // and 0.8.
            return new BitVector3(RootOfShare(x, sum), RootOfShare(y, sum), RootOfShare(z, sum));
        }
    }

    public static BitVector3 Create(Vector3 vector) => new(vector);

    public static BitFloat Dot(in BitVector3 a, in BitVector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    /// <summary>
    /// Swapping the operands flips the sign; Right with Up gives Forward.
    /// </summary>
    public static BitVector3 Cross(in BitVector3 a, in BitVector3 b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    /// <summary>
    /// Dividing by the axis's own squared length spares the caller a unit axis: (3, 4, 0) on (2, 0,
    /// 0) gives 6/4 = 1.5, hence (3, 0, 0).
    /// </summary>
    public static BitVector3 Project(in BitVector3 vector, in BitVector3 axis) =>
        axis * (Dot(vector, axis) / Dot(axis, axis));

    public static BitFloat Distance(in BitVector3 a, in BitVector3 b) => (a - b).Magnitude;

    public readonly Vector3 ToVector3() => new(x.FloatValue, y.FloatValue, z.FloatValue);

    public readonly BitFloat GetDimension(int axis) => axis switch
    {
        0 => x,
        1 => y,
        2 => z,
        _ => throw BadAxis(),
    };

    /// <summary>
    /// Replaces the whole value, so a bad axis throws before anything has changed.
    /// </summary>
    public void SetDimension(int axis, BitFloat value) => this = axis switch
    {
        0 => new BitVector3(value, y, z),
        1 => new BitVector3(x, value, z),
        2 => new BitVector3(x, y, value),
        _ => throw BadAxis(),
    };

    /// <summary>
    /// The record's == and != come through here; GetHashCode must keep to the same three fields.
    /// </summary>
    public readonly bool Equals(BitVector3 other) => x == other.x && y == other.y && z == other.z;

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    public override readonly string ToString() => $"{x} {y} {z}";

    static BitFloat RootOfShare(BitFloat component, BitFloat sum)
    {
        var root = BitMathUtil.Sqrt(component * component / sum);
        // Squaring lost the sign, so it is put back here.
        return component > 0 ? root : -root;
    }

    static ArgumentException BadAxis() => new("Error Axis...");
}
