namespace Corvane.Desktop.Rendering;

/// <summary>
/// Where one frame's shadow map looks and what it takes in, with the casters placed in the world. It needs nothing of
/// OpenGL, so another thread may work it out while the surfaces are drawn.
/// </summary>
sealed class ShadowLayout
{
    // How far beyond the shadows' own reach a caster may stand toward the sun.
    const float Headroom = 50;

    // For each cascade, what it takes in, in the sun's view.
    readonly Bounds[] volumes = new Bounds[ShadowPass.MaxCascades];
    DrawItem[] casters = new DrawItem[64];
    Matrix4x4[] worlds = new Matrix4x4[64];
    int casterCount;
    bool hasReceivers;
    View view;
    Vector3 toSun;
    ShadowFit fit;

    /// <summary>The frame's settings, as the layout was worked out for them.</summary>
    public RenderSettings Settings { get; private set; }

    public Matrix4x4 SunView { get; private set; }

    /// <summary>For each cascade, the scale and offset from the sun's view to its tile.</summary>
    public Vector4[] Cascades { get; } = new Vector4[ShadowPass.MaxCascades];

    public Vector4 CascadeEnds { get; private set; }

    /// <summary>What was placed, as the sun sees it.</summary>
    public List<Bounds> Drawn { get; } = [];

    public ShadowBatch Batch { get; } = new();

    /// <summary>Whether there is a map to draw: some caster stands in it, and something can take its shadow.</summary>
    public bool HasCasters { get; private set; }

    /// <summary>Takes what the layout needs from the frame, on the thread that owns the scene.</summary>
    public void Take(in View frameView, DrawList list, in RenderSettings frameSettings)
    {
        (view, Settings) = (frameView, frameSettings);
        (toSun, fit, hasReceivers) = (Atmosphere.Current.ToSun, Quality.ShadowFit, HasReceivers(list));
        var from = list.Casters;
        if (casters.Length < from.Length)
        {
            (casters, worlds) = (new DrawItem[from.Length * 2], new Matrix4x4[from.Length * 2]);
        }

        for (var i = 0; i < from.Length; i++)
        {
            casters[i] = from[i];
            worlds[i] = from[i].Source.Transform.LocalToWorld;
        }

        casterCount = from.Length;
    }

    /// <summary>Works out what <see cref="Take"/> was given, on any thread.</summary>
    public void Lay()
    {
        Drawn.Clear();
        Batch.Clear();
        HasCasters = false;
        try
        {
            if (Settings.Shadows != ShadowStyle.Off && casterCount > 0 && hasReceivers)
            {
                LayOut();
            }
        }
        finally
        {
            // The layout keeps nothing of the scene alive.
            Array.Clear(casters, 0, casterCount);
            casterCount = 0;
        }
    }

    /// <summary>The view and projection from the sun to one cascade's tile.</summary>
    public Matrix4x4 SunToTile(int cascade) => SunView
        * Matrix4x4.CreateTranslation(-volumes[cascade].Center)
        * Matrix4x4.CreateScale(new Vector3(2) / volumes[cascade].Size);

    public static bool Overlap(in Bounds a, in Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static bool HasReceivers(DrawList list)
    {
        foreach (ref readonly var item in list.Opaque)
        {
            if (item.Source.Material.Shading == Shading.Baked)
            {
                return true;
            }
        }

        return false;
    }

    void LayOut()
    {
        AimSun(view.Eye);
        var tilesAcross = Settings.ShadowCascades > 1 ? 2 : 1;
        var tileSize = Settings.ShadowMapSize / tilesAcross;
        var start = 0f;
        var ends = new Vector4(float.MaxValue);
        for (var i = 0; i < Settings.ShadowCascades; i++)
        {
            var end = Settings.ShadowDistance / MathF.Pow(3, Settings.ShadowCascades - 1 - i);
            var (center, size) = Fit(start, end, tileSize);
            var tile = new Vector2(i % 2, i / 2);
            var offset = (tile + new Vector2(0.5f) - (center / size)) / tilesAcross;
            Cascades[i] = new Vector4(Vector2.One / size / tilesAcross, offset.X, offset.Y);
            ends[i] = start = end;
            volumes[i] = Bounds.Around(new Vector3(center, 0.5f), new Vector3(size, 1));
        }

        CascadeEnds = ends;
        Gather();
        HasCasters = true;
    }

    // In the sun's view x and y are world units, and depth runs from 0 to 1 with the camera at its middle.
    void AimSun(Vector3 eye)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Looking(-toSun)));
        var depth = 2 * (Settings.ShadowDistance + Headroom);
        SunView = turn
            * Matrix4x4.CreateTranslation(0, 0, (depth / 2) - Vector3.Transform(eye, turn).Z)
            * Matrix4x4.CreateScale(1, 1, 1 / depth);
    }

    /// <summary>The rectangle in the sun's view that holds a slice of the camera's.</summary>
    (Vector2 Center, Vector2 Size) Fit(float start, float end, int texels)
    {
        const float Margin = 1.02f;
        var forward = view.ScreenToRay.Z.AsVector3();
        var middle = forward * ((start + end) / 2);
        var box = Bounds.Empty;
        var radius = 0f;
        for (var i = 0; i < 8; i++)
        {
            var screen = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, 1);
            var corner = Vector3.Transform(screen, view.ScreenToRay) * (i < 4 ? start : end);
            box = box.Including(Vector3.Transform(view.Eye + corner, SunView));
            radius = Math.Max(radius, Vector3.Distance(corner, middle));
        }

        if (fit == ShadowFit.Close)
        {
            return (box.Center.AsVector2(), box.Size.AsVector2() * Margin);
        }

        // A sphere keeps its size as the camera turns, and moving it by whole texels keeps the edges still.
        var side = MathF.Ceiling(2 * radius * Margin);
        var texel = side / texels;
        var center = Vector3.Transform(view.Eye + middle, SunView).AsVector2();
        return (Vector2.Round(center / texel) * texel, new Vector2(side));
    }

    /// <summary>Every caster that stands in one of the cascades' volumes.</summary>
    void Gather()
    {
        for (var c = 0; c < casterCount; c++)
        {
            ref readonly var caster = ref casters[c];
            var box = caster.Bounds.Transformed(SunView);
            for (var i = 0; i < Settings.ShadowCascades; i++)
            {
                if (Overlap(box, volumes[i]))
                {
                    Batch.Add(caster, worlds[c]);
                    Drawn.Add(box);
                    break;
                }
            }
        }
    }
}
