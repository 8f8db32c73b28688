/*
 * Draws the sky with a single cover, giving the shader the view's ray matrix and a drifting cloud
 * texture.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Fills the pixels that no surface has covered.</summary>
sealed class SkyPass(GL gl, TextureStore textures)
{
    const float WindSpeed = 0.0012f;

    readonly ShaderFamily shader = new(gl, "Sky");
    readonly VertexArray cover = new(gl);
    Texture? clouds;

    public void Draw(in View view)
    {
        var program = shader.Use();
        view.Describe(program);
        program.Set(Uniform.ScreenToRay, view.ScreenToRay);
        program.Set(Uniform.OpaqueAlpha, view.IsOnTexture ? 1 : 0);
        // The drift wraps to stay below 1: at a time of 1000 it is 1.2, sent as 0.2.
        program.Set(Uniform.Clouds, new Vector2(1 - Atmosphere.Current.Clouds, Time.Now * WindSpeed % 1));
        // Painted on the first draw, then reused.
        textures.Bind(clouds ??= CloudSheet.Paint(), ShaderProgram.BaseMapUnit);
        cover.DrawCover();
    }
}
