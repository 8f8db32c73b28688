namespace Corvane.Protocol.FixedPoint;

/// <summary>
/// Functions of <see cref="BitFloat"/> that give the same bits on every device. They are coarse, and must stay so:
/// a more exact sine would put this client out of step with every other.
/// </summary>
public static partial class BitMathUtil
{
    const long RawPi = (355 << BitFloat.BIT) / 113;
    const long RawHalfPi = RawPi / 2;
    const long RawTurn = RawPi * 2;
    const long WholePart = -1L << BitFloat.BIT;

    public static BitFloat PI => new(RawPi);

    /// <summary>The square root, with 8 fraction bits only.</summary>
    public static BitFloat Sqrt(BitFloat number)
    {
        var raw = number.Value;
        var root = raw < 0 ? (raw >> 1) + 1 : WholeRoot((ulong)raw);
        return new BitFloat(root << (BitFloat.BIT / 2));
    }

    public static BitFloat Abs(BitFloat number) => number >= 0 ? number : -number;

    public static BitFloat Floor(BitFloat number) => new(number.Value & WholePart);

    public static BitFloat Ceil(BitFloat number) => new((number.Value + ~WholePart) & WholePart);

    /// <summary>The nearest whole number; halves go up.</summary>
    public static BitFloat Round(BitFloat number) => Floor(number + BitFloat.Half);

    public static BitFloat Min(BitFloat a, BitFloat b) => new(Math.Min(a.Value, b.Value));

    public static BitFloat Max(BitFloat a, BitFloat b) => new(Math.Max(a.Value, b.Value));

    public static BitFloat Deg2Rad(BitFloat number) => number * PI / 180;

    public static BitFloat Rad2Deg(BitFloat number) => number * 180 / PI;

    /// <summary>The natural logarithm, by the series of the inverse hyperbolic tangent.</summary>
    public static BitFloat Log(BitFloat number)
    {
        if (number <= 0)
        {
            throw new ArgumentException("number应大于0");
        }

        var y = (number - 1) / (number + 1);
        var ySquared = y * y;
        var term = y;
        var sum = y;
        for (var i = 3; i < 4001; i += 2)
        {
            term *= ySquared;
            sum += BitFloat.One / BitFloat.Create(i) * term;
        }

        return 2 * sum;
    }

    /// <param name="angle">Degrees.</param>
    public static BitFloat Sin(BitFloat angle) => SinCos(angle).Sin;

    /// <param name="angle">Degrees.</param>
    public static BitFloat Cos(BitFloat angle) => SinCos(angle).Cos;

    /// <param name="angle">Degrees.</param>
    public static BitFloat Tan(BitFloat angle)
    {
        var (sin, cos) = SinCos(angle);
        return sin / cos;
    }

    /// <summary>Three terms of each Taylor series, on the angle (degrees) folded into the first quadrant.</summary>
    public static (BitFloat Sin, BitFloat Cos) SinCos(BitFloat angle)
    {
        var radians = Deg2Rad(angle).Value % RawTurn;
        if (radians < 0)
        {
            radians += RawTurn;
        }

        // The last two raw values of a turn fall into a fifth quadrant, which behaves as the first.
        var quadrant = radians / RawHalfPi;
        var rest = radians % RawHalfPi;
        var t = new BitFloat(quadrant is 1 or 3 ? RawHalfPi - rest : rest);
        var t2 = t * t;
        var t3 = t2 * t;
        var sin = t - t3 / 6 + t3 * t2 / 120;
        var cos = BitFloat.One - t2 / 2 + t2 * t2 / 24;
        return (quadrant is 2 or 3 ? -sin : sin, quadrant is 1 or 2 ? -cos : cos);
    }

    // The floating-point root is only a first guess, corrected in integers, so the result is exact everywhere.
    internal static long WholeRoot(ulong square)
    {
        var root = (ulong)(long)Math.Sqrt((long)square);
        while (root * root > square)
        {
            root--;
        }

        while ((root + 1) * (root + 1) <= square)
        {
            root++;
        }

        return (long)root;
    }
}
