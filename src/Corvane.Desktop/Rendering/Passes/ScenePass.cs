using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, opaque surfaces, the sky, then blended surfaces.</summary>
sealed class ScenePass(GL gl, MeshStore meshes, TextureStore textures)
{
    // Pictures glow far less than lamps do, or their detail would drown. Post.glsl knows them by this value.
    const float PictureGlow = 0.2f;

    readonly ShaderFamily surfaces = new(gl, "Surface");
    readonly ShadowPass shadows = new(gl, meshes);
    readonly SkyPass sky = new(gl, textures);
    readonly DrawList list = new();
    readonly CopyBatch batch = new(gl, meshes);
    int passNumber;

    public void Draw(Camera camera, SceneTarget target, in RenderSettings settings)
    {
        var view = new View(camera);
        passNumber++;
        list.Collect(camera, withCasters: settings.Shadows != ShadowStyle.Off);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        shadows.Draw(view, list, settings);

        target.Begin(camera.PixelSize, settings.Samples);
        var background = camera.Background ?? Color.Black;
        var fill = background * background.A;
        gl.ClearColor(fill.R, fill.G, fill.B, view.IsOnTexture ? background.A : 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawSurfaces(list.Opaque, view);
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
        DrawSurfaces(list.Blended, view);

        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        target.End();
        list.Clear();
    }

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

    void DrawSurfaces(ReadOnlySpan<DrawItem> items, in View view)
    {
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var material = item.Source.Material;
            var plain = item.IsPlain && material.BaseMap is { } map ? map.ColorAt(item.Source.PlainFromBehind!.Value)
                : (Color?)null;
            var features = FeaturesOf(material) & (plain is null ? ~Features.None : ~Features.BaseMap);
            var program = surfaces.Use(
                features | MeshStore.Skinning(item, Quality.BonesPerVertex) | shadows.FeaturesFor(item));
            if (program.PreparedFor != passNumber)
            {
                program.PreparedFor = passNumber;
                view.Describe(program);
                shadows.Describe(program);
            }

            Describe(material, program, plain);
            program.Set(Uniform.OpaqueAlpha, view.IsOnTexture ? 1 : GlowOf(material));
            var isMirrored = item.Source.Transform.LocalToWorld.GetDeterminant() < 0;
            gl.FrontFace(isMirrored == view.IsOnTexture ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            var run = CopyBatch.RunFrom(items, i);
            if (run > 1)
            {
                batch.Draw(items.Slice(i, run), program);
                i += run - 1;
            }
            else
            {
                meshes.Draw(item, program);
            }
        }

        gl.Disable(EnableCap.CullFace);
    }

    void Describe(Material material, ShaderProgram program, Color? plain)
    {
        var (scale, offset) = (material.UvScale, material.UvOffset);
        program.Set(Uniform.BaseColor, (plain is { } colour ? material.BaseColor * colour : material.BaseColor).Rgba);
        program.Set(Uniform.Emission, material.Emission.Rgb);
        program.Set(Uniform.Gloss, material.Gloss);
        program.Set(Uniform.UvTransform, new Vector4(scale, offset.X, offset.Y));
        if (material.BaseMap is { } baseMap && plain is null)
        {
            textures.Bind(baseMap, ShaderProgram.BaseMapUnit, mayWait: material.Blending == Blending.Opaque);
        }

        if (material.EmissionMap is { } emissionMap)
        {
            textures.Bind(emissionMap, ShaderProgram.EmissionMapUnit, mayWait: true);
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
