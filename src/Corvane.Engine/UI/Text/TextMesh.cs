using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>
/// Text in the scene, for name labels and signs. It is centred on its object, in the x-y plane, and reads rightly when
/// seen along +z; so a label that takes the camera's rotation faces the viewer.
/// </summary>
public sealed class TextMesh() : MeshRenderer(
    new Mesh([], []), new Material { Shading = Shading.Unlit, Blending = Blending.Alpha })
{
    const float LinePitch = 1.35f;
    const float LongestLine = 40;
    const float Headroom = 1.25f;
    const float PictureStep = 16;

    bool isStale = true;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The height of a Chinese character, in the object's units.</summary>
    public float CharacterSize { get; set => Change(ref field, value); } = 0.1f;

    /// <summary>In the object's units; longer text wraps.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public int MaxLines { get; set => Change(ref field, value); } = 8;

    public bool IsBold { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public Color OutlineColor { get; set => Change(ref field, value); }

    /// <summary>A rounded plate behind the text.</summary>
    public Color PlateColor { get; set => Change(ref field, value); }

    /// <summary>Texture pixels to a character. Raise it for a sign that is seen large.</summary>
    public int Resolution { get; set => Change(ref field, value); } = 48;

    protected override void OnShow()
    {
        base.OnShow();
        Rebuild();
    }

    static SKColor ToSkia(PackedColor color) => new(color.R, color.G, color.B, color.A);

    void Change<T>(ref T stored, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
        Rebuild();
    }

    void Rebuild()
    {
        if (!isStale || !IsRunning)
        {
            return;
        }

        isStale = false;
        var layout = new TextLayout();
        layout.Arrange(Text, IsBold, Math.Min(MaxWidth / CharacterSize, LongestLine), MaxLines);
        if (layout.Glyphs.Count == 0)
        {
            Mesh.Replace([], []);
            return;
        }

        var ems = new Vector2(layout.Width + 1.2f, (layout.LineWidths.Count * LinePitch) + 0.3f);
        var pixels = Vector2.Round(ems * Resolution);

        // A label whose text changes, such as a head count or a screen that turns through the rooms, draws into the
        // picture that it has while that is large enough and not much larger, so the picture is rarely made anew.
        var picture = Material.BaseMap;
        if (picture is not null && Fits(picture, pixels))
        {
            picture.Redraw(canvas => Draw(canvas, layout, pixels));
        }
        else
        {
            var (width, height) = (Roomy(pixels.X), Roomy(pixels.Y));
            picture = Material.BaseMap = Texture.Draw(width, height, canvas => Draw(canvas, layout, pixels));
        }

        var used = pixels / new Vector2(picture.Width, picture.Height);
        Mesh.Replace([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) => new(
            new Vector3(new Vector2(u - 0.5f, 0.5f - v) * ems * CharacterSize, 0),
            -Vector3.UnitZ,
            new Vector2(u, v) * used,
            Color.White);
    }

    static int Roomy(float pixels) => (int)(MathF.Ceiling(pixels * Headroom / PictureStep) * PictureStep);

    static bool Fits(Texture picture, Vector2 pixels) =>
        picture.Width >= pixels.X && picture.Height >= pixels.Y
        && picture.Width * picture.Height <= pixels.X * pixels.Y * Headroom * Headroom * 2;

    void Draw(SKCanvas canvas, TextLayout layout, Vector2 pixels)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(PlateColor) };
        canvas.DrawRoundRect(1, 1, pixels.X - 2, pixels.Y - 2, Resolution * 0.8f, Resolution * 0.8f, paint);
        (paint.StrokeWidth, paint.StrokeJoin) = (Resolution * 0.16f, SKStrokeJoin.Round);
        foreach (var isOutline in (ReadOnlySpan<bool>)[true, false])
        {
            (paint.IsStroke, paint.Color) = (isOutline, ToSkia(isOutline ? OutlineColor : Color));
            foreach (var (glyph, _, line, x) in layout.Glyphs)
            {
                var drop = ((line + 0.5f - (layout.LineWidths.Count / 2f)) * LinePitch) + TextLayout.BaselineDrop;
                var pen = (pixels / 2) + (new Vector2(x - (layout.LineWidths[line] / 2), drop) * Resolution);
                glyph.Draw(canvas, new SKPoint(pen.X, pen.Y), Resolution, paint);
            }
        }
    }
}
