namespace Corvane.Engine;

/// <summary>
/// How a surface looks: the vertex colour times the base colour times the base map, lit, plus emission.
/// </summary>
public sealed class Material
{
    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public Color BaseColor { get; set; } = Color.White;

    public Texture? BaseMap { get; set; }

    /// <summary>Light of the surface's own, times the emission map if there is one.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? EmissionMap { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    /// <summary>0 is matt; towards 1 the surface gains a highlight, and mirrors the sky at a glancing angle.</summary>
    public float Gloss { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Blended surfaces are drawn from low orders to high, and within one order from far to near.</summary>
    public int DrawOrder { get; set; }

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Sets a map by its shader name.</summary>
    public void SetTexture(string name, Texture? texture) => _ = name switch
    {
        "_BaseMap" => BaseMap = texture,
        "_EmissionMap" => EmissionMap = texture,
        _ => throw new ArgumentException($"A material has no map named '{name}'.", nameof(name)),
    };

    /// <summary>Sets a colour by its shader name.</summary>
    public void SetColor(string name, Color color) => _ = name switch
    {
        "_BaseColor" => BaseColor = color,
        "_EmissionColor" => Emission = color,
        _ => throw new ArgumentException($"A material has no colour named '{name}'.", nameof(name)),
    };
}
