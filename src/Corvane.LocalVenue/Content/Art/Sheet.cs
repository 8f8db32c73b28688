/*
 * Wraps a Skia canvas in a small set of strokes that layouts and drawings call in layout units.
 * Render makes a bitmap, scales its canvas, runs the caller's drawing and returns the encoded
 * bytes; a video clip instead wraps its own canvas and reuses one sheet for its frames. The
 * strokes share a single paint, which Ink sets anew for each of them. Place and Within change the
 * canvas until their result is disposed, so nested ones must be disposed in reverse order, as
 * "using" does.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Content;

/// <summary>A canvas with the few strokes that the exhibition is drawn with. Outlines are SVG path data.</summary>
sealed class Sheet(SKCanvas canvas, float width, float height) : IDisposable
{
    /// <summary>
    /// The number behind Face picks the entry, so this order and that enum must change together.
    /// The typefaces are shared by the sheets, and Dispose leaves them alone.
    /// </summary>
    static readonly SKTypeface[] Faces =
    [
        Find("Noto Sans CJK SC", SKFontStyle.Normal),
        Find("Noto Sans CJK SC", SKFontStyle.Bold),
        Find("Noto Serif CJK SC", SKFontStyle.Bold),
    ];

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, IsDither = true };

    public SKCanvas Canvas => canvas;

    public float Width => width;

    public float Height => height;

    public SKRect Whole => new(0, 0, width, height);

    /// <param name="scale">Pixels to a unit of the layout.</param>
    public static byte[] Render(int width, int height, float scale, SKEncodedImageFormat format, Action<Sheet> draw)
    {
        // Only the bitmap is scaled. The sheet keeps the layout's size, so a layout of 1280 by 720
        // at 0.5 fills 640 by 360 pixels with its numbers unchanged.
        using var bitmap = new SKBitmap((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        using var canvas = new SKCanvas(bitmap);
        using var sheet = new Sheet(canvas, width, height);
        // Starts from transparent pixels, which show wherever a layout paints nothing.
        canvas.Clear();
        canvas.Scale(scale);
        draw(sheet);
        using var data = bitmap.Encode(format, 92);
        return data.ToArray();
    }

    /// <summary>Moves, turns and scales whatever is drawn until the result is disposed.</summary>
    public IDisposable Place(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        // The order matters: moving first makes the turn and the scale work about the given point.
        // Scaling first would multiply x and y as well.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    public IDisposable Within(SKRect box)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box, antialias: true);
        return restore;
    }

    public void Box(float x, float y, float w, float h, SKColor colour, float radius = 0) =>
        canvas.DrawRoundRect(x, y, w, h, radius, radius, Ink(colour));

    public void Disc(float x, float y, float radius, SKColor colour) => canvas.DrawCircle(x, y, radius, Ink(colour));

    public void Oval(float x, float y, float rx, float ry, SKColor colour) =>
        canvas.DrawOval(x, y, rx, ry, Ink(colour));

    public void Ring(float x, float y, float rx, float ry, SKColor colour, float weight) =>
        canvas.DrawOval(x, y, rx, ry, Ink(colour, weight));

    /// <summary>
    /// A weight of 0 makes Ink choose filling over outlining.
    /// </summary>
    public void Fill(string outline, SKColor colour) => Stroke(outline, colour, 0);

    public void Stroke(string outline, SKColor colour, float weight)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Ink(colour, weight));
    }

    /// <summary>
    /// Fills an outline with colours that run from its top to its bottom, or else from left to right.
    /// </summary>
    public void Blend(string outline, bool downward, params SKColor[] colours)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // The tight bounds follow the curve itself and not its control points, so the first and
        // last colours fall on the visible edges.
        var box = path.TightBounds;
        var end = downward ? new SKPoint(box.Left, box.Bottom) : new SKPoint(box.Right, box.Top);
        using var shader = SKShader.CreateLinearGradient(box.Location, end, colours, SKShaderTileMode.Clamp);
        // The shader supplies the colours, but the paint's alpha still applies to them, so the ink
        // has to be opaque.
        canvas.DrawPath(path, Ink(SKColors.Black, shader: shader));
    }

    /// <summary>Fills an outline as a rounded body, lit from the left.</summary>
    public void Body(string outline, SKColor colour) => Blend(
        outline, false, colour, Palette.Mix(colour, SKColors.White, 0.2f), colour, colour,
        Palette.Mix(colour, 0xFF1A1020, 0.3f));

    public void Glow(float x, float y, float radius, SKColor colour)
    {
        // The three stops are evenly spaced: an alpha of 200 falls to 66 at half the radius and to
        // 0 at the rim, so no edge shows.
        SKColor[] colours = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, Ink(SKColors.Black, shader: shader));
    }

    /// <summary>One line on the baseline <paramref name="y"/>, made smaller if it is wider than it may be.</summary>
    public void Text(
        string text, float x, float y, float size, SKColor colour, Face face = Face.Plain,
        SKTextAlign align = SKTextAlign.Left, float widest = float.MaxValue)
    {
        using var font = new SKFont(Faces[(int)face], size) { Subpixel = true, LinearMetrics = true };
        // Text is only ever shrunk. At size 54, a line measuring 300 where 270 is allowed comes
        // out at 48.6. The inner floor of 1 avoids dividing by zero for empty text.
        font.Size *= Math.Min(1, widest / Math.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, x, y, align, font, Ink(colour));
    }

    /// <summary>Characters one below the other, centred on <paramref name="x"/>.</summary>
    public void Column(string text, float x, float top, float size, SKColor colour, Face face)
    {
        foreach (var (index, character) in text.Index())
        {
            // The first baseline lies 0.88 of the size below the top and the others follow at
            // 1.12. At size 75 from 44 they are 110, 194, 278 and 362.
            Text($"{character}", x, top + (size * (0.88f + (1.12f * index))), size, colour, face, SKTextAlign.Center);
        }
    }

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Asks for a font that can draw the given Chinese character, with the family as a preference,
    /// and settles for the default typeface if none is found.
    /// </summary>
    static SKTypeface Find(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(family, style, ["zh-Hans"], '展') ?? SKTypeface.Default;

    /// <summary>
    /// Sets all four properties on each call so that no shader or weight lingers from the last
    /// stroke. The paint is shared, so draw with it before calling Ink again.
    /// </summary>
    SKPaint Ink(SKColor colour, float weight = 0, SKShader? shader = null)
    {
        (paint.Color, paint.StrokeWidth, paint.IsStroke, paint.Shader) = (colour, weight, weight > 0, shader);
        return paint;
    }
}
