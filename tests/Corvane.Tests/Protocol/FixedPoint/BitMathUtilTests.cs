/*
 * Checks the fixed-point functions of BitMathUtil against exact raw values, and its array
 * algorithms against LINQ sorting. The sine and cosine rows record approximate results that other
 * expectations build on, such as the tangents here, so they are not to be replaced by
 * mathematically better ones. Selection and heap sort are tried on random arrays instead of chosen
 * ones.
 */
using Corvane.Protocol.FixedPoint;
using CsCheck;

namespace Corvane.Tests.Protocol;

public class BitMathUtilTests
{
    [Theory]
    [InlineData(0, 0, 65536)]
    [InlineData(30, 32768, 56758)]
    [InlineData(45, 46343, 46362)]
    [InlineData(60, 56773, 32886)]
    [InlineData(90, 65833, -1309)]
    [InlineData(180, -1, -65536)]
    [InlineData(270, -65833, 1310)]
    [InlineData(-90, -65833, 1311)]
    [InlineData(-30, -32766, 56759)]
    [InlineData(720, 0, 65536)]
    public void SineAndCosineKeepTheirCoarseValues(int degrees, long sin, long cos) =>
        Assert.Equal((sin, cos), (BitMathUtil.Sin(degrees).Value, BitMathUtil.Cos(degrees).Value));

    /// <summary>
    /// Tan is the raw sine over the raw cosine: for 45 degrees, 46343 * 65536 / 46362 = 65509.
    /// Round sends halves upwards, so 2.5 becomes 3 and -2.5 becomes -2.
    /// </summary>
    [Theory]
    [InlineData("Sqrt", 0, 0)]
    [InlineData("Sqrt", 2, 92672)]
    [InlineData("Sqrt", -4, -33554176)]
    [InlineData("Floor", -1.5, -131072)]
    [InlineData("Ceil", -1.5, -65536)]
    [InlineData("Ceil", 1.25, 131072)]
    [InlineData("Round", 2.5, 196608)]
    [InlineData("Round", -2.5, -131072)]
    [InlineData("Abs", -1.5, 98304)]
    [InlineData("Tan", 45, 65509)]
    [InlineData("Tan", 90, -3295975)]
    [InlineData("Log", 1, 0)]
    [InlineData("Log", 2, 45420)]
    [InlineData("Log", 10, 150880)]
    [InlineData("Log", 0.5, -49418)]
    [InlineData("Deg2Rad", 180, 205887)]
    [InlineData("Rad2Deg", 205887 / 65536.0, 180 * 65536)]
    public void FunctionsGiveTheirRawValues(string function, double argument, long expected)
    {
        // The lookup is by name at run time, so a renamed function fails here and not at compile
        // time, and a second public overload would make the name ambiguous.
        var call = typeof(BitMathUtil).GetMethod(function)!.CreateDelegate<Func<BitFloat, BitFloat>>();
        Assert.Equal(expected, call(argument).Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(94906267)]
    [InlineData(3037000499)]
    public void TheRootStepsExactlyAtASquare(long root)
    {
        // The root is the integer root of the raw value shifted left by 8. 94906267 squared lies
        // beyond 2^53, where a double no longer holds every integer, and 3037000499 is the largest
        // root whose square fits a long.
        Assert.Equal(root << 8, BitMathUtil.Sqrt(new BitFloat(root * root)).Value);
        Assert.Equal((root - 1) << 8, BitMathUtil.Sqrt(new BitFloat(root * root - 1)).Value);
    }

    [Fact]
    public void OnlyPositiveNumbersHaveALogarithm() =>
        Assert.Equal("number应大于0", Assert.Throws<ArgumentException>(() => BitMathUtil.Log(0)).Message);

    [Fact]
    public void PartitionLeavesItsOwnOrder()
    {
        int[] numbers = [8, 1, 3, 2, 5, 4, 6];
        // The end index is exclusive: the 6 at index 6 stays put although it is even. Matches are
        // swapped forward, which turns the odd numbers 1, 3, 5 into 1, 5, 3, and the result 3 is
        // the index just after the last match.
        Assert.Equal(3, BitMathUtil.Partition(numbers, 1, 6, number => number % 2 == 0));
        Assert.Equal([8, 2, 4, 1, 5, 3, 6], numbers);
    }

    [Fact]
    public void SelectionAndHeapSortAgreeWithAFullSort() =>
        Gen.Select(Gen.Int[0, 9].Array[1, 30], Gen.Int[0, 1000]).Sample((numbers, pick) =>
        {
            var (sorted, nth) = (numbers.Order().ToArray(), pick % numbers.Length);
            // Here the last index is inclusive. Subtraction is a valid comparison because values
            // from 0 to 9 cannot overflow it.
            BitMathUtil.Nth_element(numbers, 0, nth, numbers.Length - 1, (a, b) => a - b);
            Assert.Equal(sorted[nth], numbers[nth]);
            // The elements before nth must be the smallest ones, in whatever order.
            Assert.Equal(sorted[..nth], numbers[..nth].Order());

            HeapSort<int>.Sort(numbers);
            Assert.Equal(sorted.OrderDescending(), numbers);
        });
}
