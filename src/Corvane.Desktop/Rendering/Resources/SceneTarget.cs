using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>What a camera draws into: a picture, by way of a multisampled buffer if one is asked for.</summary>
sealed class SceneTarget(GL gl) : IDisposable
{
    readonly Framebuffer multisampled = new(gl);
    (int Width, int Height, int Samples) shape;

    public Framebuffer Picture { get; } = new(gl);

    public void Begin(Vector2 size, int samples)
    {
        shape = ((int)size.X, (int)size.Y, samples);
        (samples > 0 ? multisampled : Picture).Begin(shape.Width, shape.Height, samples, hasDepth: true);
    }

    public void End()
    {
        if (shape.Samples > 0)
        {
            Picture.Begin(shape.Width, shape.Height);
            multisampled.CopyTo(Picture.Handle);
        }
    }

    /// <summary>For a still that has been drawn for the last time: keeps the picture and frees the rest.</summary>
    public void Settle()
    {
        multisampled.FreeDrawingStorage();
        Picture.FreeDrawingStorage();
    }

    public void Dispose()
    {
        multisampled.Dispose();
        Picture.Dispose();
    }
}
