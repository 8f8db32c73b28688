namespace Corvane.Engine;

/// <summary>Looks along its object's +z, and draws onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Shown = [];

    public static IReadOnlyList<Camera> All => Shown;

    /// <summary>The camera that draws the screen: of those without a target, the one shown last.</summary>
    public static Camera? Main => Shown.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 400;

    public RenderTexture? Target { get; set; }

    /// <summary>Drawn behind everything in place of the sky; it may be transparent on a target.</summary>
    public Color? Background { get; set; }

    /// <summary>One bit for each layer that is drawn.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    /// <summary>For each of the 32 layers, the distance beyond which it is not drawn; 0 sets no limit.</summary>
    public float[] LayerDistances { get; set; } = new float[32];

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        float.DegreesToRadians(FieldOfView), PixelSize.X / PixelSize.Y, Near, Far);

    /// <summary>A point's pixel position, y up; z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection);
        return new Vector3(((clip.AsVector2() / clip.W) + Vector2.One) / 2 * PixelSize, clip.W);
    }

    public bool Sees(in Bounds box, int layer = 0) => Draws(box, layer) && new Frustum(View * Projection).Touches(box);

    /// <summary>Whether the layer is drawn, and drawn as far as the box.</summary>
    public bool Draws(in Bounds box, int layer)
    {
        var limit = LayerDistances[layer];
        return (Layers & (1u << layer)) != 0
            && (limit == 0 || Vector3.Distance(box.Nearest(Transform.Position), Transform.Position) <= limit);
    }

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);
}
