namespace Corvane.Engine;

/// <summary>A picture. Rows run from the top, and (0, 0) in texture coordinates is its top left corner.</summary>
public partial class Texture
{
    (int First, int End) changedRows = (int.MaxValue, 0);

    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba32)
        : this(width, height, format, new byte[width * height * (int)format])
    {
    }

    public Texture(int width, int height, PixelFormat format, byte[] pixels) =>
        (Width, Height, Format, Pixels) = (width, height, format, pixels);

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public PixelFormat Format { get; }

    /// <summary>Tightly packed. A picture that has let go of them makes them again when they are read.</summary>
    public byte[] Pixels
    {
        get
        {
            painting?.GetAwaiter().GetResult();
            if (isReleased)
            {
                (field, isReleased) = (Remade(), false);
            }

            return field;
        }

        private set;
    }

    /// <summary>Tiles, where otherwise its edge would be stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps a distant picture calm. Switch it off for one that changes often.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Grows with every change, which tells the renderer to upload the picture again.</summary>
    public int Revision { get; private set; }

    /// <summary>Takes the array over, without a copy.</summary>
    public void Replace(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * (int)Format);
        (Width, Height, Pixels, isReleased) = (width, height, pixels, false);
        NoteChange();
    }

    /// <summary>Call this after writing into <see cref="Pixels"/>.</summary>
    public void NoteChange() => NoteChange(0, Height);

    /// <summary>
    /// Call this after writing into some rows only, as an atlas does: the rest is not uploaded again.
    /// </summary>
    public void NoteChange(int firstRow, int rowCount)
    {
        // Written by hand, the pixels can no longer be made again.
        remake = null;
        changedRows = (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.End, firstRow + rowCount));
        Revision++;
    }

    /// <summary>For the renderer: the rows that changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = (Math.Clamp(changedRows.First, 0, Height), Math.Min(changedRows.End, Height));
        changedRows = (int.MaxValue, 0);
        return (first, Math.Max(0, end - first));
    }
}
