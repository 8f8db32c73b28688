using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Binds textures, and spreads their uploads over frames so that a wall of posters causes no stall.</summary>
sealed class TextureStore(GL gl)
{
    const int BytesPerFrame = 8 << 20;

    /// <summary>
    /// A software driver keeps every picture in main memory. One that has not been drawn for this long, and can be
    /// drawn or decoded again, gives its copy up; meanwhile it holds no pixels of its own either.
    /// </summary>
    public static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(15);

    // A copy is kept no smaller than an eighth of each side, or than this.
    const int MostHalvings = 3;
    const int SmallestSide = 32;

    static readonly Texture Placeholder = new(1, 1, PixelFormat.Rgba32, [26, 32, 74, 255]);

    RenderSettings settings;
    long allowance;
    bool mayDefer;
    long frameStart;

    public GpuCopies<Texture, GpuTexture> Copies { get; } = new(() => new GpuTexture(gl));

    public GpuCopies<RenderTexture, SceneTarget> Targets { get; } = new(() => new SceneTarget(gl));

    public PictureLayers Layers { get; } = new(gl);

    public void BeginFrame(in RenderSettings frameSettings, bool mayDefer)
    {
        (settings, this.mayDefer, frameStart) = (frameSettings, mayDefer, Runtime.Clock.GetTimestamp());
        allowance = mayDefer ? BytesPerFrame : long.MaxValue;
        Layers.MakeDue(settings, frameStart, frameStart - Ticks(IdleTime));
    }


    /// <summary>
    /// A texture that <paramref name="mayWait"/> can show a placeholder for its first few frames. One that
    /// <see cref="Texture.MayShrink"/> is kept no finer than <paramref name="seenSide"/>, in pixels on the screen,
    /// until it is seen larger.
    /// </summary>
    public void Bind(Texture texture, int unit, bool mayWait = false, float seenSide = float.MaxValue)
    {
        if (texture is RenderTexture target)
        {
            Targets.Of(target).Picture.Color.Bind(unit);
            return;
        }

        // A picture that waited unseen without its pixels has them made again on another thread meanwhile.
        var copy = Copies.Of(texture);
        if (copy.Revision < 0 && mayWait && (allowance <= 0 || (mayDefer && !texture.PrepareInBackground())))
        {
            Bind(Placeholder, unit);
            return;
        }

        copy.Bind(unit);
        copy.LastBound = frameStart;
        var halvings = texture.MayShrink ? HalvingsFor(texture, seenSide) : 0;
        copy.LastNeeded = halvings <= copy.Halvings ? frameStart : copy.LastNeeded;

        // A finer copy is made as soon as it is needed; a coarser one once the finer has not been for a while. The
        // copy in place shows until the pixels for the next are there.
        var isFirst = copy.Revision < 0;
        var resizes = !isFirst && (halvings < copy.Halvings
            || (halvings > copy.Halvings && copy.LastNeeded < frameStart - Ticks(IdleTime)));
        if ((copy.Revision != texture.Revision || resizes) && (!resizes || !mayDefer || texture.PrepareInBackground()))
        {
            // Only first uploads count, or a few videos could keep every new picture waiting for ever.
            var bytes = copy.Upload(texture, halvings);
            allowance -= isFirst ? bytes : 0;
            copy.LastNeeded = frameStart;

            // The card's copy is enough for a picture that can be made again, should anything read it.
            texture.ReleasePixels();
        }

        var mipmapped = settings.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        copy.SetSampling(copy.HasMipmaps ? mipmapped : GLEnum.Linear, texture.Repeats, settings.Anisotropy);
    }

    /// <summary>When this frame began, as a timestamp of the runtime's clock.</summary>
    public long FrameStart => frameStart;

    /// <summary>
    /// Frees the copies of pictures that have been out of sight for a while, and can be made again; says whether there
    /// were any.
    /// </summary>
    public bool DropIdle(TimeSpan idleTime) => DropUnboundSince(frameStart - Ticks(idleTime));

    static long Ticks(TimeSpan time) => (long)(time.TotalSeconds * Runtime.Clock.TimestampFrequency);

    static int HalvingsFor(Texture texture, float seenSide)
    {
        var (side, halvings) = (Math.Max(texture.Width, texture.Height), 0);
        while (halvings < MostHalvings && side >> (halvings + 1) is var next
            && next >= seenSide && next >= SmallestSide)
        {
            halvings++;
        }

        return halvings;
    }

    /// <summary>The same for those that have not been drawn since that timestamp.</summary>
    public bool DropUnboundSince(long timestamp)
    {
        Layers.DropIdle(timestamp);
        return 0 < Copies.Drop(
            timestamp, static (texture, copy, since) => texture.IsReleased && copy.LastBound < since);
    }
}
