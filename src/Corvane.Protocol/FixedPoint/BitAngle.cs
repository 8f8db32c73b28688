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

        var radians = ((within * RadiansPerDegree) + (1L << (19 + extraBits))) >> (20 + extraBits);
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
