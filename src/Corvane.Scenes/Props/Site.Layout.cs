using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Scenes.Props;

// The frame of reference in fixed point, moved with the drawn one.
public sealed partial class Site
{
    // Within a frame that is tilted, or made from numbers that no fixed-point twin follows, it is unknown.
    Layout? layout = Layout.Identity;

    public Scope At(Spot spot)
    {
        var inner = spot.Fixed is { } at ? layout?.Within(at.Origin, at.Heading, at.Scale) : null;
        return Enter(base.At(spot.Position, spot.Yaw), inner);
    }

    public new Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    public new Scope At(Vector3 position, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0)
    {
        var inner = pitch == 0 && roll == 0 ? layout?.Within(new BitVector3(position), yaw, scale) : null;
        return Enter(base.At(position, yaw, scale, pitch, roll), inner);
    }

    /// <summary>
    /// Moves to a point whose numbers are computed: drawn from the float ones, and laid out from the same authored
    /// numbers in fixed point.
    /// </summary>
    public Scope At(Vector3 position, float yaw, BitVector3 exactPosition, BitFloat exactYaw, float scale = 1) =>
        Enter(base.At(position, yaw, scale), layout?.Within(exactPosition, exactYaw, BitFloat.Create(scale)));

    /// <summary>
    /// Moves to (side * x, y, z), turned by side * yaw: the same point on the left (-1) or the right (1).
    /// </summary>
    public Scope Beside(int side, float x, float y, float z, float yaw = 0, float scale = 1) => At(
        new Vector3(side * x, y, z),
        side * yaw,
        new BitVector3(side * BitFloat.Create(x), y, z),
        side * BitFloat.Create(yaw),
        scale);

    /// <summary>
    /// Moves to the middle of a stretch from one point of the current frame to another, with +x along it. The stretch's
    /// length comes out in fixed point, for the colliders along it.
    /// </summary>
    public Scope Along(Vector3 from, Vector3 to, out BitFloat exactLength) =>
        Along(from, to, new BitVector3(from), new BitVector3(to), out exactLength);

    /// <summary>The same, where the ends are computed, and come once more in fixed point.</summary>
    public Scope Along(Vector3 from, Vector3 to, BitVector3 start, BitVector3 end, out BitFloat exactLength)
    {
        var drawn = base.At((from + to) / 2, float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)));
        var (along, across) = (end.x - start.x, start.z - end.z);
        exactLength = BitAngle.Length(along, across);
        var middle = new BitVector3((start.x + end.x) / 2, (start.y + end.y) / 2, (start.z + end.z) / 2);
        return Enter(drawn, layout?.Within(middle, BitAngle.Atan2(across, along), BitFloat.One));
    }

    /// <summary>Turns about the origin of the current frame, by the same angle in float and in fixed point.</summary>
    Scope Turn(float yaw, BitFloat exactYaw) =>
        Enter(base.At(Vector3.Zero, yaw), layout?.Within(BitVector3.Zero, exactYaw, BitFloat.One));

    Scope Enter(MeshBuilder.Scope drawn, Layout? inner)
    {
        var scope = new Scope(this, drawn, layout);
        layout = inner;
        return scope;
    }

    /// <summary>The current frame in fixed point, which must agree with the drawn one.</summary>
    Layout CheckedLayout()
    {
        const float Tolerance = 1e-3f;
        var frame = layout ?? throw new InvalidOperationException(
            "A collider stands in a frame that is tilted or was not laid out in fixed point.");
        var (origin, ahead) = (frame.PointAt(BitVector3.Zero), frame.PointAt(BitVector3.Forward));
        if (Vector3.Distance(origin.ToVector3(), Vector3.Transform(Vector3.Zero, Frame)) > Tolerance
            || Vector3.Distance(ahead.ToVector3(), Vector3.Transform(Vector3.UnitZ, Frame)) > Tolerance)
        {
            throw new InvalidOperationException("A collider's frame in fixed point has parted from the drawn one.");
        }

        return frame;
    }

    public new readonly struct Scope(Site site, MeshBuilder.Scope drawn, Layout? outer) : IDisposable
    {
        public void Dispose()
        {
            drawn.Dispose();
            site.layout = outer;
        }
    }
}
