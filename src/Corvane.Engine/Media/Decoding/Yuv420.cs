using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Corvane.Engine.Media;

/// <summary>
/// Turns planar YUV 4:2:0 of limited range and BT.601 colours into RGB24, as ffmpeg itself would. ffmpeg sends
/// pictures so because that is half the bytes of RGB24, and the pipe cost as much as the conversion. One chroma
/// sample covers a square of four pixels; a picture of odd size has chroma for its last row and column too.
/// </summary>
static partial class Yuv420
{
    // Fixed point with 6 bits of fraction. Each product is the high half of 16 by 16 bits, of a sample that stands in
    // the high byte and a factor scaled by 2^14, as the vector units take it.
    const int LumaFactor = 19077; // 1.164383
    const int LumaOffset = 1192 - 32; // 16 · 1.164383 · 2^6, less a half for rounding
    const int RedFromV = 26149; // 1.596027
    const int GreenFromU = 6419; // 0.391762
    const int GreenFromV = 13320; // 0.812968
    const int BlueFromU = 16666; // 2.017232, less the 1 that is added as the sample itself

    // For each block of 16 bytes that a lane of 16 pixels makes, and each channel: which pixel goes where.
    static readonly Vector256<byte> RedOfFirst = Spread(0, 0);
    static readonly Vector256<byte> GreenOfFirst = Spread(0, 1);
    static readonly Vector256<byte> BlueOfFirst = Spread(0, 2);
    static readonly Vector256<byte> RedOfSecond = Spread(1, 0);
    static readonly Vector256<byte> GreenOfSecond = Spread(1, 1);
    static readonly Vector256<byte> BlueOfSecond = Spread(1, 2);
    static readonly Vector256<byte> RedOfThird = Spread(2, 0);
    static readonly Vector256<byte> GreenOfThird = Spread(2, 1);
    static readonly Vector256<byte> BlueOfThird = Spread(2, 2);

    /// <summary>The bytes of a picture: the luma plane, then the U and the V plane.</summary>
    public static int Size(int width, int height) => (width * height) + (2 * ChromaSize(width, height));

    /// <param name="planes">At least <see cref="Size"/> bytes.</param>
    /// <param name="rgb">Room for three bytes a pixel; rows from the top.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ToRgb24(ReadOnlySpan<byte> planes, int width, int height, Span<byte> rgb)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(planes.Length, Size(width, height));
        ArgumentOutOfRangeException.ThrowIfLessThan(rgb.Length, width * height * 3);
        var chromaWidth = (width + 1) / 2;
        ref var luma = ref MemoryMarshal.GetReference(planes);
        ref var u = ref Unsafe.Add(ref luma, width * height);
        ref var v = ref Unsafe.Add(ref u, ChromaSize(width, height));
        ref var output = ref MemoryMarshal.GetReference(rgb);
        for (var row = 0; row < height; row += 2)
        {
            // The two rows share their chroma. An odd last row is converted twice into the same place.
            var next = Math.Min(row + 1, height - 1);
            RowPair(
                ref Unsafe.Add(ref luma, row * width),
                ref Unsafe.Add(ref luma, next * width),
                ref Unsafe.Add(ref u, row / 2 * chromaWidth),
                ref Unsafe.Add(ref v, row / 2 * chromaWidth),
                ref Unsafe.Add(ref output, row * width * 3),
                ref Unsafe.Add(ref output, next * width * 3),
                width);
        }
    }

    static int ChromaSize(int width, int height) => ((width + 1) / 2) * ((height + 1) / 2);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void RowPair(
        ref byte top, ref byte bottom, ref byte u, ref byte v, ref byte topRgb, ref byte bottomRgb, int width)
    {
        var x = 0;
        if (Avx2.IsSupported)
        {
            for (; x + 32 <= width; x += 32)
            {
                var (red, green, blue) = Chroma(
                    Vector128.LoadUnsafe(ref u, (nuint)x / 2), Vector128.LoadUnsafe(ref v, (nuint)x / 2));
                Store(Vector256.LoadUnsafe(ref top, (nuint)x), red, green, blue, ref Unsafe.Add(ref topRgb, x * 3));
                Store(
                    Vector256.LoadUnsafe(ref bottom, (nuint)x), red, green, blue, ref Unsafe.Add(ref bottomRgb, x * 3));
            }
        }

        if (Vector128.IsHardwareAccelerated)
        {
            for (; x + 16 <= width; x += 16)
            {
                Sixteen(
                    ref Unsafe.Add(ref top, x),
                    ref Unsafe.Add(ref bottom, x),
                    ref Unsafe.Add(ref u, x / 2),
                    ref Unsafe.Add(ref v, x / 2),
                    ref Unsafe.Add(ref topRgb, x * 3),
                    ref Unsafe.Add(ref bottomRgb, x * 3));
            }
        }

        for (; x < width; x++)
        {
            var (uu, vv) = (Unsafe.Add(ref u, x / 2) - 128, Unsafe.Add(ref v, x / 2) - 128);
            Pixel(Unsafe.Add(ref top, x), uu, vv, ref Unsafe.Add(ref topRgb, x * 3));
            Pixel(Unsafe.Add(ref bottom, x), uu, vv, ref Unsafe.Add(ref bottomRgb, x * 3));
        }
    }

    static void Pixel(int y, int u, int v, ref byte rgb)
    {
        var luma = (y * 256 * LumaFactor >> 16) - LumaOffset;
        var (u8, v8) = (u * 256, v * 256);
        rgb = Channel(luma + (v8 * RedFromV >> 16));
        Unsafe.Add(ref rgb, 1) = Channel(luma - (u8 * GreenFromU >> 16) - (v8 * GreenFromV >> 16));
        Unsafe.Add(ref rgb, 2) = Channel(luma + (u8 * BlueFromU >> 16) + (u * 64));
    }

    static byte Channel(int value) => (byte)Math.Clamp(value >> 6, 0, 255);

    /// <summary>What the chroma of 32 pixels adds to each channel, in the order of the pixels' halves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Halves Red, Halves Green, Halves Blue) Chroma(Vector128<byte> u, Vector128<byte> v)
    {
        // Each sample twice, for the two pixels that it covers, and then in the high byte less 128.
        var (uPairs, vPairs) = (Vector256.Create(Sse2.UnpackLow(u, u), Sse2.UnpackHigh(u, u)),
            Vector256.Create(Sse2.UnpackLow(v, v), Sse2.UnpackHigh(v, v)));
        var (uLow, uHigh) = Centred(uPairs);
        var (vLow, vHigh) = Centred(vPairs);
        return (
            new Halves(Avx2.MultiplyHigh(vLow, Vector256.Create((short)RedFromV)),
                Avx2.MultiplyHigh(vHigh, Vector256.Create((short)RedFromV))),
            new Halves(Green(uLow, vLow), Green(uHigh, vHigh)),
            new Halves(Blue(uLow), Blue(uHigh)));

        static Vector256<short> Green(Vector256<short> u, Vector256<short> v) => Avx2.AddSaturate(
            Avx2.MultiplyHigh(u, Vector256.Create((short)GreenFromU)),
            Avx2.MultiplyHigh(v, Vector256.Create((short)GreenFromV)));

        static Vector256<short> Blue(Vector256<short> u) => Avx2.AddSaturate(
            Avx2.MultiplyHigh(u, Vector256.Create((short)BlueFromU)), Avx2.ShiftRightArithmetic(u, 2));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<short> Low, Vector256<short> High) Centred(Vector256<byte> samples)
    {
        var flip = Vector256.Create(short.MinValue);
        return (Avx2.UnpackLow(Vector256<byte>.Zero, samples).AsInt16() ^ flip,
            Avx2.UnpackHigh(Vector256<byte>.Zero, samples).AsInt16() ^ flip);
    }

    /// <summary>Converts 32 pixels of one row and writes their 96 bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Store(Vector256<byte> y, Halves red, Halves green, Halves blue, ref byte rgb)
    {
        var factor = Vector256.Create((ushort)LumaFactor);
        var offset = Vector256.Create((short)LumaOffset);
        var low = Avx2.MultiplyHigh(Avx2.UnpackLow(Vector256<byte>.Zero, y).AsUInt16(), factor).AsInt16() - offset;
        var high = Avx2.MultiplyHigh(Avx2.UnpackHigh(Vector256<byte>.Zero, y).AsUInt16(), factor).AsInt16() - offset;

        // The halves are lanes apart, and packing puts the pixels back in their order.
        var r = Avx2.PackUnsignedSaturate(
            Avx2.ShiftRightArithmetic(Avx2.AddSaturate(low, red.Low), 6),
            Avx2.ShiftRightArithmetic(Avx2.AddSaturate(high, red.High), 6));
        var g = Avx2.PackUnsignedSaturate(
            Avx2.ShiftRightArithmetic(Avx2.SubtractSaturate(low, green.Low), 6),
            Avx2.ShiftRightArithmetic(Avx2.SubtractSaturate(high, green.High), 6));
        var b = Avx2.PackUnsignedSaturate(
            Avx2.ShiftRightArithmetic(Avx2.AddSaturate(low, blue.Low), 6),
            Avx2.ShiftRightArithmetic(Avx2.AddSaturate(high, blue.High), 6));

        // Each lane holds 16 pixels, which make three blocks of 16 bytes.
        var first = Avx2.Shuffle(r, RedOfFirst) | Avx2.Shuffle(g, GreenOfFirst) | Avx2.Shuffle(b, BlueOfFirst);
        var second = Avx2.Shuffle(r, RedOfSecond) | Avx2.Shuffle(g, GreenOfSecond) | Avx2.Shuffle(b, BlueOfSecond);
        var third = Avx2.Shuffle(r, RedOfThird) | Avx2.Shuffle(g, GreenOfThird) | Avx2.Shuffle(b, BlueOfThird);
        Avx2.Permute2x128(first, second, 0x20).StoreUnsafe(ref rgb);
        Avx2.Permute2x128(third, first, 0x30).StoreUnsafe(ref rgb, 32);
        Avx2.Permute2x128(second, third, 0x31).StoreUnsafe(ref rgb, 64);
    }

    static Vector256<byte> Spread(int block, int channel)
    {
        Span<byte> mask = stackalloc byte[32];
        for (var i = 0; i < 32; i++)
        {
            var at = (block * 16) + (i % 16);
            mask[i] = at % 3 == channel ? (byte)(at / 3) : (byte)0x80;
        }

        return Vector256.Create<byte>(mask);
    }

    readonly record struct Halves(Vector256<short> Low, Vector256<short> High);
}
