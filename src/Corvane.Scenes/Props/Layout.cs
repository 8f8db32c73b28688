using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Scenes.Props;

/// <summary>
/// A frame of reference in fixed point, turned about y alone. The colliders of a shared space are laid out in these,
/// from the authored numbers by integer arithmetic, so that every client puts them on the same raw values whatever its
/// processor and maths library.
/// </summary>
public readonly record struct Layout(BitVector3 Origin, BitFloat Heading, BitFloat Scale)
{
    public static Layout Identity => new(BitVector3.Zero, BitFloat.Zero, BitFloat.One);

    /// <summary>A frame whose origin is a point of this one, turned and scaled further.</summary>
    public Layout Within(BitVector3 position, BitFloat yaw, BitFloat scale) =>
        new(PointAt(position), Heading + yaw, Scale * scale);

    public BitVector3 PointAt(BitVector3 local)
    {
        var (sin, cos) = BitAngle.SinCos(Heading);
        var turned = new BitVector3((local.x * cos) + (local.z * sin), local.y, (local.z * cos) - (local.x * sin));
        return Origin + (turned * Scale);
    }

    /// <summary>The pose of something at a point of this frame, turned further by a heading.</summary>
    public BitPose PoseAt(BitVector3 local, BitFloat yaw) => new(PointAt(local), BitAngle.Yaw(Heading + yaw));
}
