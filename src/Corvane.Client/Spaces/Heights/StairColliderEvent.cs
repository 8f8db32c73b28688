using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Spaces;

/// <summary>The hall's stair, which climbs along +x to the terrace.</summary>
public sealed class StairColliderEvent : HeightZone
{
    /// <summary>The stair's height at x.</summary>
    public static BitFloat Y(BitFloat x) =>
        x < 15.2f ? 0
        : x <= 19.2f ? 1.69f - BitMathUtil.Log(20.6f - x)
        : x <= 21.6f ? (0.55f * (x - 15.2f)) - 0.85f
        : x <= 26.2f ? (0.77f * BitMathUtil.Log(x - 20.76f)) + 2.79f
        : 4.1f;

    protected override void Lift(TransformComponent visitor) => visitor.SetHeight(Y);

    protected override void Release(TransformComponent visitor) => Lift(visitor);
}
