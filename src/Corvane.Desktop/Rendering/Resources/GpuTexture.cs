using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>A picture on the graphics card. Every method but <see cref="Bind"/> needs it bound.</summary>
sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    // Shared by every texture: uploads happen on one thread, one at a time.
    static byte[] widened = [];
    static byte[] shrunk = [];
    static byte[] remade = [];
    static byte[] levels = [];

    (GLEnum Shrinking, bool Repeats, int Anisotropy) sampling = (GLEnum.None, false, 1);
    long bytes;

    public uint Handle { get; } = Counted(gl.GenTexture());

    /// <summary>Whether a new copy waits to be sent at the start of the next frame.</summary>
    public bool IsDue { get; set; }

    /// <summary>The picture that a due copy is sent from. A copy has one picture, so this is made once.</summary>
    public WeakReference<Texture>? Original { get; set; }

    public (int Width, int Height) Size { get; private set; }

    /// <summary>The revision of the texture that was uploaded last; -1 before the first.</summary>
    public int Revision { get; private set; } = -1;

    public bool HasMipmaps { get; private set; }

    /// <summary>When it was last bound, as a timestamp of the runtime's clock.</summary>
    public long LastBound { get; set; }

    /// <summary>How many times each side of the picture was halved for this copy.</summary>
    public int Halvings { get; private set; }

    /// <summary>When the copy's detail was last needed, as a timestamp of the runtime's clock.</summary>
    public long LastNeeded { get; set; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    /// <param name="withLevels">With room for every mipmap down to one pixel.</param>
    public void Allocate(int width, int height, InternalFormat format = InternalFormat.Rgba8, bool withLevels = false)
    {
        var layout = format == InternalFormat.Rgba8 ? GLEnum.Rgba : GLEnum.DepthComponent;
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        for (var (level, w, h) = (1, width, height); withLevels && (w > 1 || h > 1); level++)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            gl.TexImage2D(Flat, level, format, (uint)w, (uint)h, 0, layout, PixelType.UnsignedByte, null);
        }

        Size = (width, height);
        Count(width * height * (format == InternalFormat.Rgba8 ? 4L : 2L));
    }

    /// <summary>
    /// Sends the rows that changed, or the whole picture with its sides halved that many times, and returns their
    /// size in bytes.
    /// </summary>
    public int Upload(Texture texture, int halvings = 0)
    {
        var (first, count) = texture.TakeChangedRows();
        var (width, height) = (texture.Width, texture.Height);
        // A picture that let go of its pixels makes them in a buffer that all share, and leaves no garbage.
        var whole = texture.PixelsToUpload(ref remade);
        var pixels = halvings > 0 ? texture.Shrunk(whole, halvings, ref shrunk, out width, out height) : whole;
        if (Size != (width, height) || halvings != Halvings || HasMipmaps != texture.HasMipmaps)
        {
            HasMipmaps = texture.HasMipmaps;
            Allocate(width, height, withLevels: HasMipmaps);
            (first, count, Halvings) = (0, height, halvings);
        }

        // The mipmaps are made from the whole picture.
        if (HasMipmaps && texture.Format == PixelFormat.Rgb24)
        {
            (first, count) = (0, height);
        }

        var stride = width * (int)texture.Format;
        var rows = pixels.Slice(first * stride, count * stride);
        if (texture.Format == PixelFormat.Rgb24)
        {
            var length = width * count * 4;
            widened = widened.Length >= length ? widened : new byte[length];
            RgbExpansion.Widen(rows, widened);
            rows = widened.AsSpan(0, length);
        }

        fixed (byte* start = rows)
        {
            gl.TexSubImage2D(Flat, 0, 0, first, (uint)width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, start);
        }

        if (HasMipmaps)
        {
            SendLevels(texture.Format == PixelFormat.Rgb24 ? rows : pixels, width, height);
        }

        // A chain of mipmaps adds a third.
        Count(width * height * 4L * (HasMipmaps ? 4 : 3) / 3);

        Revision = texture.Revision;
        return count * stride;
    }

    // A driver makes mipmaps by drawing into them, and a software rasteriser first finishes all that the frame has
    // queued so far: milliseconds in the middle of a frame. Scaling them here costs a fraction of that.
    void SendLevels(ReadOnlySpan<byte> top, int width, int height)
    {
        var needed = 0;
        for (var (w, h) = (width, height); w > 1 || h > 1; needed += w * h * 4)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
        }

        levels = levels.Length >= needed ? levels : new byte[needed];
        var from = top;
        var offset = 0;
        for (var (level, w, h) = (1, width, height); w > 1 || h > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var to = levels.AsSpan(offset, halfWidth * halfHeight * 4);
            Texture.Scale(from, w, h, to, halfWidth, halfHeight);
            fixed (byte* start = to)
            {
                gl.TexSubImage2D(
                    Flat, level, 0, 0, (uint)halfWidth, (uint)halfHeight, GLEnum.Rgba, GLEnum.UnsignedByte, start);
            }

            from = to;
            (w, h, offset) = (halfWidth, halfHeight, offset + to.Length);
        }
    }

    public void SetSampling(GLEnum shrinking, bool repeats = false, int anisotropy = 1)
    {
        if (sampling == (shrinking, repeats, anisotropy))
        {
            return;
        }

        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Flat, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(Flat, GLEnum.TextureWrapT, wrap);
        if (anisotropy != sampling.Anisotropy)
        {
            gl.TexParameter(Flat, GLEnum.TextureMaxAnisotropy, (float)anisotropy);
        }

        sampling = (shrinking, repeats, anisotropy);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        GpuObjects.Deleted(1);
        Count(0);
    }

    void Count(long now)
    {
        GpuObjects.Resized(bytes, now);
        bytes = now;
    }

    static uint Counted(uint handle)
    {
        GpuObjects.Created(1);
        return handle;
    }
}
