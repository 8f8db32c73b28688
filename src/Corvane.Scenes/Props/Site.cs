using Corvane.Client.Sim;
using Corvane.Engine.Cameras;
using Corvane.Engine.Modelling;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Scenes.Props;

/// <summary>
/// Scenery that people walk in: shapes, the colliders round them, and pictures. Every prop is built at the origin of
/// the current frame, with its front towards -z, to the scale of a figure 1.1 tall. Beside the drawn frame it keeps the
/// same frame in fixed point, from which its colliders take every raw value.
/// </summary>
public sealed partial class Site(string name) : Scenery(name)
{
    /// <summary>Seeded, so that every client builds the same leaves and finds the same bake.</summary>
    public Random Chance { get; } = new(7);

    public float Between(float low, float high) => float.Lerp(low, high, Chance.NextSingle());

    /// <summary>Adds an object of its own, which can change or move, at a point of the current frame.</summary>
    public SceneObject Place(SceneObject node, Vector3 position = default, float yaw = 0) => Root.Add(node.At(
        Vector3.Transform(position, Frame), yaw + float.RadiansToDegrees(MathF.Atan2(Frame.M31, Frame.M33))));

    /// <summary>
    /// Keeps the player's camera out of a box that stands on the point (x, y, z), and hides what is behind it unless
    /// it is glass.
    /// </summary>
    public void Obstacle(float x, float y, float z, float width, float height, float depth, bool isGlass = false)
    {
        var box = Bounds.Around(Vector3.Zero, new Vector3(width, height, depth) * Frame.X.Length());
        var obstacle = new CameraObstacle(box) { IsGlass = isGlass };
        Place(new SceneObject("Obstacle").With(obstacle), new Vector3(x, y + (height / 2), z));
    }

    /// <summary>
    /// Keeps visitors out of a rectangle, given by its centre; a tall, wide one stops the camera too.
    /// </summary>
    public CustomCollider2D Fence(float x, float z, float width, float depth) => Fence(x, z, width, depth, 1);

    /// <summary>Keeps visitors out of a circle round the origin.</summary>
    public void FenceCircle(float radius, float height = 1) => FenceCircle(radius, BitFloat.Create(radius), height);

    /// <param name="exactRadius">The radius in fixed point, where the drawn one is a computed number.</param>
    public void FenceCircle(float radius, BitFloat exactRadius, float height = 1)
    {
        var bars = radius < 0.6f ? 2 : radius < 2.5f ? 4 : 8;
        for (var i = 0; i < (bars == 2 ? 1 : bars); i++)
        {
            using var _ = Turn(i * 180f / bars, BitFloat.Create(180) * i / bars);
            var width = Tangent(exactRadius * 2, BitFloat.Create(90) / bars);
            var drawn = (0f, 0f, 2 * radius * MathF.Tan(MathF.PI / 2 / bars), 2 * radius, height);
            Fence(drawn, new(0, 0, width, exactRadius * 2, height));
        }
    }

    /// <summary>Keeps visitors out of a ring sector round the origin, between two headings.</summary>
    public void FenceArc(float inner, float outer, Bearing from, Bearing to, int segments, float height = 1)
    {
        var step = (to.Degrees - from.Degrees) / segments;
        var exactStep = (to.Exact - from.Exact) / segments;
        var (exactInner, exactOuter) = (BitFloat.Create(inner), BitFloat.Create(outer));
        for (var i = 0; i < segments; i++)
        {
            using var _ = Turn(from.Degrees + ((i + 0.5f) * step), from.Exact + (exactStep * i) + (exactStep / 2));
            var width = Tangent(exactOuter * 2, exactStep / 2);
            var drawn = (0f, (inner + outer) / 2, 2 * outer * float.TanPi(step / 360), outer - inner, height);
            Fence(drawn, new(0, (exactInner + exactOuter) / 2, width, exactOuter - exactInner, height));
        }
    }

    public CustomCollider2D Fence(float x, float z, float width, float depth, float height, bool isGlass = false) =>
        Fence((x, z, width, depth, height), new(x, z, width, depth, height), isGlass);

    /// <summary>
    /// The same, where the rectangle's numbers are computed: they come in fixed point, from the authored ones, and
    /// the drawn frame follows them.
    /// </summary>
    public CustomCollider2D Fence(BitFloat x, BitFloat z, BitFloat width, BitFloat depth, BitFloat height) =>
        Fence((x.FloatValue, z.FloatValue, width.FloatValue, depth.FloatValue, height.FloatValue),
            new(x, z, width, depth, height));

    CustomCollider2D Fence(
        (float X, float Z, float Width, float Depth, float Height) drawn, FenceBox exact, bool isGlass = false)
    {
        var frame = CheckedLayout();
        var collider = new CustomCollider2D
        {
            length = (exact.Width * frame.Scale).FloatValue,
            width = (exact.Depth * frame.Scale).FloatValue,
            height = (exact.Height * frame.Scale).FloatValue,
            fixedPose = frame.PoseAt(
                new BitVector3(exact.X - (exact.Width / 2), 0, exact.Z - (exact.Depth / 2)), 0),
        };
        var (x, z, width, depth, height) = drawn;
        Place(new SceneObject("Fence").With(collider), new Vector3(x - (width / 2), 0, z - (depth / 2)));
        if (height >= 2 && Math.Max(width, depth) >= 1.2f)
        {
            Obstacle(x, 0, z, width, height, depth, isGlass);
        }

        return collider;
    }

    /// <summary>The width of a bar across a circle, seen from its centre under the given half angle.</summary>
    static BitFloat Tangent(BitFloat across, BitFloat halfAngle)
    {
        var (sin, cos) = BitAngle.SinCos(halfAngle);
        return across * sin / cos;
    }

    /// <summary>
    /// A glowing picture with a material of its own, so that it can be given another. It lies once across its panel,
    /// so that a distant one is kept no finer than it is seen.
    /// </summary>
    public MeshRenderer Picture(string objectName, Vector3 center, float width, float height, Texture picture)
    {
        picture.FitsItsSurface = true;
        var face = new MeshRenderer(
            new MeshBuilder().Panel(Vector3.Zero, width, height).ToMesh(),
            new Material { Shading = Shading.Unlit, BaseMap = picture });
        Place(new SceneObject(objectName).With(face), center);
        return face;
    }

    /// <summary>Letters with nothing behind them, and a smaller gloss below.</summary>
    public MeshRenderer Sign(Vector3 center, float width, float height, string text, string gloss, Color ink)
    {
        var sign = Picture("Sign", center, width, height, Signage.Lettering(width / height, text, gloss, ink));
        sign.Material.Blending = Blending.Alpha;
        return sign;
    }
}
