using Corvane.Protocol.FixedPoint;

namespace Corvane.Scenes.Props;

/// <summary>
/// A heading in degrees that is computed from authored numbers: once in float, for what is drawn, and once in fixed
/// point, for what stands in the shared simulation.
/// </summary>
public readonly record struct Bearing(float Degrees, BitFloat Exact);
