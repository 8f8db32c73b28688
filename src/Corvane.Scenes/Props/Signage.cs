/*
 * Draws signs and a default poster into textures with Skia. Each public method derives a pixel
 * size from the aspect ratio, width over height, and paints in a callback given to Texture.Draw.
 * Both send their text and gloss through Write, which centres a line and shrinks it to fit, so
 * callers need not measure text.
 */
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Scenes.Props;

/// <summary>Lettering, and the house artwork that a board shows until it is given something else.</summary>
public static class Signage
{
    internal static readonly SKTypeface Face = Fonts.For('展', isBold: true, prefersEmoji: false).Face;

    public static Texture Lettering(float aspect, string text, string gloss, Color ink)
    {
        const int Height = 160;
        var width = (int)(Height * aspect);
        return Texture.Draw(width, Height, canvas =>
        {
            // The gloss must stay readable where the tag is small, as on a small window.
            var isAlone = gloss.Length == 0;
            // With no gloss the text takes most of the 160 pixels; otherwise it moves up to leave
            // the gloss its own baseline at 148.
            Write(canvas, text, width, isAlone ? 128 : 84, isAlone ? 130 : 82, ink);
            Write(canvas, gloss, width, 148, 52, ink.WithAlpha(0.9f));
        });
    }

    /// <summary>Rings of light over a night sky in the accent's hue, with a title if there is one.</summary>
    public static Texture Artwork(float aspect, Color accent, string text = "CORVANE", string gloss = "云上会展")
    {
        // Dividing by the root keeps the area near 560 * 560 pixels whatever the shape: an aspect
        // of 4 gives 1120 by 280.
        var height = (int)(560 / MathF.Sqrt(aspect));
        var width = (int)(height * aspect);
        return Texture.Draw(width, height, canvas =>
        {
            var unit = Math.Min(width, height);
            using var sky = SKShader.CreateLinearGradient(
                default, new SKPoint(width * 0.7f, height * 1.2f), [ToSkia(Palette.Navy.Color), ToSkia(accent)],
                    default);
            using var paint = new SKPaint { IsAntialias = true, Shader = sky };
            canvas.DrawPaint(paint);
            // The same paint draws the rings, and a shader left on it would override their
            // colours.
            paint.Shader = null;
            for (var ring = 1; ring <= 9; ring++)
            {
                paint.Style = SKPaintStyle.Fill;
                paint.Color = ToSkia(Palette.Cyan.Color.WithAlpha(0.045f));
                // The factor ring * (ring + 3) runs 4, 10, 18 up to 108, so the gaps widen
                // outward.
                canvas.DrawCircle(width * 0.88f, height * 1.02f, unit * 0.012f * ring * (ring + 3), paint);
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 1.5f);
                paint.Color = ToSkia(Palette.Cyan.Color.WithAlpha(0.55f - (ring * 0.05f)));
                canvas.DrawCircle(width * 0.88f, height * 1.02f, unit * 0.012f * ring * (ring + 3), paint);
            }

            Write(canvas, text, width, height * 0.47f, unit * 0.22f, Color.White);
            Write(canvas, gloss, width, (height * 0.47f) + (unit * 0.17f), unit * 0.1f, Palette.Cyan.Color);
        });
    }

    static void Write(SKCanvas canvas, string text, float width, float baseline, float size, Color ink)
    {
        using var font = new SKFont(Face, size);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(ink) };
        // Text wider than 86% of the canvas is scaled down, and shorter text is never enlarged.
        // The floor of 1 avoids dividing by zero for an empty gloss.
        font.Size *= Math.Min(1, width * 0.86f / Math.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, width / 2, baseline, SKTextAlign.Center, font, paint);
    }

    internal static SKColor ToSkia(PackedColor color) => new(color.R, color.G, color.B, color.A);
}
