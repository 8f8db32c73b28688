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

    (GLEnum Shrinking, bool Repeats, int Anisotropy) sampling = (GLEnum.None, false, 1);
    long bytes;

    public uint Handle { get; } = Counted(gl.GenTexture());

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

    public void Allocate(int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        var layout = format == InternalFormat.Rgba8 ? GLEnum.Rgba : GLEnum.DepthComponent;
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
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
        if (Size != (width, height) || halvings != Halvings)
        {
            Allocate(width, height);
            (first, count, Halvings) = (0, height, halvings);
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

        HasMipmaps = texture.HasMipmaps;
        if (HasMipmaps)
        {
            gl.GenerateMipmap(Flat);
        }

        // A chain of mipmaps adds a third.
        Count(width * height * 4L * (HasMipmaps ? 4 : 3) / 3);

        Revision = texture.Revision;
        return count * stride;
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
