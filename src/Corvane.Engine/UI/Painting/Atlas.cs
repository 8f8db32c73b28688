using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>Glyphs and icons at the pixel sizes in use, packed onto shelves in a few pages.</summary>
static class Atlas
{
    public const int LargestRaster = 400;

    // A new glyph uploads its whole page, so pages are small.
    const int Side = 512;
    const int MostPages = 32;

    static readonly Dictionary<(object Shape, float Size, int Shift), AtlasEntry> Entries = [];
    static readonly List<Texture> Pages = [];
    static int shelfX;
    static int shelfY;
    static int shelfHeight;

    /// <summary>Grows each time that the atlas starts afresh, and so leaves no earlier glyph in its place.</summary>
    public static int Generation { get; private set; }

    /// <summary>Starts afresh once too much has gathered. No triangle may refer to the atlas at that moment.</summary>
    public static void TrimIfFull()
    {
        if (Pages.Count > MostPages)
        {
            Pages.Clear();
            Entries.Clear();
            Generation++;
        }
    }

    /// <summary>A glyph at a size in pixels, moved right by thirds of a pixel.</summary>
    public static AtlasEntry Find(Glyph glyph, float size, int thirds) =>
        Entries.TryGetValue((glyph, size, thirds), out var entry) ? entry : Add(glyph, size, thirds);

    public static AtlasEntry Find(Sprite sprite, int size) =>
        Entries.TryGetValue((sprite, size, 0), out var entry) ? entry : Add(sprite, size);

    static AtlasEntry Add(Glyph glyph, float size, int thirds)
    {
        var ink = glyph.Ink;
        var bounds = SKRectI.Ceiling(
            new SKRect((ink.Left * size) - 2, (ink.Top * size) - 2, (ink.Right * size) + 2, (ink.Bottom * size) + 2),
            outwards: true);
        return Entries[(glyph, size, thirds)] = Pack(bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            glyph.Draw(canvas, new SKPoint(thirds / 3f, 0), size, paint);
        });
    }

    static AtlasEntry Add(Sprite sprite, int size) =>
        Entries[(sprite, size, 0)] = Pack(new SKRectI(0, 0, size, size), canvas => sprite.Draw(canvas, size));

    static unsafe AtlasEntry Pack(SKRectI bounds, Action<SKCanvas> draw)
    {
        var (width, height) = (Math.Min(bounds.Width, Side - 2), Math.Min(bounds.Height, Side - 2));
        if (shelfX + width >= Side)
        {
            (shelfX, shelfY, shelfHeight) = (1, shelfY + shelfHeight + 1, 0);
        }

        if (Pages.Count == 0 || shelfY + height >= Side)
        {
            Pages.Add(new Texture(Side, Side) { Name = "UI atlas", HasMipmaps = false });
            (shelfX, shelfY, shelfHeight) = (1, 1, 0);
        }

        var page = Pages[^1];
        fixed (byte* pixels = page.Pixels)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)(pixels + (((shelfY * Side) + shelfX) * 4)), Side * 4);
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            draw(surface.Canvas);
        }

        page.NoteChange(shelfY, height);
        var uv = Rect.At(new Vector2(shelfX, shelfY) / Side, new Vector2(width, height) / Side);
        shelfX += width + 1;
        shelfHeight = Math.Max(shelfHeight, height);
        return new AtlasEntry(page, uv, new Vector2(bounds.Left, -bounds.Top - height), new Vector2(width, height));
    }
}
