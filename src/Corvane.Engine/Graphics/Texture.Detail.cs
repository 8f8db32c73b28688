using SkiaSharp;

namespace Corvane.Engine;

// A photo on a distant board shows a fraction of its pixels. The renderer may keep a smaller copy of one, and a finer
// one again once the board comes near, so that a software driver holds no more than can be seen.
public partial class Texture
{
    /// <summary>
    /// The picture lies across its surface once at most, never tiled, as a photo on a board or a face on a head does,
    /// so that how large the surface looks bounds how many of its pixels can be seen.
    /// </summary>
    public bool FitsItsSurface { get; set; }

    /// <summary>Whether a copy may be smaller than the picture: it fits its surface and can be made again.</summary>
    public bool MayShrink => FitsItsSurface && Format == PixelFormat.Rgba32 && HasMipmaps && remake is not null;

    /// <summary>
    /// The picture's pixels, given whole, with each side halved that many times, in a buffer that grows as needed.
    /// </summary>
    public ReadOnlySpan<byte> Shrunk(
        ReadOnlySpan<byte> whole, int halvings, ref byte[] buffer, out int width, out int height)
    {
        (width, height) = (Math.Max(1, Width >> halvings), Math.Max(1, Height >> halvings));
        var length = width * height * 4;
        buffer = buffer.Length >= length ? buffer : new byte[length];
        Scale(whole, Width, Height, buffer.AsSpan(0, length), width, height);
        return buffer.AsSpan(0, length);
    }

    /// <summary>Scales premultiplied RGBA pixels to another size, which need not keep their proportions.</summary>
    public static unsafe void Scale(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int toWidth,
        int toHeight)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        fixed (byte* source = from, target = to)
        {
            using var whole = new SKPixmap(Layout(width, height), (nint)source);
            using var scaled = new SKPixmap(Layout(toWidth, toHeight), (nint)target);
            whole.ScalePixels(scaled, sampling);
        }
    }
}
