/*
 * Pins BitFloat arithmetic and conversion to exact raw values, where raw 65536 stands for 1. Each
 * row of Results reduces an expression to a raw long, and one theory compares it with the expected
 * number, so a change in rounding, wrapping or division by zero shows up even when it is a single
 * bit. A separate test covers boxed values, for which equality is more lenient than ordering.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Protocol;

public class BitFloatTests
{
    static readonly BitFloat Seven = 7;

    /// <summary>
    /// The rows are evaluated when the property is read, so one that throws takes the others down
    /// with it. Two worked results: 46341 * 46341 has the raw product 2147488281 &lt;&lt; 32, which
    /// passes 2^63 and wraps, leaving the shifted result 2^48 too low. Seven / 0.1f divides by raw
    /// 6553, which gives 4587940 where exactly 70 would be 4587520.
    /// </summary>
    public static TheoryData<string, long, long> Results => new()
    {
        { "a float truncates", BitFloat.Create(0.0015f).Value, 98 },
        { "toward zero", BitFloat.Create(-0.02f).Value, -1310 },
        { "a double keeps its precision", BitFloat.Create(1000.00002).Value, 65536001 },
        { "NaN", BitFloat.Create(float.NaN).Value, 0 },
        { "too large", BitFloat.Create(1e30f).Value, long.MaxValue },
        { "too small", BitFloat.Create(-1e300).Value, long.MinValue },
        { "an int is widened first", BitFloat.Create(int.MaxValue).Value, 0x7FFF_FFFF_0000 },
        { "a sum wraps", (BitFloat.MaxValue + Raw(1)).Value, long.MinValue },
        { "a product floors", (Raw(-1) * Raw(1)).Value, -1 },
        { "a product wraps", (BitFloat.Create(46341) * BitFloat.Create(46341)).Value, -140737184727040 },
        { "a float product truncates", (Raw(-3) * 0.5f).Value, -1 },
        { "a float product has 24 bits", (1f * Raw(16777217)).Value, 16777216 },
        { "a double product has more", (1.0 * Raw(16777217)).Value, 16777217 },
        { "a quotient", (Seven / BitFloat.Create(2)).Value, 229376 },
        { "a quotient truncates", (Raw(-1) / 2).Value, 0 },
        { "a float divisor is converted", (Seven / 0.1f).Value, 4587940 },
        { "an int dividend", (1 / Seven).Value, 9362 },
        { "a float dividend is not converted", (0.00001f / Raw(1)).Value, 42949 },
        { "by zero", (Seven / BitFloat.Zero).Value, 0 },
        { "by an int zero", (Seven / 0).Value, 0 },
        { "by nearly zero", (Seven / 0.00001f).Value, 0 },
        { "the one overflowing quotient", (BitFloat.MinValue / -1).Value, long.MinValue },
        { "its remainder", (BitFloat.MinValue % Raw(-1)).Value, 0 },
        { "a remainder has the dividend's sign", (-Seven % 2).Value, -65536 },
        { "a remainder by zero", (Seven % 0).Value, 458752 },
        { "the whole part floors", Raw(-98304).LongValue, -2 },
        { "the hash", Raw((1L << 32) + 1).GetHashCode(), 1 },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void ArithmeticIsDefinedToTheBit(string rule, long actual, long expected) =>
        Assert.Equal((rule, expected), (rule, actual));

    [Fact]
    public void BoxedValuesCompareAsNumbersOrNotAtAll()
    {
        // 7.000001 equals Seven because conversion truncates 458752.07 to raw 458752.
        Assert.All<object>([7, 7L, 7f, 7.000001, Seven], number => Assert.True(Seven.Equals(number)));
        Assert.All<object?>([8, "7", null], other => Assert.False(Seven.Equals(other)));
        Assert.Equal(1, Seven.CompareTo((object)BitFloat.MinValue));
        // A boxed int can equal Seven but cannot be ordered against it.
        Assert.Equal("Type Error...", Assert.Throws<ArgumentException>(() => Seven.CompareTo((object)7)).Message);
    }

    /// <summary>
    /// Takes the raw value unscaled: Raw(1) is 1/65536, while converting the int 1 gives raw 65536.
    /// </summary>
    static BitFloat Raw(long value) => new(value);
}
