using SkiaSharp;

namespace Corvane.Engine;

// Any thread may draw or decode a picture.
public partial class Texture
{
    // A small file can claim a size that would take gigabytes to decode.
    const int LongestSide = 8192;

    Task? painting;

    /// <summary>
    /// A picture drawn when its pixels are first read, as they are after a release: a space holds many that the
    /// visitor may never come to see, and each would keep its pixels until then.
    /// </summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height, PixelFormat.Rgba32, []) { isReleased = true };
        texture.RemakeWith(pixels => Repaint(pixels, width, height, draw));
        return texture;
    }

    /// <summary>Returns at once and draws on another thread; the first use of the pixels waits for it.</summary>
    public static Texture DrawInBackground(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        texture.painting = PaintInBackground(texture.Pixels, width, height, draw);
        texture.RemakeWith(pixels => Repaint(pixels, width, height, draw));
        return texture;
    }

    // A closure of its own: one that shared the caller's would keep the first pixels for as long as the picture.
    static Task PaintInBackground(byte[] pixels, int width, int height, Action<SKCanvas> draw) =>
        Task.Run(() => Paint(pixels, width, height, draw));

    /// <summary>
    /// Decodes a PNG or JPEG, and scales it down if a side is longer than <paramref name="fitWithin"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture, or an absurdly large one.</exception>
    public static Texture Decode(byte[] bytes, int fitWithin = 2048) => Decoded(bytes, fitWithin, keepsPixels: true);

    /// <summary>
    /// Checks and measures the picture as <see cref="Decode"/> does, but keeps only the file's bytes: its pixels are
    /// decoded when they are first read. The check leaves no garbage of their size behind.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture, or an absurdly large one.</exception>
    public static Texture DecodeWhenRead(byte[] bytes, int fitWithin = 2048) =>
        Decoded(bytes, fitWithin, keepsPixels: false);

    static Texture Decoded(byte[] bytes, int fitWithin, bool keepsPixels)
    {
        using var picture = Decoding(bytes, fitWithin);
        var (width, height) = (picture.Width, picture.Height);
        var texture = keepsPixels
            ? new Texture(width, height, PixelFormat.Rgba32, picture.Bytes)
            : new Texture(width, height, PixelFormat.Rgba32, []) { isReleased = true };
        texture.RemakeWith(pixels =>
        {
            using var again = Decoding(bytes, fitWithin);
            again.GetPixelSpan().CopyTo(pixels);
        });
        return texture;
    }

    /// <summary>The picture in the C library's heap, scaled to fit.</summary>
    static SKBitmap Decoding(byte[] bytes, int fitWithin)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not an image.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > LongestSide)
        {
            throw new InvalidDataException($"The image is too large: {width} x {height} pixels.");
        }

        var bitmap = new SKBitmap(Layout(width, height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            throw new InvalidDataException("The image is damaged or cut short.");
        }

        var scale = Math.Min(1, fitWithin / (float)Math.Max(width, height));
        if (scale >= 1)
        {
            return bitmap;
        }

        var fitted = Layout(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        using (bitmap)
        {
            return bitmap.Resize(fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    /// <summary>
    /// For a picture that a subclass draws in code: draws it on the cleared pixels now, and again whenever they are
    /// read after a release.
    /// </summary>
    protected void DrawOwn(Action<SKCanvas> draw)
    {
        Paint(Pixels, Width, Height, draw);
        RemakeWith(pixels => Repaint(pixels, Width, Height, draw));
    }

    /// <summary>Draws afresh on its own cleared pixels; for <see cref="PixelFormat.Rgba32"/> only.</summary>
    public void Redraw(Action<SKCanvas> draw)
    {
        var (width, height, couldBeRemade) = (Width, Height, remake is not null);
        if (isReleased)
        {
            // Pixels that were let go are drawn when they are next read, or sent to the graphics card in the
            // renderer's own buffer: a label that changes often makes no garbage of its size. Pixels made again from
            // the old drawing are of no use now.
            painting?.GetAwaiter().GetResult();
            remade = null;
        }
        else
        {
            Array.Clear(Pixels);
            Paint(Pixels, width, height, draw);
        }

        NoteChange();

        // One that can be made again is made as it is now, not as it first was.
        if (couldBeRemade)
        {
            RemakeWith(again => Repaint(again, width, height, draw));
        }
    }

    /// <summary>The picture as a PNG file; for <see cref="PixelFormat.Rgba32"/> only.</summary>
    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // The pixels may hold another picture before.
    static void Repaint(byte[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        Array.Clear(pixels, 0, width * height * 4);
        Paint(pixels, width, height, draw);
    }

    static unsafe void Paint(byte[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(Layout(width, height), (nint)first);
            draw(surface.Canvas);
        }
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
