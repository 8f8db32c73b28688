namespace Corvane.Engine.Modelling;

/// <summary>A baked point light, which fades to nothing at its range.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range);
