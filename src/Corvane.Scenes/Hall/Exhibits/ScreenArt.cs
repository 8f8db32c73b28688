/*
 * Draws the fixed backdrops with Skia. Sheet paints the gradient, title, gloss and rule they
 * share, then lets the caller draw on top; Card and Write take positions in units, which ToPixels
 * converts. MeetingCards and RoomTiles also position the live texts in RoomScreens, so a change
 * here moves both.
 */
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using SkiaSharp;

namespace Corvane.Scenes.Hall;

/// <summary>
/// What stands behind the changing texts of the room screens and the door plates. Each is 16 by 9 units, measured from
/// its middle with y up, and fills a panel of that shape once.
/// </summary>
static class ScreenArt
{
    /// <summary>
    /// Makes a sheet 1024 by 576 pixels, the same as the render textures in RoomScreens.
    /// </summary>
    const int PixelsPerUnit = 64;

    public static Vector2[] MeetingCards { get; } = [new(0, 0.85f), new(0, -2.45f)];

    /// <summary>
    /// Four tiles to a row, at the heights of the two cards: room 0 is at x = -1.5 * 3.8 = -5.7,
    /// room 3 at 5.7, and room 4 begins the second row. MeetingCards must stay declared above,
    /// because static initialisers run in textual order.
    /// </summary>
    public static Vector2[] RoomTiles { get; } =
        [.. Enumerable.Range(0, 8).Select(room => new Vector2(((room % 4) - 1.5f) * 3.8f, MeetingCards[room / 4].Y))];

    public static Texture Programme() => Sheet("会议日程", "Programme", canvas =>
    {
        foreach (var card in MeetingCards)
        {
            Card(canvas, card, 14.9f, Hues.NavyLight);
            // Its left edge is -5.8 - 1.65 = -7.45, which is also that of the wide card beneath
            // it.
            Card(canvas, card with { X = -5.8f }, 3.3f, Color.Hex(0x3446A0));
            Write(canvas, "会议室 Room", card + new Vector2(-5.8f, -1.1f), 0.42f, Color.White);
        }
    });

    public static Texture Occupancy() => Sheet("在场人数", "People in each room", canvas =>
    {
        for (var room = 0; room < RoomTiles.Length; room++)
        {
            Card(canvas, RoomTiles[room], 3.5f, Hues.NavyLight);
            Write(canvas, $"{room + 1}号会议室", RoomTiles[room] + new Vector2(0, 0.75f), 0.5f, Color.White);
        }
    });

    public static Texture Plate(int room) => Sheet($"{room:00}", "Meeting Room", _ => { });

    static Texture Sheet(string title, string gloss, Action<SKCanvas> draw)
    {
        var sheet = Texture.Draw(16 * PixelsPerUnit, 9 * PixelsPerUnit, canvas =>
        {
            // The gradient runs from the top left corner, pixel (0, 0), to pixel (768, 576) on the
            // bottom edge.
            using var night = SKShader.CreateLinearGradient(
                default, ToPixels(new Vector2(4, -4.5f)), [Signage.ToSkia(Hues.Night), Signage.ToSkia(Hues.Navy)],
                default);
            using var paint = new SKPaint { Shader = night };
            canvas.DrawPaint(paint);
            Write(canvas, title, new Vector2(-7.4f, 3.1f), 1, Hues.Cyan, SKTextAlign.Left);
            Write(canvas, gloss, new Vector2(7.4f, 3.15f), 0.62f, Hues.Muted, SKTextAlign.Right);
            (paint.Shader, paint.Color) = (null, Signage.ToSkia(Hues.Aqua));
            // The paint is used again for the rule. Its shader had to be cleared first, since Skia
            // takes the colour from a shader when there is one.
            canvas.DrawRect(SKRect.Create(ToPixels(new Vector2(-7.45f, 2.72f)), new(14.9f * PixelsPerUnit, 4)), paint);
            draw(canvas);
        });
        sheet.FitsItsSurface = true;
        return sheet;
    }

    static void Card(SKCanvas canvas, Vector2 center, float width, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Signage.ToSkia(color) };
        // Skia wants the top left corner: a card at (0, 0.85) and 14.9 wide has it at (-7.45,
        // 2.35), which is pixel (35.2, 137.6).
        var corner = ToPixels(center + new Vector2(-width / 2, 1.5f));
        canvas.DrawRoundRect(SKRect.Create(corner, new(width * PixelsPerUnit, 3 * PixelsPerUnit)), 20, 20, paint);
    }

    static void Write(
        SKCanvas canvas, string text, Vector2 baseline, float size, Color ink, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Signage.Face, size * PixelsPerUnit);
        using var paint = new SKPaint { IsAntialias = true, Color = Signage.ToSkia(ink) };
        canvas.DrawText(text, ToPixels(baseline), align, font, paint);
    }

    /// <summary>
    /// Moves the origin from the middle to the top left and turns y downward: (-8, 4.5) becomes (0,
    /// 0), and (0, 0) becomes (512, 288).
    /// </summary>
    static SKPoint ToPixels(Vector2 point) => new((point.X + 8) * PixelsPerUnit, (4.5f - point.Y) * PixelsPerUnit);
}
