namespace Corvane.Engine.UI;

/// <summary>
/// Shows a texture, or else a vector sprite, or else a block of its colour; each with its surface's corners. Without a
/// height of its own it keeps the texture's proportions.
/// </summary>
public class Image : Widget
{
    (int, int) textureSize;

    public Texture? Texture { get; set => Reshape(ref field, value); }

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => Restyle(ref field, value); }

    /// <summary>Shows its colour while it has no picture. Off, it then shows its surface only.</summary>
    public bool IsSolid { get; set => Restyle(ref field, value); }

    /// <summary>How much of it is shown, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    // A video's picture can change its size while it stays the same texture.
    protected override void OnLateFrame() => Reshape(ref textureSize, (Texture?.Width ?? 0, Texture?.Height ?? 0));

    protected override Vector2 MeasureContent(float room)
    {
        if (Texture is not { Width: > 0, Height: > 0 } texture)
        {
            return base.MeasureContent(room);
        }

        var scale = Width is null && Height is { } height ? height / texture.Height : room / texture.Width;
        return new Vector2(texture.Width, texture.Height) * scale;
    }

    protected override void Paint(Painter painter)
    {
        var area = Area.Inside(Padding);
        var filled = Rect.At(area.Min, area.Size * new Vector2(FillAmount, 1));
        if (Texture is { } texture)
        {
            var natural = new Vector2(texture.Width, texture.Height);
            var ratio = area.Size / natural;
            var size = Fit switch
            {
                ImageFit.Contain => natural * Math.Min(ratio.X, ratio.Y),
                ImageFit.Cover => natural * Math.Max(ratio.X, ratio.Y),
                _ => area.Size,
            };
            var whole = Rect.At(area.Center - (size / 2), size);
            painter.Picture(whole.Intersect(filled), texture, whole, Color, Surface.Radius);
        }
        else if (Sprite is { } sprite)
        {
            if (FillAmount < 1)
            {
                painter.ClipTo(filled);
            }

            painter.Icon(area, sprite, Color * painter.Ink);
        }
        else if (IsSolid)
        {
            painter.Box(filled, new Surface(Color, Surface.Radius));
        }
    }
}
