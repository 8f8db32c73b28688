/*
 * Draws small white textures with Skia, each on first use and then kept for later reads. White
 * lets a particle's vertex colour, multiplied in by the material, set the tint.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleSprites
{
    const int Side = 64;
    const float Middle = Side / 2f;

    public static Texture Dot => field ??= Texture.Draw(Side, Side, canvas =>
    {
        // The circle stops 14 pixels short of the border, nearly three times the blur's sigma, so
        // the glow fades out before the edge.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
        canvas.DrawCircle(Middle, Middle, 18, paint);
    });

    public static Texture Star => field ??= Pointed(points: 5, innerRadius: 14);

    public static Texture Sparkle => field ??= Pointed(points: 4, innerRadius: 8);

    static Texture Pointed(int points, float innerRadius) => Texture.Draw(Side, Side, canvas =>
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(Middle, 1);
        // Corners run clockwise from the top tip, even ones at radius 31 and odd ones at the inner
        // radius; a star's corner 1 lies at 36 degrees, radius 14.
        for (var corner = 1; corner < 2 * points; corner++)
        {
            var (sin, cos) = float.SinCosPi(corner / (float)points);
            var radius = corner % 2 == 0 ? Middle - 1 : innerRadius;
            outline.LineTo(Middle + (sin * radius), Middle - (cos * radius));
        }

        outline.Close();
        using var path = outline.Detach();
        using var rounding = SKPathEffect.CreateCorner(4);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, PathEffect = rounding };
        canvas.DrawPath(path, paint);
    });
}
