using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

/// <summary>A scripted visitor. It counts its own steps, to the bit, and so knows where the clients have it.</summary>
sealed class Stroller(ulong id, Vector2 start, int tickMilliseconds)
{
    public const byte Idle = 0;
    public const byte Walk = 1;
    public const byte Bow = 9;
    public const byte Wave = 10;
    public const byte Like = 11;

    // Degrees a millisecond. With the walking speed this makes a turning circle of radius 0.24.
    const float TurnRate = 0.36f;

    readonly BitFloat stepLength = BitFloat.Create(0.0015f) * BitFloat.Create(tickMilliseconds);
    BitVector3 position = new Vector3(start.X, SpacePlan.FloorHeight, start.Y);
    float heading;

    public Vector2 Spot => new(position.x.FloatValue, position.z.FloatValue);

    public PlayerProperty State =>
        new() { id = id, position = position, rotation = BitQuaternion.Euler(0, heading, 0) };

    public SingleOperatorData Do(byte flag) => new() { id = id, controlFlag = flag, yAxisRotation = heading };

    /// <summary>One step, along a curve unless <paramref name="turnAtOnce"/>. Nobody turns without stepping.</summary>
    public SingleOperatorData StepToward(Vector2 target, bool turnAtOnce = false)
    {
        var way = target - Spot;
        var turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)) - heading, 360);
        var limit = turnAtOnce ? 180 : TurnRate * tickMilliseconds;
        heading = (heading + Math.Clamp(turn, -limit, limit) + 360) % 360;
        position += new BitVector3(BitMathUtil.Sin(heading) * stepLength, 0, BitMathUtil.Cos(heading) * stepLength);
        return Do(Walk);
    }
}
