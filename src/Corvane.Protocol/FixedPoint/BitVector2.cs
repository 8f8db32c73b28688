/*
 * Carries pairs of BitFloat components and does its arithmetic one component at a time, so the
 * exactness of a result is that of BitFloat's operators. Floating-point vectors enter through the
 * Vector2 constructor, which the implicit conversion and Create both use, and leave through
 * GetVector2. A length is the root that BitMathUtil.Sqrt takes of the vector's dot product with
 * itself, and a distance is the length of a difference.
 */
namespace Corvane.Protocol.FixedPoint;

/// <summary>A fixed-point vector in the plane.</summary>
public record struct BitVector2
{
    public BitFloat x;
    public BitFloat y;

    public BitVector2(BitFloat x, BitFloat y)
    {
        this.x = x;
        this.y = y;
    }

    public BitVector2(Vector2 vector)
        : this(vector.X, vector.Y)
    {
    }

    public static BitVector2 Zero => default;

    public static BitVector2 One => new(1, 1);

    public static BitVector2 Left => new(-1, 0);

    public static BitVector2 Right => new(1, 0);

    public static BitVector2 Up => new(0, 1);

    public static BitVector2 Down => new(0, -1);

    public readonly BitFloat SqrMagnitude => Dot(this, this);

    /// <summary>
    /// The root is cut down to a multiple of 1/256: (3, 4) gives exactly 5, while (1, 1) gives
    /// 362/256.
    /// </summary>
    public readonly BitFloat Magnitude => BitMathUtil.Sqrt(SqrMagnitude);

    public static implicit operator BitVector2(Vector2 vector) => new(vector);

    /// <summary>
    /// Drops z silently, as the conversion is implicit; the opposite one below sets z to 0, so only
    /// a vector with z = 0 survives the round trip.
    /// </summary>
    public static implicit operator BitVector2(BitVector3 vector) => new(vector.x, vector.y);

    public static implicit operator BitVector3(BitVector2 vector) => new(vector.x, vector.y);

    public static BitVector2 operator +(BitVector2 a, BitVector2 b) => new(a.x + b.x, a.y + b.y);

    public static BitVector2 operator -(BitVector2 a, BitVector2 b) => new(a.x - b.x, a.y - b.y);

    public static BitVector2 operator *(BitVector2 a, long b) => new(a.x * b, a.y * b);

    public static BitVector2 operator *(BitVector2 a, float b) => new(a.x * b, a.y * b);

    public static BitVector2 operator *(BitVector2 a, double b) => new(a.x * b, a.y * b);

    /// <summary>
    /// The scalar-first forms call the vector-first ones, so both orders give the same bits.
    /// </summary>
    public static BitVector2 operator *(long a, BitVector2 b) => b * a;

    public static BitVector2 operator *(float a, BitVector2 b) => b * a;

    public static BitVector2 operator *(double a, BitVector2 b) => b * a;

    public static BitVector2 operator /(BitVector2 a, long b) => new(a.x / b, a.y / b);

    public static BitVector2 operator /(BitVector2 a, float b) => new(a.x / b, a.y / b);

    public static BitVector2 operator /(BitVector2 a, double b) => new(a.x / b, a.y / b);

    public static BitVector2 Create(Vector2 vector) => new(vector);

    public static BitFloat Dot(BitVector2 a, BitVector2 b) => a.x * b.x + a.y * b.y;

    public static BitFloat Distance(BitVector2 a, BitVector2 b) => (a - b).Magnitude;

    public readonly Vector2 GetVector2() => new(x.FloatValue, y.FloatValue);

    public override readonly string ToString() => $"{x} {y}";
}
