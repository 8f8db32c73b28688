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
    public unsafe ReadOnlySpan<byte> Shrunk(
        ReadOnlySpan<byte> whole, int halvings, ref byte[] buffer, out int width, out int height)
    {
        (width, height) = (Math.Max(1, Width >> halvings), Math.Max(1, Height >> halvings));
        var length = width * height * 4;
        buffer = buffer.Length >= length ? buffer : new byte[length];
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        fixed (byte* from = whole, to = buffer)
        {
            using var source = new SKPixmap(Layout(Width, Height), (nint)from);
            using var shrunk = new SKPixmap(Layout(width, height), (nint)to);
            source.ScalePixels(shrunk, sampling);
        }

        return buffer.AsSpan(0, length);
    }
}
