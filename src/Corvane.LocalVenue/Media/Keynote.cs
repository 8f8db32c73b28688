/*
 * Paints one whole frame for a given time onto a canvas that the caller owns. Draw lays down the
 * backdrop, then the slide panel, the header, the speaker, the lower third and the ticker, later
 * parts covering earlier ones. The helpers share one paint, two fonts and the opacity, so drawing
 * belongs on one thread. Nothing carries over from frame to frame, and any time can be drawn on
 * its own.
 */
using SkiaSharp;

namespace Corvane.LocalVenue.Media;

/// <summary>
/// Draws the programme: slides, the speaker's camera, a lower third and a ticker. It loops with no seam.
/// </summary>
sealed partial class Keynote(SKCanvas canvas) : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    /// <summary>
    /// Every motion must repeat in a whole fraction of this, or the loop shows a jump. The periods
    /// here are 2, 3 and 6 seconds, and the ticker takes all 24.
    /// </summary>
    public const int Seconds = 24;

    const string Ticker = "欢迎来到 Corvane 未来会展峰会    ·    下一场：圆桌对话《没有距离的展厅》    ·    "
        + "品牌街区新品今日首发    ·    为演讲者鼓掌，或在聊天区留下您的问题";

    static readonly SKColor Night = new(12, 16, 44);
    static readonly SKColor Navy = new(26, 32, 74);
    static readonly SKColor Blue = new(62, 116, 240);
    static readonly SKColor Cyan = new(190, 253, 255);
    static readonly SKColor Amber = new(255, 196, 112);
    static readonly SKColor Mist = new(164, 180, 224);

    /// <summary>
    /// Fill and Line both return this one object, so a result must be used before the next call
    /// changes it.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKFont regular = Font(SKFontStyle.Normal);
    readonly SKFont bold = Font(SKFontStyle.Bold);
    readonly SKImage backdrop = Backdrop();
    /// <summary>
    /// Scales the alpha of everything that Fill and Line colour. It is below 1 only while a slide
    /// fades.
    /// </summary>
    float opacity = 1;

    public void Draw(float time)
    {
        // Opaque and as large as the picture, so it also wipes out the previous frame.
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        DrawSlide(time);
        // DrawSlide leaves its own fade behind, which would otherwise dim all that follows.
        opacity = 1;
        canvas.DrawCircle(66, 52, 13, Line(Cyan, 4));
        canvas.DrawCircle(66, 52, 5, Fill(Amber));
        Text("CORVANE  未来会展峰会", 92, 61, 24, SKColors.White, bold);
        canvas.DrawRoundRect(1090, 34, 142, 38, 19, 19, Fill(new SKColor(232, 62, 84)));
        // The radius swings between 4 and 6 every two seconds.
        canvas.DrawCircle(1112, 53, 5 + MathF.Sin(time * MathF.PI), Fill(SKColors.White));
        Text("直播 LIVE", 1127, 60, 19, SKColors.White, bold);
        DrawSpeaker(time);

        canvas.DrawRoundRect(48, 570, 1184, 82, 12, 12, Fill(new SKColor(246, 248, 255)));
        canvas.DrawRoundRect(64, 584, 6, 54, 3, 3, Fill(Blue));
        Text("林知远  Lin Zhiyuan", 86, 608, 28, Navy, bold);
        Text("首席体验官  Chief Experience Officer", 86, 637, 18, new SKColor(88, 100, 146), regular);
        Text("主题演讲：让相遇不受距离限制", 1206, 621, 26, Blue, bold, SKTextAlign.Right);

        const float TickerLength = 1500;
        canvas.DrawRect(0, 672, Width, 48, Fill(Night));
        // Moves left by 62.5 pixels a second. At time 12 the copies start at -702 and 798; at 24
        // the second reaches 48, just where the first began, which closes the loop. A text wider
        // than TickerLength would run into its copy.
        var left = 48 - (time / Seconds * TickerLength);
        Text(Ticker, left, 704, 20, Mist, regular);
        Text(Ticker, left + TickerLength, 704, 20, Mist, regular);
    }

    public void Dispose() => Array.ForEach<IDisposable>([paint, regular, bold, backdrop], part => part.Dispose());

    /// <summary>
    /// Asks for a typeface that has the given Chinese character, and takes the default one if the
    /// system finds none.
    /// </summary>
    static SKFont Font(SKFontStyle style) =>
        new(SKFontManager.Default.MatchCharacter("Noto Sans CJK SC", style, ["zh"], '会') ?? SKTypeface.Default)
        {
            Subpixel = true,
        };

    /// <summary>
    /// Rendered once and kept as an image, because the gradient is the same in every frame.
    /// </summary>
    static SKImage Backdrop()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(420, 200), 1000, [new SKColor(40, 66, 160), Navy, Night], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = glow, IsDither = true };
        surface.Canvas.DrawPaint(brush);
        return surface.Snapshot();
    }

    /// <summary>
    /// The outer Save keeps the clip and the move to the speaker's origin, the inner one the sway
    /// of the body. The order is from back to front, so moving a line can hide a part.
    /// </summary>
    void DrawSpeaker(float time)
    {
        var (skin, hair, jacket) = (new SKColor(244, 200, 170), new SKColor(44, 34, 44), new SKColor(236, 240, 250));
        var sway = MathF.Sin(time * MathF.Tau / 6);
        var gesture = MathF.Sin(time * MathF.Tau / 3);
        var frame = new SKRoundRect(SKRect.Create(920, 100, 312, 446), 16);
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawRect(frame.Rect, Fill(new SKColor(30, 48, 124)));
        for (var ring = 0; ring < 4; ring++)
        {
            canvas.DrawCircle(1076, 270, 90 + (ring * 42), Fill(Blue.WithAlpha(44)));
        }

        canvas.Translate(1076, 440);
        canvas.Save();
        canvas.RotateDegrees(sway * 1.6f);
        // The hand moves from (-104, -74) to (-120, -118) as gesture goes from -1 to 1, and the
        // forearm follows it from a fixed elbow.
        var hand = new SKPoint(-112 - (8 * gesture), -96 - (22 * gesture));
        canvas.DrawLine(-54, -100, -80, -38, Line(new SKColor(208, 216, 236), 30));
        canvas.DrawLine(new SKPoint(-80, -38), hand, Line(jacket, 26));
        canvas.DrawCircle(hand.X - 5, hand.Y - 12, 14, Fill(skin));
        canvas.DrawLine(54, -100, 74, -10, Line(new SKColor(208, 216, 236), 30));
        canvas.DrawRoundRect(-62, -124, 124, 190, 34, 34, Fill(jacket));
        Polygon(Navy, new(-26, -124), new(26, -124), new(0, -44));
        canvas.DrawRoundRect(-14, -150, 28, 42, 14, 14, Fill(new SKColor(226, 176, 146)));
        canvas.DrawCircle(36, -88, 5, Fill(Blue));
        // Adds to the body's turn, about a point at the neck, so the head leans up to 4.6 degrees
        // in all.
        canvas.RotateDegrees(sway * 3, 0, -140);
        // The hair goes behind the ears and face; a second oval lies over the forehead.
        canvas.DrawOval(0, -196, 48, 50, Fill(hair));
        canvas.DrawCircle(-41, -180, 9, Fill(skin));
        canvas.DrawCircle(41, -180, 9, Fill(skin));
        canvas.DrawOval(0, -182, 41, 46, Fill(skin));
        canvas.DrawOval(-6, -222, 40, 18, Fill(hair));
        foreach (var x in (ReadOnlySpan<float>)[-16, 16])
        {
            // The eyes close for 0.13 seconds at the start of every three.
            canvas.DrawOval(x, -184, 4, time % 3 < 0.13f ? 1 : 5.5f, Fill(hair));
            canvas.DrawLine(x - 6, -197 - gesture, x + 6, -197 - gesture, Line(hair, 2.5f));
        }

        // The first sine opens the mouth four times a second, and the slower one brings it to rest
        // every 1.5 seconds, like pauses between phrases.
        var speech = MathF.Abs(MathF.Sin(time * MathF.Tau * 2) * MathF.Sin(time * MathF.Tau / 3));
        // Only the lower half of the oval is drawn. Its flat edge stays near y = -160 while the
        // bottom drops from -156 to -149 as speech goes from 0 to 1.
        var mouth = SKRect.Create(-11, -166 - (5 * speech), 22, 10 + (12 * speech));
        canvas.DrawArc(mouth, 0, 180, useCenter: true, Fill(new SKColor(168, 72, 78)));
        // Ends the sway, so the microphone and the desk stand still in front of the body.
        canvas.Restore();
        canvas.DrawLine(58, -10, 36, -66, Line(Night, 4));
        canvas.DrawLine(36, -66, 30, -78, Line(Night, 11));
        Polygon(Navy, new(-104, 0), new(104, 0), new(88, 110), new(-88, 110));
        canvas.DrawRoundRect(-114, -12, 228, 16, 6, 6, Fill(new SKColor(204, 160, 112)));
        Text("CORVANE", 0, 62, 24, Cyan, bold, SKTextAlign.Center);
        canvas.Restore();
        // Drawn after the clip is gone, which would cut off the outer half of the line.
        canvas.DrawRoundRect(frame, Line(Cyan.WithAlpha(90), 2));
    }

    void Polygon(SKColor color, params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, Fill(color));
    }

    /// <summary>
    /// y is the baseline of the text. The size is set at each call, because the fonts are shared.
    /// </summary>
    void Text(
        string text, float x, float y, float size, SKColor color, SKFont font, SKTextAlign align = SKTextAlign.Left)
    {
        font.Size = size;
        canvas.DrawText(text, x, y, align, font, Fill(color));
    }

    SKPaint Fill(SKColor color) => Line(color, 0);

    SKPaint Line(SKColor color, float width)
    {
        // The colour's own alpha counts too: 60 at half opacity becomes 30. A width of 0 means a
        // filled shape, which is how Fill works.
        paint.Color = color.WithAlpha((byte)(color.Alpha * opacity));
        (paint.IsStroke, paint.StrokeWidth) = (width > 0, width);
        return paint;
    }
}
