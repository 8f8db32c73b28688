using System.Globalization;

namespace Corvane.Protocol.FixedPoint;

/// <summary>
/// A signed 64-bit number with 16 fraction bits. Every operation is defined to the bit and none throws: overflow
/// wraps, a product floors, a quotient truncates, and division by zero gives zero.
/// </summary>
/// <param name="value">The raw value, not scaled: 5 stands for 5/65536.</param>
public readonly partial struct BitFloat(long value) : IEquatable<BitFloat>, IComparable<BitFloat>, IComparable
{
    public const int BIT = 16;

    const long Scale = 1 << BIT;

    readonly long value = value;

    public static BitFloat Zero => default;

    public static BitFloat One => new(Scale);

    public static BitFloat Half => new(Scale / 2);

    public static BitFloat MaxValue => new(long.MaxValue);

    public static BitFloat MinValue => new(long.MinValue);

    /// <summary>The raw value.</summary>
    public long Value => value;

    /// <summary>The whole part, rounded toward negative infinity.</summary>
    public long LongValue => value >> BIT;

    public int IntValue => (int)LongValue;

    public double DoubleValue => value / (double)Scale;

    public float FloatValue => (float)DoubleValue;

    public static BitFloat CreateFromRaw(long value) => new(value);

    public static BitFloat Create(BitFloat value) => value;

    public static BitFloat Create(long value) => new(value << BIT);

    // The runtime's cast truncates, saturates and turns NaN into 0 on every processor.
    public static BitFloat Create(float value) => new((long)(value * Scale));

    public static BitFloat Create(double value) => new((long)(value * Scale));

    public bool Equals(BitFloat other) => value == other.value;

    public override bool Equals(object? obj) => obj switch
    {
        BitFloat other => this == other,
        int other => this == other,
        long other => this == other,
        float other => this == other,
        double other => this == other,
        _ => false,
    };

    public override int GetHashCode() => (int)value;

    public int CompareTo(BitFloat other) => value.CompareTo(other.value);

    public int CompareTo(object? obj) =>
        obj is BitFloat other ? CompareTo(other) : throw new ArgumentException("Type Error...");

    public override string ToString() => DoubleValue.ToString(CultureInfo.InvariantCulture);
}
