/*
 * Paints three dusk pictures with Skia and returns them as textures. Hall, Street and MeetingRoom
 * each hand Paint a horizon colour and a callback that draws the scene above the ground line.
 * Paint lays sky and stars behind it, records the scene once and plays it twice, upright and
 * mirrored below the ground. Later draws cover earlier ones, so the order of calls in a callback
 * is the order of depth. The random numbers come from fixed seeds, which keeps each picture the
 * same at every run.
 */
using SkiaSharp;

namespace Corvane.Scenes.Panels;

/// <summary>The loading screen's pictures: each space at dusk, with room below for the help and the bar.</summary>
public static class Backdrops
{
    const int Width = 1600;
    const int Height = 900;
    /// <summary>
    /// The y of the ground line, counted downward from the top. Scenes stand on it, and the 430
    /// pixels below it hold the reflection.
    /// </summary>
    const float Ground = 470;

    static readonly SKColor Night = new(14, 18, 48);
    static readonly SKColor Navy = new(26, 32, 74);
    static readonly SKColor Cyan = new(190, 253, 255);
    static readonly SKColor Lamplight = new(255, 216, 160);

    public static Texture Hall() => Paint(new SKColor(232, 150, 140), canvas =>
    {
        Skyline(canvas);
        Glow(canvas, 800, 380, 520, Lamplight.WithAlpha(90));

        // The glass dome and its ribs.
        canvas.Save();
        // The ovals reach from 195 to 495, and the clip at 345 keeps their upper half, which makes
        // the dome.
        canvas.ClipRect(new SKRect(0, 0, Width, 345));
        using var glass = Fade(190, 345, Cyan.WithAlpha(210), new SKColor(96, 140, 214, 200));
        using var rib = Line(Navy.WithAlpha(150), 2.5f);
        canvas.DrawOval(800, 345, 300, 150, glass);
        // The radii are 40, 105, 170, 235 and 300, all of the same height, so the ribs meet at the
        // top and the last one traces the glass's edge.
        for (var radius = 40; radius <= 300; radius += 65)
        {
            canvas.DrawOval(800, 345, radius, 150, rib);
        }

        canvas.Restore();
        using var light = Fade(355, Ground, Lamplight, new SKColor(255, 244, 222));
        using var frame = Fill(Navy);
        canvas.DrawRect(380, 355, 840, Ground - 355, light);

        // The mullions crowd toward the ends, which makes the wall look round.
        for (var angle = -90; angle <= 90; angle += 7)
        {
            // Equal steps of angle give unequal steps of x: about 51 pixels between -6 and 1
            // degrees, but 3 between -90 and -83.
            canvas.DrawRect(798 + (420 * MathF.Sin(float.DegreesToRadians(angle))), 355, 4, Ground - 355, frame);
        }

        using var eaves = Fill(new SKColor(240, 240, 250));
        using var trim = Fill(Cyan);
        canvas.DrawRoundRect(335, 336, 930, 20, 10, 10, eaves);
        canvas.DrawRect(380, 356, 840, 3, trim);
        People(canvas, 300, 1300, 34);
    });

    public static Texture Street() => Paint(new SKColor(250, 180, 130), canvas =>
    {
        Skyline(canvas);
        SKColor[] awnings = [new(226, 110, 98), new(86, 178, 170), new(240, 190, 96), new(140, 130, 220)];
        using var light = Fill(Lamplight);
        for (var shop = 0; shop < 8; shop++)
        {
            // The remainder varies the roofs without random numbers: shops 0 to 3 start at 250,
            // 287, 254 and 291. No top here lies below 299, so the upper windows end above the
            // awning at 384.
            var (x, top) = (130 + (shop * 168), 250 + (shop * 37 % 70));
            using var wall = Fade(top, Ground, new SKColor(96, 96, 156), Navy);
            using var awning = Fill(awnings[shop % awnings.Length]);
            Glow(canvas, x + 80, 430, 130, Lamplight.WithAlpha(70));
            canvas.DrawRoundRect(x, top, 160, Ground - top, 5, 5, wall);
            canvas.DrawRect(x + 16, 400, 128, Ground - 400, light);
            canvas.DrawRoundRect(x + 6, 384, 148, 22, 9, 9, awning);
            for (var window = 0; window < 3; window++)
            {
                canvas.DrawRoundRect(x + 22 + (window * 44), top + 22, 28, 34, 4, 4, light);
            }
        }

        People(canvas, 140, 1460, 30);
    });

    public static Texture MeetingRoom() => Paint(new SKColor(80, 90, 180), canvas =>
    {
        Glow(canvas, 800, 290, 620, Cyan.WithAlpha(80));
        using var screen = Fade(150, 420, Cyan, new SKColor(96, 140, 230));
        using var chart = Fill(Navy.WithAlpha(140));
        canvas.DrawRoundRect(520, 150, 560, 270, 12, 12, screen);
        for (var bar = 0; bar < 6; bar++)
        {
            // Top and height change by the same 26, so the bars share a foot at 380: the first
            // starts at 330, the last at 200.
            canvas.DrawRoundRect(620 + (bar * 64), 330 - (bar * 26), 40, 50 + (bar * 26), 6, 6, chart);
        }

        People(canvas, 200, 1400, 60);
    });

    static Texture Paint(SKColor horizon, Action<SKCanvas> subject) => Texture.DrawInBackground(Width, Height, canvas =>
    {
        using var sky = Fade(0, Ground, Night, new SKColor(48, 60, 134), horizon);
        canvas.DrawRect(0, 0, Width, Ground, sky);
        // The stars are drawn straight to the canvas and not into the recorded scene, so the floor
        // does not mirror them. One more call to this generator would shift all the values after
        // it.
        var random = new Random(5);
        for (var i = 0; i < 110; i++)
        {
            using var star = Fill(SKColors.White.WithAlpha((byte)random.Next(40, 190)));
            canvas.DrawCircle(random.Next(Width), random.Next(260), 0.6f + random.NextSingle(), star);
        }

        using var picture = Record(subject);
        canvas.DrawPicture(picture);

        // The forecourt is polished stone, and mirrors it all.
        canvas.Save();
        // Flipping about the ground line sends y to 940 - y: 470 stays, and 40 lands on the bottom
        // edge at 900.
        canvas.Scale(1, -1, 0, Ground);
        // Set after the flip, so it is flipped too and confines the mirrored drawing to the area
        // below the ground line.
        canvas.ClipRect(new SKRect(0, 0, Width, Ground));
        // This sky is opaque, so it also covers whatever the upright scene drew below the ground
        // line.
        canvas.DrawRect(0, 0, Width, Ground, sky);
        canvas.DrawPicture(picture);
        canvas.Restore();
        // The veil thickens downward and is solid from 730 on, where the reflection is gone and
        // text stays readable.
        using var floor = Fade(Ground, Ground + 260, Navy.WithAlpha(150), Night);
        canvas.DrawRect(0, Ground, Width, Height - Ground, floor);
    });

    /// <summary>
    /// The picture keeps what it needs of the paints, so the callback may dispose of its own before
    /// playback.
    /// </summary>
    static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(0, 0, Width, Ground)));
        return recorder.EndRecording();
    }

    static void Skyline(SKCanvas canvas)
    {
        // Hall and Street share this seed and therefore show the same skyline.
        var random = new Random(11);
        using var tower = Fade(280, Ground, new SKColor(52, 58, 122), new SKColor(84, 74, 134));
        using var window = Fill(Lamplight.WithAlpha(130));
        // Towers are 56 wide and start 46 to 83 apart, so some overlap and others leave a gap.
        for (var x = -20; x < Width; x += random.Next(46, 84))
        {
            var top = Ground - random.Next(50, 190);
            canvas.DrawRect(x, top, 56, Ground - top, tower);
            for (var lit = 0; lit < 7; lit++)
            {
                // Seven draws from a grid of 4 by 6; a cell drawn twice looks brighter, as the
                // colour is translucent.
                canvas.DrawRect(x + 8 + (random.Next(4) * 11), top + 10 + (random.Next(6) * 14), 5, 6, window);
            }
        }
    }

    static void People(SKCanvas canvas, int left, int right, int count)
    {
        var random = new Random(3);
        using var shade = Fill(Night);
        for (var i = 0; i < count; i++)
        {
            // With a height of 30 the head is centred at 436, the body runs from 441 to 457.5 and
            // the legs from 455 to 470, so the parts join and the feet touch the ground.
            var (x, tall) = (random.Next(left, right), random.Next(24, 33));
            canvas.DrawCircle(x, Ground - tall - 4, 4.2f, shade);
            canvas.DrawRoundRect(x - 5.5f, Ground - tall + 1, 11, tall * 0.55f, 4, 4, shade);
            canvas.DrawRect(x - 4, Ground - (tall / 2f), 3.2f, tall / 2f, shade);
            canvas.DrawRect(x + 0.8f, Ground - (tall / 2f), 3.2f, tall / 2f, shade);
        }
    }

    static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        // The outer colour is the same one at zero alpha, so the glow thins out without changing
        // its hue.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    static SKPaint Line(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };

    /// <summary>
    /// Colours are spread evenly from top to bottom, so the sky's middle one falls at 235; beyond
    /// either end the end colour goes on. The caller disposes of the paint.
    /// </summary>
    static SKPaint Fade(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp),
    };
}
