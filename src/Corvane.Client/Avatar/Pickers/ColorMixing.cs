namespace Corvane.Client.Avatar;

/// <summary>The colour arithmetic that the pickers share.</summary>
static class ColorMixing
{
    /// <summary>Pales a colour as x falls from 1 to 0, and darkens it as y rises from 0 to 1.</summary>
    public static Color Shade(Color color, float x, float y) =>
        (Color.Lerp(color, Color.White, 1 - x) * (1 - y)).WithAlpha(1);

    /// <summary>The hue is in turns: 0 is red, a third green.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = (((offset + (hue * 6)) % 6) + 6) % 6;
            return value * (1 - (saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1)));
        }
    }

    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>
    /// Writes every pixel, into <paramref name="reused"/> if it has the size. Rows count from the bottom. Textures hold
    /// premultiplied colour, so a clear pixel is black: a colour under alpha 0 would otherwise be added to the screen.
    /// </summary>
    public static Texture Paint(Texture? reused, int width, int height, Func<int, int, Color> pixelAt)
    {
        var texture = reused?.Width == width && reused.Height == height
            ? reused
            : new Texture(width, height) { HasMipmaps = false };
        for (int y = height - 1, next = 0; y >= 0; y--)
        {
            for (var x = 0; x < width; x++)
            {
                var color = pixelAt(x, y);
                var alpha = Math.Clamp(color.A, 0, 1);
                texture.Pixels[next++] = ToByte(color.R * alpha);
                texture.Pixels[next++] = ToByte(color.G * alpha);
                texture.Pixels[next++] = ToByte(color.B * alpha);
                texture.Pixels[next++] = ToByte(alpha);
            }
        }
        texture.NoteChange();
        return texture;
    }
}
