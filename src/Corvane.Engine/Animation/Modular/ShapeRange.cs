namespace Corvane.Engine.Animation;

/// <summary>The shape values between which a race's build goes from one extreme to the other.</summary>
public readonly record struct ShapeRange(float Least, float Most)
{
    public float ShareOf(float value) => Math.Clamp((value - Least) / (Most - Least), 0, 1);
}
