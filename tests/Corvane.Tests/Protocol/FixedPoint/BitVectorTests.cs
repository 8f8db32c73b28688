/*
 * Pins vector and quaternion operations to raw components, because their rounding errors are part
 * of the expected result. The Raw overloads unpack a value into a tuple of longs, so a failure
 * shows the stored numbers. Rotation tests rely on the coarse sine and cosine, whose values for 45
 * degrees are 46343 and 46362.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Protocol;

public class BitVectorTests
{
    /// <summary>
    /// The low eight bits of a component are lost: 3/5 is 153.6/256, so x becomes 153 * 256 =
    /// 39168. For 0.003, raw 196, the fixed-point square is 38416 &gt;&gt; 16 = 0, and the expected
    /// result is the zero vector.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0, 39168, 52224, 0)]
    [InlineData(-1, 0, 0, -65536, 0, 0)]
    [InlineData(1, 1, 1, 37632, 37632, 37632)]
    [InlineData(0.003, 0, 0, 0, 0, 0)]
    public void NormalisingKeepsEightFractionBits(double x, double y, double z, long rawX, long rawY, long rawZ) =>
        Assert.Equal((rawX, rawY, rawZ), Raw(new BitVector3(x, y, z).Normalized));

    /// <summary>
    /// Half angles are used, so 90 degrees about one axis gives the sine and cosine of 45. With two
    /// such turns w is 46362 * 46362 &gt;&gt; 16 = 32797.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 65536)]
    [InlineData(0, 90, 0, 0, 46343, 0, 46362)]
    [InlineData(90, 0, 0, 46343, 0, 0, 46362)]
    [InlineData(0, 0, 90, 0, 0, 46343, 46362)]
    [InlineData(90, 90, 0, 32784, 32784, -32770, 32797)]
    public void EulerAnglesGiveTheirRawRotations(int x, int y, int z, long rawX, long rawY, long rawZ, long rawW) =>
        Assert.Equal((rawX, rawY, rawZ, rawW), Raw(BitQuaternion.Euler(x, y, z)));

    [Fact]
    public void AProductTurnsByItsLeftOperandFirst()
    {
        var (pitch, yaw) = (BitQuaternion.Euler(90, 0, 0), BitQuaternion.Euler(0, 90, 0));
        // This equals Euler(90, 90, 0); swapping the operands flips the sign of z.
        Assert.Equal((32784, 32784, -32770, 32797), Raw(pitch * yaw));
        Assert.Equal((32784, 32784, 32770, 32797), Raw(yaw * pitch));
        Assert.Equal((65568, 0, 26), Raw(yaw * BitVector3.Forward));
        Assert.Equal((26, 65568, 0), Raw(BitQuaternion.Euler(0, 0, 90) * BitVector3.Right));
    }

    [Fact]
    public void VectorsMeasureProjectAndConvert()
    {
        var vector = new BitVector3(1, 2.5, -3);
        Assert.Equal(BitVector3.Forward, BitVector3.Cross(BitVector3.Right, BitVector3.Up));
        // The length of the target vector does not matter, only its direction.
        Assert.Equal(new BitVector3(0, 0, -3), BitVector3.Project(vector, BitVector3.Back * 2));
        Assert.Equal(BitVector3.Zero, BitVector3.Project(vector, BitVector3.Zero));
        Assert.Equal(5, BitVector2.Distance(new BitVector2(4, 5), BitVector2.One));
        Assert.Equal("1 2.5 0", ((BitVector3)(BitVector2)vector).ToString());
        // 0.1f is truncated to raw 6553 before the addition.
        Assert.Equal((65536 + 6553, 163840, -196608), Raw(vector + new Vector3(0.1f, 0, 0)));
        Assert.Equal("Error Axis...", Assert.Throws<ArgumentException>(() => vector.SetDimension(3, 1)).Message);
    }

    static (long, long, long) Raw(BitVector3 v) => (v.x.Value, v.y.Value, v.z.Value);

    static (long, long, long, long) Raw(BitQuaternion q) => (q.x.Value, q.y.Value, q.z.Value, q.w.Value);
}
