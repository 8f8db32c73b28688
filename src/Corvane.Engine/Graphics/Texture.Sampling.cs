namespace Corvane.Engine;

public partial class Texture
{
    (Vector2 Place, int Revision, Color Color)? lastSample;

    /// <summary>
    /// The colour of the pixel at a place in texture coordinates, as a shader reads it. A renderer asks for the same
    /// place in every frame, so the answer is kept, and a picture that has let go of its pixels stays without them.
    /// </summary>
    public Color ColorAt(Vector2 place)
    {
        if (lastSample is { } last && last.Place == place && last.Revision == Revision)
        {
            return last.Color;
        }

        var x = Math.Clamp((int)(place.X * Width), 0, Width - 1);
        var y = Math.Clamp((int)(place.Y * Height), 0, Height - 1);
        var (pixels, size) = (ReadPixels(), (int)Format);
        var at = ((y * Width) + x) * size;
        var alpha = Format == PixelFormat.Rgba32 ? pixels[at + 3] / 255f : 1;
        var color = Color.Bytes(pixels[at], pixels[at + 1], pixels[at + 2], alpha);
        lastSample = (place, Revision, color);
        return color;
    }
}
