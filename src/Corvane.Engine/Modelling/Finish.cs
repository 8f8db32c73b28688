namespace Corvane.Engine.Modelling;

/// <summary>What a shape is made of. A plain colour converts to a matt finish.</summary>
public sealed record Finish(Color Color, Material Material)
{
    public Finish(Color color) : this(color, Matt)
    {
    }

    public static Material Matt { get; } = new() { Shading = Shading.Baked };

    /// <summary>Scenery on a layer with a distance limit vanishes chunk by chunk.</summary>
    public int Layer { get; init; }

    /// <summary>The baker splits no edge shorter than this. Infinity suits thin and distant things.</summary>
    public float Grain { get; init; } = 0.9f;

    public bool BlocksLight { get; init; } = Material.Blending == Blending.Opaque;

    public static implicit operator Finish(Color color) => new(color);

    /// <summary>The same finish, brighter or darker.</summary>
    public static Finish operator *(Finish finish, float by) => finish with { Color = finish.Color * by };
}
