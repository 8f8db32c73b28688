namespace Corvane.Engine;

/// <summary>Shows a mesh. Renderers may share a material; one that changes at run time is given a copy.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public const int MaxBones = 64;

    // Within 50 degrees of straight behind, a face's features lie on its far side.
    const float PlainCone = -0.64f;

    static readonly List<MeshRenderer> Shown = [];

    int slot;

    /// <summary>Every running renderer, in no particular order.</summary>
    public static IReadOnlyList<MeshRenderer> All => Shown;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>From finer to coarser.</summary>
    public DetailLevel[] DetailLevels { get; set; } = [];

    /// <summary>
    /// For a skinned mesh, each bone's matrix from the rest pose to the current one, in object space.
    /// </summary>
    public Matrix4x4[]? Bones { get; set; }

    /// <summary>
    /// What its size on screen counts for when the camera is behind it, on its own -z side: below 1 where something
    /// in front of it, such as a chair's back, hides most of it from there.
    /// </summary>
    public float ShareFromBehind { get; set; } = 1;

    /// <summary>Off for scenery, whose shadows are baked.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>Where it may be, in the world: its mesh's bounds, which choose its level of detail.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>
    /// Whether <see cref="ShownBounds"/> can be smaller than <see cref="WorldBounds"/>. A mesh whose bounds follow its
    /// vertices shows at least those, so a camera that sees its bounds sees it.
    /// </summary>
    public virtual bool MayShowLess => Mesh.Bounds != Mesh.VertexBounds;

    /// <summary>
    /// The box in the world that holds what it shows now at any level, within <see cref="WorldBounds"/>, which tells
    /// whether a camera sees it: a mesh whose bounds are widened, such as hair that shares its figure's, shows only its
    /// vertices.
    /// </summary>
    public virtual Bounds ShownBounds
    {
        get
        {
            var box = Mesh.VertexBounds;
            foreach (var level in DetailLevels)
            {
                box = level.Mesh.Vertices.Length > 0 ? box.Including(level.Mesh.VertexBounds) : box;
            }

            return box.Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>
    /// Whether the main camera has it in view. It needs no renderer, so it holds in a headless run too.
    /// </summary>
    public bool IsInView => IsRunning && Camera.Main is { } camera && camera.Sees(ShownBounds, Owner.Layer);

    /// <summary>
    /// Seen from straight enough behind, all that shows of its base map is the plain colour at this place, such as a
    /// figure's skin away from its face. It is then drawn in that colour, which spares a software rasteriser the
    /// texture.
    /// </summary>
    public Vector2? PlainFromBehind { get; set; }

    /// <summary>
    /// Seen from the eye: the share of the screen's height that counts in choosing a level, and whether it is drawn in
    /// its <see cref="PlainFromBehind"/> colour.
    /// </summary>
    public (float Share, bool IsPlain) SeenFrom(Vector3 eye, float screenShare)
    {
        if (ShareFromBehind == 1 && PlainFromBehind is null)
        {
            return (screenShare, false);
        }

        var behind = Behind(eye);
        var share = ShareFromBehind != 1 && behind < 0 ? screenShare * ShareFromBehind : screenShare;
        return (share, PlainFromBehind is not null && behind < PlainCone);
    }

    /// <summary>The cosine of the angle from its facing to the eye.</summary>
    float Behind(Vector3 eye)
    {
        var toWorld = Transform.LocalToWorld;
        var forward = Vector3.Normalize(new Vector3(toWorld.M31, toWorld.M32, toWorld.M33));
        var toEye = eye - toWorld.Translation;
        return Vector3.Dot(toEye, forward) / Math.Max(toEye.Length(), 1e-6f);
    }

    /// <summary>The level of detail for an object that is as tall as this share of the screen.</summary>
    public Mesh MeshFor(float screenShare)
    {
        var chosen = Mesh;
        foreach (var level in DetailLevels)
        {
            chosen = screenShare < level.BelowScreenShare ? level.Mesh : chosen;
        }

        return chosen;
    }

    protected override void OnShow()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnHide()
    {
        Shown[slot] = Shown[^1];
        Shown[slot].slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
