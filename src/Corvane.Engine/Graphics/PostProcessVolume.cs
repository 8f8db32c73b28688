namespace Corvane.Engine;

/// <summary>While it is shown, lamps, screens and emissive surfaces glow on the main camera's picture.</summary>
public sealed class PostProcessVolume : Component
{
    static readonly List<PostProcessVolume> Shown = [];

    public static PostProcessVolume? Current => Shown.Count > 0 ? Shown[^1] : null;

    /// <summary>The strength of the glow.</summary>
    public float Bloom { get; set; } = 0.7f;

    /// <summary>The share of their light that the picture's corners lose.</summary>
    public float Vignette { get; set; } = 0.12f;

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);
}
