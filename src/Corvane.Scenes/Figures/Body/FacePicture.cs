using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Scenes.Figures;

/// <summary>
/// A figure's one texture: its face, seen from the front, on its skin colour. Bare limbs take their colour from a plain
/// spot of it and clothes from a white one, so the whole figure is a single draw and keeps its face at any distance.
/// </summary>
sealed partial class FacePicture : Texture
{
    public static readonly Vector2 PlainSkin = new(0.06f, 0.06f);
    public static readonly Vector2 White = new(0.5f, 0.02f);

    const int Size = 512;

    /// <summary>The width and height that the picture covers on the head.</summary>
    const float Span = 0.5f;

    static readonly Color Fair = Color.Hex(0xFBD5BA);
    static readonly ConcurrentDictionary<(bool, Color, Expression), FacePicture> Made = [];

    readonly bool isWoman;
    readonly Color skin;
    readonly Expression expression;

    FacePicture(bool isWoman, Color skin, Expression expression, bool isBlinking) : base(Size, Size)
    {
        (this.isWoman, this.skin, this.expression) = (isWoman, skin, expression);
        DrawOwn(canvas => Paint(canvas, isBlinking));
        FitsItsSurface = true;
        Blinking = isBlinking ? this : new FacePicture(isWoman, skin, expression, isBlinking: true);
    }

    /// <summary>The same face with its eyes shut.</summary>
    public FacePicture Blinking { get; }

    public static FacePicture Of(Physique body, Color tint, Expression expression = Expression.Smiling) =>
        Made.GetOrAdd((body.IsWoman, tint, expression), _ => new(body.IsWoman, Tinted(tint), expression, false));

    public static Vector2 PlaceOf(float x, float y) => new(0.5f - (x / Span), 0.5f - (y / Span));

    void Paint(SKCanvas canvas, bool isBlinking)
    {
        canvas.Clear(Ink(skin));
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(Size * 0.44f, 0, Size * 0.12f, Size * 0.05f, white);

        // From here on the unit is a thousandth of a figure's unit, from the head's centre, with y down.
        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(Size / Span / 1000);
        Draw(canvas, isBlinking);
    }

    // Blue, green and pink turn muddy on a warm base, so they keep more of their own colour.
    static Color Tinted(Color tint) => Color.Lerp(
        Fair * tint, Color.Lerp(tint, Color.White, 0.2f) * 0.92f, tint.G > tint.R || tint.B > tint.G ? 0.7f : 0);

    static SKColor Ink(Color color)
    {
        PackedColor packed = color;
        return new SKColor(packed.R, packed.G, packed.B, packed.A);
    }
}
