using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>
/// A line icon: SVG path data on a grid of 24 by 24, y down, drawn in white at whatever size is needed.
/// </summary>
public sealed class Sprite(string stroke, string fill = "")
{
    const float GridSize = 24;

    public float StrokeWidth { get; init; } = 1.8f;

    public void Draw(SKCanvas canvas, float size, SKColor? color = null)
    {
        using var paint = new SKPaint
        {
            Color = color ?? SKColors.White,
            IsAntialias = true,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Save();
        canvas.Scale(size / GridSize);
        DrawPath(canvas, fill, paint);
        paint.IsStroke = true;
        DrawPath(canvas, stroke, paint);
        canvas.Restore();
    }

    static void DrawPath(SKCanvas canvas, string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is no path.");
        canvas.DrawPath(path, paint);
    }
}
