namespace Corvane.Engine.UI;

/// <summary>How a widget's rectangle is painted. The default paints nothing.</summary>
public readonly record struct Surface(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes any rectangle a pill or a circle.</summary>
    public const float Round = 4096;

    /// <summary>The fill at the bottom edge, for a gradient.</summary>
    public Color? FillBelow { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    public Color Shadow { get; init; }

    public float ShadowSize { get; init; }

    /// <summary>Tints the labels and icons that lie on the surface.</summary>
    public Color? Ink { get; init; }

    public static Surface Lerp(in Surface from, in Surface to, float share) => share switch
    {
        <= 0 => from,
        >= 1 => to,
        _ => new Surface(Blend(from.Fill, to.Fill, share), float.Lerp(from.Radius, to.Radius, share))
        {
            FillBelow = Blend(from.FillBelow ?? from.Fill, to.FillBelow ?? to.Fill, share),
            Border = Blend(from.Border, to.Border, share),
            BorderWidth = float.Lerp(from.BorderWidth, to.BorderWidth, share),
            Shadow = Blend(from.Shadow, to.Shadow, share),
            ShadowSize = float.Lerp(from.ShadowSize, to.ShadowSize, share),
            Ink = Blend(from.Ink ?? Color.White, to.Ink ?? Color.White, share),
        },
    };

    // Weighted by alpha, so that a fade from nothing does not pass through black.
    static Color Blend(Color from, Color to, float share)
    {
        var alpha = float.Lerp(from.A, to.A, share);
        return alpha > 0 ? Color.Lerp(from, to, to.A * share / alpha).WithAlpha(alpha) : Color.Clear;
    }
}
