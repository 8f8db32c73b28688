/*
 * Paints the icon in memory with Skia, then lends its pixels to an SDL surface that lasts just
 * long enough to set it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>An open cyan ring on a navy tile.</summary>
static class WindowIcon
{
    const int Size = 128;

    public static unsafe void Set(SDL_Window* window)
    {
        fixed (byte* pixels = Texture.Draw(Size, Size, Paint).Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            // The surface uses these pixels without copying them, so it must be destroyed before
            // the pin ends. A row is 128 * 4 = 512 bytes.
            var surface = SDL_CreateSurfaceFrom(Size, Size, format, (nint)pixels, Size * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(26, 32, 74) };
        canvas.DrawRoundRect(4, 4, 120, 120, 28, 28, paint);
        paint.Color = new SKColor(190, 253, 255);
        canvas.DrawCircle(96, 64, 8, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, 15, SKStrokeCap.Round);
        // Sweeps clockwise from 48 to 312 degrees, leaving a 96-degree gap around the dot at the
        // right.
        canvas.DrawArc(new SKRect(31, 31, 97, 97), 48, 264, useCenter: false, paint);
    }
}
