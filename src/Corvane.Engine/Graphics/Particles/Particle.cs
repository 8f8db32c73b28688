namespace Corvane.Engine;

/// <summary>How a particle started; where it is now follows from its age. The spin is in radians a second.</summary>
readonly record struct Particle(
    double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, float Spin, Color Color);
