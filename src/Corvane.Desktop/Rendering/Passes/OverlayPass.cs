/*
 * Draws the overlay's batches in order into the framebuffer that the caller has bound. Their
 * shared geometry is uploaded again only when the overlay's revision differs from the one last
 * sent. Blending and the scissor test are on just for the batches and off again afterwards.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the <see cref="Overlay"/> over whatever the bound framebuffer holds.</summary>
sealed class OverlayPass(GL gl, TextureStore textures)
{
    readonly ShaderFamily shader = new(gl, "Overlay");
    readonly VertexArray triangles = new(gl);

    public void Draw()
    {
        if (triangles.Revision != Overlay.Revision)
        {
            Upload();
        }

        gl.Enable(EnableCap.Blend);
        // The source is added unscaled, so colours must carry their alpha already multiplied in.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in Overlay.Batches)
        {
            var program = shader.Use(batch.Texture is null ? Features.None : Features.BaseMap);
            program.Set(Uniform.PixelSize, Vector2.One / Screen.Size);
            if (batch.Texture is { } texture)
            {
                // A photo that waited unseen without its pixels may show a moment late; glyphs never wait.
                textures.Bind(texture, ShaderProgram.BaseMapUnit, mayWait: texture.IsReleased);
            }

            var corner = Vector2.Round(Vector2.Clamp(batch.ClipMin, Vector2.Zero, Screen.Size));
            // The far corner is held at or beyond the near one, so an inverted clip, say from 10
            // to 5, gives size 0 and not a negative one cast to unsigned.
            var size = Vector2.Round(Vector2.Clamp(batch.ClipMax, corner, Screen.Size)) - corner;
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            triangles.Draw(batch.FirstIndex, batch.IndexCount);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void Upload()
    {
        triangles.SetIndices(CollectionsMarshal.AsSpan(Overlay.Indices));
        triangles.SetVertices<OverlayVertex>(0, CollectionsMarshal.AsSpan(Overlay.Vertices));
        triangles.Floats<OverlayVertex>(0, count: 2, offset: 0);
        triangles.Floats<OverlayVertex>(1, count: 2, offset: 8);
        triangles.FourBytes<OverlayVertex>(2, offset: 16);
        // Noted last, so that an upload that throws is tried again.
        triangles.Revision = Overlay.Revision;
    }
}
