using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Something to draw into. With one sample in a pixel, its colour is a texture that shaders can read.
/// </summary>
sealed class Framebuffer(GL gl) : IDisposable
{
    readonly uint colorSamples = gl.GenRenderbuffer();
    readonly uint depthSamples = gl.GenRenderbuffer();
    (int Width, int Height, int Samples, bool HasDepth) shape;

    public uint Handle { get; } = Counted(gl.GenFramebuffer());

    public GpuTexture Color { get; } = new(gl);

    /// <summary>Makes it the target of what is drawn next, at that size.</summary>
    public void Begin(int width, int height, int samples = 0, bool hasDepth = false)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (shape == (width, height, samples, hasDepth))
        {
            return;
        }

        shape = (width, height, samples, hasDepth);
        if (samples > 0)
        {
            Attach(colorSamples, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        }
        else
        {
            Color.Bind(ShaderProgram.BaseMapUnit);
            Color.Allocate(width, height);
            Color.SetSampling(GLEnum.Linear);
            gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Color.Handle, 0);
        }

        if (hasDepth)
        {
            Attach(depthSamples, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        }
        else
        {
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, 0);
        }
    }

    /// <summary>
    /// Frees the samples and the depth, which only drawing needs; a colour texture keeps its picture. The next
    /// <see cref="Begin"/> makes them again.
    /// </summary>
    public void FreeDrawingStorage()
    {
        if (shape.Samples == 0 && !shape.HasDepth)
        {
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, 0);
        foreach (var buffer in (ReadOnlySpan<uint>)[colorSamples, depthSamples])
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Rgba8, 0, 0);
        }

        shape = shape.Samples > 0 ? default : shape with { HasDepth = false };
    }

    /// <summary>Copies the colour into a framebuffer of the same size, averaging the samples.</summary>
    public void CopyTo(uint target)
    {
        var (width, height, _, _) = shape;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(colorSamples);
        gl.DeleteRenderbuffer(depthSamples);
        Color.Dispose();
        GpuObjects.Deleted(3);
    }

    // The framebuffer and its two renderbuffers; the colour texture counts itself.
    static uint Counted(uint handle)
    {
        GpuObjects.Created(3);
        return handle;
    }

    void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
