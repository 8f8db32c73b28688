/*
 * Checks the fixed-point angle functions against exact results, in raw values where 65536 stands
 * for one. Angles are in degrees, so 90 degrees is 5898240. Sines, cosines and turns must be the
 * nearest raw value, directions may be one raw unit off, and lengths are rounded down.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Protocol;

public class BitAngleTests
{
    // Raw angles, then the nearest raw sine and cosine of the angle and of its half, worked out in exact arithmetic.
    [Theory]
    [InlineData(0, 0, 65536, 0, 65536)]
    [InlineData(1, 0, 65536, 0, 65536)]
    [InlineData(65536, 1144, 65526, 572, 65534)]
    [InlineData(1966080, 32768, 56756, 16962, 63303)]
    [InlineData(2949120, 46341, 46341, 25080, 60547)]
    [InlineData(3932160, 56756, 32768, 32768, 56756)]
    [InlineData(5865472, 65534, 572, 46138, 46543)]
    [InlineData(5898240, 65536, 0, 46341, 46341)]
    [InlineData(8847360, 46341, -46341, 60547, 25080)]
    [InlineData(11711283, 1487, -65519, 65532, 743)]
    [InlineData(13107200, -22415, -61584, 64540, -11380)]
    [InlineData(-5898240, -65536, 0, -46341, 46341)]
    [InlineData(17563648, -65496, -2287, 47143, -45525)]
    [InlineData(23586407, -114, 65536, 57, -65536)]
    [InlineData(29406003, 65519, 1487, -45812, -46864)]
    [InlineData(47185921, 0, 65536, 0, 65536)]
    public void SinesCosinesAndTurnsAreTheNearestRawValues(long angle, long sin, long cos, long halfSin, long halfCos)
    {
        var (s, c) = BitAngle.SinCos(new BitFloat(angle));
        // The turn about y holds the sine and cosine of half the angle, so a full circle must not
        // be dropped before halving: 359.9 degrees gives a w of -65536, while just over 720 gives
        // 65536.
        var turn = BitAngle.Yaw(new BitFloat(angle));

        Assert.Equal((sin, cos), (s.Value, c.Value));
        Assert.Equal((0L, halfSin, 0L, halfCos), (turn.x.Value, turn.y.Value, turn.z.Value, turn.w.Value));
    }

    [Fact]
    public void EveryTenthOfADegreeRoundsToTheNearestRawValue()
    {
        for (var tenth = -3600; tenth <= 3600; tenth++)
        {
            var angle = new BitFloat(tenth * 65536L / 10);
            // Taken from the raw angle, not from the tenth, because the division above cuts off:
            // 0.1 degrees becomes 6553, not 6553.6, and that loss must not count against the sine.
            var radians = angle.DoubleValue * Math.PI / 180;
            var (sin, cos) = BitAngle.SinCos(angle);

            // Half a raw unit is the furthest that rounding to the nearest can stray.
            Assert.InRange(sin.Value - (Math.Sin(radians) * 65536), -0.5, 0.5);
            Assert.InRange(cos.Value - (Math.Cos(radians) * 65536), -0.5, 0.5);
        }
    }

    // Directions, and the raw angle of each worked out in exact arithmetic.
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 5898240)]
    [InlineData(0, -1, 11796480)]
    [InlineData(-1, 0, -5898240)]
    [InlineData(1, 1, 2949120)]
    [InlineData(-3, 4, -2416305.6)]
    [InlineData(3, -4, 9380174.4)]
    [InlineData(-2, -7, -10751482.5)]
    [InlineData(0.5, 13, 144349.5)]
    [InlineData(0, 0, 0)]
    public void AnglesOfDirectionsAreWithinOneRawUnit(double y, double x, double angle) =>
        Assert.InRange(BitAngle.Atan2(BitFloat.Create(y), BitFloat.Create(x)).Value, angle - 1, angle + 1);

    /// <summary>
    /// The case of 1 and 1 tells rounding down from rounding to the nearest: the root of 2 is about
    /// 92681.9 raw units, and 92681 is expected.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 327680)]
    [InlineData(-3, 4, 327680)]
    [InlineData(1, 1, 92681)]
    [InlineData(0, -7.5, 491520)]
    public void LengthsOfDirectionsAreRoundedDownToARawUnit(double x, double y, long length) =>
        Assert.Equal(length, BitAngle.Length(BitFloat.Create(x), BitFloat.Create(y)).Value);
}
