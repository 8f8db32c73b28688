/*
 * Gives BitVector3 its arithmetic, which works on each component separately through the matching
 * BitFloat operator. The forms with the scalar first call those with the vector first, so the
 * order of the operands cannot change a result. Project and the rotation in BitQuaternion build on
 * the forms that take a BitFloat.
 */
namespace Corvane.Protocol.FixedPoint;

public partial record struct BitVector3
{
    public static implicit operator BitVector3(Vector3 vector) => new(vector);

    public static BitVector3 operator +(BitVector3 a, BitVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static BitVector3 operator -(BitVector3 a, BitVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static BitVector3 operator -(BitVector3 a) => new(-a.x, -a.y, -a.z);

    /// <summary>
    /// Each product floors on its own, so scaling by two factors in turn can differ in the last
    /// bits from scaling once by their product.
    /// </summary>
    public static BitVector3 operator *(BitVector3 a, BitFloat b) => new(a.x * b, a.y * b, a.z * b);

    public static BitVector3 operator *(BitVector3 a, long b) => new(a.x * b, a.y * b, a.z * b);

    public static BitVector3 operator *(BitVector3 a, float b) => new(a.x * b, a.y * b, a.z * b);

    public static BitVector3 operator *(BitVector3 a, double b) => new(a.x * b, a.y * b, a.z * b);

    public static BitVector3 operator *(BitFloat a, BitVector3 b) => b * a;

    public static BitVector3 operator *(long a, BitVector3 b) => b * a;

    public static BitVector3 operator *(float a, BitVector3 b) => b * a;

    public static BitVector3 operator *(double a, BitVector3 b) => b * a;

    public static BitVector3 operator /(BitVector3 a, BitFloat b) => new(a.x / b, a.y / b, a.z / b);

    public static BitVector3 operator /(BitVector3 a, long b) => new(a.x / b, a.y / b, a.z / b);

    public static BitVector3 operator /(BitVector3 a, float b) => new(a.x / b, a.y / b, a.z / b);

    public static BitVector3 operator /(BitVector3 a, double b) => new(a.x / b, a.y / b, a.z / b);
}
