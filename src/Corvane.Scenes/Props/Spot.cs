using Corvane.Engine.Modelling;

namespace Corvane.Scenes.Props;

/// <summary>
/// A place and a heading in degrees. A figure there looks along the heading; a board faces against it.
/// </summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Spot(float x, float y, float z, float yaw) : this(new Vector3(x, y, z), yaw)
    {
    }

    /// <summary>On a circle round the origin, heading outward.</summary>
    public static Spot OnCircle(float heading, float radius, float y) =>
        new(MeshBuilder.Polar(heading, radius, y), heading);

    /// <summary>A spot measured from this one: x to its right, z ahead.</summary>
    public Spot Offset(float x, float y, float z, float turn = 0) =>
        new(Position + MeshBuilder.Polar(Yaw + 90, x) + MeshBuilder.Polar(Yaw, z, y), Yaw + turn);
}
