namespace Corvane.Protocol.FixedPoint;

/// <summary>
/// Sine and cosine of angles in degrees, correct to the nearest 1/65536, in integer arithmetic alone. Scenes lay out
/// their colliders with these; the simulation's own turns stay with <see cref="BitMathUtil"/>.
/// </summary>
public static class BitAngle
{
    // The series run on 30 fraction bits, where an eighth of a turn in radians still fits below 1.
    const int Bits = 30;
    const long Unit = 1L << Bits;

    // Pi / 180 with 34 fraction bits: a raw angle times this, shifted right by 20, is radians with 30.
    const long RadiansPerDegree = 299_845_282;

    /// <summary>Both at once, from one folding of the angle.</summary>
    public static (BitFloat Sin, BitFloat Cos) SinCos(BitFloat degrees) => Fold(degrees.Value, 0);

    /// <summary>A unit turn about +y, as the frames of a scene turn: 90 takes +z to +x.</summary>
    public static BitQuaternion Yaw(BitFloat degrees)
    {
        // The half angle keeps the bit that halving the raw value would drop.
        var (sin, cos) = Fold(degrees.Value, 1);
        return new BitQuaternion(0, sin, 0, cos);
    }

    /// <summary>
    /// The angle in degrees, from -180 to 180, from the x axis towards the y axis to the direction (x, y), within
    /// 1/65536 of a degree. The direction (0, 0) has the angle 0.
    /// </summary>
    public static BitFloat Atan2(BitFloat y, BitFloat x)
    {
        var (across, along) = (Math.Abs(y.Value), Math.Abs(x.Value));
        var isSteep = across > along;
        if (isSteep)
        {
            (across, along) = (along, across);
        }

        // Halves the first eighth of a turn until one raw unit is left, below which the tangent is not more than
        // across / along.
        long low = 0, high = (45L << BitFloat.BIT) + 1;
        while (along > 0 && high - low > 1)
        {
            var middle = (low + high) / 2;
            var radians = Radians(middle, 0);
            (low, high) = across * (Int128)Cosine(radians) >= along * (Int128)Sine(radians)
                ? (middle, high)
                : (low, middle);
        }

        var angle = isSteep ? (90L << BitFloat.BIT) - low : low;
        angle = x.Value < 0 ? (180L << BitFloat.BIT) - angle : angle;
        return new BitFloat(y.Value < 0 ? -angle : angle);
    }

    /// <summary>The length of the direction (x, y), rounded down to a raw unit.</summary>
    public static BitFloat Length(BitFloat x, BitFloat y) =>
        new(BitMathUtil.WholeRoot((ulong)((x.Value * x.Value) + (y.Value * y.Value))));

    /// <param name="angle">Degrees with 16 + <paramref name="extraBits"/> fraction bits.</param>
    static (BitFloat Sin, BitFloat Cos) Fold(long angle, int extraBits)
    {
        var scale = BitFloat.BIT + extraBits;
        var eighth = 45L << scale;
        var turned = angle % (eighth * 8);
        if (turned < 0)
        {
            turned += eighth * 8;
        }

        var octant = (int)(turned / eighth);
        var within = turned % eighth;
        if (octant % 2 == 1)
        {
            within = eighth - within;
        }

        var radians = Radians(within, extraBits);
        var (sin, cos) = (ToRaw(Sine(radians)), ToRaw(Cosine(radians)));
        return octant switch
        {
            0 => (new BitFloat(sin), new BitFloat(cos)),
            1 => (new BitFloat(cos), new BitFloat(sin)),
            2 => (new BitFloat(cos), new BitFloat(-sin)),
            3 => (new BitFloat(sin), new BitFloat(-cos)),
            4 => (new BitFloat(-sin), new BitFloat(-cos)),
            5 => (new BitFloat(-cos), new BitFloat(-sin)),
            6 => (new BitFloat(-cos), new BitFloat(sin)),
            _ => (new BitFloat(-sin), new BitFloat(cos)),
        };
    }

    static long Radians(long angle, int extraBits) =>
        ((angle * RadiansPerDegree) + (1L << (19 + extraBits))) >> (20 + extraBits);

    static long Times(long a, long b) => (a * b) >> Bits;

    // The next terms of both series are below 2^-30 for angles up to an eighth of a turn.
    static long Sine(long x)
    {
        var square = Times(x, x);
        var sum = Unit - (square / 110);
        sum = Unit - (Times(square, sum) / 72);
        sum = Unit - (Times(square, sum) / 42);
        sum = Unit - (Times(square, sum) / 20);
        sum = Unit - (Times(square, sum) / 6);
        return Times(x, sum);
    }

    static long Cosine(long x)
    {
        var square = Times(x, x);
        var sum = Unit - (square / 132);
        sum = Unit - (Times(square, sum) / 90);
        sum = Unit - (Times(square, sum) / 56);
        sum = Unit - (Times(square, sum) / 30);
        sum = Unit - (Times(square, sum) / 12);
        return Unit - (Times(square, sum) / 2);
    }

    static long ToRaw(long value) => (value + (1L << (Bits - BitFloat.BIT - 1))) >> (Bits - BitFloat.BIT);
}
