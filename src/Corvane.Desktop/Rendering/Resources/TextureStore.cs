using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Binds textures, and spreads their uploads over frames so that a wall of posters causes no stall.</summary>
sealed class TextureStore(GL gl)
{
    const int BytesPerFrame = 8 << 20;

    static readonly Texture Placeholder = new(1, 1, PixelFormat.Rgba32, [26, 32, 74, 255]);

    RenderSettings settings;
    long allowance;

    public GpuCopies<Texture, GpuTexture> Copies { get; } = new(() => new GpuTexture(gl));

    public GpuCopies<RenderTexture, SceneTarget> Targets { get; } = new(() => new SceneTarget(gl));

    public void BeginFrame(in RenderSettings frameSettings, bool mayDefer)
    {
        settings = frameSettings;
        allowance = mayDefer ? BytesPerFrame : long.MaxValue;
    }

    /// <summary>A texture that <paramref name="mayWait"/> can show a placeholder for its first few frames.</summary>
    public void Bind(Texture texture, int unit, bool mayWait = false)
    {
        if (texture is RenderTexture target)
        {
            Targets.Of(target).Picture.Color.Bind(unit);
            return;
        }

        var copy = Copies.Of(texture);
        if (copy.Revision < 0 && mayWait && allowance <= 0)
        {
            Bind(Placeholder, unit);
            return;
        }

        copy.Bind(unit);
        if (copy.Revision != texture.Revision)
        {
            // Only first uploads count, or a few videos could keep every new picture waiting for ever.
            var isFirst = copy.Revision < 0;
            var bytes = copy.Upload(texture);
            allowance -= isFirst ? bytes : 0;

            // The card's copy is enough for a picture that can be made again, should anything read it.
            texture.ReleasePixels();
        }

        var mipmapped = settings.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        copy.SetSampling(copy.HasMipmaps ? mipmapped : GLEnum.Linear, texture.Repeats, settings.Anisotropy);
    }
}
