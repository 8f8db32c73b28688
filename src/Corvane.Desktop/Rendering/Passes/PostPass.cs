/*
 * Filters the scene's picture into the output framebuffer with one covering draw. While a
 * post-process volume is current, a small glow picture is first gathered and blurred, and the
 * final draw finds it on the emission map unit. One shader family serves each step, told apart by
 * its features.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Brings the main camera's picture to the screen, with its glow and its edges smoothed.</summary>
sealed class PostPass(GL gl)
{
    // Whatever the screen's size, so that the glow spreads over the same share of it.
    const int GlowHeight = 120;

    readonly ShaderFamily shader = new(gl, "Post");
    readonly VertexArray cover = new(gl);
    readonly Framebuffer glow = new(gl);
    readonly Framebuffer halfBlurred = new(gl);

    public void Draw(Framebuffer scene, uint output, in RenderSettings settings)
    {
        var features = settings.SmoothsEdges ? Features.SmoothEdges : Features.None;
        var volume = PostProcessVolume.Current;
        if (volume is not null)
        {
            features |= Features.Bloom;
            SpreadGlow(scene);
        }

        // Bound only now, because the glow steps draw into framebuffers of their own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        var program = shader.Use(features);
        program.Set(Uniform.Grading, new Vector2(volume?.Bloom ?? 0, volume?.Vignette ?? 0));
        Filter(program, scene, Vector2.One / Screen.Size);
    }

    void SpreadGlow(Framebuffer scene)
    {
        // Keeps the screen's shape within limits: 1920 by 1080 gives 213 by 120.
        var width = Math.Clamp(GlowHeight * Screen.Width / Screen.Height, 1, 4 * GlowHeight);
        var texel = Vector2.One / new Vector2(width, GlowHeight);
        glow.Begin(width, GlowHeight);
        Filter(shader.Use(Features.GatherGlow), scene, texel);
        halfBlurred.Begin(width, GlowHeight);
        // Blurs along x into the second buffer, then along y back, since a picture cannot be read
        // while it is drawn into.
        Filter(shader.Use(Features.Blur), glow, texel * Vector2.UnitX);
        glow.Begin(width, GlowHeight);
        Filter(shader.Use(Features.Blur), halfBlurred, texel * Vector2.UnitY);
        // Filter binds its source to the base map unit, so this binding lasts until the final
        // draw.
        glow.Color.Bind(ShaderProgram.EmissionMapUnit);
    }

    void Filter(ShaderProgram program, Framebuffer source, Vector2 step)
    {
        source.Color.Bind(ShaderProgram.BaseMapUnit);
        program.Set(Uniform.PixelSize, step);
        cover.DrawCover();
    }
}
