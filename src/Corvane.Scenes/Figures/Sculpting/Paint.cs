namespace Corvane.Scenes.Figures;

/// <summary>A surface's colour. On skin it only shades the figure's own skin colour.</summary>
readonly record struct Paint(Color Color, bool IsSkin = false)
{
    public static Paint Skin => new(Color.White, IsSkin: true);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    /// <summary>Skin turns rosy in the shade, where cloth only darkens.</summary>
    public static Paint operator *(Paint paint, float by) =>
        paint with { Color = paint.Color * (paint.IsSkin ? new Color(MathF.Pow(by, 0.5f), by, by) : new(by, by, by)) };

    public Paint Toward(Paint other, float share) => this with { Color = Color.Lerp(Color, other.Color, share) };
}
