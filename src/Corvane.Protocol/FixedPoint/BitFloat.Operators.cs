/*
 * Gives BitFloat its arithmetic on raw values, which count 1/65536ths. Sums need no rescaling,
 * products shift 16 bits out, and quotients shift 16 bits in beforehand. Division ends in
 * Quotient, which handles the divisors 0 and -1.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Protocol.FixedPoint;

// Sums, remainders and comparisons with a plain number go through the implicit conversions. Products and quotients
// have overloads of their own, because they use the plain number unscaled and so round differently.
public readonly partial struct BitFloat
{
    /// <summary>
    /// 2^32: one factor scales the dividend, the other makes up for the divisor's own scale. For
    /// 1.0 / 2 that is 4294967296 / 131072 = 32768, a half.
    /// </summary>
    const long SquaredScale = Scale * Scale;

    public static implicit operator BitFloat(int value) => Create(value);

    public static implicit operator BitFloat(long value) => Create(value);

    public static implicit operator BitFloat(float value) => Create(value);

    public static implicit operator BitFloat(double value) => Create(value);

    public static BitFloat operator +(BitFloat a, BitFloat b) => new(a.value + b.value);

    public static BitFloat operator -(BitFloat a, BitFloat b) => new(a.value - b.value);

    public static BitFloat operator -(BitFloat a) => new(-a.value);

    /// <summary>
    /// The shift floors: raw -3 times a half is -98304 &gt;&gt; 16 = -2. The product wraps before
    /// the shift once the true result reaches 2^31.
    /// </summary>
    public static BitFloat operator *(BitFloat a, BitFloat b) => new((a.value * b.value) >> BIT);

    public static BitFloat operator *(BitFloat a, long b) => new(a.value * b);

    /// <summary>
    /// The cast truncates toward zero, so raw -3 times 0.5f is -1, not the -2 of the BitFloat
    /// product.
    /// </summary>
    public static BitFloat operator *(BitFloat a, float b) => new((long)(a.value * b));

    public static BitFloat operator *(BitFloat a, double b) => new((long)(a.value * b));

    public static BitFloat operator *(long a, BitFloat b) => b * a;

    public static BitFloat operator *(float a, BitFloat b) => b * a;

    public static BitFloat operator *(double a, BitFloat b) => b * a;

    /// <summary>
    /// Shifting first keeps the fraction: 1 / 3 is 4294967296 / 196608 = 21845 raw. Dividends from
    /// 2^31 up lose their top bits.
    /// </summary>
    public static BitFloat operator /(BitFloat a, BitFloat b) => Quotient(a.value << BIT, b.value);

    public static BitFloat operator /(BitFloat a, long b) => Quotient(a.value, b);

    /// <summary>
    /// A divisor nearer to zero than 1/65536 becomes 0 here, and so does the quotient.
    /// </summary>
    public static BitFloat operator /(BitFloat a, float b) => a / Create(b);

    public static BitFloat operator /(BitFloat a, double b) => a / Create(b);

    public static BitFloat operator /(long a, BitFloat b) => Create(a) / b;

    public static BitFloat operator /(float a, BitFloat b) => Quotient((long)(a * SquaredScale), b.value);

    public static BitFloat operator /(double a, BitFloat b) => Quotient((long)(a * SquaredScale), b.value);

    /// <summary>
    /// Both raws share one scale, so the remainder needs no shift and takes the dividend's sign.
    /// Raw -1 is answered apart because the smallest long % -1 throws.
    /// </summary>
    public static BitFloat operator %(BitFloat a, BitFloat b) => b.value switch
    {
        0 => a,
        -1 => Zero,
        _ => new BitFloat(a.value % b.value),
    };

    /// <summary>
    /// A plain number is truncated first, so raw 6553 equals 0.1.
    /// </summary>
    public static bool operator ==(BitFloat a, BitFloat b) => a.value == b.value;

    public static bool operator !=(BitFloat a, BitFloat b) => a.value != b.value;

    public static bool operator <(BitFloat a, BitFloat b) => a.value < b.value;

    public static bool operator <=(BitFloat a, BitFloat b) => a.value <= b.value;

    public static bool operator >(BitFloat a, BitFloat b) => a.value > b.value;

    public static bool operator >=(BitFloat a, BitFloat b) => a.value >= b.value;

    // The processor traps on the smallest value over -1, where negation wraps.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static BitFloat Quotient(long dividend, long divisor) =>
        new(divisor == 0 ? 0 : divisor == -1 ? -dividend : dividend / divisor);
}
