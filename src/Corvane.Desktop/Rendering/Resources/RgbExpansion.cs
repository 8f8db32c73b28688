using System.Runtime.Intrinsics;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Widens RGB24 pixels to opaque RGBA. A software driver converts RGB uploads a pixel at a time, which took a 360p
/// video frame half a millisecond of the main thread; RGBA it merely copies.
/// </summary>
static class RgbExpansion
{
    static readonly Vector128<byte> Spread =
        Vector128.Create((byte)0, 1, 2, 0x80, 3, 4, 5, 0x80, 6, 7, 8, 0x80, 9, 10, 11, 0x80);
    static readonly Vector128<byte> Opaque = Vector128.Create(0xFF000000).AsByte();

    /// <param name="rgb">Three bytes a pixel.</param>
    /// <param name="rgba">Room for four bytes a pixel.</param>
    public static void Widen(ReadOnlySpan<byte> rgb, Span<byte> rgba)
    {
        var pixels = rgb.Length / 3;
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, pixels * 4);
        var i = 0;

        // Each step reads 16 bytes and uses 12, so it stops short of the last pixels.
        for (; (i * 3) + 16 <= rgb.Length; i += 4)
        {
            var four = Vector128.Create(rgb.Slice(i * 3, 16));
            (Vector128.Shuffle(four, Spread) | Opaque).CopyTo(rgba[(i * 4)..]);
        }

        for (; i < pixels; i++)
        {
            (rgba[i * 4], rgba[(i * 4) + 1], rgba[(i * 4) + 2], rgba[(i * 4) + 3]) =
                (rgb[i * 3], rgb[(i * 3) + 1], rgb[(i * 3) + 2], 255);
        }
    }
}
