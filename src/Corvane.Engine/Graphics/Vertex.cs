namespace Corvane.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color)
{
    /// <summary>
    /// Baked light, for <see cref="Shading.Baked"/>: the surface shows its colour times twice this, so 128 is neutral.
    /// The alpha is the share of that light which comes straight from the sun, and which a shadow can take away.
    /// </summary>
    public PackedColor Light { get; set; } = new(128, 128, 128, 0);
}
