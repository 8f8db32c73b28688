namespace Corvane.Engine;

/// <summary>What an emitter throws out, and how it moves. Lengths are in the emitter's own space.</summary>
public sealed record ParticleStyle
{
    public Texture Sprite { get; init; } = ParticleSprites.Dot;

    /// <summary>Additive light shows well in the dark only.</summary>
    public Blending Blending { get; init; } = Blending.Alpha;

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when the emitter is played.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>Particles a second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; infinity emits until it is stopped.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Seconds that a particle lasts at most.</summary>
    public float Lifetime { get; init; } = 1.2f;

    public float Size { get; init; } = 0.12f;

    /// <summary>The sides of the box in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; } = new(0, 0.6f, 0);

    /// <summary>The greatest speed that is added in a random direction.</summary>
    public float Scatter { get; init; } = 0.4f;

    public Vector3 Acceleration { get; init; }

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Room for all that can be alive at once, with one burst played on top of another.</summary>
    internal int Capacity => (2 * Burst) + (int)MathF.Ceiling(Rate * Lifetime) + 1;
}
