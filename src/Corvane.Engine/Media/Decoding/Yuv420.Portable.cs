/*
 * Converts blocks of 16 by 2 pixels: RowPair calls Sixteen, which spreads eight U and eight V
 * samples over the pixels, works out their colour terms once and has Store apply them to both luma
 * rows. Store narrows the sums to bytes and interleaves them into 48 bytes a row. Rounding has to
 * match Pixel, which finishes the same rows. No length is checked here: the callers' bounds keep
 * the reads and writes inside the planes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane.Engine.Media;

// The same sums for any vector unit, in lanes of 32 bits, 16 pixels at a time: where there is no AVX2, and for the part
// of a row that is too short for it.
static partial class Yuv420
{
    /// <summary>
    /// Sends chroma sample n to pixels 2n and 2n + 1, so sample 3 colours pixels 6 and 7.
    /// </summary>
    static readonly Vector128<byte> Doubled = Vector128.Create((byte)0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Sixteen(ref byte top, ref byte bottom, ref byte u, ref byte v, ref byte topRgb, ref byte bottomRgb)
    {
        var (u0, u1, u2, u3) = Lanes(Vector128.Shuffle(Eight(ref u), Doubled));
        var (v0, v1, v2, v3) = Lanes(Vector128.Shuffle(Eight(ref v), Doubled));
        // Four pixels, thus two chroma samples, go into each of these.
        var first = new ChromaTerms(u0, v0);
        var second = new ChromaTerms(u1, v1);
        var third = new ChromaTerms(u2, v2);
        var fourth = new ChromaTerms(u3, v3);
        Store(Vector128.LoadUnsafe(ref top), first, second, third, fourth, ref topRgb);
        Store(Vector128.LoadUnsafe(ref bottom), first, second, third, fourth, ref bottomRgb);
    }

    /// <summary>
    /// Reads just eight bytes, since a full vector could run past the V plane at the picture's end.
    /// The upper half is undefined, and Doubled never picks from it.
    /// </summary>
    static Vector128<byte> Eight(ref byte samples) =>
        Vector128.CreateScalarUnsafe(Unsafe.ReadUnaligned<ulong>(ref samples)).AsByte();

    static (Vector128<int>, Vector128<int>, Vector128<int>, Vector128<int>) Lanes(Vector128<byte> bytes)
    {
        var (low, high) = Vector128.Widen(bytes);
        var (first, second) = Vector128.Widen(low);
        var (third, fourth) = Vector128.Widen(high);
        return (first.AsInt32(), second.AsInt32(), third.AsInt32(), fourth.AsInt32());
    }

    /// <summary>
    /// A mask index of 0x80 yields zero, so OR can merge the channels. Pixel 5 straddles two
    /// blocks: its red is byte 15, its green and blue are bytes 16 and 17.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Store(
        Vector128<byte> y, ChromaTerms first, ChromaTerms second, ChromaTerms third, ChromaTerms fourth, ref byte rgb)
    {
        var (y0, y1, y2, y3) = Lanes(y);
        var (l0, l1, l2, l3) = (Luma(y0), Luma(y1), Luma(y2), Luma(y3));
        var r = Bytes(l0 + first.Red, l1 + second.Red, l2 + third.Red, l3 + fourth.Red);
        var g = Bytes(l0 - first.Green, l1 - second.Green, l2 - third.Green, l3 - fourth.Green);
        var b = Bytes(l0 + first.Blue, l1 + second.Blue, l2 + third.Blue, l3 + fourth.Blue);

        // The shuffles take their masks as constants, or some vector units would not do them in one step.
        const byte No = 0x80;
        (Vector128.Shuffle(r, Vector128.Create((byte)0, No, No, 1, No, No, 2, No, No, 3, No, No, 4, No, No, 5))
            | Vector128.Shuffle(g, Vector128.Create(No, (byte)0, No, No, 1, No, No, 2, No, No, 3, No, No, 4, No, No))
            | Vector128.Shuffle(b, Vector128.Create(No, No, (byte)0, No, No, 1, No, No, 2, No, No, 3, No, No, 4, No)))
            .StoreUnsafe(ref rgb);
        (Vector128.Shuffle(r, Vector128.Create(No, No, (byte)6, No, No, 7, No, No, 8, No, No, 9, No, No, 10, No))
            | Vector128.Shuffle(g, Vector128.Create((byte)5, No, No, 6, No, No, 7, No, No, 8, No, No, 9, No, No, 10))
            | Vector128.Shuffle(b, Vector128.Create(No, (byte)5, No, No, 6, No, No, 7, No, No, 8, No, No, 9, No, No)))
            .StoreUnsafe(ref rgb, 16);
        (Vector128.Shuffle(r, Vector128.Create(No, (byte)11, No, No, 12, No, No, 13, No, No, 14, No, No, 15, No, No))
            | Vector128.Shuffle(
                g, Vector128.Create(No, No, (byte)11, No, No, 12, No, No, 13, No, No, 14, No, No, 15, No))
            | Vector128.Shuffle(
                b, Vector128.Create((byte)10, No, No, 11, No, No, 12, No, No, 13, No, No, 14, No, No, 15)))
            .StoreUnsafe(ref rgb, 32);
    }

    /// <summary>
    /// Even 255 keeps the product within 31 bits. Luma 16 gives 1192 - 1160 = 32, which Channel
    /// shifts to 0; luma 235 gives 17512 - 1160 = 16352, which becomes 255.
    /// </summary>
    static Vector128<int> Luma(Vector128<int> y) =>
        Vector128.ShiftRightArithmetic(y * (256 * LumaFactor), 16) - Vector128.Create(LumaOffset);

    static Vector128<byte> Bytes(Vector128<int> a, Vector128<int> b, Vector128<int> c, Vector128<int> d) =>
        Vector128.Narrow(Vector128.Narrow(Channel(a), Channel(b)), Vector128.Narrow(Channel(c), Channel(d)));

    /// <summary>
    /// Clamps before Bytes narrows, because narrowing only drops the upper bits: 256 would turn
    /// into 0.
    /// </summary>
    static Vector128<uint> Channel(Vector128<int> sum) =>
        Vector128.Min(Vector128.Max(Vector128.ShiftRightArithmetic(sum, 6), Vector128<int>.Zero), Vector128.Create(255))
            .AsUInt32();

    /// <summary>What the chroma of four pixels adds to each channel; green's share is taken away.</summary>
    readonly struct ChromaTerms(Vector128<int> u, Vector128<int> v)
    {
        public Vector128<int> Red { get; } = High(v - Vector128.Create(128), RedFromV);

        public Vector128<int> Green { get; } =
            High(u - Vector128.Create(128), GreenFromU) + High(v - Vector128.Create(128), GreenFromV);

        /// <summary>
        /// The full factor, 33050 / 2^14, exceeds the signed 16 bits that the AVX2 path has, so 1
        /// is split off and added as 64 / 2^6.
        /// </summary>
        public Vector128<int> Blue { get; } =
            High(u - Vector128.Create(128), BlueFromU) + ((u - Vector128.Create(128)) * 64);

        /// <summary>
        /// Rounds each product down by itself; adding green's two products before the shift could
        /// change the last bit.
        /// </summary>
        static Vector128<int> High(Vector128<int> centred, int factor) =>
            Vector128.ShiftRightArithmetic(centred * (256 * factor), 16);
    }
}
