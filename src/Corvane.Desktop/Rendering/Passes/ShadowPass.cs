using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// The sun's shadows of moving things, which fall on baked surfaces. The view is cut by depth into cascades, and
/// each has a tile of one depth texture.
/// </summary>
sealed class ShadowPass(GL gl, MeshStore meshes)
{
    public const int MaxCascades = 4;

    // How far beyond the shadows' own reach a caster may stand toward the sun.
    const float Headroom = 50;

    readonly ShaderFamily surfaces = new(gl, "Surface");
    readonly GpuTexture map = new(gl);
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly ShadowBatch batch = new(meshes, new VertexArray(gl));

    // For each cascade, what it takes in, in the sun's view.
    readonly Bounds[] volumes = new Bounds[MaxCascades];

    // For each cascade, the scale and offset from the sun's view to its tile.
    readonly Vector4[] cascades = new Vector4[MaxCascades];

    // What was drawn, as the sun sees it.
    readonly List<Bounds> drawn = [];
    Matrix4x4 sunView;
    Vector4 cascadeEnds;
    RenderSettings settings;

    public void Draw(in View view, DrawList list, in RenderSettings frameSettings)
    {
        settings = frameSettings;
        drawn.Clear();
        if (settings.Shadows == ShadowStyle.Off || list.Casters.IsEmpty || !HasReceivers(list))
        {
            return;
        }

        AimSun(view.Eye);
        var tilesAcross = settings.ShadowCascades > 1 ? 2 : 1;
        var tileSize = settings.ShadowMapSize / tilesAcross;
        var start = 0f;
        cascadeEnds = new Vector4(float.MaxValue);
        for (var i = 0; i < settings.ShadowCascades; i++)
        {
            var end = settings.ShadowDistance / MathF.Pow(3, settings.ShadowCascades - 1 - i);
            var (center, size) = Fit(view, start, end, tileSize);
            var tile = new Vector2(i % 2, i / 2);
            var offset = (tile + new Vector2(0.5f) - (center / size)) / tilesAcross;
            cascades[i] = new Vector4(Vector2.One / size / tilesAcross, offset.X, offset.Y);
            cascadeEnds[i] = start = end;
            volumes[i] = Bounds.Around(new Vector3(center, 0.5f), new Vector3(size, 1));
        }

        Gather(list.Casters);
        if (batch.IsEmpty)
        {
            return;
        }

        BeginMap();
        var program = surfaces.Use(Features.DepthOnly);
        for (var i = 0; i < settings.ShadowCascades; i++)
        {
            var tile = (X: i % 2, Y: i / 2);
            gl.Viewport(tile.X * tileSize, tile.Y * tileSize, (uint)tileSize, (uint)tileSize);
            program.Set(Uniform.ViewProjection, sunView
                * Matrix4x4.CreateTranslation(-volumes[i].Center)
                * Matrix4x4.CreateScale(new Vector3(2) / volumes[i].Size));
            batch.Draw(program);
        }
    }

    /// <summary>Only a surface that a shadow can reach pays for looking it up.</summary>
    public Features FeaturesFor(in DrawItem item)
    {
        if (drawn.Count == 0 || item.Source.Material.Shading != Shading.Baked || item.Source.CastsShadows)
        {
            return Features.None;
        }

        var box = item.Bounds.Transformed(sunView);
        foreach (var caster in drawn)
        {
            if (Overlap(box, caster) && box.Max.Z > caster.Min.Z)
            {
                return Features.Shadowed
                    | (settings.Shadows == ShadowStyle.Soft ? Features.SoftShadows : Features.None)
                    | (settings.ShadowCascades > 1 ? Features.Cascades : Features.None);
            }
        }

        return Features.None;
    }

    /// <summary>Puts the map, if it holds any shadows, where the shaders look for it.</summary>
    public void BindMap()
    {
        if (drawn.Count > 0)
        {
            map.Bind(ShaderProgram.ShadowMapUnit);
        }
    }

    public void Describe(ShaderProgram program)
    {
        program.Set(Uniform.SunView, sunView);
        program.Set(Uniform.Cascades, cascades.AsSpan(0, settings.ShadowCascades));
        program.Set(Uniform.CascadeEnds, cascadeEnds);
        program.Set(Uniform.ShadowReach, new Vector2(settings.ShadowDistance, 1f / settings.ShadowMapSize));
    }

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

    static bool Overlap(in Bounds a, in Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    // In the sun's view x and y are world units, and depth runs from 0 to 1 with the camera at its middle.
    void AimSun(Vector3 eye)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Looking(-Atmosphere.Current.ToSun)));
        var depth = 2 * (settings.ShadowDistance + Headroom);
        sunView = turn
            * Matrix4x4.CreateTranslation(0, 0, (depth / 2) - Vector3.Transform(eye, turn).Z)
            * Matrix4x4.CreateScale(1, 1, 1 / depth);
    }

    void BeginMap()
    {
        var size = settings.ShadowMapSize;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        map.Bind(ShaderProgram.ShadowMapUnit);
        if (map.Size != (size, size))
        {
            map.Allocate(size, size, InternalFormat.DepthComponent16);
            map.SetSampling(GLEnum.Linear);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.DepthAttachment, map.Handle, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The rectangle in the sun's view that holds a slice of the camera's.</summary>
    (Vector2 Center, Vector2 Size) Fit(in View view, float start, float end, int texels)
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
            box = box.Including(Vector3.Transform(view.Eye + corner, sunView));
            radius = Math.Max(radius, Vector3.Distance(corner, middle));
        }

        if (Quality.ShadowFit == ShadowFit.Close)
        {
            return (box.Center.AsVector2(), box.Size.AsVector2() * Margin);
        }

        // A sphere keeps its size as the camera turns, and moving it by whole texels keeps the edges still.
        var side = MathF.Ceiling(2 * radius * Margin);
        var texel = side / texels;
        var center = Vector3.Transform(view.Eye + middle, sunView).AsVector2();
        return (Vector2.Round(center / texel) * texel, new Vector2(side));
    }

    /// <summary>Every caster that stands in one of the cascades' volumes.</summary>
    void Gather(ReadOnlySpan<DrawItem> casters)
    {
        batch.Clear();
        foreach (ref readonly var caster in casters)
        {
            var box = caster.Bounds.Transformed(sunView);
            for (var i = 0; i < settings.ShadowCascades; i++)
            {
                if (Overlap(box, volumes[i]))
                {
                    batch.Add(caster);
                    drawn.Add(box);
                    break;
                }
            }
        }
    }
}
