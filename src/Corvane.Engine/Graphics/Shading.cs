namespace Corvane.Engine;

public enum Shading
{
    /// <summary>By the scene's <see cref="Atmosphere"/>, as the object moves.</summary>
    Lit,

    /// <summary>By the light stored in the vertices.</summary>
    Baked,

    /// <summary>Shows its colour as it is: screens, signs, lamps.</summary>
    Unlit,
}
