using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Spaces;

/// <summary>A floor at a fixed height, such as the pavilion's raised one. Stepping off it is stepping down to the
/// ground.</summary>
public sealed class OstrelStairColliderEvent : HeightZone
{
    const float Ground = -0.02f;

    /// <summary>The floor's height.</summary>
    public float yAxis;

    protected override void Lift(TransformComponent visitor) => visitor.SetHeight(yAxis);

    protected override void Release(TransformComponent visitor) => visitor.SetHeight(Ground);
}
