/*
 * Draws the features over the skin that Paint has laid down, as filled outlines, strokes and soft
 * ovals. Draw fixes the order, and later shapes cover earlier ones: shadow and beard, then cheek,
 * brow and eye for both halves, then the mouth. One half is described and the canvas is mirrored
 * for the other. Sex and expression choose the variants; blinking changes the eyes alone.
 */
using SkiaSharp;

namespace Corvane.Scenes.Figures;

sealed partial class FacePicture
{
    static readonly Color Lash = Color.Hex(0x2B1A1A);
    static readonly Color Brow = Color.Hex(0x4A2F24);

    /// <summary>
    /// Derived from the skin, so the shading follows the figure's tint.
    /// </summary>
    Color Shadow => skin * new Color(0.84f, 0.66f, 0.62f);

    /// <summary>
    /// With the default stroke of 0 the outline is filled; above 0 it is drawn as a line of that
    /// width.
    /// </summary>
    static void Shape(SKCanvas canvas, string outline, Color color, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = Ink(color), IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// DrawOval takes width and height as radii, so 22 by 8 covers 44 by 16.
    /// </summary>
    static void Spot(SKCanvas canvas, float x, float y, float width, float height, Color color, float blur = 0)
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = Ink(color), IsAntialias = true, MaskFilter = soft };
        canvas.DrawOval(x, y, width, height, paint);
    }

    /// <summary>
    /// Save and Restore confine the clip to draw; without them it would cut whatever is drawn next.
    /// </summary>
    static void Within(SKCanvas canvas, string outline, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    void Draw(SKCanvas canvas, bool isBlinking)
    {
        Spot(canvas, 0, 88, 22, 8, Shadow.WithAlpha(0.55f), blur: 5);
        if (expression == Expression.Groomed && !isWoman)
        {
            const string Beard = "M-215 40 Q-170 130 -75 122 Q-50 96 0 102 Q50 96 75 122 Q170 130 215 40 V250 H-215Z";
            Shape(canvas, Beard, Brow.WithAlpha(0.8f));
            // Lays bare skin round the mouth again, so it has to follow the beard.
            Spot(canvas, 0, 132, 58, 25, skin);
        }

        foreach (var side in Anatomy.Sides)
        {
            canvas.Save();
            // Side 1 is the right half of the picture, which PlaceOf puts at negative x on the
            // figure; -1 flips the canvas. The cheek is placed from the head's centre, but brow
            // and eye from a point at (84, 16), so the translation must come between them.
            canvas.Scale(side, 1);
            DrawCheek(canvas);
            canvas.Translate(84, 16);
            DrawBrow(canvas);
            if (isBlinking)
            {
                Shape(canvas, "M-35 10 Q2 32 40 6", Lash, stroke: 6.5f);
            }
            else
            {
                DrawEye(canvas, side);
            }

            canvas.Restore();
        }

        // Nothing undoes this shift, so the mouth has to stay last.
        canvas.Translate(0, -5);
        DrawMouth(canvas);
    }

    void DrawCheek(SKCanvas canvas)
    {
        Spot(canvas, 122, 84, 36, 22, Color.Hex(0xFF6F6F, isWoman ? 0.36f : 0.18f), blur: 13);
        Spot(canvas, 82, 2, 44, 36, Shadow.WithAlpha(0.3f), blur: 9);
        if (expression == Expression.Beaming)
        {
            // Drawn once for each half, which makes ten freckles in all.
            foreach (var (x, y) in new[] { (72, 72), (92, 80), (112, 70), (108, 90), (130, 80) })
            {
                Spot(canvas, x, y, 3, 3, Shadow * 0.85f);
            }
        }
    }

    void DrawBrow(SKCanvas canvas) => Shape(
        canvas,
        isWoman
            ? "M-32 -62 Q6 -82 44 -57 Q6 -71 -31 -55 Q-36 -58 -32 -62Z"
            : "M-37 -62 Q8 -79 46 -55 Q48 -49 42 -50 Q6 -61 -36 -48 Q-43 -55 -37 -62Z",
        Brow);

    /// <summary>
    /// The canvas is already mirrored, so side serves only to keep the lights from being mirrored
    /// too. The large one lies 9 to the left of the iris in both eyes: at 73 against 82 on the
    /// right half, and at -91 against -82 on the left.
    /// </summary>
    void DrawEye(SKCanvas canvas, int side)
    {
        canvas.Scale(1, isWoman ? 1.08f : 0.94f);
        const string Opening = "M-35 12 C-35 -42 34 -44 38 6 C34 38 -26 40 -35 12Z";
        var iris = Color.Hex(expression == Expression.Groomed ? 0x3F8F6B : isWoman ? 0x8A5230 : 0x6B452B);
        Shape(canvas, Opening, Color.White);
        Within(canvas, Opening, () =>
        {
            // This darker oval is 3 larger all round than the iris drawn over it, and what still
            // shows is the rim.
            Spot(canvas, -2, 2, 25, 28, iris * 0.45f);
            Spot(canvas, -2, 3, 22, 25, iris);
            Spot(canvas, -2, 18, 15, 9, iris * 1.6f, blur: 4);
            Spot(canvas, -2, 1, 13, 15, Color.Hex(0x150E10));
            Spot(canvas, 0, -32, 46, 15, Lash.WithAlpha(0.35f), blur: 5);

            // Both eyes catch the light from the same side.
            Spot(canvas, -2 - (9 * side), -9, 7.5f, 7.5f, Color.White);
            Spot(canvas, -2 + (9 * side), 13, 3.4f, 3.4f, Color.White.WithAlpha(0.85f));
        });
        // Drawn outside the clip and after it, so the lash covers the upper edge of the white.
        Shape(canvas, "M-37 13 C-39 -48 36 -52 42 7 L37 8 C31 -39 -32 -37 -37 13Z", Lash);
        Shape(canvas, "M-24 27 Q4 39 31 21", Shadow.WithAlpha(0.8f), stroke: 2.2f);
        Shape(canvas, "M-22 -36 Q4 -49 30 -32", Shadow.WithAlpha(0.7f), stroke: 2.2f);
        if (isWoman)
        {
            Shape(canvas, "M8 -32 Q34 -24 53 -22 Q48 -11 39 -7 Q46 -3 52 -6 Q48 4 38 6 Q32 -24 8 -32Z", Lash);
        }
    }

    void DrawMouth(SKCanvas canvas)
    {
        // Shows only on a woman who is not Beaming: that expression is tested first, and the man's
        // mouth has colours of its own.
        var lips = expression == Expression.Groomed ? Color.Hex(0xD2384F) : Color.Hex(0xDE5F6C);
        if (expression == Expression.Beaming)
        {
            const string Open = "M-46 117 Q0 128 46 117 C38 170 -38 170 -46 117Z";
            Shape(canvas, Open, Color.Hex(0x7A2630));
            Within(canvas, Open, () =>
            {
                // Tongue and teeth are plain ovals larger than what should show; the clip trims
                // them to the open mouth.
                Spot(canvas, 0, 158, 25, 13, Color.Hex(0xF0808A));
                Spot(canvas, 0, 118, 46, 16, Color.White);
            });
        }
        else if (isWoman)
        {
            Shape(canvas, "M-37 121 Q-14 123 -7 121 L0 124 L7 121 Q14 123 37 121 C22 156 -22 156 -37 121Z", lips);
            Shape(canvas, "M-31 124 Q0 132 31 124 Q0 147 -31 124Z", Color.White);
            Shape(canvas, "M-38 120 Q0 136 38 120", lips * 0.7f, stroke: 2.6f);
        }
        else
        {
            Spot(canvas, 0, 158, 18, 5, Shadow.WithAlpha(0.5f), blur: 3);
            Shape(canvas, "M-50 117 Q0 131 50 115 C32 160 -30 161 -50 117Z", Color.Hex(0x7E302F));
            Shape(canvas, "M-38 124 Q0 133 38 122 Q28 136 0 137 Q-26 136 -38 124Z", Color.White);
        }
    }
}
