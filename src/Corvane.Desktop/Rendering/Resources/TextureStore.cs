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

    // Pictures whose copies changed while a frame was drawn, and how finely they are sent at the start of the next.
    readonly List<(WeakReference<Texture> Picture, int Halvings)> due = [];

    RenderSettings settings;
    long allowance;
    bool mayDefer;
    long frameStart;

    public GpuCopies<Texture, GpuTexture> Copies { get; } = new(() => new GpuTexture(gl));

    public GpuCopies<RenderTexture, SceneTarget> Targets { get; } = new(() => new SceneTarget(gl));

    public PictureLayers Layers { get; } = new(gl);

    /// <summary>The pictures that this frame drew as placeholders, their pixels or their turn not there yet.</summary>
    public int Waiting { get; private set; }

    /// <summary>The pictures that this frame drew as they were before they changed.</summary>
    public int Late { get; private set; }

    public void BeginFrame(in RenderSettings frameSettings, bool mayDefer)
    {
        (settings, this.mayDefer, frameStart) = (frameSettings, mayDefer, Runtime.Clock.GetTimestamp());
        allowance = mayDefer ? BytesPerFrame : long.MaxValue;
        (Waiting, Late) = (0, 0);
        SendDue();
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
        if (copy.Revision < 0 && mayWait
            && (allowance <= 0 || (mayDefer && (Layers.IsComing(texture) || !texture.PrepareInBackground()))))
        {
            Waiting++;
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
        var sends = (copy.Revision != texture.Revision || resizes)
            && (!resizes || !mayDefer || texture.PrepareInBackground());

        // Changing a texture that the frame may have drawn with makes a software rasteriser first finish those draws:
        // a frame on the screen shows the copy as it was, and sends the new one before the next frame is drawn.
        if (sends && !isFirst && mayDefer)
        {
            Late++;
            if (!copy.IsDue)
            {
                copy.IsDue = true;
                due.Add((copy.Original ??= new WeakReference<Texture>(texture), halvings));
            }
        }
        else if (sends)
        {
            // Only first uploads count, or a few videos could keep every new picture waiting for ever.
            var bytes = copy.Upload(texture, halvings);
            copy.IsDue = false;
            allowance -= isFirst ? bytes : 0;
            copy.LastNeeded = frameStart;

            // The card's copy is enough for a picture that can be made again, should anything read it.
            texture.ReleasePixels();
        }
        else if (copy.Revision != texture.Revision)
        {
            Late++;
        }

        var mipmapped = settings.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        copy.SetSampling(copy.HasMipmaps ? mipmapped : GLEnum.Linear, texture.Repeats, settings.Anisotropy);
    }

    void SendDue()
    {
        foreach (var (picture, halvings) in due)
        {
            if (picture.TryGetTarget(out var texture) && Copies.Find(texture) is { IsDue: true } copy)
            {
                copy.IsDue = false;
                copy.Bind(0);
                copy.Upload(texture, halvings);
                copy.LastNeeded = frameStart;
                texture.ReleasePixels();
            }
        }

        due.Clear();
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
