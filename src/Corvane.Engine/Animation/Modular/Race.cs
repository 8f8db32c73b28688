namespace Corvane.Engine.Animation;

/// <summary>A kind of modular avatar: its body, its surface, and what its shape values mean.</summary>
public sealed class Race(string name)
{
    public string Name => name;

    /// <summary>What it wears in the slots that have been given nothing.</summary>
    public required Recipe[] Defaults { get; init; }

    /// <summary>The material for the avatar's colour channels.</summary>
    public required Func<IReadOnlyDictionary<string, Color>, Material> Surface { get; init; }

    /// <summary>By name: "height" scales the body, and each other value drives the blend shape of its name.</summary>
    public required IReadOnlyDictionary<string, ShapeRange> Shapes { get; init; }

    /// <summary>The body's scale at the least and the most "height".</summary>
    public required (float Short, float Tall) Stature { get; init; }
}
