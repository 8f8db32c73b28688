using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, opaque surfaces, the sky, then blended surfaces.</summary>
sealed class ScenePass
{
    // Pictures glow far less than lamps do, or their detail would drown. Post.glsl knows them by this value.
    const float PictureGlow = 0.2f;

    readonly GL gl;
    readonly MeshStore meshes;
    readonly TextureStore textures;
    readonly ShaderFamily surfaces;
    readonly CrowdBatch? crowd;
    readonly ShadowPass shadows;
    readonly ShadowPass lateShadows;
    readonly SkyPass sky;
    readonly DrawList list = new();
    readonly CopyBatch batch;
    readonly StateSort draws;
    readonly Func<Texture, Vector3> layerOf;
    int passNumber;

    public ScenePass(GL gl, MeshStore meshes, TextureStore textures)
    {
        (this.gl, this.meshes, this.textures) = (gl, meshes, textures);
        crowd = CrowdBatch.For(gl, meshes);
        surfaces = new ShaderFamily(gl, "Surface", crowd?.Definitions ?? "");
        (shadows, lateShadows) = (new ShadowPass(gl, meshes), new ShadowPass(gl, meshes));
        sky = new SkyPass(gl, textures);
        batch = new CopyBatch(gl, meshes);
        draws = new StateSort(textures.Layers);
        layerOf = picture => textures.Layers.LayerOf(picture, textures.FrameStart);
    }

    /// <param name="camera">The eye.</param>
    /// <param name="target">What it draws into.</param>
    /// <param name="settings">The frame's settings.</param>
    /// <param name="hasShadowsLate">
    /// Whether the surfaces take the sun's shadows that the last such draw left, and this one draws them for the next.
    /// A software rasteriser draws a shadow map on other threads, and the first surface that samples a map of the same
    /// frame waits for them; a frame later, nothing does. The main camera's frames follow one another closely enough.
    /// </param>
    public void Draw(Camera camera, SceneTarget target, in RenderSettings settings, bool hasShadowsLate = false)
    {
        var view = new View(camera);
        passNumber++;
        list.Collect(camera, withCasters: settings.Shadows != ShadowStyle.Off);
        if (hasShadowsLate)
        {
            // Nothing of the next map is needed before the surfaces are drawn.
            lateShadows.LayAside(view, list, settings, onAnotherThread: true);
        }

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        var sun = hasShadowsLate ? lateShadows : shadows;
        if (!hasShadowsLate)
        {
            shadows.Draw(view, list, settings);
        }

        sun.BindMap();

        target.Begin(camera.PixelSize, settings.Samples);
        var background = camera.Background ?? Color.Black;
        var fill = background * background.A;
        gl.ClearColor(fill.R, fill.G, fill.B, view.IsOnTexture ? background.A : 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        draws.Arrange(list.Opaque, sun, view, isMapEarlier: hasShadowsLate);
        DrawSurfaces(draws, view, sun, settings.HandOverEvery);
        gl.DepthMask(false);
        if (camera.Background is null)
        {
            sky.Draw(view);
        }

        // The offset lets a decal lie flat on a floor.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        gl.Enable(EnableCap.Blend);
        var ownAlpha = view.IsOnTexture ? GLEnum.One : GLEnum.Zero;
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, ownAlpha, GLEnum.OneMinusSrcAlpha);
        draws.Keep(list.Blended, sun, view);
        DrawSurfaces(draws, view, sun, settings.HandOverEvery);

        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        target.End();
        if (hasShadowsLate)
        {
            lateShadows.DrawLaid();
        }

        gl.Disable(EnableCap.DepthTest);
        list.Clear();
    }

    /// <summary>What the item's material and bones ask of the shader; shadows add to it.</summary>
    public static Features FeaturesOf(in DrawItem item) =>
        (FeaturesOf(item.Source.Material) & (item.IsPlain ? ~Features.BaseMap : ~Features.None))
        | MeshStore.Skinning(item, Quality.BonesPerVertex);

    /// <summary>The one colour of its base map that an item seen from behind shows instead of the map.</summary>
    static Color? PlainOf(in DrawItem item) => item.IsPlain && item.Source.Material.BaseMap is { } map
        ? map.ColorAt(item.Source.PlainFromBehind!.Value)
        : null;

    static Features FeaturesOf(Material material) =>
        material.Shading switch
        {
            Shading.Lit => Features.Lit,
            Shading.Baked => Features.Baked,
            _ => Features.None,
        }
        | material.Blending switch
        {
            Blending.Alpha => Features.Blended,
            Blending.Additive => Features.Blended | Features.Additive,
            _ => Features.None,
        }
        | (material.BaseMap is null ? Features.None : Features.BaseMap)
        | (material.EmissionMap is null ? Features.None : Features.EmissionMap)
        | (material.Gloss > 0 ? Features.Gloss : Features.None);

    static float GlowOf(Material material)
    {
        var emission = material.Emission;
        var light = material.Shading == Shading.Unlit ? 1 : Math.Max(emission.R, Math.Max(emission.G, emission.B));
        return (material.BaseMap ?? material.EmissionMap) is null ? light : light * PictureGlow;
    }

    void DrawSurfaces(StateSort draws, in View view, ShadowPass sun, int handOverEvery)
    {
        var items = draws.Items;
        var keys = draws.Keys;
        var handedOver = meshes.Triangles;

        // Neighbours often share a shader, a material and so its values and textures, and a winding.
        ShaderProgram? program = null;
        var features = Features.None;
        Material? bound = null;
        var isBoundLayered = false;
        Material? described = null;
        ShaderProgram? describedIn = null;
        FrontFaceDirection? winding = null;
        for (var i = 0; i < items.Length; i++)
        {
            if (handOverEvery > 0 && meshes.Triangles - handedOver >= handOverEvery)
            {
                handedOver = meshes.Triangles;
                gl.Flush();
            }

            ref readonly var item = ref items[i];
            var material = item.Source.Material;
            var figures = crowd?.RunFrom(items, keys, i) ?? 1;
            var wanted = StateSort.FeaturesIn(keys[i]) | (figures > 1 ? Features.Crowd : Features.None);
            if (program is null || wanted != features)
            {
                features = wanted;
                program = surfaces.Use(features);
            }

            if (program.PreparedFor != passNumber)
            {
                program.PreparedFor = passNumber;
                view.Describe(program);
                sun.Describe(program);
            }

            var plain = PlainOf(item);
            if (plain is not null || described != material || program != describedIn)
            {
                (described, describedIn) = plain is null ? (material, program) : (null, null);
                Describe(material, program, view, plain);
                if ((features & Features.Layered) != 0)
                {
                    var layer = textures.Layers.LayerOf(material.BaseMap!, textures.FrameStart);
                    gl.VertexAttrib3(MeshStore.LayerAttribute, layer.X, layer.Y, layer.Z);
                }
            }

            var isLayered = (features & Features.Layered) != 0;
            if (plain is not null || bound != material || isBoundLayered != isLayered)
            {
                (bound, isBoundLayered) = (plain is null ? material : null, isLayered);
                Bind(material, withBaseMap: plain is null, isLayered, view.SeenSide(item, material));
            }

            var isMirrored = item.Source.Transform.LocalToWorld.GetDeterminant() < 0;
            var front = isMirrored == view.IsOnTexture ? FrontFaceDirection.CW : FrontFaceDirection.Ccw;
            if (front != winding)
            {
                winding = front;
                gl.FrontFace(front);
            }

            var run = isLayered ? CopyBatch.LayeredRunFrom(items, keys, i) : CopyBatch.RunFrom(items, i);
            if (figures > 1)
            {
                crowd!.Draw(items.Slice(i, figures), program, isLayered ? layerOf : null);
                i += figures - 1;
            }
            else if (run > 1 && isLayered)
            {
                // Each mesh's picture place is in its vertices, and the next item describes its material afresh.
                program.Set(Uniform.UvTransform, new Vector4(1, 1, 0, 0));
                described = null;
                batch.DrawLayered(items.Slice(i, run), program, layerOf);
                i += run - 1;
            }
            else if (run > 1)
            {
                batch.Draw(items.Slice(i, run), program);
                i += run - 1;
            }
            else if ((run = SheetRun.From(items, keys, i)) > 1)
            {
                meshes.DrawRun(items.Slice(i, run), program);
                i += run - 1;
            }
            else
            {
                meshes.Draw(item, program);
            }
        }

        draws.Clear();
        gl.Disable(EnableCap.CullFace);
    }

    static void Describe(Material material, ShaderProgram program, in View view, Color? plain)
    {
        var (scale, offset) = (material.UvScale, material.UvOffset);
        program.Set(Uniform.BaseColor, (plain is { } colour ? material.BaseColor * colour : material.BaseColor).Rgba);
        program.Set(Uniform.Emission, material.Emission.Rgb);
        program.Set(Uniform.Gloss, material.Gloss);
        program.Set(Uniform.UvTransform, new Vector4(scale, offset.X, offset.Y));
        program.Set(Uniform.OpaqueAlpha, view.IsOnTexture ? 1 : GlowOf(material));
    }

    // Items of one material come near to far, so the first is the one to ask how large its pictures are seen.
    void Bind(Material material, bool withBaseMap, bool isLayered, float seenSide)
    {
        if (isLayered)
        {
            textures.Layers.Bind(ShaderProgram.BaseMapUnit);
        }
        else if (material.BaseMap is { } baseMap && withBaseMap)
        {
            var mayWait = material.Blending == Blending.Opaque;
            textures.Bind(baseMap, ShaderProgram.BaseMapUnit, mayWait, seenSide);
        }

        if (material.EmissionMap is { } emissionMap)
        {
            textures.Bind(emissionMap, ShaderProgram.EmissionMapUnit, mayWait: true, seenSide);
        }

        if (material.IsDoubleSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }
    }
}
