using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Scenes.Props;

/// <summary>
/// A place and a heading in degrees. A figure there looks along the heading; a board faces against it.
/// </summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Spot(float x, float y, float z, float yaw) : this(new Vector3(x, y, z), yaw) =>
        Fixed = new Layout(new BitVector3(x, y, z), yaw, BitFloat.One);

    /// <summary>
    /// The same place in fixed point, where it was made from authored numbers alone; colliders can stand only there.
    /// </summary>
    public Layout? Fixed { get; init; }

    /// <summary>The same in fixed point, for something of the shared simulation that stands here.</summary>
    public Layout Exact => Fixed ?? throw new InvalidOperationException(
        $"The spot at {Position} was made from numbers that fixed point does not follow.");

    /// <summary>On a circle round the origin, heading outward.</summary>
    public static Spot OnCircle(float heading, float radius, float y) =>
        OnCircle(new Bearing(heading, BitFloat.Create(heading)), radius, y);

    public static Spot OnCircle(Bearing heading, float radius, float y) =>
        new(MeshBuilder.Polar(heading.Degrees, radius, y), heading.Degrees)
        {
            Fixed = new Layout(BitVector3.Zero, heading.Exact, BitFloat.One).Within(new(0, y, radius), 0, BitFloat.One),
        };

    /// <summary>A spot measured from this one: x to its right, z ahead.</summary>
    public Spot Offset(float x, float y, float z, float turn = 0) =>
        new(Position + MeshBuilder.Polar(Yaw + 90, x) + MeshBuilder.Polar(Yaw, z, y), Yaw + turn)
        {
            Fixed = Fixed?.Within(new BitVector3(x, y, z), turn, BitFloat.One),
        };
}
