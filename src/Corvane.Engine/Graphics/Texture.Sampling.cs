namespace Corvane.Engine;

public partial class Texture
{
    /// <summary>The colour of the pixel at a place in texture coordinates, as a shader reads it.</summary>
    public Color ColorAt(Vector2 place)
    {
        var x = Math.Clamp((int)(place.X * Width), 0, Width - 1);
        var y = Math.Clamp((int)(place.Y * Height), 0, Height - 1);
        var (pixels, size) = (Pixels, (int)Format);
        var at = ((y * Width) + x) * size;
        var alpha = Format == PixelFormat.Rgba32 ? pixels[at + 3] / 255f : 1;
        return Color.Bytes(pixels[at], pixels[at + 1], pixels[at + 2], alpha);
    }
}
