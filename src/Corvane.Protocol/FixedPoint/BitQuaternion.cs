namespace Corvane.Protocol.FixedPoint;

/// <summary>A fixed-point rotation. The default value is all zero, which is not the identity.</summary>
public record struct BitQuaternion
{
    public BitFloat x;
    public BitFloat y;
    public BitFloat z;
    public BitFloat w;

    public BitQuaternion(BitFloat x, BitFloat y, BitFloat z, BitFloat w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    public BitQuaternion(Quaternion rotation)
        : this(rotation.X, rotation.Y, rotation.Z, rotation.W)
    {
    }

    public static BitVector3 operator *(in BitQuaternion rotation, in BitVector3 point)
    {
        var axis = new BitVector3(rotation.x, rotation.y, rotation.z);
        var cross = BitVector3.Cross(axis, point);
        var squaredNorm = rotation.w * rotation.w + axis.SqrMagnitude;
        return point * squaredNorm + cross * (2 * rotation.w) + BitVector3.Cross(axis * 2, cross);
    }

    /// <summary>Turns by <paramref name="lhs"/> first, then by <paramref name="rhs"/>.</summary>
    public static BitQuaternion operator *(in BitQuaternion lhs, in BitQuaternion rhs) => new(
        lhs.w * rhs.x + lhs.x * rhs.w + lhs.z * rhs.y - lhs.y * rhs.z,
        lhs.w * rhs.y + lhs.y * rhs.w + lhs.x * rhs.z - lhs.z * rhs.x,
        lhs.w * rhs.z + lhs.z * rhs.w + lhs.y * rhs.x - lhs.x * rhs.y,
        lhs.w * rhs.w - lhs.x * rhs.x - lhs.y * rhs.y - lhs.z * rhs.z);

    public static BitQuaternion Euler(BitVector3 eulerAngle) => Euler(eulerAngle.x, eulerAngle.y, eulerAngle.z);

    /// <summary>Degrees; about z first, then x, then y.</summary>
    public static BitQuaternion Euler(BitFloat bx, BitFloat by, BitFloat bz)
    {
        var (sy, cy) = BitMathUtil.SinCos(BitFloat.Half * by);
        if (bx == 0 && bz == 0)
        {
            // The other two sines are exactly 0 and their cosines exactly 1.
            return new BitQuaternion(0, sy, 0, cy);
        }

        var (sx, cx) = BitMathUtil.SinCos(BitFloat.Half * bx);
        var (sz, cz) = BitMathUtil.SinCos(BitFloat.Half * bz);

        // Each product floors, so this grouping decides the last bit on every client.
        return new BitQuaternion(
            cz * sx * cy + sz * cx * sy,
            cz * cx * sy - sz * sx * cy,
            sz * cx * cy - cz * sx * sy,
            cz * cx * cy + sz * sx * sy);
    }

    public readonly Quaternion ToQuaternion() => new(x.FloatValue, y.FloatValue, z.FloatValue, w.FloatValue);

    public readonly bool Equals(BitQuaternion other) => x == other.x && y == other.y && z == other.z && w == other.w;

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    public override readonly string ToString() => $"{x} {y} {z} {w}";
}
